namespace DiamondYears.Model;

// A save has two halves: the main thread packs an independent snapshot, and a worker turns it into the file.
// The worker gets the snapshot and a path and touches nothing else, so none of this needs a lock.
public sealed partial class RecordManager
{
    private const double SecondsBetweenSaves = 3;
    internal const string SaveFailedText = "SaveFailed";

    // Slots whose snapshot is newer than their file, and the writes of the shared files that have to be repeated.
    private readonly HashSet<int> _unwrittenSlots = [];
    private readonly HashSet<Action> _failedWrites = [];

    private (int Slot, Task Work)? _write;
    private bool _acceptsSaves;
    private bool _saveWanted;
    private bool _failureShown;

    /// <summary>When the last save ended, well or badly, on <see cref="Clock.RealTime"/>.</summary>
    public double LastRecordSaveTime { get; private set; } = Clock.RealTime;

    /// <summary>A slot file is being written.</summary>
    public bool isSaving => _write is not null;

    /// <summary>A save has failed, and no write since has left everything asked for on the disk.</summary>
    public bool IsFailingToSave { get; private set; }

    /// <summary>Everything that was asked to be saved is on disk.</summary>
    public bool IsSaved => !_saveWanted && _unwrittenSlots.Count == 0 && _failedWrites.Count == 0 && AchievementsSaved;

    private bool AchievementsSaved => !_achievementsChanged && !_achievementWriteFailed && _achievementWrite is null;

    /// <summary>The last step of a log-in or registration: from here on the career is whole and may be saved.</summary>
    public void BeginSaving()
    {
        SaveTicker.Start();
        _acceptsSaves = _dic.ContainsKey(RecordId);
    }

    /// <summary>The first step of leaving a career: saves it and takes no further requests.</summary>
    public void EndSaving()
    {
        SaveRecord(true);
        StopSaving();
    }

    /// <summary>
    /// A forced save is on disk when this returns. Any other is taken in a later frame, when the rule that asked for it has
    /// run to its end and three seconds have passed since the last one.
    /// </summary>
    /// <param name="isForce">Save now, on this thread.</param>
    /// <param name="saveFrom">Names the requester for whoever reads the call.</param>
    public void SaveRecord(bool isForce = false, string saveFrom = "")
    {
        if (isForce)
            SaveRecordImpl(true);
        else
            _saveWanted = _acceptsSaves;
    }

    /// <summary>A forced save of the entered career: true when its file holds everything up to now.</summary>
    /// <param name="saveFrom">Names the requester for whoever reads the call.</param>
    public bool SaveNow(string saveFrom = "")
    {
        SaveRecord(true, saveFrom);
        return _acceptsSaves && !_unwrittenSlots.Contains(RecordId) && !_saveWanted;
    }

    public void SaveRecordImpl(bool isForce)
    {
        if (isForce)
            FinishAchievements();
        if (!_acceptsSaves)
            return;

        _saveWanted = true;
        if (isSaving && !isForce)
        {
            Log.Info("SaveRecordImpl is already running, skipping this call.");
            return;
        }

        FinishWrite();
        if (!TryPack(isForce))
            return;

        StartWrite(RecordId);
        if (isForce)
            FinishWrite();
    }

    /// <summary>Runs in every frame: collects a finished write and starts the next one when it is due.</summary>
    internal void Tick()
    {
        TickAchievements();
        if (_write is { Work.IsCompleted: false })
            return;

        FinishWrite();
        if (IsSaved)
            _failureShown = false;
        if (IsSaved || Clock.RealTime - LastRecordSaveTime <= SecondsBetweenSaves)
            return;

        RepeatFailedWrites();
        if (_saveWanted)
            SaveRecordImpl(false);
        else if (_unwrittenSlots.Count > 0)
            StartWrite(_unwrittenSlots.First());
    }

    /// <summary>The program is ending: saves the career and gives whatever failed earlier a last try.</summary>
    internal void SaveEverything()
    {
        EndSaving();
        RepeatFailedWrites();
        FinishAchievements();
        foreach (var slot in _unwrittenSlots.ToList())
        {
            StartWrite(slot);
            FinishWrite();
        }
    }

    private void StopSaving()
    {
        _acceptsSaves = _saveWanted = false;
        FinishWrite();
    }

    private bool TryPack(bool withMiniGames)
    {
        try
        {
            _dic[RecordId] = Snapshot.OfRecord(new Record
            {
                User = User.Instance.PackData(),
                UserMini = User.Instance.PackMiniData(),
                Time = TimeManager.Instance.PackData(),
                Leagues = LeagueManager.Instance.PackData(),
                GameEvent = GameEventManager.Instance.PackData(),
                TutorialData = TutorialManager.Instance.PackData(),
                ClubManagerData = ClubManager.Instance.PackData(),
                ChampionsLeaguesData = LeagueManager.Instance.PackChampionsLeagueData(),
                MiniGameSaveData = withMiniGames ? MiniGameManager.Instance.PackData() : _dic[RecordId].MiniGameSaveData,
            });
        }
        catch (Exception error)
        {
            ReportFailure(nameof(SaveRecordImpl), error);
            return false;
        }

        _saveWanted = false;
        _unwrittenSlots.Add(RecordId);
        return true;
    }

    private void StartWrite(int slot)
    {
        var record = _dic[slot];
        var path = Files.FullPath(SlotFileName(slot));
        try
        {
            if (_halfLoadedSlots.Contains(slot) && File.Exists(path))
                SaveFile.CopyAside(path);
            _halfLoadedSlots.Remove(slot);
            _write = (slot, Task.Run(() => SaveFile.Write(path, record)));
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            ReportFailure(nameof(SaveRecordImpl), error);
        }
    }

    /// <summary>Waits for the running writes and leaves on the disk the achievements changed so far.</summary>
    internal void FinishWrites()
    {
        FinishWrite();
        FinishAchievements();
    }

    /// <summary>Waits for the running write, if there is one, and books how it went.</summary>
    internal void FinishWrite()
    {
        if (_write is not var (slot, work))
            return;

        _write = null;
        try
        {
            work.GetAwaiter().GetResult();
            _unwrittenSlots.Remove(slot);
            LastRecordSaveTime = Clock.RealTime;
            NoteWritten();
        }
        catch (Exception error)
        {
            ReportFailure(nameof(SaveRecordImpl), error);
        }
    }

    // The shared files are written in the middle of rules, which a full disk must not cut short.
    private void WriteOrRetry(Action write)
    {
        try
        {
            write();
            _failedWrites.Remove(write);
            NoteWritten();
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            _failedWrites.Add(write);
            ReportFailure(write.Method.Name, error);
        }
    }

    private void NoteWritten() =>
        IsFailingToSave &= _failedWrites.Count > 0 || _unwrittenSlots.Count > 0 || _achievementWriteFailed;

    private void RepeatFailedWrites()
    {
        _failedWrites.ToList().ForEach(WriteOrRetry);
        RepeatAchievementWrite();
    }

    // The player is told once, not at every retry.
    private void ReportFailure(string step, Exception error)
    {
        LastRecordSaveTime = Clock.RealTime;
        IsFailingToSave = true;
        Log.Error($"{step} failed: {error.Message}");
        if (_failureShown)
            return;

        _failureShown = true;
        CrashReporter.Report(error, step);
        ErrorTips.Show(SaveFailedText);
    }
}
