/*
 * Tests what outlives a change of state: start-up, leaving and returning, logging out into a new
 * career, and rebirth. Managers such as TutorialManager, MiniGameManager and RecordManager are
 * shared instances that outlast a single career, so the tests check both that saved state comes
 * back and that old state is gone. Start-up runs in a FreshProcess, the others in a CareerFixture.
 * BeReborn carries a player through retirement into the next career.
 */
using DiamondYears.Harness;
using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Tests.Career;

public class LifecycleTests
{
    [Fact]
    public void Start_up_announces_itself_once_when_everything_is_loaded()
    {
        using var process = new FreshProcess();
        var loadedWhenHeard = new List<bool>();
        // Registered before the first frame runs, so the announcement cannot be missed. A single
        // true in the list shows that it came once and that loading had finished by then.
        EventManager.Instance.Register(EventConfig.GameManagerInitOK, _ => loadedWhenHeard.Add(GameManager.Instance.Loaded));

        // The window plays hurried frames as fast as it can, so the tables must not leave it hurried.
        var hurried = new List<bool>();
        Assert.True(Runtime.RunUntil(() =>
        {
            // Noted before Loaded is tested, so the final check is recorded too. The range below
            // asks for at least one hurried check per start-up table and at least one that was not
            // hurried.
            hurried.Add(Runtime.Hurried);
            return GameManager.Instance.Loaded;
        }));
        Runtime.Run(1);

        Assert.Equal([true], loadedWhenHeard);
        Assert.InRange(hurried.Count(frame => frame), ConfigManager.StartupTables.Count, hurried.Count - 1);
        Assert.False(Runtime.Hurried);
        Assert.Equal(-1, ZevIvoRuve.Leagues.PlayerLeague.LeagueId);
        Assert.Empty(process.Errors);
    }

    [Fact]
    public void What_changed_just_before_leaving_is_there_on_return()
    {
        using var game = new CareerFixture();
        game.PlayTo(2025, 4, 1);
        var (club, wins, overall) = (game.Club.Id, game.Club.WinCount, ZevIvoRuve.Player.OVR);
        // The record is saved before the three changes that follow, so this save does not hold
        // them and they must be written later to survive the reload.
        RecordManager.Instance.SaveRecord(true);
        game.User.Model.Money = 123_456;
        game.User.ClubManager.LastSalaryAdjustmentSuccessTime = game.Calendar.NowTime;
        TutorialManager.Instance.Save(TutorialId.ClubStart);

        HeadlessGame.Reload();

        Assert.Equal("04/01/2025", game.Calendar.GetNowTimeDate());
        Assert.Equal((club, wins, overall), (game.Club.Id, game.Club.WinCount, ZevIvoRuve.Player.OVR));
        Assert.Equal(123_456, game.User.Money);
        Assert.Equal(game.Calendar.NowTime, game.User.ClubManager.LastSalaryAdjustmentSuccessTime);
        Assert.True(TutorialManager.Instance.IsTutored(TutorialId.ClubStart));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void A_career_without_a_club_is_entered_under_its_own_country()
    {
        // Without a club there is none to take a country from, so Japanese must come back from the
        // career itself.
        using var game = new CareerFixture("ja-JP", joinClub: false);

        game.Reload();

        Assert.True(LocaleManager.IsJapanese);
    }

    [Fact]
    public void Nothing_of_one_career_shows_in_the_next()
    {
        using var game = new CareerFixture();
        // These four calls leave traces in shared managers and a queued honor screen, which must
        // be gone after logout.
        TutorialManager.Instance.Save(TutorialId.FirstMatch);
        MiniGameManager.Instance.SelectSpecificId(5);
        MiniGameManager.Instance.SetGetCurNoviceGuideTrue(0);
        game.Results.AddHonorUI(HonorId.U16_MVP);

        GameManager.Instance.Logout(isReborn: false);
        HeadlessGame.BeginCareer(NewPlayer.Describe("en-US", User.PositionType.Batter));
        // Advancing the new career gives a leftover honor screen the chance to appear; without it
        // the last check would prove little.
        game.Player.Advance();

        Assert.False(TutorialManager.Instance.IsTutored(TutorialId.FirstMatch));
        Assert.False(MiniGameManager.Instance.GetCurNoviceGuide(0));
        Assert.DoesNotContain(ScreenIds.HonorGetUI, game.Player.SeenScreens);
    }

    [Fact]
    public void A_reborn_player_inherits_levels_money_and_honors_and_each_rebirth_counts_once()
    {
        using var game = new CareerFixture();
        game.User.AbilityManager.DevUpAbilityToLevel(1, 150);
        game.User.PitchTypeAbilityManager.PitchTypeAbilityDic[2].SetLevelAndExp(100);
        game.User.StatisticsManager.AddHonorStatics(HonorId.U16_MVP, 1);
        game.User.Model.Money = 5_000;

        BeReborn();
        game.Reload();

        Assert.Equal("Sam Rivers I", game.User.Name);
        // Inherited levels fit one plus a tenth of the old level: 150 gives 16, and a pitch at 100
        // gives 11. The ability that was not raised begins at 1.
        Assert.Equal((16, 1), (game.User.AbilityManager.AbilityDic[1].Level, game.User.AbilityManager.AbilityDic[2].Level));
        Assert.Equal(11, game.User.PitchTypeAbilityManager.PitchTypeAbilityDic[2].Level);
        Assert.Equal(10_000, game.User.Money);
        Assert.Equal(1, game.User.StatisticsManager.GetHonorStatics(HonorId.U16_MVP));

        // Two rebirths in a row, with no play between them, must each add one to the name and one
        // record: the first career and three heirs make four, of which one is unlocked.
        BeReborn();
        BeReborn();

        Assert.Equal("Sam Rivers III", game.User.Name);
        Assert.Equal((4, 1), (RecordManager.Instance.GetRecords().Count, RecordManager.Instance.GetUnlockedCount()));
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// The order matters: the career is retired first, then BeginRebirth supplies the heir's data,
    /// and that data goes into the new career. IsType fails the test at once if no heir is given.
    /// </summary>
    private static void BeReborn()
    {
        Retirement.Retire();
        var heir = Assert.IsType<PlayerRebornData>(Retirement.BeginRebirth());
        CareerEntry.Begin(NewPlayer.WithRole(User.PositionType.Pitcher, heir));
    }
}
