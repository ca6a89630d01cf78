/*
 * Turns the news that the game rules report into screens that wait their turn. Most methods fill
 * one entry of _slots, while honours pile up in two lists; QueueSlots and QueueHonors later move
 * them into the running queue. The order of calls here therefore does not decide the order of slot
 * screens, but world honours keep theirs. The draft-day feed and the ranking list skip the slots
 * and join the running queue directly, so they must be added after MakeBattleResultUIList, which
 * empties it. The developers' ring ceremony opens without waiting for the queue.
 */
using static DiamondYears.ScreenFlow.BattleResultUIItem;

namespace DiamondYears.ScreenFlow;

// Where the rules leave screens for the player while the calendar runs.
public sealed partial class BaseballBattleResultUIManager
{
    public void AddTimeSkipUI(int day) =>
        _slots[Slot.TimeSkip] = Panel(ScreenIds.CalendarSkipUI, new CalendarSkipUIProperties(day));

    public void AddSkillCompleteUIItem(int skill, int oldLevel, int newLevel, int totalExp, long skillEndTime) =>
        _slots[Slot.SkillComplete] =
            Panel(ScreenIds.SkillCompleteUI, new SkillCompleteProperties(skill, oldLevel, newLevel, totalExp, skillEndTime));

    /// <summary>
    /// A win in BigBaseballLeague returns before the slot is touched, so a panel already waiting
    /// there stays. Every other state, for that league too, replaces it. CheckAddRiseOrChampionUI
    /// fills the same slot when the group stage ends, so the later call decides what is shown.
    /// </summary>
    public void AddRiseRankOrGetChampionUI(int id, FourShowState showState, bool isIEliminationStage)
    {
        // The top league's title has a ceremony of its own.
        if (showState == FourShowState.Win && id == LeagueIds.BigBaseballLeague)
            return;
        _slots[Slot.RiseOrChampion] = Panel(
            ScreenIds.RiseInRankOrGetChampionUI, new RiseInRankOrGetChampionUIProperties(id, showState, isIEliminationStage));
    }

    /// <summary>
    /// The club may be null and is handed to the screen as it is.
    /// </summary>
    public void AddLeagueSeasonSummaryUI(int leagueId, int mvpPlayerId, Club? club, List<LeaderPlayerModel> leaderPlayerModels) =>
        _slots[Slot.LeagueSummary] = Window(
            ScreenIds.LeagueSeasonSummaryUI,
            new LeagueSeasonSummaryUIProperties(leagueId, mvpPlayerId, club, leaderPlayerModels));

    public void AddTeamSeasonRecapUI(int leagueId, int clubId) =>
        _slots[Slot.TeamRecap] = Window(ScreenIds.TeamSeasonRecapUI, new TeamSeasonRecapUIProperties(leagueId, clubId));

    public void AddPlayerSeasonSummaryUI(int leagueId, int clubId) =>
        _slots[Slot.PlayerSummary] =
            Window(ScreenIds.PlayerSeasonSummaryUI, new PlayerSeasonSummaryUIProperties(leagueId, clubId));

    public void AddNewSeasonBeginUI() => _slots[Slot.NewSeason] = Panel(ScreenIds.NewSeasonBeginUI);

    public void AddSeasonTarget(ClubTargetConfig cfg, int lastSeasonRank) =>
        _slots[Slot.SeasonTarget] = Panel(ScreenIds.SeasonTargetUI, new SeasonTargetUIProperties(cfg, lastSeasonRank));

    public void AddSeasonTargetResult(bool success, string targetContent, int bonus) =>
        _slots[Slot.SeasonTargetResult] =
            Panel(ScreenIds.SeasonTargetResultUI, new SeasonTargetResultUIProperties(success, targetContent, bonus));

    /// <summary>
    /// On DraftDay the feed goes to the end of the live queue, and repeated calls add repeated
    /// feeds. For other events it waits in the Social slot, the last that QueueNews empties, and a
    /// later call replaces it.
    /// </summary>
    public void AddSocialAppUI(SocialAppEnums.EventType eventType)
    {
        var feed = Panel(ScreenIds.SocialMediaUI, new SocialAppProperties(eventType));

        // The draft letter asks for its feed while the queue is already running.
        if (eventType == SocialAppEnums.EventType.DraftDay)
            _ResultUIItems.Add(feed);
        else
            _slots[Slot.Social] = feed;
    }

    /// <summary>
    /// These ids are gathered into a single HonorGetUI window, in the order they came and with
    /// duplicates kept, whereas each world honour gets a panel of its own.
    /// </summary>
    public void AddHonorUI(int honorId) => _honorList.Add(honorId);

    /// <summary>
    /// Notices and rewards go into the same list and are shown in the order of the calls, so a
    /// notice meant to precede its reward must be added first.
    /// </summary>
    public void AddU23MVPHonorNotice(bool userIn, List<string> list) => AddNotice(HonorId.U23_MVP, userIn, list);

    public void AddU23MVPHonorReward(bool userIn, int playerId) => AddReward(HonorId.U23_MVP, userIn, playerId);

    public void AddU18MVPHonorNotice(bool userIn, List<string> list) => AddNotice(HonorId.U18_MVP, userIn, list);

    public void AddU18MVPHonorReward(bool userIn, int playerId) => AddReward(HonorId.U18_MVP, userIn, playerId);

    public void AddU16MVPHonorNotice(bool userIn, List<string> list) => AddNotice(HonorId.U16_MVP, userIn, list);

    public void AddU16MVPHonorReward(bool userIn, int playerId) => AddReward(HonorId.U16_MVP, userIn, playerId);

    public void AddGBCMVPHonorNotice(bool userIn, List<string> list) => AddNotice(HonorId.GBC_MVP, userIn, list);

    public void AddGBCCMVPHonorReward(bool userIn, int playerId) => AddReward(HonorId.GBC_MVP, userIn, playerId);

    public void AddCommissionersTrophyHonorReward(bool userIn, int playerId, int honorId) => AddReward(honorId, userIn, playerId);

    /// <summary>
    /// Uses its own screens and property types but joins the same list, so it keeps its place among
    /// the other world honours.
    /// </summary>
    public void AddUSABaseballHonorNotice(bool userIn, List<string> list) => _worldHonorList.Add(
        Panel(ScreenIds.USABaseballHonorNoticeUI, new USABaseballHonorNoticeProperties(HonorId.USA_BASEBALL, userIn, list)));

    public void AddUSABaseballHonorReward(bool userIn, int playerId) => _worldHonorList.Add(
        Panel(ScreenIds.USABaseballHonorRewardUI, new USABaseballHonorRewardProperties(HonorId.USA_BASEBALL, userIn, playerId)));

    /// <summary>Holds the draft of that date, if the player's country sees it, and queues its show.</summary>
    public void AddDraftUI(string draftTime)
    {
        // Comes before GetDraftList, so a draft the player cannot see is not requested here at
        // all.
        if (!IsDraftVisibleToUser(draftTime))
            return;

        // A player with a league at home only watches the American draft.
        var onlyWatches = draftTime == GameConst.PLayerDraftDay && LocaleManager.HasLocalLeague;
        var picks = DraftManager.Instance.GetDraftList(false, onlyWatches);
        _slots[Slot.Draft] = Panel(ScreenIds.PlayerDraftUI, new PlayerDraftUIProperties(picks, draftTime));
    }

    /// <summary>
    /// Dates are compared as exact strings. The three national drafts are tied to their locale, and
    /// any other string counts as visible to everyone.
    /// </summary>
    public static bool IsDraftVisibleToUser(string draftTime) => draftTime switch
    {
        GameConst.JapanDraftDay => LocaleManager.IsJapanese,
        GameConst.KoreaDraftDay => LocaleManager.IsKorean,
        GameConst.TaiwanDraftDay => LocaleManager.IsTaiwan,
        _ => true,
    };

    /// <summary>
    /// Puts the ranking list at the end of the running queue when a season summary was shown since the last one.
    /// </summary>
    public void AddRankingUI()
    {
        var model = User.Instance.Model;
        if (model.ShowRankCounter < 1)
            return;

        // Reset before the list is queued, so a second call adds nothing until the counter rises
        // again. A counter of 3 still gives one list, not three.
        model.ShowRankCounter = 0;
        // Decides only whether fresh data is requested; the panel is queued in both cases.
        if (RankingListReq.Instance.canRequest)
        {
            Log.Info("请求玩家排行榜信息");
            RankInfoManager.GetRankInfo();
            RankingListReq.Instance.StartTimer();
        }
        else
        {
            Log.Info("已有数据直接打开面板");
        }

        _ResultUIItems.Add(Panel(ScreenIds.RankingListUI, new RankingListUIProperties(true)));
    }

    /// <summary>For developers: awards a ring, title or no title, and opens its ceremony at once.</summary>
    public void AddAddRewardChampionRingUITest()
    {
        var ringId = ChampionRingManager.Instance.AwardNewRing();
        // A negative id means that no ring was awarded; 0 is a valid ring.
        if (ringId < 0)
            return;

        var properties = new RewardUIProperties(ringId, User.Instance.ClubManager.GetClubId());
        var ceremony = _slots[Slot.ChampionRing] = Panel(ScreenIds.RewardUI, properties);
        // Dispatched here and not through ShowNext, so Showing stays as it was and Opening is not
        // raised.
        EventManager.Instance.Dispatch(ceremony.EventType, ceremony.ScreenId, ceremony.Data);
    }

    private void AddNotice(int honorId, bool userIn, List<string> names) =>
        _worldHonorList.Add(Panel(ScreenIds.WorldHonorNoticeUI, new WorldHonorNoticeProperties(honorId, userIn, names)));

    private void AddReward(int honorId, bool userIn, int playerId) =>
        _worldHonorList.Add(Panel(ScreenIds.WorldHonorRewardUI, new WorldHonorRewardProperties(honorId, userIn, playerId)));

    // Last year's champions get their rings before the new season opens.
    private void AddRewardChampionRingUI()
    {
        var model = User.Instance.Model;
        var clubId = model.WinDUVChampionClubId;
        // A negative club id means that no title is waiting for its ring.
        if (clubId < 0)
            return;

        var ringId = ChampionRingManager.Instance.AwardNewRing();
        if (ringId >= 0)
        {
            _slots[Slot.ChampionRing] = Panel(ScreenIds.RewardUI, new RewardUIProperties(ringId, clubId));
            // Cleared only once a ring was awarded. If AwardNewRing gives a negative id, the title
            // stays pending and the next call tries again; after a success, further calls in the
            // same period return early and add no second ceremony.
            model.WinDUVChampionClubId = -1;
        }

        // Also reached when no ring was awarded, but not when no title was pending.
        RecordManager.Instance.SaveRecord();
    }
}
