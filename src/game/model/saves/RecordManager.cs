using System.Globalization;
using System.Text.RegularExpressions;

namespace DiamondYears.Model;

/// <summary>Owns everything saved on the device: the slot list, one career for each slot, and the achievements.</summary>
/// <remarks>Its rule: a file that could not be read is never written over, and a write that failed is never forgotten.</remarks>
public sealed partial class RecordManager : Singleton<RecordManager>
{
    private const string SlotUnreadableText = "SaveSlotUnreadable";

    // The slots in play, each as it was last read or packed.
    private readonly Dictionary<int, Record> _dic = [];
    private bool _mayWriteConfig;

    public SaveConfig _saveConfig { get; private set; } = new();

    /// <summary>The slot entered or created last; 0 for none.</summary>
    public int RecordId { get; private set; }

    private static GameSave Files => GameSave.Instance;

    public static string SlotFileName(int recordId) => string.Create(CultureInfo.InvariantCulture, $"Save{recordId}.json");

    public void Init()
    {
        InitSaveConfig();
        InitSaveData();
    }

    public void InitSaveConfig()
    {
        SaveTicker.Start();
        var stored = ReadConfig();
        Log.Info($"old accountId:{stored?.accountId},current userId:{AccountLogin.UserId}");
        _oldAccountId = stored is null ? Device.Id : stored.accountId;
        _saveConfig = stored ?? RebuildConfig();
        _mayWriteConfig = stored is not null || SaveFile.TryMoveAside(Files.FullPath(GameSave.configPath));
        if (stored is null || ListForgottenSlots())
            SaveConfig();
    }

    // A slot file is a career whatever the list says, so that a list that lost its slots cannot hide them for good.
    private bool ListForgottenSlots()
    {
        var forgotten = SlotsOnDisk().Except(_saveConfig.records).ToList();
        if (forgotten.Count == 0 && _saveConfig.recordIndex >= _saveConfig.records.DefaultIfEmpty().Max())
            return false;

        Log.Warning($"The slot list was behind the slot files {string.Join(", ", SlotsOnDisk())}, and lists them all again.");
        _saveConfig.records = [.. _saveConfig.records.Union(forgotten).Order()];
        _saveConfig.recordIndex = Math.Max(_saveConfig.recordIndex, _saveConfig.records.Max());
        _saveConfig.unlocked = Math.Max(_saveConfig.unlocked, _saveConfig.records.Count - SaveConst.InitialSaveCount);
        return true;
    }

    private static SaveConfig? ReadConfig()
    {
        try
        {
            return Files.Get<SaveConfig>(GameSave.configPath);
        }
        catch (Exception error)
        {
            Log.Error($"The slot list is unreadable and is rebuilt from the slot files: {error.Message}");
            return null;
        }
    }

    // On a first start there are no slot files, and this is simply a new list.
    private static SaveConfig RebuildConfig()
    {
        var slots = SlotsOnDisk();
        return new SaveConfig
        {
            records = slots,
            recordIndex = slots.LastOrDefault(),
            lastPlayed = slots.LastOrDefault(),
            unlocked = Math.Max(slots.Count - SaveConst.InitialSaveCount, 0),
        };
    }

    private static List<int> SlotsOnDisk() =>
    [
        .. from name in RecordLogic.ListDir("") ?? []
           let match = SlotName().Match(name)
           where match.Success
           let id = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
           orderby id
           select id,
    ];

    [GeneratedRegex("^Save([1-9][0-9]{0,7})$")]
    private static partial Regex SlotName();

    public void InitSaveData()
    {
        RecordId = 0;
        if (!HadPlayer())
            return;

        var listed = _saveConfig.records.ToList();
        foreach (var id in listed)
            ReadListedSlot(id);

        if (GetRecords().Count < listed.Count)
            ErrorTips.Show(SlotUnreadableText);
        if (_saveConfig.records.Count < listed.Count)
            SaveConfig();
        if (!_dic.ContainsKey(_saveConfig.lastPlayed))
            _saveConfig.lastPlayed = GetRecords().FirstOrDefault();

        RecordId = _saveConfig.lastPlayed;
        InitAchievementConfig();
    }

    // An unreadable slot stays listed, so that it is back in play once its file can be read again.
    private void ReadListedSlot(int id)
    {
        try
        {
            AddRecord(id, Files.Get<Record>(SlotFileName(id)) ?? new Record());
        }
        catch (Exception error)
        {
            Log.Error($"Slot {id} is left out: {error.Message}");
            if (error.InnerException is FileNotFoundException)
                _saveConfig.records.Remove(id);
        }
    }

    /// <summary>The ids of the slots in play, oldest first.</summary>
    public List<int> GetRecords() => _saveConfig.records.FindAll(_dic.ContainsKey);

    public Record? GetRecord(int recordId) => _dic.GetValueOrDefault(recordId);

    public UserMiniSaveData? GetPlayerMiniSaveData(int recordId) => GetRecord(recordId)?.UserMini;

    public void AddRecord(int recordId, Record data) => _dic.TryAdd(recordId, data);

    public int GetLastPlayerId() => _saveConfig.lastPlayed;

    public bool HadPlayer() => _saveConfig.recordIndex > 0;

    /// <summary>Makes a new slot the current one and answers its player's id. The career's first save makes its file.</summary>
    public int CreateNewChar()
    {
        StopSaving();
        var id = Math.Max(_saveConfig.recordIndex, SlotsOnDisk().LastOrDefault()) + 1;
        RecordId = _saveConfig.lastPlayed = _saveConfig.recordIndex = id;
        _saveConfig.records.Add(id);
        SaveConfig();
        AddRecord(id, new Record());
        return id + SaveConst.id;
    }

    public void DeleteRecord(int recordId)
    {
        try
        {
            DeleteSlot(recordId);
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            ReportFailure($"Deleting slot {recordId}", error);
        }

        SaveConfig();
        EventManager.Instance.Dispatch(EventConfig.DeleteRecord);
    }

    /// <summary>Deletes all careers and achievements. After a failure the slot list still names what is left.</summary>
    public bool DeleteAllRecords()
    {
        try
        {
            // The career being played goes last, so that it is whole and still saving if an earlier one fails.
            foreach (var id in _saveConfig.records.Union(SlotsOnDisk()).OrderBy(id => id == RecordId))
                DeleteSlot(id);
            DeleteAchievements();
            Files.DeleteFile(GameSave.configPath);
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            Log.Error("删除所有存档数据时发生错误: " + error.Message);
            SaveConfig();
            return false;
        }

        _saveConfig = new SaveConfig();
        _mayWriteConfig = true;
        _failedWrites.Clear();
        IsFailingToSave = false;
        RecordId = 0;
        Log.Info("所有存档数据已成功删除");
        return true;
    }

    private void DeleteSlot(int id)
    {
        FinishWrite();
        Files.DeleteFile(SlotFileName(id));
        IAPManager.Instance.EndSpendsOf(id);
        if (id == RecordId)
            StopSaving();

        _dic.Remove(id);
        _unwrittenSlots.Remove(id);
        _halfLoadedSlots.Remove(id);
        _saveConfig.records.Remove(id);
        _saveConfig.lastPlayed = GetRecords().FirstOrDefault();
    }

    /// <summary>Writes the slot list. A failure is reported to the player and tried again, never raised.</summary>
    public void SaveConfig() => WriteOrRetry(SaveConfigImpl);

    public void SaveConfigImpl()
    {
        if (_mayWriteConfig)
            Files.Save(GameSave.configPath, _saveConfig);
    }
}
