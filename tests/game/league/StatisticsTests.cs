using static DiamondYears.Leagues.StatisticsType;

namespace DiamondYears.Tests.Leagues;

public class StatisticsTests
{
    private readonly BattleStatisticsHelper _season = new();

    [Fact]
    public void An_average_leads_only_after_three_games_and_against_a_rival()
    {
        Add(AVG, 9, 0.3, 0.3, 0.3);
        Add(AVG, 5, 1, 1);
        Assert.Equal(0, _season.GetMaxAVGPlayerId());

        Add(AVG, 7, 0.3, 0.3, 0.3);
        Assert.Equal(7, _season.GetMaxAVGPlayerId());

        Add(AVG, 5, 0.1);
        Assert.Equal([5, 7, 9], _season.GetStarPlayers(null)[0].Select(star => star?.Id));
        Assert.Equal([null, null, null], _season.GetStarPlayers(null)[1]);
    }

    [Fact]
    public void The_lowest_earned_run_average_needs_one_game_and_one_run()
    {
        Add(ERA, 1, 0, 0, 0);
        Add(ERA, 2, 4, 1);
        Add(ERA, 3, 2.4);

        Assert.Equal(3, _season.GetMinERAPlayerId());
    }

    [Fact]
    public void The_best_OPS_settles_the_batting_title_and_the_rookie_award()
    {
        foreach (var (id, average, ops) in new[] { (1, 0.5, 0.7), (2, 0.5, 0.9), (3, 0.5, 0.9), (4, 0.25, 1.5) })
        {
            Add(AVG, id, average, average, average);
            Add(OPS, id, ops);
            Add(ERA, id, id);
        }

        Assert.Equal((2, 4), (_season.GetMaxAVGAndMaxOPSPlayer(), _season.GetMinERAAndMaxOPSPlayerId()));
    }

    [Fact]
    public void A_clubs_rates_are_zero_before_its_first_game_and_on_the_players_scale_after()
    {
        using var world = new LeagueWorld();
        var (batter, pitcher) = (world.Club.Players[0].GetID(), world.Club.Players[1].GetID());
        Assert.Equal(default, _season.GetCurrentClubStatistics(world.Club));

        Add(AtBat, batter, 4, 4);
        Add(SeasonHit, batter, 2);
        Add(OPS, batter, 1, 0.5);
        Add(B_R, batter, 3);
        Add(B_HR, 1, 9);
        Add(InningPitched, pitcher, 6, 3);
        Add(P_ER, pitcher, 2);
        Add(WHIP, pitcher, 1, 2);

        Assert.Equal(new ClubStatistics(0.25, 0.75, 2, 1.5, 3, 0), _season.GetCurrentClubStatistics(world.Club));
    }

    private void Add(int type, int playerId, params double[] values)
    {
        foreach (var value in values) _season.Add(type, playerId, value, isUser: false);
    }
}
