using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Career;

/// <summary>The end of a career, and the rebirth that carries part of it into the next.</summary>
public static class Retirement
{
    private const int MaxCountedRebirths = 10;

    public static void Retire()
    {
        AppEvent.PlayerRetired();
        User.Instance.Model.IsRetire = true;
        AchievementManager.Instance.CheckBaseBallAchievement(BaseBallAchievement.PlayerRetirementExpert);
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>
    /// Makes room for one more career, leaves this one and opens the choice of position for the reborn player,
    /// whose data it returns. When the list of careers is full it says so and returns null.
    /// </summary>
    public static PlayerRebornData? BeginRebirth()
    {
        var records = RecordManager.Instance;
        var careers = records.GetRecords().Count;
        if (careers >= SaveConst.MaxSaveCount)
        {
            ErrorTips.Show("SaveSlotFull");
            return null;
        }

        return careers >= SaveConst.InitialSaveCount + records.GetUnlockedCount() ? OnRebornReward() : CreateRebornPlayer();
    }

    /// <summary>Unlocks one more slot for the reborn career, since every slot is taken, and begins it.</summary>
    public static PlayerRebornData OnRebornReward()
    {
        RecordManager.Instance.UnlockByVideo();
        return CreateRebornPlayer();
    }

    public static PlayerRebornData CreateRebornPlayer()
    {
        AppEvent.PlayerReborn();
        var user = User.Instance;
        user.Model.Reborn++;
        var heir = DescribeHeir(user, Math.Min(user.Model.Reborn, MaxCountedRebirths));

        GameManager.Instance.Logout(isReborn: true);
        ScreenEvents.ClosePanel(ScreenIds.RoleSelectionUI);
        ScreenEvents.OpenPanel(ScreenIds.PositionSelectionUI, new PositionProperty(heir));
        return heir;
    }

    private static PlayerRebornData DescribeHeir(User user, int reborn) => new()
    {
        isReborn = true,
        reborn = reborn,
        sourceName = user.Model.SourceName,
        name = $"{user.Model.SourceName} {XNum.ToRoman(reborn)}",
        countryId = user.Country,
        countryName = user.CountryName,
        countryFlag = user.CountryFlag,
        countryCode = user.CountryCode,
        portrait = user.Icon,
        playerRace = user.Race,
        battingHand = user.Model.battingHandedness,
        pitchingHand = user.Model.throwingHandedness,
        money = user.Money,
        UniID = user.UniID,
        abilities = new(user.AbilityManager.AbilityDic),
        pitchTypeAbilities = new(user.PitchTypeAbilityManager.PitchTypeAbilityDic),
        HonorDic = user.StatisticsManager.HonorDic,
    };
}
