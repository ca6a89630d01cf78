/*
 * Maps the entry picked in streenID to a screen, and opens or closes that screen with made-up
 * data. ShowPanel and ClosePanel each walk a chain of cases: some entries are only logged, two are
 * opened by helpers of their own, windows go through the window events and the rest through the
 * panel events. The events get their id from ScreenId, and ShowPanel fills in the data from
 * TestProperties, which reads the editable properties of the class.
 */
namespace DiamondYears.Tools;

public sealed partial class PanelTest
{
    private const int TestClubId = 101101;

    /// <summary>
    /// The member names double as screen ids, through ToString in ScreenId. Renaming a member
    /// changes the id that is opened, unless it has an arm of its own there.
    /// </summary>
    public enum streenId
    {
        AbilityUI, AchievementUI, DuVStartUI, CalendarSkipUI, DataPromotionCompletedUI, DataPromotionConfirmUI, DataPromotionUI,
        GBCStartUI, HelpTipsUI, InvitationLetterUI, KeyEventUI, LeagueRankUI, LocalLeaguePromotionTips, LootBoxUI,
        NewSeasonBeginUI, OlympicStartUI, PersonalInfoUI, PlayerDraftUI, RankingListUI, RewardUI, RiseInRankOrGetChampionUI,
        RoleSelectionUI, SaveCreationUI, SkillCompleteUI, SocialMediaUI, StatAllocationBallTypeUI, StatAllocationUI, TutorialUI,
        U16StartUI, U18StartUI, U23StartUI, UserRandomEventUI, WorldLeagueNoticeUI, WorldHonorRewardUI,
    }

    /// <summary>The id of the chosen entry's screen.</summary>
    public string ScreenId => streenID switch
    {
        streenId.DuVStartUI => ScreenIds.DUVStartUI,
        streenId.LocalLeaguePromotionTips => ScreenIds.LocalLeaguePromotionTipUI,
        _ => streenID.ToString(),
    };

    /// <summary>
    /// Show and Close both ask this, so that a window is closed through the same kind of event that
    /// opened it.
    /// </summary>
    private bool IsWindow => streenID is streenId.LeagueRankUI or streenId.StatAllocationBallTypeUI or streenId.StatAllocationUI;

    /// <summary>
    /// Close only logs a message for these, though ShowPanel opens them as panels.
    /// </summary>
    private bool IsLeftToCloseItself => streenID is streenId.DuVStartUI or streenId.GBCStartUI or streenId.OlympicStartUI
        or streenId.U16StartUI or streenId.U18StartUI or streenId.U23StartUI or streenId.WorldLeagueNoticeUI;

    /// <summary>
    /// The special cases come first, since the last branch takes whatever is left: without its own
    /// test, KeyEventUI would be opened there as a panel.
    /// </summary>
    public void ShowPanel()
    {
        if (streenID == streenId.KeyEventUI)
            NotFound();
        else if (streenID == streenId.AbilityUI)
            AbilityUIHelper.Show();
        else if (streenID == streenId.LocalLeaguePromotionTips)
            LocalLeaguePromotionTipUIHelper.Show("测试标题", "测试内容测试内容测试内容测试内容测试内容");
        else if (IsWindow)
            ScreenEvents.OpenWindow(ScreenId, TestProperties());
        else
            ScreenEvents.OpenPanel(ScreenId, TestProperties());
    }

    /// <summary>
    /// The two entries that ShowPanel hands to helpers have no case here, so they are closed as
    /// panels, by ScreenId.
    /// </summary>
    public void ClosePanel()
    {
        if (streenID == streenId.KeyEventUI || IsLeftToCloseItself)
            NotFound();
        else if (IsWindow)
            ScreenEvents.CloseWindow(ScreenId);
        else
            ScreenEvents.ClosePanel(ScreenId);
    }

    private void NotFound() => Log.Info($"not found screenId{streenID}");

    /// <summary>
    /// Only the chosen arm runs, so the user's league or the draft list is fetched just for the
    /// screen that shows it. The object is made anew at each call, so an edited value counts from
    /// the next Show. Entries without an arm, such as StatAllocationUI, open with null.
    /// </summary>
    private ScreenProperties? TestProperties() => streenID switch
    {
        streenId.AchievementUI => new AchievementUIProperties(achievementModel),
        streenId.CalendarSkipUI => new CalendarSkipUIProperties(beginDay: 1),
        streenId.HelpTipsUI => new HelpTipProperties(tipId),
        streenId.InvitationLetterUI => new InvitationLetterUIProperties(
            new() { whichClubPickedMe = TestClubId, round = 666, pk = 233, clubName = "银河棒球队", clubIcon = "101108" }),
        streenId.LeagueRankUI => new LeagueRankUIProperties(User.Instance.ClubManager.GetBelongLeagueId()),
        streenId.LootBoxUI => new LootBoxProperties(lootBoxType, new() { Id = lootBoxType, State = LootBoxState.Opended }),
        streenId.PlayerDraftUI => new PlayerDraftUIProperties(DraftManager.Instance.GetDraftList(isDo, false), testStr),
        streenId.RankingListUI => new RankingListUIProperties(isDo),
        streenId.RewardUI => new RewardUIProperties(ringId: 1, TestClubId),
        streenId.RiseInRankOrGetChampionUI => new RiseInRankOrGetChampionUIProperties(SeasonID, State, false),
        streenId.SkillCompleteUI =>
            new SkillCompleteProperties(6, OldLevel: 0, NewLevel: 5, TotalExp: 20000, CompleteTime: 10000),
        streenId.SocialMediaUI => new SocialAppProperties(SocialAppEnums.EventType.ShowcaseStart),
        streenId.TutorialUI => new TutorialUIProperties(tutorialId),
        streenId.UserRandomEventUI => new UserRandomEventID(randomEventId),
        streenId.WorldLeagueNoticeUI => new WorldLeagueNoticeUIProperties(17, LeagueIds.U16BaseballWorldCup, UserIn: true),
        streenId.WorldHonorRewardUI => new WorldHonorRewardProperties(1, UserIn: false, PlayerId: 10330101),
        _ => null,
    };
}
