/*
 * Exposes the members of the shared _saveConfig as properties and small methods, so that callers
 * need not ask for a save themselves. Reads come straight from the config. Nearly all writes go
 * through Set, which calls SaveConfig when the value differs; the reward flags and the diamond
 * tallies change several members together, so they assign directly and call SaveConfig once at the
 * end.
 */
namespace DiamondYears.Model;

// The flags and counters that all careers share. Each change is written at once.
public sealed partial class RecordManager
{
    public bool IsUploadUserInfo
    {
        get => _saveConfig.IsUploadUserInfo;
        set => Set(ref _saveConfig.IsUploadUserInfo, value);
    }

    /// <summary>
    /// The setter replaces the stored count, so a caller adds with += ; adding 0 leaves the value
    /// equal and saves nothing.
    /// </summary>
    public int SBChampionships
    {
        get => _saveConfig.SBChampionships;
        set => Set(ref _saveConfig.SBChampionships, value);
    }

    public int HomeRuns
    {
        get => _saveConfig.HomeRuns;
        set => Set(ref _saveConfig.HomeRuns, value);
    }

    public int RBIs
    {
        get => _saveConfig.RBIs;
        set => Set(ref _saveConfig.RBIs, value);
    }

    public int DUVChampionships
    {
        get => _saveConfig.DUVChampionships;
        set => Set(ref _saveConfig.DUVChampionships, value);
    }

    public int WbcChampionships
    {
        get => _saveConfig.WbcChampionships;
        set => Set(ref _saveConfig.WbcChampionships, value);
    }

    public int FirstAchievement
    {
        get => _saveConfig.FirstAchievement;
        set => Set(ref _saveConfig.FirstAchievement, value);
    }

    public int SecondAchievement
    {
        get => _saveConfig.SecondAchievement;
        set => Set(ref _saveConfig.SecondAchievement, value);
    }

    public int ChineseGoalCount
    {
        get => _saveConfig.ChineseGoalCount;
        set => Set(ref _saveConfig.ChineseGoalCount, value);
    }

    public int InnerScore
    {
        get => _saveConfig.InnerScore;
        set => Set(ref _saveConfig.InnerScore, value);
    }

    public string? CLPlayerName
    {
        get => _saveConfig.CLPlayerName;
        set => Set(ref _saveConfig.CLPlayerName, value);
    }

    public string? ChinesePlayerName
    {
        get => _saveConfig.ChinesePlayerName;
        set => Set(ref _saveConfig.ChinesePlayerName, value);
    }

    public int GetUnlockedCount() => _saveConfig.unlocked;
    public void UnlockByVideo() => Set(ref _saveConfig.unlocked, _saveConfig.unlocked + 1);

    public bool IsEvaluated() => _saveConfig.evaluated;
    public void SaveEvaluate() => Set(ref _saveConfig.evaluated, true);

    public bool IsPlayerCompleteOneSeason() => _saveConfig.IsPlayerSeasonFinished;
    public void SavePlayerSeasonFinished() => Set(ref _saveConfig.IsPlayerSeasonFinished, true);

    public bool GetPrivacy() => _saveConfig.privacy;

    /// <summary>
    /// The flag is set before the event goes out, so a listener that calls GetPrivacy gets true. A
    /// repeated call saves nothing but still dispatches the event.
    /// </summary>
    public void SavePrivacy()
    {
        Set(ref _saveConfig.privacy, true);
        EventManager.Instance.Dispatch(EventConfig.PrivacyConfirm);
    }

    public bool IsWaitingIDFAResult() => _saveConfig.waitingIDFAResult;
    public void SaveWaitingIDFAResult() => Set(ref _saveConfig.waitingIDFAResult, true);

    public bool IsReceiveIDFAReward() => _saveConfig.receiveIDFAReward;

    /// <summary>
    /// Ends the wait begun by SaveWaitingIDFAResult. Both flags change before the one save, so no
    /// save made here holds only half of the change.
    /// </summary>
    public void SaveReceiveIDFAReward()
    {
        _saveConfig.waitingIDFAResult = false;
        _saveConfig.receiveIDFAReward = true;
        SaveConfig();
    }

    public int GetHonorTotalDiamond(int scene) => _saveConfig.TotoalDiamondDic.GetValueOrDefault(scene);

    /// <summary>
    /// A tally kept for another day counts as 0, and reading it does not clear it; AddHonorDiamond
    /// does that.
    /// </summary>
    public int GetHonorTodayDiamond(int dayOfYear, int scene) =>
        dayOfYear == _saveConfig.DayOfYear ? _saveConfig.TodayDiamondDic.GetValueOrDefault(scene) : 0;

    public void AddHonorDiamond(int dayOfYear, int scene, int diamond)
    {
        // Must compare before DayOfYear is overwritten, or old tallies would pass as today's. With
        // 5 stored for scene 1 on day 40, adding 3 to scene 2 on day 41 leaves only scene 2 with 3
        // today, while scene 1 keeps its 5 in the totals.
        if (dayOfYear != _saveConfig.DayOfYear)
            _saveConfig.TodayDiamondDic.Clear();

        _saveConfig.DayOfYear = dayOfYear;
        _saveConfig.TodayDiamondDic[scene] = GetHonorTodayDiamond(dayOfYear, scene) + diamond;
        _saveConfig.TotoalDiamondDic[scene] = GetHonorTotalDiamond(scene) + diamond;
        SaveConfig();
    }

    /// <summary>
    /// Takes the member by ref, so it must be a field or variable, not a property. Strings compare
    /// by content, and null is allowed.
    /// </summary>
    private void Set<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        SaveConfig();
    }
}
