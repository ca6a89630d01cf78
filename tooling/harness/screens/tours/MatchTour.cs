/*
 * Plays to a match the player took part in, then opens the screens that report on it, with timings
 * chosen to catch them midway or at their end. PlayMatch is public because SeasonTour starts from
 * it too. Walk hands the same BattleBase to the scoreboards and summaries, so a step that alters
 * its clubs must put them back. The season and ceremony screens are mostly given made-up
 * properties, and NationalTeam comes last, as it plays the career further and changes the match it
 * finds.
 */
using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>The screens that follow a match, and those that open and close a season.</summary>
public sealed class MatchTour : ITour
{
    /// <summary>Plays on to a match in which the player took part, and leaves its result screens unanswered and shut.</summary>
    public static BattleBase PlayMatch(int afterMatches = 0)
    {
        Game.FastForward(player =>
        {
            // This only reaches the wanted count. The loop below then plays at least once more, so
            // the match returned comes after it.
            player.PlayUntil(() => User.Instance.Model.TotalPlayedMatches >= afterMatches);
            do
                CalendarAdvance.Play();
            // Goes on while there is no match, the player isn't in it or isn't active, or no
            // experience was assigned. The negated pattern covers null, so a missing battle or
            // player means another turn.
            while (User.Instance.BattleManager.CurBattle?.GetUserPlayer() is not { IsActive: true }
                || User.Instance.AssignedExp == 0);
        });
        BaseballBattleResultUIManager.Instance.Logout();
        return User.Instance.BattleManager.CurBattle ?? throw new InvalidOperationException("No match was played.");
    }

    public void Walk(Album album)
    {
        Game.LaunchCareer();
        album.UseLanguage();
        var battle = PlayMatch(afterMatches: 4);
        Scoreboards(album, battle);
        album.Take<GameSummaryUI>(new GameSummaryProperties(battle), seconds: 6);
        album.Take<BoxScoreUI>(new BoxScoreProperties(battle));
        album.Take<PerformanceDashboardUI>(new PerformanceDashboardProperties(battle));
        album.Take<GroupStageSummaryUI>(new GroupStageSummaryProperties(battle));
        // One screen is taken three times, so the league's id goes in as the state to tell the
        // pictures apart.
        foreach (var league in new[] { battle.LeagueId, LeagueIds.CollegeRegularSeasonDII, LeagueIds.BigBaseballLeague })
            album.Take<LeagueRankUI>(new LeagueRankUIProperties(league), state: $"{league}");
        Season(album);
        Ceremonies(album);
        NationalTeam(album);
    }

    private static void NationalTeam(Album album)
    {
        var matches = User.Instance.BattleManager;
        // While there is no battle the league counts as 0, which lets the condition be asked from
        // the first day.
        Game.FastForward(player => player.PlayUntil(() => LeagueIds.HasGroupLeague(matches.CurBattle?.LeagueId ?? 0)));
        var battle = matches.CurBattle ?? throw new InvalidOperationException("The player was never called up.");
        album.Take<GroupStageSummaryUI>(new GroupStageSummaryProperties(battle), "nations");
        album.Take<LeagueRankUI>(new LeagueRankUIProperties(battle.LeagueId), "groups");

        // The player is written out of a match already played, to get the board for a man left on
        // the bench. These values aren't put back, so a step added after this one would meet them.
        var user = battle.GetUserPlayer()!;
        (user.State, user.NotPlayReason, User.Instance.AssignedExp) = (BattlePlayerState.NOT_PLAYING, NoPlayReason.Competition, 0);
        var board = Game.Open<SimulatedScoreboardUI_v2>(new SimulatedScoreboardProperties(battle));
        Game.Click("Skip", 3.5f);
        album.Take(board.Id + "-benched");
        board.Hide(animate: false);
    }

    private static void Scoreboards(Album album, BattleBase battle)
    {
        var properties = new SimulatedScoreboardProperties(battle);
        // One board gives three pictures: after 12.2 seconds of play, 0.9 seconds after the skip,
        // and two seconds later.
        var board = Game.Open<SimulatedScoreboardUI_v2>(properties, seconds: 12.2f);
        album.Take(board.Id);
        Game.Click("Skip", 0.9f);
        album.Take(board.Id + "-result");
        Game.Run(2);
        album.Take(board.Id + "-final");
        board.Hide(animate: false);
        album.Take<SimulatedScoreboardUI>(properties, seconds: 9.2f);
        album.Take<SimulatedScoreboardUI_Lite>(properties, seconds: 5);
        album.Take<MatchRecordUI>(new MatchRecordUIProperties());
        ExtraInnings(album, battle);
    }

    // Into the eleventh, and into two digits: the boards end on innings 3 to 11.
    private static void ExtraInnings(Album album, BattleBase battle)
    {
        var (home, away) = (battle.HomeClub, battle.AwayClub);
        var kept = (home.Scores, away.Scores);
        (home.Scores, away.Scores) = ([1, 0, 2, 0, 0, 0, 0, 3, 0, 0, 14], [0, 6, 0, 0, 0, 0, 0, 0, 0, 0, 1]);
        var properties = new SimulatedScoreboardProperties(battle);
        var board = Game.Open<SimulatedScoreboardUI_v2>(properties, seconds: 20);
        album.Take(board.Id + "-extra");
        Game.Click("Skip", 3.5f);
        album.Take(board.Id + "-extra-final");
        board.Hide(animate: false);
        album.Take<SimulatedScoreboardUI>(properties, "extra", seconds: 24);
        album.Take<SimulatedScoreboardUI_Lite>(properties, "extra", seconds: 5);
        (home.Scores, away.Scores) = kept;

        // Two more innings for the home starter make the staff's total a number of two digits.
        if (home.PlayingPitchers is [var starter, ..])
        {
            // Raised for one picture and lowered by the same amount straight after, so the
            // pitcher's record ends unchanged. Without a home pitcher the picture is skipped.
            starter.P_InningsPitched += 2;
            album.Take<BoxScoreUI>(new BoxScoreProperties(battle), "extra");
            starter.P_InningsPitched -= 2;
        }
    }

    private static void Season(Album album)
    {
        // The target is null for a player without a club; the result screens then get an empty
        // text.
        var target = User.Instance.ClubManager.Club?.GetSeasonTarget();
        album.Take<NewSeasonBeginUI>(seconds: 1.5f);
        var screen = Game.Open<SeasonTargetUI>(new SeasonTargetUIProperties(target, 0), seconds: 2);
        album.Take(screen.Id);
        // The dialogue takes two taps before the goal is pictured, and only the second is given a
        // full second to settle.
        Game.Click("Dialogue");
        Game.Click("Dialogue", 1);
        album.Take(screen.Id + "-goal");
        screen.Hide(animate: false);
        foreach (var met in new[] { true, false })
            album.Take<SeasonTargetResultUI>(new SeasonTargetResultUIProperties(met, target?.GetTargetContent() ?? "", 4800),
                met ? "met" : "missed");
    }

    private static void Ceremonies(Album album)
    {
        album.Take<WorldLeagueNoticeUI>(new WorldLeagueNoticeUIProperties(17, LeagueIds.U16BaseballWorldCup, true));
        album.Take<GBCStartUI>(seconds: 6);
        album.Take<OlympicStartUI>(seconds: 10);
        album.Take<U16StartUI>(seconds: 5);
        album.Take<U18StartUI>(seconds: 10);
        album.Take<U23StartUI>(seconds: 10);
        album.Take<DUVStartUI>();
    }
}
