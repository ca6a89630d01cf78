namespace DiamondYears.Model;

// The server keeps the diamonds under an account id: the device's at first, the signed-in user's after a move.
public sealed partial class RecordManager
{
    private const string DefaultAccountPreference = "_default_account_id_";

    // The account as it was at start-up.
    private string? _oldAccountId;

    public string GetAccountId() => OrDeviceId(_saveConfig.accountId);

    public void SetAccountId(string? accountId) => Set(ref _saveConfig.accountId, OrDeviceId(accountId));

    public string GetTmpAccountId()
    {
        if (string.IsNullOrEmpty(Preferences.GetString(DefaultAccountPreference)))
            Preferences.SetString(DefaultAccountPreference, Device.Id);
        return Preferences.GetString(DefaultAccountPreference);
    }

    public bool DiamondHasSynced() => _saveConfig.diamondHasSynced;

    public void SaveDiamondHasSynced() => Set(ref _saveConfig.diamondHasSynced, true);

    public void ChangeAccountId() => ChangeAccountId(OrDeviceId(_oldAccountId));

    /// <summary>Asks the server to move the balance from that account to the signed-in user's.</summary>
    public void ChangeAccountId(string outAccountId)
    {
        var userId = AccountLogin.UserId;
        Log.Info($"oldaccount:{outAccountId} new account: {userId}");
        if (outAccountId == userId)
            return;

        Log.Info($"Change accountId:{outAccountId} to {userId}");
        Account.Instance.GetDiamond();
        if (!string.IsNullOrEmpty(userId))
            DiamondServiceManager.Instance.ChangeAccount(outAccountId, userId, code => OnBalanceMoved(code == 0, userId));
    }

    private void OnBalanceMoved(bool moved, string userId)
    {
        Log.Info(moved ? "Change accountId: success" : "Change accountId: failed");

        // After a refusal the balance still lies under the stored account, which must not be forgotten.
        SetAccountId(moved ? userId : _saveConfig.accountId);
        if (moved)
            Account.Instance.GetDiamond();
    }

    private static string OrDeviceId(string? accountId) => string.IsNullOrEmpty(accountId) ? Device.Id : accountId;
}
