using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Career;

public sealed partial class AchievementManager
{
    /// <summary>Box n takes n times this many points.</summary>
    public const int PointsPerLootBox = 60;

    private const int LootBoxMoney = 300_000;

    public Dictionary<int, LootBoxData> LootBoxDataDic { get; } = [];

    public Dictionary<int, LootBoxConfig> LootBoxConfigDic { get; } = [];

    /// <summary>The box of that type; one never seen before is stored as locked.</summary>
    public LootBoxData GetLootBoxDataById(int type)
    {
        if (LootBoxDataDic.TryGetValue(type, out var box))
            return box;

        box = new LootBoxData { Id = type, State = LootBoxState.Lock };
        box.OnDataChange();
        return box;
    }

    /// <summary>Unlocks every box that the points have reached.</summary>
    public void UnlockLootBoxes()
    {
        for (var type = LootBoxType.BattelSkin; type <= LootBoxType.ReduceTrainingTime; type++)
        {
            var box = GetLootBoxDataById(type);
            if (box.State != LootBoxState.Lock || Point < PointsPerLootBox * type)
                continue;

            box.State = LootBoxState.UnLock;
            box.OnDataChange();
        }
    }

    /// <summary>Marks an unlocked box as opened, for the loot-box screen to store and reward; null for any other.</summary>
    public LootBoxProperties? OpenLootBox(int type)
    {
        var box = GetLootBoxDataById(type);
        if (box.State != LootBoxState.UnLock)
            return null;

        box.State = LootBoxState.Opended;
        return new LootBoxProperties(type, box);
    }

    public void OnReward(LootBoxProperties properties)
    {
        if (IsGranted(properties.Type) == false)
            Grant(properties.Type);
    }

    /// <summary>The box's state, after granting the reward of an opened box to a career that lacks it.</summary>
    public LootBoxState CheckLootBoxStatus(int type)
    {
        var granted = IsGranted(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, null);
        var state = GetLootBoxDataById(type).State;
        if (state == LootBoxState.Opended && !granted)
            Grant(type);
        return state;
    }

    /// <summary>Whether this career has the box's reward; null when there is no such box.</summary>
    private static bool? IsGranted(int type) => type switch
    {
        LootBoxType.BattelSkin => User.Instance.Model.IsAddTrainPoint,
        LootBoxType.Money => User.Instance.Model.IsAchievementMoneyGiven,
        LootBoxType.UnlockTraing => User.Instance.Model.IsAchievementTrickTrainUnlocked,
        LootBoxType.Medal => User.Instance.Model.IsAchievementMedalGiven,
        LootBoxType.ReduceTrainingTime => User.Instance.Model.IsAchievementReduceTimeActivated,
        _ => null,
    };

    private static void Grant(int type)
    {
        var user = User.Instance;
        switch (type)
        {
            case LootBoxType.BattelSkin:
                user.Model.IsAddTrainPoint = true;
                user.TrainManager.LootBoxGet();
                break;
            case LootBoxType.Money:
                user.AddMoney(LootBoxMoney, AppEventConst.MONEY_CHANGE_REASON.LootBox);
                user.Model.IsAchievementMoneyGiven = true;
                break;
            case LootBoxType.UnlockTraing:
                user.Model.IsAchievementTrickTrainUnlocked = true;
                break;
            case LootBoxType.Medal:
                user.Model.IsAchievementMedalGiven = true;
                break;
            case LootBoxType.ReduceTrainingTime:
                user.Model.IsAchievementReduceTimeActivated = true;
                break;
        }
        RecordManager.Instance.SaveRecord();
    }

    private void LoadLootBoxes()
    {
        foreach (var (type, box) in RecordManager.Instance.GetLootBoxData())
            LootBoxDataDic[type] = box;
        foreach (var row in Tables.Get<LootBoxConfigTable>())
            LootBoxConfigDic[row.id] = row;
    }
}
