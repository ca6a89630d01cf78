using System.Diagnostics;
using Group = System.Collections.Generic.List<DiamondYears.Battles.BaseballBattlePlayer>;

namespace DiamondYears.Battles;

/// <summary>One count of a player's match line, with the ways of moving it about among team-mates.</summary>
internal sealed class LineFigure(Func<BaseballBattlePlayer, int> get, Action<BaseballBattlePlayer, int> set)
{
    public static readonly LineFigure AtBats = new(p => p.B_AtBats, (p, n) => p.B_AtBats = n);
    public static readonly LineFigure Hits = new(p => p.B_Hits, (p, n) => p.B_Hits = n);
    public static readonly LineFigure Runs = new(p => p.B_Runs, (p, n) => p.B_Runs = n);
    public static readonly LineFigure HomeRuns = new(p => p.B_HomeRuns, (p, n) => p.B_HomeRuns = n);
    public static readonly LineFigure RunsBattedIn = new(p => p.B_RunsBattedIn, (p, n) => p.B_RunsBattedIn = n);
    public static readonly LineFigure Strikeouts = new(p => p.B_Strikeouts, (p, n) => p.B_Strikeouts = n);
    public static readonly LineFigure Walks = new(p => p.B_Walks, (p, n) => p.B_Walks = n);
    public static readonly LineFigure StrikeoutsThrown = new(p => p.P_Strikeouts, (p, n) => p.P_Strikeouts = n);
    public static readonly LineFigure HitsAllowed = new(p => p.P_Hits, (p, n) => p.P_Hits = n);
    public static readonly LineFigure RunsAllowed = new(p => p.P_Runs, (p, n) => p.P_Runs = n);
    public static readonly LineFigure EarnedRuns = new(p => p.P_EarnedRuns, (p, n) => p.P_EarnedRuns = n);
    public static readonly LineFigure WalksAllowed = new(p => p.P_Walks, (p, n) => p.P_Walks = n);
    public static readonly LineFigure HomeRunsAllowed = new(p => p.P_HomeRuns, (p, n) => p.P_HomeRuns = n);

    // Scratch lists, one of each for every thread that plays matches; a side's lineup is short, so they stay small.
    [ThreadStatic] private static Group? t_order;
    [ThreadStatic] private static Group? t_open;

    public int Sum(Group players)
    {
        var sum = 0;
        foreach (var player in players)
        {
            sum += get(player);
        }

        return sum;
    }

    /// <summary>The players by this count, fewest first, equal counts in their order. See <see cref="Ordered"/>.</summary>
    public Group FewestFirst(Group players) => Ordered(players, 1);

    /// <summary>The players by this count, most first, equal counts in their order. See <see cref="Ordered"/>.</summary>
    public Group MostFirst(Group players) => Ordered(players, -1);

    /// <summary>Raises negative counts to 0 and returns the units that this made up.</summary>
    public int ClearNegatives(Group players)
    {
        var deficit = 0;
        foreach (var player in players)
        {
            var count = get(player);
            var owed = Math.Max(0, -count);
            if (owed > 0)
            {
                set(player, count + owed);
                deficit += owed;
            }
        }

        return deficit;
    }

    /// <summary>Cuts every count down to its cap, but never below 0, and returns the units cut.</summary>
    public int Cap(Group players, Func<BaseballBattlePlayer, int> capOf) =>
        int.MaxValue - TakeAbove(players, int.MaxValue, capOf);

    /// <summary>Takes up to so many units, in order, from counts above their floor; returns the units not found.</summary>
    public int TakeAbove(Group players, int units, Func<BaseballBattlePlayer, int> floorOf)
    {
        for (var i = 0; i < players.Count && units > 0; i++)
        {
            var player = players[i];
            var count = get(player);
            var taken = Math.Clamp(count - Math.Max(0, floorOf(player)), 0, units);
            if (taken > 0)
            {
                set(player, count - taken);
                units -= taken;
            }
        }

        return units;
    }

    /// <summary>Fills the players up to their caps, in order; returns the units that found no room.</summary>
    public int Fill(Group players, int units, Func<BaseballBattlePlayer, int> capOf)
    {
        for (var i = 0; i < players.Count && units > 0; i++)
        {
            var player = players[i];
            var count = get(player);
            var given = Math.Clamp(capOf(player) - count, 0, units);
            if (given > 0)
            {
                set(player, count + given);
                units -= given;
            }
        }

        return units;
    }

    /// <summary>Gives units one by one to random players below their cap, for as long as there are any.</summary>
    public void Scatter(Group players, int units, Func<BaseballBattlePlayer, int>? capOf = null)
    {
        if (units > 0)
        {
            StepAtRandom(players, units, 1, capOf ?? (_ => int.MaxValue));
        }
    }

    /// <summary>Takes units one by one from random players who have one, for as long as there are any.</summary>
    public void TakeBack(Group players, int units)
    {
        if (units > 0)
        {
            StepAtRandom(players, units, -1, _ => 0);
        }
    }

    private void StepAtRandom(Group players, int units, int step, Func<BaseballBattlePlayer, int> limitOf)
    {
        var open = t_open ??= [];
        open.Clear();
        foreach (var player in players)
        {
            if (HasRoom(player, step, limitOf))
            {
                open.Add(player);
            }
        }

        for (; units > 0 && open.Count > 0; units--)
        {
            var player = open[Rng.Range(0, open.Count)];
            set(player, get(player) + step);
            if (!HasRoom(player, step, limitOf))
            {
                open.Remove(player);
            }
        }
    }

    private bool HasRoom(BaseballBattlePlayer player, int step, Func<BaseballBattlePlayer, int> limitOf) =>
        step > 0 ? get(player) < limitOf(player) : get(player) > limitOf(player);

    /// <summary>
    /// A sorted copy of the players that is handed out again by the next call on the same thread, so whoever asks
    /// for it reads it at once and keeps no hold on it.
    /// </summary>
    private Group Ordered(Group players, int direction)
    {
        // Sorting places in the list rather than the players themselves moves nothing on the heap.
        Span<int> places = stackalloc int[players.Count];
        Span<double> keys = stackalloc double[players.Count];
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = i;
            keys[i] = (double)get(players[i]) * direction;
        }

        StableSort.SortByKeys(places, keys);

        var order = t_order ??= [];
        Debug.Assert(!ReferenceEquals(players, order), "An order cannot be sorted into itself.");
        order.Clear();
        foreach (var place in places)
        {
            order.Add(players[place]);
        }

        return order;
    }
}
