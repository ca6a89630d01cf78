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

    public int Sum(Group players)
    {
        var sum = 0;
        foreach (var player in players)
        {
            sum += get(player);
        }

        return sum;
    }

    public Group FewestFirst(Group players)
    {
        Group sorted = [.. players];
        sorted.StableSortBy(player => get(player));
        return sorted;
    }

    public Group MostFirst(Group players)
    {
        Group sorted = [.. players];
        sorted.StableSortByDescending(player => get(player));
        return sorted;
    }

    /// <summary>Raises negative counts to 0 and returns the units that this made up.</summary>
    public int ClearNegatives(Group players)
    {
        var deficit = 0;
        foreach (var player in players)
        {
            var owed = Math.Max(0, -get(player));
            Add(player, owed);
            deficit += owed;
        }

        return deficit;
    }

    /// <summary>Cuts every count down to its cap, but never below 0, and returns the units cut.</summary>
    public int Cap(Group players, Func<BaseballBattlePlayer, int> capOf) =>
        int.MaxValue - TakeAbove(players, int.MaxValue, capOf);

    /// <summary>Takes up to so many units, in order, from counts above their floor; returns the units not found.</summary>
    public int TakeAbove(Group players, int units, Func<BaseballBattlePlayer, int> floorOf)
    {
        foreach (var player in players)
        {
            var taken = Math.Clamp(get(player) - Math.Max(0, floorOf(player)), 0, units);
            Add(player, -taken);
            units -= taken;
        }

        return units;
    }

    /// <summary>Fills the players up to their caps, in order; returns the units that found no room.</summary>
    public int Fill(Group players, int units, Func<BaseballBattlePlayer, int> capOf)
    {
        for (var i = 0; i < players.Count && units > 0; i++)
        {
            var given = Math.Clamp(capOf(players[i]) - get(players[i]), 0, units);
            Add(players[i], given);
            units -= given;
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
        bool HasRoom(BaseballBattlePlayer player) => step > 0 ? get(player) < limitOf(player) : get(player) > limitOf(player);

        for (var open = players.FindAll(HasRoom); units > 0 && open.Count > 0; units--)
        {
            var player = open[Rng.Range(0, open.Count)];
            Add(player, step);
            if (!HasRoom(player))
            {
                open.Remove(player);
            }
        }
    }

    private void Add(BaseballBattlePlayer player, int units) => set(player, get(player) + units);
}
