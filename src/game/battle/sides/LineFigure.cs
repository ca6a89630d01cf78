using System.Diagnostics;
using System.Runtime.InteropServices;
using Group = System.Collections.Generic.List<DiamondYears.Battles.BaseballBattlePlayer>;

namespace DiamondYears.Battles;

/// <summary>One count of a player's match line, with the ways of moving it about among team-mates.</summary>
internal sealed class LineFigure
{
    public static readonly LineFigure AtBats = new(LineCount.AtBats);
    public static readonly LineFigure Hits = new(LineCount.Hits);
    public static readonly LineFigure Runs = new(LineCount.Runs);
    public static readonly LineFigure HomeRuns = new(LineCount.HomeRuns);
    public static readonly LineFigure RunsBattedIn = new(LineCount.RunsBattedIn);
    public static readonly LineFigure Strikeouts = new(LineCount.Strikeouts);
    public static readonly LineFigure Walks = new(LineCount.Walks);
    public static readonly LineFigure StrikeoutsThrown = new(LineCount.StrikeoutsThrown);
    public static readonly LineFigure HitsAllowed = new(LineCount.HitsAllowed);
    public static readonly LineFigure RunsAllowed = new(LineCount.RunsAllowed);
    public static readonly LineFigure EarnedRuns = new(LineCount.EarnedRuns);
    public static readonly LineFigure WalksAllowed = new(LineCount.WalksAllowed);
    public static readonly LineFigure HomeRunsAllowed = new(LineCount.HomeRunsAllowed);

    private readonly LineCount _count;

    private LineFigure(LineCount count) => _count = count;

    // Scratch lists, one of each for every thread that plays matches; a side's lineup is short, so they stay small.
    [ThreadStatic] private static Group? t_order;
    [ThreadStatic] private static Group? t_open;

    public int Sum(Group players)
    {
        var sum = 0;
        foreach (var player in players)
        {
            sum += Get(player);
        }

        return sum;
    }

    /// <summary>The players by this count, fewest first, equal counts in their order. See <see cref="Ordered"/>.</summary>
    public Group FewestFirst(Group players) => Ordered(players, 1);

    /// <summary>The players by this count, most first, equal counts in their order. See <see cref="Ordered"/>.</summary>
    public Group MostFirst(Group players) => Ordered(players, -1);

    /// <summary>
    /// Writes the places in the list of the players by this count, fewest first, equal counts in their order: the
    /// order of <see cref="FewestFirst"/>, for one who must keep it up to date as the counts change.
    /// </summary>
    public void PlacesFewestFirst(Group players, Span<int> places) => SortPlaces(players, places, 1);

    /// <summary>Raises negative counts to 0 and returns the units that this made up.</summary>
    public int ClearNegatives(Group players)
    {
        var deficit = 0;
        foreach (var player in players)
        {
            var count = Get(player);
            var owed = Math.Max(0, -count);
            if (owed > 0)
            {
                Set(player, count + owed);
                deficit += owed;
            }
        }

        return deficit;
    }

    /// <summary>Cuts every count down to its cap, but never below 0, and returns the units cut.</summary>
    public int Cap<TCap>(Group players, TCap capOf)
        where TCap : struct, IPlayerLimit =>
        int.MaxValue - TakeAbove(players, int.MaxValue, capOf);

    /// <summary>Takes up to so many units, in order, from counts above their floor; returns the units not found.</summary>
    public int TakeAbove<TFloor>(Group players, int units, TFloor floorOf)
        where TFloor : struct, IPlayerLimit
    {
        for (var i = 0; i < players.Count && units > 0; i++)
        {
            var player = players[i];
            var count = Get(player);
            var taken = Math.Clamp(count - Math.Max(0, floorOf.Of(player)), 0, units);
            if (taken > 0)
            {
                Set(player, count - taken);
                units -= taken;
            }
        }

        return units;
    }

    /// <summary>Fills the players up to their caps, in order; returns the units that found no room.</summary>
    public int Fill<TCap>(Group players, int units, TCap capOf)
        where TCap : struct, IPlayerLimit
    {
        for (var i = 0; i < players.Count && units > 0; i++)
        {
            var player = players[i];
            var count = Get(player);
            var given = Math.Clamp(capOf.Of(player) - count, 0, units);
            if (given > 0)
            {
                Set(player, count + given);
                units -= given;
            }
        }

        return units;
    }

    /// <summary>Gives units one by one to random players, for as long as there are any.</summary>
    public void Scatter(Group players, int units) => Scatter(players, units, new Limit(int.MaxValue));

    /// <summary>Gives units one by one to random players below their cap, for as long as there are any.</summary>
    public void Scatter<TCap>(Group players, int units, TCap capOf)
        where TCap : struct, IPlayerLimit
    {
        if (units > 0)
        {
            StepAtRandom(players, units, 1, capOf);
        }
    }

    /// <summary>Takes units one by one from random players who have one, for as long as there are any.</summary>
    public void TakeBack(Group players, int units)
    {
        if (units > 0)
        {
            StepAtRandom(players, units, -1, new Limit(0));
        }
    }

    private void StepAtRandom<TLimit>(Group players, int units, int step, TLimit limitOf)
        where TLimit : struct, IPlayerLimit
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
            Set(player, Get(player) + step);
            if (!HasRoom(player, step, limitOf))
            {
                open.Remove(player);
            }
        }
    }

    private bool HasRoom<TLimit>(BaseballBattlePlayer player, int step, TLimit limitOf)
        where TLimit : struct, IPlayerLimit =>
        step > 0 ? Get(player) < limitOf.Of(player) : Get(player) > limitOf.Of(player);

    /// <summary>
    /// A sorted copy of the players that is handed out again by the next call on the same thread, so whoever asks
    /// for it reads it at once and keeps no hold on it.
    /// </summary>
    private Group Ordered(Group players, int direction)
    {
        // Sorting places in the list rather than the players themselves moves nothing on the heap.
        Span<int> places = stackalloc int[players.Count];
        SortPlaces(players, places, direction);

        var order = t_order ??= [];
        Debug.Assert(!ReferenceEquals(players, order), "An order cannot be sorted into itself.");

        // Every place is written over, so the list is sized at once rather than cleared and added to.
        CollectionsMarshal.SetCount(order, places.Length);
        var ordered = CollectionsMarshal.AsSpan(order);
        for (var i = 0; i < places.Length; i++)
        {
            ordered[i] = players[places[i]];
        }

        return order;
    }

    private void SortPlaces(Group players, Span<int> places, int direction)
    {
        Debug.Assert(places.Length == players.Count, "Every player needs a place.");
        Span<int> keys = stackalloc int[players.Count];
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = i;
            keys[i] = Get(players[i]) * direction;
        }

        StableSort.SortByKeys(places, keys);
    }

    // Every step of every quick match reads and writes these: the count is found by its number in the line.
    private int Get(BaseballBattlePlayer player) => player.Count(_count);

    private void Set(BaseballBattlePlayer player, int value) => player.Count(_count) = value;
}

/// <summary>
/// A cap or a floor on a count of each player. The limits are small structs rather than delegates, so that the loops
/// of <see cref="LineFigure"/> are compiled for each of them and every player's limit is worked out in place.
/// </summary>
internal interface IPlayerLimit
{
    int Of(BaseballBattlePlayer player);
}

/// <summary>The same limit for everyone.</summary>
internal readonly record struct Limit(int Value) : IPlayerLimit
{
    public int Of(BaseballBattlePlayer player) => Value;
}
