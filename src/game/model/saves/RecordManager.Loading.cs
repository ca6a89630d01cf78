namespace DiamondYears.Model;

// Entering a career: first the player, then, once the world has been built from the tables, the rest.
public sealed partial class RecordManager
{
    private const string PartlyLoadedText = "SavePartlyLoaded";

    // Slots whose file holds more than could be loaded, and must be copied before it is saved over.
    private readonly HashSet<int> _halfLoadedSlots = [];

    /// <summary>Reads a slot's file again.</summary>
    public Record? ReloadRecord(int recordId)
    {
        FinishWrite();
        var record = Files.Get<Record>(SlotFileName(recordId));
        if (record is not null && _dic.ContainsKey(recordId))
            _dic[recordId] = record;
        return record;
    }

    /// <summary>Makes a slot current and loads its player. Null, after telling the player, when the slot is unusable.</summary>
    public Record? LoadUserRecord(int id)
    {
        try
        {
            var record = NewestState(id);
            if (record is not { User: { } player, UserMini: not null, Time: not null })
                throw new InvalidDataException("It holds no career.");

            StopSaving();
            ClubManager.Instance.ResetForCountry(player.countryCode);
            User.Instance.LoadData(player);
            RecordId = _saveConfig.lastPlayed = id;
            return record;
        }
        catch (Exception error)
        {
            Log.Error($"Slot {id} cannot be entered: {error}");
            ErrorTips.Show(SlotUnreadableText);
            return null;
        }
    }

    // A save that has not reached the disk is newer than the file.
    private Record? NewestState(int id)
    {
        FinishWrite();
        return _unwrittenSlots.Contains(id) ? Snapshot.Of(GetRecord(id)) : ReloadRecord(id);
    }

    /// <summary>Hands the world's parts to their managers. A part that fails does not keep the others from loading.</summary>
    public void LoadRecord(Record r)
    {
        if (r.Time is { } time)
            (TimeManager.Instance.NowTime, TimeManager.Instance.WeekSettleTime) = (time.NowTime, time.WeekSettleTime);

        LoadPart(() => GameEventManager.Instance.LoadData(r.GameEvent));
        LoadPart(() => LeagueManager.Instance.LoadData(r.Leagues));
        LoadPart(() => LeagueManager.Instance.LoadChampionsLeagueData(r.ChampionsLeaguesData));
        LoadPart(() => ClubManager.Instance.LoadData(r.ClubManagerData));
        LoadPart(() => TutorialManager.Instance.LoadData(r.TutorialData));
        LoadPart(() => MiniGameManager.Instance.LoadData(r.MiniGameSaveData));

        if (_halfLoadedSlots.Contains(RecordId))
            ErrorTips.Show(PartlyLoadedText);
        SaveConfig();
    }

    /// <summary>Notes that some of the current slot did not load, so that its file is kept before the next save.</summary>
    public void ReportLoadFailure(Exception error)
    {
        Log.Error($"Slot {RecordId} was loaded only in part: {error}");
        _halfLoadedSlots.Add(RecordId);
    }

    private void LoadPart(Action load)
    {
        try
        {
            load();
        }
        catch (Exception error)
        {
            ReportLoadFailure(error);
        }
    }
}
