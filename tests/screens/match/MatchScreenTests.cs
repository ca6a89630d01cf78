/*
 * Checks the screens that follow a match: scoreboards, box score, performance dashboard,
 * standings, and season and call-up notices. xUnit builds a new instance for each test case, so
 * every case has its own career and its own played match. Tests rewrite parts of that match, such
 * as innings, ratings or positions, before opening a screen, because the screen is expected to
 * show the match as it stands then. Dispose closes every case with the check for faults, so the
 * tests do not repeat it.
 */
namespace DiamondYears.Tests.Match;

public sealed class MatchScreenTests : IDisposable
{
    /// <summary>
    /// Must stay above _battle: field initializers run in the order written, and the match is
    /// played inside this game.
    /// </summary>
    private readonly TestGame _game = TestGame.InCareer();
    private readonly BattleBase _battle = MatchTour.PlayMatch();

    public void Dispose()
    {
        _game.AssertNoFaults();
        _game.Dispose();
    }

    // An eleven-inning match: the board holds nine innings, the last nine once it is over.
    [Theory]
    [InlineData(0.2f)]
    [InlineData(5f)]
    [InlineData(null)]
    public void However_early_it_is_skipped_the_board_ends_as_the_replay_does(float? skipAfter)
    {
        SetInnings([1, 0, 2, 0, 0, 0, 0, 3, 0, 0, 4], [0, 6, 0, 0, 0, 0, 0, 0, 0, 0, 1]);
        // Null means no skip: 22 half-innings of a second each and the half second of introduction
        // take 22.5 seconds, so 24 see the replay out.
        var board = Game.Open<SimulatedScoreboardUI_v2>(new SimulatedScoreboardProperties(_battle), skipAfter ?? 24);
        if (skipAfter is not null)
            Game.Click("Skip", seconds: 2.5f);

        var line = board.FindAll<LineScore>().Single();
        // Innings 1 and 2 have slid off, so the home row starts with the 2 runs of the third and
        // the away side's 6 is no longer seen.
        Assert.Equal(("3 4 5 6 7 8 9 10 11", "200003004", "000000001"), Columns(line));
        Game.Run(2);
        Game.Click("Next");
        Assert.False(board.IsVisible);
    }

    // Each half-inning takes a second after half a second of introduction: 20 s in, the home half of the tenth is on
    // the board and the away half is being played.
    [Fact]
    public void In_extra_innings_the_board_slides_along_so_that_every_cell_sits_under_its_inning()
    {
        SetInnings([1, 0, 2, 0, 0, 0, 0, 3, 0, 5, 4], [0, 6, 0, 0, 0, 0, 0, 0, 0, 7, 1]);
        var board = Game.Open<SimulatedScoreboardUI_v2>(new SimulatedScoreboardProperties(_battle), seconds: 20);

        var line = board.FindAll<LineScore>().Single();
        // 19.5 seconds of play make 19 finished halves: nine full innings and the home half of the
        // tenth. The away row therefore has eight figures for innings 2 to 9, and nothing under
        // 10.
        Assert.Equal(("2 3 4 5 6 7 8 9 10", "020000305", "60000000"), Columns(line));
        Assert.Equal(Color.White, line.Home.Cells[^1].Color);
        // The total follows the replay: 1 + 2 + 3 + 5 is 11, without the 4 runs of the eleventh,
        // still to come.
        Assert.Equal(Words.Number(11), line.Home.Totals[0].Text);
    }

    [Fact]
    public void The_other_boards_slide_along_in_extra_innings_and_cope_with_an_unplayed_half()
    {
        SetInnings([1, 0, 2, 0, 0, 0, 0, 3, 0, 0, 4], [0, 6, 0, 0, 0, 0, 0, 0, 0, 0, 1]);
        var sliding = Game.Open<SimulatedScoreboardUI>(new SimulatedScoreboardProperties(_battle), seconds: 24);
        Assert.Equal(("3 4 5 6 7 8 9 10 11", "200003004", "000000001"), Columns(sliding.FindAll<LineScore>().Single()));
        sliding.Hide();
        var extra = Game.Open<SimulatedScoreboardUI_Lite>(new SimulatedScoreboardProperties(_battle), seconds: 5);
        Assert.Equal(("3 4 5 6 7 8 9 10 11", "200003004", "000000001"), Columns(extra.FindAll<LineScore>().Single()));
        extra.Hide();

        // The away list is one entry shorter, as the side was far ahead and did not play its last
        // half. Its row must show eight figures, with no 0 made up for the ninth.
        SetInnings([0, 0, 0, 0, 0, 0, 0, 0, 1], [9, 0, 0, 9, 0, 0, 9, 0]);
        var lite = Game.Open<SimulatedScoreboardUI_Lite>(new SimulatedScoreboardProperties(_battle), seconds: 5);
        Assert.Equal("90090090", Text(lite.FindAll<LineScore>().Single().Away));
        Assert.NotNull(Pilot.Find("Next"));
        // The hits may add up to more than totalHits: here 2 and 2 for a total of 2.
        Assert.Equal([2, 2], SimulatedScoreboardUI_Lite.GenerateInningData(2, totalHits: 2, 0, [5, 1], [0, 0]).Hits);
    }

    [Fact]
    public void The_box_score_shows_either_club_and_explains_its_columns()
    {
        Game.Open<BoxScoreUI>(new BoxScoreProperties(_battle));
        Game.Click("Away", seconds: 1);
        Assert.All(_battle.AwayClub.GetBatters(), batter => Assert.True(Pilot.Sees(batter.GetName())));
        Assert.True(Pilot.Sees($"{_battle.AwayClub.B_Hits}-{_battle.AwayClub.B_AtBats}"));

        Game.Click("IP");

        Assert.Equal(2031, Game.Screen<HelpTipsUI>().Properties.id);
    }

    // 得点 must not stand one character a line, nor 用球-好球 break inside 好球: a header may only break after its hyphen.
    [Theory]
    [InlineData("zh-Hans")]
    [InlineData("zh-TW")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("pt-BR")]
    [InlineData("vi-VN")]
    public void Every_box_score_header_keeps_its_words_whole(string locale)
    {
        LocaleManager.SelectLocale(locale);
        Game.Open<BoxScoreUI>(new BoxScoreProperties(_battle));
        string[] keys = ["HAB", "R", "HR", "RBI", "AVG", "SB", "BB", "K", "OPS", "IP", "H", "ER", "PCST", "ERA", "RA"];
        // A set, because two columns may carry the same word in some language.
        var headers = keys.Select(key => Texts.Screen("Stat." + key)).ToHashSet();

        var shown = Pilot.Labels.Where(label => headers.Contains(label.PlainText)).ToList();

        // Finding every expected header guards the next check, which would pass on an empty list.
        // Distinct allows a header that stands in more than one table.
        Assert.Equal(headers.Order(), shown.Select(label => label.PlainText).Distinct().Order());
        // The last piece of a header has no break after it, so it is left out; each earlier piece
        // must end with the hyphen.
        Assert.All(shown, label => Assert.All(label.BrokenLines.SkipLast(1), line => Assert.EndsWith("-", line)));
    }

    // 5.2, 2.1 and 2.0 innings are seventeen, seven and six outs: ten innings, in a match that went into the eleventh.
    // A quick match lists no pitchers, and its total is the side's own.
    [Fact]
    public void The_pitching_total_adds_up_the_outs_of_its_rows()
    {
        var side = _battle.HomeClub;
        side.PlayingPitchers = [.. side.PlayingList.Take(3)];
        // The digit after the point counts outs, not tenths: 17 + 7 + 6 is 30 outs, or 10.0, where
        // adding the decimals would give 9.3.
        foreach (var (pitcher, innings) in side.PlayingPitchers.Zip([5.2f, 2.1f, 2.0f]))
            pitcher.P_InningsPitched = innings;
        // Set apart from the 10.0 of the rows, so the result shows which of the two the total was
        // taken from.
        side.P_InningsPitched = 11;

        Game.Open<BoxScoreUI>(new BoxScoreProperties(_battle));

        Assert.Equal(["5.2", "2.1", "2.0", "10.0"], BoxScoreLine.Pitching(side).Select(line => line.Figures[0]));
        Assert.Contains("10.0", Pilot.Labels.Select(label => label.PlainText));

        // Without pitchers the total is the only line and falls back on the side's own 11.
        side.PlayingPitchers = [];
        Assert.Equal("11.0", BoxScoreLine.Pitching(side).Single().Figures[0]);
    }

    // His rating may earn him no experience at all; whoever took part has still played, and only a player who was
    // left out is told why.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_board_tells_only_a_player_who_sat_out_why(bool played)
    {
        var user = _battle.GetUserPlayer()!;
        if (!played)
            (user.State, user.NotPlayReason) = (BattlePlayerState.NOT_PLAYING, NoPlayReason.Competition);
        // No experience in either case, so the screen cannot take zero experience as the sign that
        // he sat out.
        User.Instance.AssignedExp = 0;

        Game.Open<SimulatedScoreboardUI_v2>(new SimulatedScoreboardProperties(_battle));
        Game.Click("Skip", seconds: 2);

        // The reason's wording varies, so any of the known texts counts; for one who played, none
        // may appear.
        Assert.Equal(!played, Pilot.Labels.Any(label => BenchReasons().Contains(label.PlainText)));
    }

    // His secondary position is catcher; the box score names the place he took in this match.
    [Theory]
    [InlineData(PlayerPositionType.LF, false, "LF")]
    [InlineData(null, true, "SP")]
    [InlineData(null, false, "DH")]
    public void The_players_own_position_is_the_one_he_played(int? fielded, bool pitched, string shown)
    {
        User.Instance.SecondaryPosition = 0;
        var user = _battle.GetUserPlayer()!;
        (user.IsBatter, user.IsPitcher, user.P_InningsPitched) = (true, pitched, pitched ? 5 : 0);
        // Emptied so that only the positions of this row decide; with none left, having pitched
        // gives SP and otherwise DH.
        user.InningUserFieldPosition.Clear();
        if (fielded is { } position)
        {
            // Centre field is entered first and with the higher number, left field second with the
            // lower; LF is expected, so neither the first entry nor the higher number wins.
            user.AddUserFieldPosition(3, PlayerPositionType.CF);
            user.AddUserFieldPosition(1, position);
        }

        Assert.Equal(shown, MatchText.FieldingPosition(user));
    }

    [Fact]
    public void The_most_valuable_players_star_never_sits_on_his_name_however_long()
    {
        User.Instance.Name = "Christopher Bartholomews";
        // Makes the user the only most valuable player, so the star must stand beside the long
        // name.
        foreach (var player in _battle.GetAllPlayingPlayers())
            player.Mvp = player.IsUser();

        Game.Open<BoxScoreUI>(new BoxScoreProperties(_battle));
        // The match may have put him on either side; the box score is turned to the away club when
        // he plays there.
        if (_battle.AwayClub.UserPlayer is not null)
            Game.Click("Away", seconds: 1);

        Assert.True(Pilot.Sees(User.Instance.Name));
        Assert.Empty(Inspector.Overflows());
    }

    [Fact]
    public void A_silver_medal_with_the_achievement_medal_shows_its_factor_of_two()
    {
        // Both medals are given before the dashboard opens, and the factor is sought inside the
        // medal's button, since a "2" elsewhere on the screen would prove nothing.
        User.Instance.AddExpBuff(IAPConst.medicineDic[2]);
        User.Instance.IsAchievementMedalGiven = true;

        var screen = Game.Open<PerformanceDashboardUI>(new PerformanceDashboardProperties(_battle));

        Assert.Contains(Pilot.Shown<Label>(screen.FindAll<Button>().Single(button => button.Name == "BuyMedal")),
            label => label.Text == "2");
    }

    [Fact]
    public void Your_game_adds_its_experience_up_ball_by_ball_and_window_by_window()
    {
        (User.Instance.AssignedExp, User.Instance.MedicineExp) = (30, 12);

        var screen = Game.Open<PerformanceDashboardUI>(new PerformanceDashboardProperties(_battle), seconds: 3);

        var texts = Pilot.Shown<Label>(screen).Select(label => label.Text).ToList();
        // Taking eight labels in a row from the first "30" checks their order as well as their
        // text: 30 + 12 is 42 a ball, and four balls make the 168 below.
        Assert.Equal(["30", "Base XP", "+", "12", "Medal", "=", "42 × 4", "XP a ball"],
            texts.SkipWhile(text => text != "30").Take(8));
        Assert.Contains($"{Texts.Common("TotalEXP")}: 168", texts);
        // Shares of the 168: 65% is 109.2 and 80% is 134.4, shown as whole numbers.
        Assert.Equal(["109", "Pitching 65%", "134", "Batting 80%"], texts.SkipWhile(text => text != "109").Take(4));
        Assert.DoesNotContain("=", Pilot.Shown<Label>(screen.FindAll<BonusXPManager>().Single()).Select(label => label.Text));
    }

    [Fact]
    public void The_standings_agree_with_the_league_and_an_empty_table_is_passed_over()
    {
        var rows = new StandingsLayout(_battle.LeagueId).Rows("NL");
        Assert.Equal(LeagueManager.Instance.GetLeague(_battle.LeagueId)?.GetRankList(24), rows.Select(row => row.Club));
        Assert.Equal([5, 8], rows.Where(row => row.Bar is not null).Select(row => row.Position));
        // The leader's games behind are null, not zero; a club with one win fewer stands 1.0
        // behind.
        Assert.Equal((null, 1.0), (rows[0].GamesBehind, rows.First(row => row.Wins == rows[0].Wins - 1).GamesBehind));

        var results = BaseballBattleResultUIManager.Instance;
        // The first panel goes on show and the second waits, which sets up a queue that the empty
        // table must not disturb.
        foreach (var id in new[] { ScreenIds.HelpTipsUI, ScreenIds.TipsUI })
            results.CheckUIItem(BattleResultUIItem.Panel(id, new HelpTipProperties(2001)));
        Game.Open<LeagueRankUI>(new LeagueRankUIProperties(LeagueIds.U23BaseballWorldCup));

        Assert.False(Game.IsOpen<LeagueRankUI>());
        // Opening the empty table neither ended the panel on show nor moved the one that waits.
        Assert.Equal((ScreenIds.HelpTipsUI, 1), (results.Showing?.ScreenId, results.Waiting.Count));
    }

    [Theory]
    [InlineData(true, "Next", 500)]
    [InlineData(true, "close", 500)]
    [InlineData(false, "Next", 0)]
    public void An_earned_bonus_is_paid_once_on_any_way_out(bool success, string button, long paid)
    {
        var before = User.Instance.Money;
        Game.Open<SeasonTargetResultUI>(new SeasonTargetResultUIProperties(success, "Top 8", 500));

        // The double click would pay twice if the reward hung on each click; leaving by "close"
        // must pay just as "Next" does, and a missed target pays nothing although 500 is named.
        Game.DoubleClick(button);

        Assert.Equal(before + paid, User.Instance.Money);
    }

    [Fact]
    public void A_season_without_a_target_says_so_and_a_call_up_leads_to_its_ceremony()
    {
        // A null target is the case of no target; the screen has to say "None" in its place.
        Game.Open<SeasonTargetUI>(new SeasonTargetUIProperties(null, 0));
        Game.Click("Dialogue");
        Game.Click("Dialogue", seconds: 1);
        Assert.True(Pilot.Sees("None"));
        Game.Click("Next");

        Game.Open<WorldLeagueNoticeUI>(new WorldLeagueNoticeUIProperties(17, LeagueIds.U16BaseballWorldCup, true));
        Game.Click("Confirm");
        Game.Click("Next");
        // The ceremony silences the music while it is open, and leaving it must bring the volume
        // back to 1.
        Assert.Equal((true, 0), (Game.IsOpen<U16StartUI>(), AudioManager.Instance.Music.Volume));
        Game.Click("Next");
        Assert.Equal((false, 1), (Game.IsOpen<U16StartUI>(), AudioManager.Instance.Music.Volume));
    }

    /// <summary>
    /// Joins the cells without a separator. A blank cell adds nothing, so the length of the text
    /// tells how many halves have a figure.
    /// </summary>
    private static string Text(LineScore.Side side) => string.Concat(side.Cells.Select(cell => cell.Text));

    /// <summary>
    /// The plain reason and ten variants, five for each of the two age groups, in the language
    /// chosen at the time of the call.
    /// </summary>
    private static HashSet<string> BenchReasons() =>
    [
        Texts.Common("NotPlayCompete"),
        .. from age in new[] { "before23", "after23" }
           from variant in Enumerable.Range(1, 5)
           select Texts.Common($"NotPlayCompetetiveMessage_{variant}_{age}"),
    ];

    /// <summary>
    /// Gathers the numbers and both rows into one value, so a comparison catches figures that slid
    /// without their innings.
    /// </summary>
    private static (string Innings, string Home, string Away) Columns(LineScore line) =>
        (string.Join(' ', line.Numbers.Select(number => number.Text)), Text(line.Home), Text(line.Away));

    /// <summary>
    /// Entry 0 is the first inning. Call it before opening a board, as the tests here do; the lists
    /// replace the scores the match was played to.
    /// </summary>
    private void SetInnings(List<int> home, List<int> away) => (_battle.HomeClub.Scores, _battle.AwayClub.Scores) = (home, away);
}
