namespace DiamondYears.Tools;

/// <summary>Opens the game's screens with test data, and tries out achievements and the leaderboard.</summary>
public sealed partial class PanelTest : SceneSingleton<PanelTest>
{
    private const int TestHomeRuns = 233;

    public enum AchievementParameterType { SingleIntParameter, BoolenParameter, UserParameter, NoParameter }

    public streenId streenID { get; set; }

    public TutorialEnums.TutorialId tutorialId { get; set; } = TutorialEnums.TutorialId.Carrer;

    public int tipId { get; set; } = 2001;

    public int lootBoxType { get; set; } = AchievementConst.LootBoxType.Money;

    public int achievementModel { get; set; } = AchievementConst.AchievementModel.Player;

    public int randomEventId { get; set; } = 1;

    public int achievementId { get; set; } = AchievementConst.BaseBallAchievement.HomeRunRookie;

    public AchievementParameterType achievementParameterType { get; set; } = AchievementParameterType.UserParameter;

    public int achievementValue { get; set; } = 1;

    public bool isDoning { get; set; } = true;

    /// <summary>The test player's strikeouts.</summary>
    public int TestCount { get; set; } = 10;

    public FourShowState State { get; set; } = FourShowState.Join;

    /// <summary>The league that is won, lost, entered or missed.</summary>
    public int SeasonID { get; set; } = LeagueIds.NationalHighSchoolBaseballChampionship;

    /// <summary>Whether the player takes part in the draft, and whether the ranking list opens with its animation.</summary>
    public bool isDo { get; set; }

    /// <summary>The date of the draft, as "MMdd".</summary>
    public string testStr { get; set; } = GameConst.PLayerDraftDay;

    /// <summary>The board that the test entry is posted to.</summary>
    public int id { get; set; } = RankBoard.TopLeague;

    public int champs { get; set; } = 3;

    public int mvp { get; set; } = 2;

    public void AchievementTest()
    {
        object?[]? args = achievementParameterType switch
        {
            AchievementParameterType.SingleIntParameter => [achievementValue],
            AchievementParameterType.BoolenParameter => [isDoning],
            AchievementParameterType.UserParameter => [TestPlayer()],
            AchievementParameterType.NoParameter => [],
            _ => null,
        };
        if (args is not null)
            AchievementManager.Instance.CheckBaseBallAchievement(achievementId, args);
    }

    public void ConnectWithServer() => Runtime.Guard(() => RankingListReq.Instance.AddOrUpdateRankInfo(id, champs, mvp));

    private BaseballBattlePlayer TestPlayer() =>
        new(User.Instance.Model) { B_HomeRuns = TestHomeRuns, Mvp = true, P_Strikeouts = TestCount };
}
