/*
 * Triggers contract, season and league events directly, so they can be seen without playing up to
 * them. Most entries are static and act on the current player; OnNextMatchBtnClicked needs the
 * open menu, as it clears its ticker.
 */
namespace DiamondYears.Screens;

// Short cuts for trying things out; no control of the game leads here.
public sealed partial class MainMenuUI
{
    private const int DaysPerWeek = 7;

    public static void OnRecoverStaminaBtnClicked() => Sounds.Play(SoundId.NORMAL_BTN_CLICK);

    /// <summary>
    /// With a club, a week passes before the weekly change is run; a player without one gets the
    /// weekly change alone, with the date unmoved.
    /// </summary>
    public static void TestInFreeContract()
    {
        if (Player.ClubManager.Club is not null)
            TimeManager.Instance.Next(DaysPerWeek);
        Player.ClubManager.OnWeekChange();
    }

    public static void TestPoachingContract() => Player.ClubManager.TriggerContractPoaching();

    public static void TestRenewContract() => Player.ClubManager.OnTimeChange();

    public static void TestSeasonTargetUI()
    {
        // Without a club there is no target to show, so nothing opens.
        if (Player.ClubManager.Club is not { } club)
            return;
        var target = new SeasonTargetUIProperties(club.GetSeasonTarget(), club.LastSeasonRank);
        ScreenEvents.OpenPanel(ScreenIds.SeasonTargetUI, target);
    }

    public static void TestWorldLeagueNoticeUI() =>
        ScreenEvents.OpenPanel(ScreenIds.WorldLeagueNoticeUI, new WorldLeagueNoticeUIProperties(9, 2021, true));

    public void OnNextMatchBtnClicked()
    {
        TimeManager.Instance.Next(DaysPerWeek);
        _marqueeTextScroller.Clear();
        Sounds.Play(SoundId.NEXT_WEEK);
    }
}
