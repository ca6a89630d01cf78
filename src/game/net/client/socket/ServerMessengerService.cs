/*
 * Runs the session side of the socket: it sends messages, reacts to replies and repeats a
 * heartbeat. RegisterEventListener must bind the handlers before any reply can be acted on; they
 * then arrive by message id through the dispatcher. A successful login reply stores the account in
 * PvpAccount, asks for the diamond balance and starts the heartbeat, which runs until Close or a
 * logout reply. An expired token, reported by either the login reply or an error reply, leads to a
 * renewed sign-in. Other results are passed on as events or panels.
 */
using Baseball.Server.Proto;
using ClientProto;

namespace DiamondYears.Net;

/// <summary>Sends messages over the socket, answers the server's, and keeps the heartbeat going.</summary>
public sealed class ServerMessengerService : NetEventComp
{
    private const float HeartbeatSeconds = 60;
    private const float TipSeconds = 2;
    private const int Boards = 3;

    private static ServerMessengerService mSingleton = new();

    private Tween? _nextHeartbeat;

    /// <summary>
    /// A reset swaps in a fresh instance with no handlers bound and no heartbeat, so
    /// RegisterEventListener has to be called on the new one. Callers should go through Singleton
    /// each time instead of keeping the instance.
    /// </summary>
    static ServerMessengerService() => Runtime.Resetting += () => mSingleton = new();

    public static ServerMessengerService Singleton => mSingleton;

    public bool IsResAccountLoginMessage { get; private set; }

    /// <summary>
    /// Built anew on each read, yet removal still finds its handler, because delegates are equal
    /// when target and method are the same. A new message needs only a row here to be both bound
    /// and unbound.
    /// </summary>
    private (int Id, Action<Event> Handler)[] Handlers =>
    [
        (NetDisConnectMessage.MsgID, OnDisconnectServer),
        (ResAccountLogin.MsgID, OnResAccountLogin),
        (ResAccountLogout.MsgID, OnResAccountLogout),
        (HeartBeat.MsgID, OnResHeartBeat),
        (ResErrorCode.MsgID, OnResErrorCode),
        (ResBaseballPlayerRankInfo.MsgID, OnResBaseballPlayerRankInfo),
        (ResSaveBaseballPlayerRankInfo.MsgID, OnResSaveBaseballPlayerRankInfo),
    ];

    /// <summary>
    /// Gives null when the data is null or of another message type, so each handler has to allow
    /// for that.
    /// </summary>
    public static T? GetCurMsg<T>(object? data) where T : Message => data as T;

    /// <summary>Tries to send. A failure is shown or logged, and never reaches the caller.</summary>
    public Task SendMsg(Message msg)
    {
        try
        {
            GameClient.Singleton.Send(msg);
        }
        catch (Exception error)
        {
            // A lost channel or this exact wording opens the delay panel; any other failure is
            // only logged. The second test depends on the exception's text, so a differently
            // worded message takes the logging branch.
            if (GameClient.Singleton.channel?.IsLost == true
                || error.Message.Contains("The operation is not allowed on non-connected sockets"))
                HandleReconnection(error);
            else
                Log.Exception(error);
        }

        return Task.CompletedTask;
    }

    public void RegisterEventListener()
    {
        // AddListener first drops what was bound to the id, so registering twice still leaves one
        // handler per message, with a warning logged.
        foreach (var (id, handler) in Handlers)
            AddListener(id, handler);
    }

    public void RemoveEventListener()
    {
        foreach (var (id, handler) in Handlers)
            RemoveListener(id, handler);
    }

    /// <summary>Stops the heartbeat.</summary>
    public void Close() => _nextHeartbeat?.Kill();

    private static void HandleReconnection(Exception error)
    {
        Log.Info(error.Message + " the attempt to establish a connection again.");
        ScreenEvents.OpenPanel(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(true, Texts.Common("NetSnag"), true));
    }

    private static void SignInAgain()
    {
        Log.Info("ErrCode.TokenExpired: Token过期，正在重新登录!");
        AccountLogin.RenewToken();
        Log.Info("CheckLogin end!");
        LoginHelper.SdkLoginWithHttp(AccountLogin.UserId);
        Log.Info("ReqSdkLogin end!");
    }

    /// <summary>
    /// Sends a beat at once and schedules itself again: beats go out at 0, 60, 120 seconds and so
    /// on, whether or not the server replies.
    /// </summary>
    private void Open()
    {
        // Kills the pending beat first, so a second login restarts the rhythm instead of running
        // two chains side by side.
        Close();
        PvpAccount.Instance.ReqHeartBeat();
        _nextHeartbeat = Tween.Delay(HeartbeatSeconds, Open);
    }

    private void OnResAccountLogin(Event e)
    {
        // Records that a login reply arrived, whatever its code; it does not mean that the login
        // succeeded.
        IsResAccountLoginMessage = true;
        ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
        switch (GetCurMsg<ResAccountLogin>(e.Data))
        {
            case { Code: (int)ErrCode.Success, UserInfo: { } account } reply:
                // A refused account stops here, before it is stored and before the balance query
                // and heartbeat start.
                if (!LoginHelper.Admit(account.UserStatus, account.AccountId, reply.CustomToken))
                    return;
                Log.Info("Success login...");
                PvpAccount.Instance.UserInfo = account;
                DiamondServiceManager.Instance.QueryDiamond();
                Open();
                break;
            // Reached only when UserInfo is null, since the case above takes every success that
            // carries an account.
            case { Code: (int)ErrCode.Success }:
                Log.Error("The sign-in failed: the reply names no account.");
                break;
            case { Code: (int)ErrCode.TokenExpired }:
                SignInAgain();
                break;
        }
    }

    private void OnResErrorCode(Event e)
    {
        // Closed before the reply is examined, so the delay panel goes away even when the data is
        // unreadable.
        ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
        if (GetCurMsg<ResErrorCode>(e.Data) is not { } reply)
            return;
        if (!string.IsNullOrEmpty(reply.Desc))
            Log.Info("服务器提示:" + reply.Desc);

        var mode = PVPGameManager.Instance;
        switch ((ErrCode)(int)reply.ErrCode)
        {
            case ErrCode.TokenExpired:
                SignInAgain();
                break;
            case ErrCode.TeamNotCreated:
                ScreenEvents.OpenPanel(ScreenIds.CreateTeamUI);
                break;
            case ErrCode.PlayerNotExist or ErrCode.InsufficientFunds or ErrCode.PlayerIsBiding:
                ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(reply.Desc ?? "", TipSeconds));
                break;
            case ErrCode.GameResultNull:
                // The flag is passed on before it is cleared: the first empty result reports true,
                // later ones false, until PVPGameManager.DisConnectServer sets it back. The
                // preview case below works the same way with its own flag.
                EventManager.Instance.Dispatch(EventConfig.UpdateGameResultData, null, mode.IsFirstGameResult);
                mode.IsFirstGameResult = false;
                break;
            case ErrCode.GamePreviewInfoNull:
                EventManager.Instance.Dispatch(EventConfig.SetGamePreviewData, null, mode.IsFirstGamePreview);
                mode.IsFirstGamePreview = false;
                break;
        }
    }

    /// <summary>
    /// The heartbeat stops whatever code the reply holds; listeners get null when the data is not a
    /// logout reply.
    /// </summary>
    private void OnResAccountLogout(Event e)
    {
        EventManager.Instance.Dispatch(EventConfig.SuccessLogout, GetCurMsg<ResAccountLogout>(e.Data)?.Code);
        Close();
    }

    private void OnResHeartBeat(Event e) => Log.Info($"收到心跳回复,TimeTick:{GetCurMsg<HeartBeat>(e.Data)?.TimeTick}");

    private void OnDisconnectServer(Event e) => Log.Info("与服务器断开!");

    private void OnResBaseballPlayerRankInfo(Event e)
    {
        Log.Info("获取玩家排行榜信息");
        if (GetCurMsg<ResBaseballPlayerRankInfo>(e.Data) is not { } reply)
            return;

        // The ranking screen reads three boards and three own rows, however few the server sent.
        reply.PlayerRankList =
            [.. Enumerable.Range(0, Boards).Select(board => reply.PlayerRankList?.ElementAtOrDefault(board) ?? [])];
        // One row sent becomes that row and two defaults, and a fourth would be dropped. Missing
        // boards above become empty lists, whereas a missing own row stays at its default.
        reply.MyRankData = [.. Enumerable.Range(0, Boards).Select(board => reply.MyRankData?.ElementAtOrDefault(board))];
        EventManager.Instance.Dispatch(EventConfig.OnResBaseballPlayerRankInfo, reply);
    }

    private void OnResSaveBaseballPlayerRankInfo(Event e)
    {
        Log.Info("保存玩家排行榜信息");
        // Passes the data on unconverted, so listeners have to check its type themselves.
        EventManager.Instance.Dispatch(EventConfig.OnResSaveBaseballPlayerRankInfo, e.Data);
    }
}
