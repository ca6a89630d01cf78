/*
 * Keeps a diamond balance and an account id in an encrypted file until the server has taken the
 * balance over. Load picks the path: before the sync it reads the file, afterwards it queries the
 * balance and leaves the file alone. OnDiamondSynced marks the switch in RecordManager, which also
 * holds the account id that the login events report.
 */
namespace DiamondYears.Net;

/// <summary>The account file, and the save slots' way to ask for a fresh balance. The live balance is the wallet's.</summary>
public sealed class Account : SceneSingleton<Account>
{
    public const string FILE_PATH = "Account.json";

    private readonly AccountSaveData _save = new();
    private int _diamond;

    private static string AccountId => RecordManager.Instance.GetAccountId() ?? "";

    public void GetDiamond() => DiamondServiceManager.Instance.QueryDiamond((code, _) =>
    {
        if (code != HttpResponseCode.Success)
            Log.Error("Get Diamond Failed!");
    });

    public bool CanCostDiamond(int delta) => _diamond >= delta;

    public void Save()
    {
        _save.diamond = _diamond;
        GameSave.Instance.SaveEncryptedData(FILE_PATH, _save);
        _save.diamond = 0;
    }

    public void Load()
    {
        if (RecordManager.Instance.DiamondHasSynced())
        {
            GetDiamond();
            AppEventManager.Instance.OnNewLogin(AccountId, firstLogin: false);
            return;
        }

        try
        {
            LoadFile();
        }
        catch (Exception e)
        {
            Log.Error("Catch Exception: " + e.Message);
            Log.Error(e.StackTrace ?? "");
        }
    }

    /// <summary>The callback for handing the file's balance to <see cref="DiamondServiceManager.Sync"/>.</summary>
    public void OnDiamondSynced(int result)
    {
        // Only a success sets the mark, so after a failure the next Load reads the file again. The
        // balance is queried either way.
        if (result == DiamondServiceManager.Error.Succ)
            RecordManager.Instance.SaveDiamondHasSynced();
        GetDiamond();
    }

    private void LoadFile()
    {
        var saved = GameSave.Instance.GetEncrptedData<AccountSaveData>(FILE_PATH);
        _diamond = saved?.diamond ?? 0;
        // Must come before the events, which read the id back through AccountId. Without a file
        // the device's id is used, and a registration is reported ahead of the login.
        RecordManager.Instance.SetAccountId(saved?.accountId ?? Platform.GetDeviceId());
        if (saved is null)
            AppEventManager.Instance.OnNewRegister(AccountId);
        AppEventManager.Instance.OnNewLogin(AccountId, firstLogin: saved is null);
    }
}
