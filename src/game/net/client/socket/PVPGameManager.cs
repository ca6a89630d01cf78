namespace DiamondYears.Net;

/// <summary>The state of playing over the socket, and the report that is sent when the game quits.</summary>
public sealed class PVPGameManager : SceneSingleton<PVPGameManager>
{
    public bool IsGameDataReload { get; set; }

    public bool EnterPvpMode { get; set; }

    public bool IsInGame { get; set; }

    public bool IsFirstGamePreview { get; set; } = true;

    public bool IsFirstGameResult { get; set; } = true;

    public void DisConnectServer()
    {
        Log.Info("与服务器断开连接");
        PvpAccount.Instance.ReqLogout();
        GameClient.Singleton.Close();
        ServerMessengerService.Singleton.Close();
        (IsInGame, IsFirstGamePreview, IsFirstGameResult) = (false, true, true);
    }

    protected override void OnQuit() => AppEvent.SendToGameBI();
}
