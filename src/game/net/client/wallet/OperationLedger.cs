/*
 * Answers from a list in memory whether an operation id is confirmed, with the encrypted file as
 * its stored copy. Loading appends the file's ids to that list. It has to come before the first
 * save, which rewrites the whole file from the list and would drop ids not yet loaded.
 */
using System.Security.Cryptography;

namespace DiamondYears.Net;

/// <summary>The ids of all spendings that the server has confirmed, kept in an encrypted file, one to a line.</summary>
internal sealed class OperationLedger
{
    public const string OPERATE_IDS_FILE_NAME = "operate_ids.log";

    private readonly List<string> _costOperateIdList = [];

    /// <summary>A file that cannot be read is set aside, and the ledger starts empty.</summary>
    public void LoadCostOperateIds()
    {
        var storage = StorageManager.Instance;
        try
        {
            if (storage.Exists(OPERATE_IDS_FILE_NAME) && storage.LoadBytes(OPERATE_IDS_FILE_NAME) is { Length: > 0 } bytes)
                AddLines(DesEncryptor.DecryptToString(bytes, DesEncryptor.DEFAULT_KEY));
        }
        catch (Exception e) when (e is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{OPERATE_IDS_FILE_NAME} cannot be read and is set aside: {e.Message}");
            // Moved away because the next save would otherwise overwrite the damaged bytes.
            Runtime.Guard(SetAside);
        }
    }

    public bool HasCostOperateId(string operateId) => _costOperateIdList.Contains(operateId);

    /// <summary>
    /// The list is changed first: if storing throws, the id still counts as confirmed in this run
    /// and is written with the next save.
    /// </summary>
    public void SaveCostOperateIds(string operateId)
    {
        _costOperateIdList.Add(operateId);
        var text = StringUtils.CollectionToString(_costOperateIdList, "\n");
        StorageManager.Instance.StoreBytes(OPERATE_IDS_FILE_NAME, DesEncryptor.Encrypt(text, DesEncryptor.DEFAULT_KEY));
    }

    private static void SetAside()
    {
        var storage = StorageManager.Instance;
        var keptAs = $"{OPERATE_IDS_FILE_NAME}.damaged-{TimeUtils.Now()}";
        storage.MoveAside(OPERATE_IDS_FILE_NAME, keptAs);
        ErrorTips.FileKeptAside(keptAs);
    }

    private void AddLines(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            _costOperateIdList.Add(line);
    }
}
