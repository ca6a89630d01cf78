/*
 * Turns the achievement table and the saved progress into live achievements, and tallies points
 * and completions as they are earned. LoadData builds an AchievementData for each row not yet
 * present, restores its save and files it by id and by model and type. CheckBaseBallAchievement
 * then finds the condition script named in the achievement's row and runs it, while OnCompleted
 * counts a finished achievement and queues its pop-up. Init zeroes the per-type counts, so it
 * belongs before LoadData, and Clear has to come before a full reload because LoadData skips ids
 * it already holds.
 */
using System.Reflection;
using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Career;

/// <summary>The achievements and loot boxes of the installation, which all careers share.</summary>
public sealed partial class AchievementManager : SceneSingleton<AchievementManager>
{
    // Position ids follow on from the pitching and the fielding index.
    private const int FirstPitchingPosition = PlayerPositionType.StartPitcher;
    private const int FirstFieldingPosition = PlayerPositionType.Catcher;

    /// <summary>
    /// Bound once by reflection and keyed by method name, so an overloaded public script, or one
    /// with more than one argument after the achievement, fails while this type initializes.
    /// </summary>
    private static readonly Dictionary<string, Action<AchievementData, object?[]>> Scripts = typeof(AchievementLogic)
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(script => script.Name, AchievementScript.Bind);

    /// <summary>The points of the completed achievements.</summary>
    public int Point { get; private set; }

    public int AllAchievePoint { get; private set; }

    public Dictionary<int, AchievementData> AchievementDic { get; } = [];

    /// <summary>By model, then by type, in table order.</summary>
    public Dictionary<int, Dictionary<int, List<AchievementData>>> AchievementListByModel { get; } = [];

    /// <summary>How many of each type are complete.</summary>
    public Dictionary<int, int> AchieveCountDicByType { get; } = [];

    /// <summary>Completed achievements that wait for their pop-up.</summary>
    public List<int> PopList { get; } = [];

    public bool isPoping { get; private set; }

    public void Init()
    {
        AchieveCountDicByType.Clear();
        foreach (var type in AchievementTypeName.Keys)
            AchieveCountDicByType[type] = 0;
    }

    public void LoadData()
    {
        var saves = RecordManager.Instance.GetAchievementSave();
        var rows = Tables.Get<AchievementConfigTable>();
        AllAchievePoint = rows.Sum(row => row.point);
        // The filter is evaluated row by row as the loop files achievements, so neither a second
        // call nor a repeated id adds points twice.
        foreach (var row in rows.Where(row => !AchievementDic.ContainsKey(row.id)))
        {
            var achievement = new AchievementData(row);
            if (saves.TryGetValue(row.id, out var save))
                achievement.LoadData(save);
            // Restored completions are only counted; going through OnCompleted would queue their
            // pop-ups again at each load.
            if (achievement.IsComplete())
                CountCompleted(row);
            File(achievement);
        }
        LoadLootBoxes();
    }

    /// <summary>Runs the achievement's script, which takes the achievement and then the arguments.</summary>
    public void CheckBaseBallAchievement(int achievementId, params object?[] args)
    {
        // Unknown and completed ids return before the arguments are looked at; a wrong argument
        // count throws only once a script runs.
        if (!AchievementDic.TryGetValue(achievementId, out var achievement) || achievement.IsComplete())
            return;

        if (Scripts.TryGetValue(achievement.Cfg.script, out var script))
            script(achievement, args);
        else
            Log.Error("没有找到脚本" + achievement.Cfg.script);
    }

    /// <summary>Counts a match MVP award at each position that the player holds.</summary>
    public void AddMVPByPlayerPosition()
    {
        var counters = RecordManager.Instance.GetSpecialAchievementSave();
        counters.TryAdd(BaseBallAchievement.VersatileMVP, []);
        var awards = counters[BaseBallAchievement.VersatileMVP];
        Count(User.Instance.PrimaryPosition, FirstPitchingPosition);
        Count(User.Instance.SecondaryPosition, FirstFieldingPosition);
        RecordManager.Instance.SaveAchievement();
        // Passes no argument, so this script must take the achievement alone.
        CheckBaseBallAchievement(BaseBallAchievement.VersatileMVP);

        void Count(int index, int firstId)
        {
            // An index of -1 stands for no position and counts nothing.
            if (index != -1)
                awards[firstId + index] = awards.GetValueOrDefault(firstId + index) + 1;
        }
    }

    /// <summary>
    /// Counts complete and incomplete achievements alike; an unknown model or type gives 0.
    /// </summary>
    public int GetCountByType(int model, int type) =>
        AchievementListByModel.GetValueOrDefault(model)?.GetValueOrDefault(type)?.Count ?? 0;

    public bool HasNew() => AchievementDic.Values.Any(achievement => achievement.IsNew());

    public void RemoveAllNew()
    {
        foreach (var achievement in AchievementDic.Values)
            achievement.RemoveNew();
        RecordManager.Instance.SaveAchievement();
    }

    public void ReportAll()
    {
        foreach (var achievement in AchievementDic.Values)
            achievement.Report();
    }

    public void ResetPoping() => isPoping = false;

    /// <summary>
    /// Unlocks nothing itself: UnlockLootBoxes compares the total with 60 times the box type, so
    /// 130 points reach types 1 and 2 (60 and 120) but not 3 (180).
    /// </summary>
    public void AddPoint(int points) => Point += points;

    public void Clear()
    {
        AchieveCountDicByType.Clear();
        AchievementDic.Clear();
        AchievementListByModel.Clear();
        PopList.Clear();
        LootBoxDataDic.Clear();
        LootBoxConfigDic.Clear();
        isPoping = false;
        // LoadData adds to this total, so a leftover value would be counted on top.
        Point = 0;
    }

    internal void OnCompleted(AchievementData achievement)
    {
        CountCompleted(achievement.Cfg);
        PopList.Add(achievement.Id);
        // Stays set until ResetPoping or Clear; ResetPoping leaves PopList as it is.
        isPoping = true;
    }

    private void CountCompleted(AchievementConfig row)
    {
        AddPoint(row.point);
        AchieveCountDicByType[row.type] = AchieveCountDicByType.GetValueOrDefault(row.type) + 1;
    }

    private void File(AchievementData achievement)
    {
        var (model, type) = (achievement.Cfg.model, achievement.Cfg.type);
        AchievementDic[achievement.Id] = achievement;
        AchievementListByModel.TryAdd(model, []);
        AchievementListByModel[model].TryAdd(type, []);
        // Appending keeps table order, but filing an id twice would list it twice.
        AchievementListByModel[model][type].Add(achievement);
    }
}
