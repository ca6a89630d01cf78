/*
 * Plays careers against the game's leaderboards and checks where a row lands, how rows are ordered
 * and what a bad reply leaves behind. Posts and reads finish in the background, so a test starts
 * one and then waits until the log or RankInfoManager.RankDatas shows the outcome; Read does this
 * for a read that succeeds. The boards and the RankingListReq instance are shared state, so each
 * test creates its game before touching them.
 */
namespace DiamondYears.Tests.Net;

public sealed class LeaderboardTests
{
    private const string Posted = "Add or Update Rank Info Success";
    private const int GlobalClassic = 2011;

    [Theory]
    [InlineData("en-US", LeagueIds.BigBaseballLeague, 1, 2)]
    [InlineData("ko-KR", LeagueIds.BigBaseballLeague, 2, 2)]
    [InlineData("ja-JP", LeagueIds.BigBaseballLeague, 3, 2)]
    [InlineData("ja-JP", GlobalClassic, 0, 0)]
    public void A_title_puts_the_career_on_the_board_of_its_league_and_country(string country, int league, int board, int titles)
    {
        using var game = new CareerFixture(country);
        // Read takes any replaced RankDatas for its answer, so the first boards must have arrived
        // before the test goes on.
        game.WaitFor(() => RankInfoManager.RankDatas.Count > 0);
        // With the id at zero, the non-zero SaveId checked below must have been given after this
        // point.
        game.User.Model.UniID = 0;
        game.User.HonorManager.AddHonor(HonorId.COMMISSIONERS_TROPHY, 2);

        RankingListReq.Instance.SyncLeagueMvpCount(league);
        game.WaitFor(() => game.LogLines.Contains(Posted));
        Read(game);

        var row = Assert.Single(RankInfoManager.RankDatas[board] ?? []);
        Assert.Equal((game.User.Name, game.User.Model.UniID, 1, titles), (row.Name, row.SaveId, row.Rank, row.Champs));
        Assert.NotEqual(0, row.SaveId);
        Assert.Equal(titles, board == 1 ? game.User.Model.DuvChampionCount : game.User.Model.LocalChampionCount);
    }

    [Fact]
    public void A_lower_league_books_its_finals_award_but_has_no_board()
    {
        using var game = new CareerFixture();
        var boards = RankingListReq.Instance;
        boards.StartTimer();
        (boards.canRequest, game.User.Model.isFmvp) = (false, true);

        // A league that is not the club's own leaves the award pending; the club's own league then
        // counts it once and clears the flag.
        boards.SyncLeagueMvpCount(1014);
        Assert.True(game.User.Model.isFmvp);
        boards.SyncLeagueMvpCount(game.Club.LeagueId);
        Assert.Equal((false, 1, false), (game.User.Model.isFmvp, game.User.StatisticsManager.FMvpCount, boards.canRequest));

        boards.SyncLeagueMvpCount(LeagueIds.BigBaseballLeague);
        Assert.True(boards.canRequest);
    }

    [Fact]
    public void Careers_rank_by_titles_then_awards_with_one_row_each_that_outlives_the_run()
    {
        // Ace posts twice under save id 1 and ends at 2 titles and 1 award, which beats 2 titles
        // and 0 awards. Cy's 9 awards cannot make up for having 1 title.
        using var game = new FreshProcess();
        (int SaveId, string Name, int Champs, int Mvp)[] posts =
            [(1, "Ace", 1, 0), (-2, "大谷", 2, 0), (3, "Cy", 1, 9), (1, "Ace", 2, 1)];
        foreach (var (saveId, name, champs, mvp) in posts)
        {
            // The previous post logged the same text, which would end the next wait at once.
            game.ClearLog();
            RankInfoManager.AddOrUpdateRankInfo(new(saveId, RankBoard.TopLeague, name, "icon", "flag", champs, mvp));
            game.WaitFor(() => game.LogLines.Contains(Posted));
        }

        game.Restart();
        Read(game);

        Assert.Equal([0, 3, 0, 0], RankInfoManager.RankDatas.Select(board => board?.Count));
        Assert.Equal(["1 Ace", "2 大谷", "3 Cy"], RankInfoManager.RankDatas[1]?.Select(row => $"{row.Rank} {row.Name}"));
    }

    [Theory]
    [InlineData("<html>", "0 0 0 0")]
    [InlineData("""{"Code":200}""", "")]
    [InlineData("""{"Code":200,"ExtraMap":{"list0":"[{\"name\":\"Ace\"}]","list1":"[","list2":"null"}}""", "1 - - -")]
    public void A_failed_read_keeps_the_old_boards_and_an_unreadable_board_is_missing(string reply, string rowCounts)
    {
        using var game = new FreshProcess();
        using var server = new ScriptedServer();
        // Fills the boards with four empty lists, the "0 0 0 0" that an unreadable reply must
        // leave in place.
        Read(game);
        server.AlwaysAnswer(reply);
        Settings.Set(OnlineSettings.ServerAddressKey, server.Address);

        var before = RankInfoManager.RankDatas;
        RankInfoManager.GetRankInfo();

        // The reply is read on a worker, which logs what it cannot read before the boards reach the main thread.
        game.WaitFor(() => RankInfoManager.RankDatas != before || game.Errors.Any(line => line.StartsWith("HTTP Request Error")));

        Assert.Equal(rowCounts, string.Join(' ', RankInfoManager.RankDatas.Select(board => board?.Count.ToString() ?? "-")));
    }

    [Fact]
    public void The_boards_may_be_read_again_after_an_hour()
    {
        using var game = new FreshProcess();
        var boards = RankingListReq.Instance;
        boards.canRequest = false;
        // Ends any timer already running, so the 3,600 seconds count from StartTimer below.
        boards.StopTimer();

        boards.StartTimer();
        Runtime.Step(3599);
        Assert.False(boards.canRequest);
        Runtime.Step(1);

        Assert.True(boards.canRequest);
    }

    private static void Read(FreshProcess game)
    {
        // A failed read keeps the old list object, so this wait suits only reads that succeed.
        var before = RankInfoManager.RankDatas;
        RankInfoManager.GetRankInfo();
        game.WaitFor(() => RankInfoManager.RankDatas != before);
    }
}
