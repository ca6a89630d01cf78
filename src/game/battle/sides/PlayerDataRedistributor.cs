using System.Runtime.InteropServices;
using static DiamondYears.Battles.LineFigure;

namespace DiamondYears.Battles;

/// <summary>
/// Makes the players' lines of a quick match believable: each step caps one count by a rule of the game and
/// moves the excess to team-mates who have room. Units that nobody can take are dropped.
/// </summary>
public static class PlayerDataRedistributor
{
    private const int UsualAtBats = 4;

    [ThreadStatic] private static List<BaseballBattlePlayer>? t_lastFirst;

    public static void RedistributeAtBats(List<BaseballBattlePlayer> batters)
    {
        var surplus = AtBats.Cap(batters, new Limit(UsualAtBats));
        if (surplus > 0)
        {
            var order = AtBats.FewestFirst(batters);
            surplus = AtBats.Fill(order, surplus, new Limit(UsualAtBats));
            AtBats.Fill(order, surplus, new Limit(UsualAtBats + 1));
        }
    }

    /// <summary>Counts every home run as a hit, then brings the hits back to the side's total, none above the at-bats.</summary>
    public static void RedistributeBatterHit(List<BaseballBattlePlayer> batters, int bHits, int totalHomeRuns)
    {
        var deficit = Hits.ClearNegatives(batters);
        foreach (var batter in batters)
        {
            batter.B_Hits += batter.B_HomeRuns;
        }

        var total = Hits.Sum(batters);

        var need = Hits.Cap(batters, new HitCap()) + Math.Max(0, bHits - total);
        if (need > 0)
        {
            need = Hits.Fill(Hits.FewestFirst(batters), need, new HitCap());
        }

        Hits.Scatter(batters, need, new AtBatsOf());

        var tooMany = Math.Max(0, totalHomeRuns) + Math.Max(0, total - bHits);
        if (tooMany > 0)
        {
            Hits.TakeAbove(Hits.MostFirst(batters), tooMany, new HomeRunsOf());
        }

        Hits.TakeBack(batters, deficit);
        TopUpHits(batters, bHits - Hits.Sum(batters));
    }

    public static void RedistributeBatterRuns(List<BaseballBattlePlayer> batters, int bRuns)
    {
        var excess = Runs.Fill(batters, Runs.Cap(batters, new RunCap()), new RunCap());
        while (excess > 0)
        {
            var batter = AnyOf(batters);
            var given = Math.Min(excess, 2 * batter.B_Hits - batter.B_Runs);
            if (given <= 0)
            {
                break;
            }

            batter.B_Runs += given;
            excess -= given;
        }

        Runs.Scatter(batters, excess);
        Runs.TakeBack(batters, Runs.Sum(batters) - bRuns);
    }

    /// <summary>
    /// Leaves nobody with more home runs than runs or hits, and returns the side's home runs after that. A home run is
    /// a hit and a run, and the earlier steps may have taken either away from its hitter.
    /// </summary>
    public static int RedistributeBatterHomeRun(List<BaseballBattlePlayer> batters)
    {
        var excess = HomeRuns.Cap(batters, new HomeRunCap());
        if (excess > 0)
        {
            HomeRuns.Fill(Runs.MostFirst(batters), excess, new OneMoreHomeRun());
        }

        return HomeRuns.Sum(batters);
    }

    /// <summary>A home run drives its hitter in: a batter short of that takes runs batted in from team-mates.</summary>
    public static void RedistributeBatterRbi(List<BaseballBattlePlayer> batters)
    {
        var deficit = RunsBattedIn.ClearNegatives(batters);
        CapAndMove(RunsBattedIn, batters, new RunsBattedInCap(), mostFirst: Hits);
        RunsBattedIn.TakeBack(batters, deficit);

        var owed = 0;
        foreach (var batter in batters)
        {
            var missing = Math.Max(0, batter.B_HomeRuns - batter.B_RunsBattedIn);
            batter.B_RunsBattedIn += missing;
            owed += missing;
        }

        if (owed > 0)
        {
            RunsBattedIn.TakeAbove(RunsBattedIn.MostFirst(batters), owed, new HomeRunsOf());
        }
    }

    /// <summary>Nobody strikes out more often than he made outs at the plate; what fits nowhere is dropped.</summary>
    public static void RedistributeBatterStrikeouts(List<BaseballBattlePlayer> batters)
    {
        var cap = new StrikeoutCap();
        var deficit = Strikeouts.ClearNegatives(batters);
        var order = LastFirst(batters);
        Strikeouts.Scatter(order, Strikeouts.Fill(order, Strikeouts.Cap(order, cap), cap), cap);
        Strikeouts.TakeBack(batters, deficit);
    }

    public static void RedistributeBatterWalks(List<BaseballBattlePlayer> batters)
    {
        var cap = new WalkCap();
        var deficit = Walks.ClearNegatives(batters);
        for (var rest = Walks.Fill(LastFirst(batters), Walks.Cap(batters, cap), cap); rest > 0; rest--)
        {
            var batter = AnyOf(batters);
            batter.B_Walks++;
            batter.B_AtBats++;
        }

        Walks.TakeBack(batters, deficit);
    }

    /// <summary>A batter who never reached base has no OPS.</summary>
    public static void CheckOps(List<BaseballBattlePlayer> batters)
    {
        foreach (var batter in batters)
        {
            if (batter.B_Hits == 0 && batter.B_Walks == 0)
            {
                batter.B_OnBasePlusSlugging = 0;
            }
        }
    }

    public static void RedistributePitcherIP(List<BaseballBattlePlayer> pitchers, int targetTotalInnings)
    {
        var missing = targetTotalInnings;
        foreach (var pitcher in pitchers)
        {
            missing -= WholeInnings(pitcher);
        }

        for (; missing > 0 && pitchers.Count > 0; missing--)
        {
            AnyOf(pitchers).P_InningsPitched++;
        }
    }

    public static void RedistributePitcherStrikeouts(List<BaseballBattlePlayer> pitchers) =>
        CapByWorkload(StrikeoutsThrown, pitchers, new StrikeoutsThrownCap());

    public static void RedistributePitcherHit(List<BaseballBattlePlayer> pitchers, int totalHomeRuns)
    {
        EnsureHitsNotLessThanHomeRunsAndReduceHits(pitchers, totalHomeRuns);
        CapByWorkload(HitsAllowed, pitchers, new HitsAllowedCap());
    }

    public static void RedistributePitcherRuns(List<BaseballBattlePlayer> pitchers) =>
        CapAndMove(RunsAllowed, pitchers, new RunsAllowedCap(), mostFirst: HitsAllowed);

    public static void RedistributePitcherEr(List<BaseballBattlePlayer> pitchers)
    {
        var deficit = EarnedRuns.ClearNegatives(pitchers);
        CapAndMove(EarnedRuns, pitchers, new EarnedRunsCap());
        EarnedRuns.TakeBack(pitchers, deficit);
    }

    public static void RedistributePitcherBB(List<BaseballBattlePlayer> pitchers) =>
        WalksAllowed.TakeBack(pitchers, WalksAllowed.ClearNegatives(pitchers));

    private static void EnsureHitsNotLessThanHomeRunsAndReduceHits(List<BaseballBattlePlayer> pitchers, int totalHomeRuns)
    {
        foreach (var pitcher in pitchers)
        {
            pitcher.P_Hits += pitcher.P_HomeRuns;
        }

        HitsAllowed.TakeAbove(pitchers, Math.Max(0, totalHomeRuns), new HomeRunsAllowedOf());
    }

    // The first missing hit goes to the batter with the fewest, the second to the one then second from the bottom...
    private static void TopUpHits(List<BaseballBattlePlayer> batters, int missing)
    {
        if (missing <= 0)
        {
            return;
        }

        Span<int> fewestFirst = stackalloc int[batters.Count];
        Hits.PlacesFewestFirst(batters, fewestFirst);
        for (var place = 0; missing > 0 && place < fewestFirst.Length; place++)
        {
            var batter = batters[fewestFirst[place]];
            if (batter.B_Hits < batter.B_AtBats)
            {
                batter.B_Hits++;
                missing--;
                MoveUpAfterHit(batters, fewestFirst, place);
            }
        }
    }

    // Keeps the order of places by hits, fewest first and equal hits in lineup order, as sorting it again would: the
    // batter who just got a hit moves up past those who now have fewer, or as many and bat before him.
    private static void MoveUpAfterHit(List<BaseballBattlePlayer> batters, Span<int> fewestFirst, int place)
    {
        var (hitter, hits) = (fewestFirst[place], batters[fewestFirst[place]].B_Hits);
        for (; place + 1 < fewestFirst.Length; place++)
        {
            var next = fewestFirst[place + 1];
            var nextHits = batters[next].B_Hits;
            if (nextHits > hits || (nextHits == hits && next > hitter))
            {
                break;
            }

            fewestFirst[place] = next;
        }

        fewestFirst[place] = hitter;
    }

    private static void CapByWorkload<TCap>(LineFigure figure, List<BaseballBattlePlayer> pitchers, TCap cap)
        where TCap : struct, IPlayerLimit
    {
        var deficit = figure.ClearNegatives(pitchers);
        if (CapAndMove(figure, pitchers, cap))
        {
            figure.TakeBack(pitchers, deficit);
        }
    }

    /// <summary>
    /// Moves what is above the caps to players with room, in order, or with the most of <paramref name="mostFirst"/>
    /// first, then to anyone; false when nothing was above.
    /// </summary>
    private static bool CapAndMove<TCap>(
        LineFigure figure, List<BaseballBattlePlayer> players, TCap cap, LineFigure? mostFirst = null)
        where TCap : struct, IPlayerLimit
    {
        // Each count is cut on its own, so the order matters only to where the excess goes.
        var excess = figure.Cap(players, cap);
        if (excess > 0)
        {
            var order = mostFirst?.MostFirst(players) ?? players;
            figure.Scatter(order, figure.Fill(order, excess, cap));
        }

        return excess > 0;
    }

    // A reversed copy that the next call on the same thread hands out again, so it is read at once and not kept.
    private static List<BaseballBattlePlayer> LastFirst(List<BaseballBattlePlayer> players)
    {
        var reversed = t_lastFirst ??= [];
        CollectionsMarshal.SetCount(reversed, players.Count);
        var lastFirst = CollectionsMarshal.AsSpan(reversed);
        for (var i = 0; i < lastFirst.Length; i++)
        {
            lastFirst[i] = players[^(i + 1)];
        }

        return reversed;
    }

    private static BaseballBattlePlayer AnyOf(List<BaseballBattlePlayer> players) => players[Rng.Range(0, players.Count)];

    private static int WholeInnings(BaseballBattlePlayer pitcher) => (int)pitcher.P_InningsPitched;

    // The caps and floors of the steps above, by the rules of the game.
    private readonly struct HitCap : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer batter) => Math.Min(batter.B_AtBats, batter.B_HomeRuns + batter.B_AtBats / 2);
    }

    private readonly struct AtBatsOf : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer batter) => batter.B_AtBats;
    }

    private readonly struct HomeRunsOf : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer batter) => batter.B_HomeRuns;
    }

    private readonly struct RunCap : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer batter) => batter.B_Hits + (batter.B_HomeRuns > 0 ? 1 : 0);
    }

    private readonly struct HomeRunCap : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer batter) => Math.Min(batter.B_Runs, batter.B_Hits);
    }

    // A batter short of home runs gets at most one of those cut from the others.
    private readonly struct OneMoreHomeRun : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer batter) => Math.Min(new HomeRunCap().Of(batter), batter.B_HomeRuns + 1);
    }

    private readonly struct RunsBattedInCap : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer batter) => 2 * batter.B_Hits;
    }

    private readonly struct StrikeoutCap : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer batter) => batter.B_AtBats - batter.B_Hits;
    }

    private readonly struct WalkCap : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer batter) => batter.B_AtBats - batter.B_Hits - batter.B_Strikeouts;
    }

    private readonly struct StrikeoutsThrownCap : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer pitcher) => 3 * WholeInnings(pitcher);
    }

    private readonly struct HitsAllowedCap : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer pitcher) => 2 * WholeInnings(pitcher) - (WholeInnings(pitcher) >= 3 ? 2 : 0);
    }

    private readonly struct RunsAllowedCap : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer pitcher) => Math.Min(2 * WholeInnings(pitcher), pitcher.P_Hits);
    }

    private readonly struct EarnedRunsCap : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer pitcher) => pitcher.P_Runs;
    }

    private readonly struct HomeRunsAllowedOf : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer pitcher) => pitcher.P_HomeRuns;
    }
}
