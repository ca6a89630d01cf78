/*
 * Checks which highlights and lowlights a player's battle line gives rise to, and how a pitcher's
 * throws are split among his pitch types. A test shapes the line in _user and passes it to
 * Categorize, which wraps it in a UserHighlights and runs a new HighlightManager over it. Other
 * tests read UserHighlights or PitchSpeedSelector directly. xUnit builds a new instance for each
 * test case, so _user and _park start afresh.
 */
namespace DiamondYears.Tests.Battles;

public sealed class HighlightTests : IDisposable
{
    private const int U16WorldCup = 2032;

    private readonly Ballpark _park = new();
    private readonly BaseballBattlePlayer _user = Ballpark.BlankLine();

    public void Dispose() => _park.Dispose();

    [Fact]
    public void A_listed_pitcher_who_never_threw_has_nothing_to_boast_of()
    {
        _user.IsPitcher = true;
        Assert.Empty(Categorize().Highlights);

        // Only the pitch count changes, from 0 to 12, so that count alone tells a pitcher who
        // threw from one who was merely listed.
        _user.totalPitchCount = 12;
        Assert.Equal(3, Categorize().Highlights.Count);
    }

    // Walks and hits per inning, the innings counted by their outs: 5.2 is 5 2/3 and 6.2 is 6 2/3.
    [Theory]
    [InlineData(5.2f, 6, 0, 1.0588, true, false)]
    [InlineData(6.2f, 10, 4, 1.5, false, false)]
    [InlineData(4.1f, 5, 4, 1.1538, false, false)]
    [InlineData(3.0f, 6, 4, 2.0, false, true)]
    public void The_whip_of_a_highlight_divides_by_the_innings_that_the_outs_make(
        float innings, int walksAndHits, int earnedRuns, double whip, bool low, bool high)
    {
        (_user.IsPitcher, _user.totalPitchCount, _user.P_InningsPitched) = (true, 90, innings);
        (_user.P_Hits, _user.P_Walks, _user.P_EarnedRuns, _user.P_EarnedRunAverage) = (walksAndHits - 2, 2, earnedRuns, 4);

        // Two of the walksAndHits are walks and the rest hits. The first case is 4 + 2 = 6 over 17
        // outs: 6 * 3 / 17 = 1.0588.
        var highlights = new UserHighlights(_user, 0, 0, 0);

        Assert.Equal((whip, low, high), (Math.Round(_user.P_WHIP(), 4), highlights.IsLowWhip, highlights.IsHighWHIP));
    }

    [Fact]
    public void Lowlights_show_only_without_a_highlight_and_the_mvp_is_never_thinned_out()
    {
        (_user.IsBatter, _user.B_AtBats, _user.B_Strikeouts) = (true, 4, 3);
        Assert.Equal((0, 3), (Categorize().Highlights.Count, Categorize().Lowlights.Count));

        // The single comes in as an argument while the strikeouts stay on the line, so one
        // highlight is enough to silence all three lowlights.
        Assert.Equal(["Single"], Categorize(singles: 1).Highlights);
        Assert.Empty(Categorize(singles: 1).Lowlights);

        (_user.Mvp, _user.IsPitcher, _user.totalPitchCount) = (true, true, 90);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("MVP", Categorize(singles: 1).Highlights[2]));
    }

    [Fact]
    public void The_user_gets_no_more_hits_of_a_kind_than_his_side_had()
    {
        var side = _park.UserMatch().HomeClub;
        (side.B_Hits, _user.IsBatter, _user.B_Hits) = (1, true, 2);

        // The side's one hit caps the user's two, and what is left counts as a single.
        var highlights = _user.CalculatePlayerPerformance(side, 0);

        Assert.Equal((1, 0, 0), (highlights.Singles, highlights.Doubles, highlights.Triples));
    }

    [Fact]
    public void The_under_16_world_cup_remembers_the_two_best_highlights()
    {
        (_user.IsBatter, _user.B_HomeRuns) = (true, 1);

        var manager = Categorize(singles: 1, U16WorldCup);

        // The record holds display text, best highlight first, so the expected value is built with
        // the same lookup.
        var expected = manager.GetLocalizedString("HomeRun") + "+" + manager.GetLocalizedString("Single");
        Assert.Equal(expected, _park.User.Model.KeyEventRecordsStaticsDic[2]);
    }

    [Fact]
    public void Pitch_types_share_all_the_pitches_and_never_beat_the_speed_of_their_age_group()
    {
        _user.totalPitchCount = 100;
        foreach (var pitchType in _park.User.PitchTypeAbilityManager.PitchTypeAbilityDic.Values)
        {
            // Levels this high bring the first pitch to its top speed in each round, which lets
            // the test expect exact figures.
            pitchType.SetLevelAndExp(200);
        }

        for (var match = 0; match < 100; match++)
        {
            var pitches = PitchSpeedSelector.Allocate(_user, _park.Club.LeagueId);

            Assert.Equal((1, 85, 136), (pitches[0].Id, pitches[0].SpeedMph, pitches[0].SpeedKph));
            Assert.InRange(pitches[0].Count, 50, 69);
            Assert.Equal(100, pitches.Sum(pitch => pitch.Count));
            Assert.All(pitches, pitch => Assert.True(pitch.Count > 0));
        }
    }

    private HighlightManager Categorize(int singles = 0, int leagueId = 0)
    {
        var manager = new HighlightManager();
        manager.CategorizeHighlights(new UserHighlights(_user, singles, 0, 0), leagueId);
        return manager;
    }
}
