using System.Globalization;

namespace DiamondYears.Sim;

/// <summary>Each member's random share of each of a team's figures. The user's own share, if any, comes last.</summary>
public sealed class Weights
{
    /// <summary>The number of a player's weights: the batting figures, then the pitching figures.</summary>
    public const int FigureCount = Batter.Count + Pitcher.Count;

    // The figures' names, in the order of their indexes below.
    private static readonly string[] BatterNames =
    [
        "B.AtBats", "B.Hits", "B.Runs", "B.RunsBattedIn", "B.HomeRuns", "B.Walks", "B.Strikeouts", "B.Average",
        "B.OnBasePlusSlugging",
    ];

    private static readonly string[] PitcherNames =
    [
        "P.InningsPitched", "P.Hits", "P.Runs", "P.EarnedRuns", "P.Walks", "P.Strikeouts", "P.HomeRuns",
        "P.EarnedRunAverage",
    ];

    // Each figure's shares. The arrays are kept from one deal to the next, so a deal for a team of the same size
    // allocates nothing; an array handed out is refilled by the next deal.
    private readonly float[]?[] _weight = new float[FigureCount][];

    // Whether the last deal gave the figure its shares.
    private readonly bool[] _dealt = new bool[FigureCount];
    private int _largestGroup;

    /// <summary>Weights with no shares yet, for <see cref="Deal(int, int, PlayerInfo?)"/>.</summary>
    public Weights()
    {
    }

    public Weights(int batterCount, int pitcherCount, PlayerInfo? playerInfo) => Deal(batterCount, pitcherCount, playerInfo);

    public bool HasPlayer { get; private set; }

    /// <summary>The shares of a figure, by its index in <see cref="Batter"/> or <see cref="Pitcher"/>.</summary>
    /// <remarks>All 0 for a figure that has none.</remarks>
    public float[] this[int figure]
    {
        get
        {
            if (!_dealt[figure])
            {
                var shares = Take(figure, _largestGroup);
                Array.Clear(shares);
                GameDebug.Log2Editor($"Weights key {NameOf(figure)} is not found in the dictionary. " +
                    $"A new float array has been created, with a length of {shares.Length}.");
            }

            return _weight[figure]!;
        }
    }

    /// <summary>Draws every member's shares of a team's figures afresh.</summary>
    public void Deal(int batterCount, int pitcherCount, PlayerInfo? playerInfo)
    {
        Array.Clear(_dealt);
        _largestGroup = Math.Max(batterCount, pitcherCount);
        HasPlayer = playerInfo is not null;
        if (playerInfo is not null && playerInfo.Weights.Length != FigureCount)
        {
            CrashReport.Error(
                $"Player weights length ({playerInfo.Weights.Length}) must equal the total number of Batter and Pitcher fields " +
                $"({FigureCount}).PlayerInfo is {playerInfo.Team} ,{playerInfo.Role} ,{Spell(playerInfo.Weights)}");
            return;
        }

        var asBatter = playerInfo is { Role: RoleType.Batter or RoleType.TwoWay } ? playerInfo.Weights : null;
        var asPitcher = playerInfo is { Role: RoleType.Pitcher or RoleType.TwoWay } ? playerInfo.Weights : null;
        InitializeWeights(RoleType.Batter, batterCount, asBatter, offset: 0);
        InitializeWeights(RoleType.Pitcher, pitcherCount, asPitcher, offset: Batter.Count);
    }

    public static int GetFieldsCount(RoleType kind) => NamesOf(kind).Length;

    private static string[] NamesOf(RoleType kind) => kind == RoleType.Pitcher ? PitcherNames : BatterNames;

    private static string NameOf(int figure) =>
        figure < Batter.Count ? BatterNames[figure] : PitcherNames[figure - Batter.Count];

    private void InitializeWeights(RoleType kind, int count, float[]? playerWeights, int offset)
    {
        var names = NamesOf(kind);
        for (var i = 0; i < names.Length && count > 0; i++)
        {
            var shares = Take(offset + i, count);
            if (playerWeights is not null && playerWeights[offset + i] is not (>= 0 and <= 1))
            {
                Array.Clear(shares);
                CrashReport.Error($"2===>Player weight at index {i} is out of bounds.Type is {kind}.Count is {count}." +
                    $"playerWeights is {Spell(playerWeights)}.offset is {offset}.");
                return;
            }

            Deal(shares, playerWeights?[offset + i]);
        }
    }

    // The figure's array of that many shares, as the last deal left it; a deal fills every entry.
    private float[] Take(int figure, int count)
    {
        var shares = _weight[figure];
        if (shares?.Length != count)
        {
            _weight[figure] = shares = new float[count];
        }

        _dealt[figure] = true;
        return shares;
    }

    // Each member takes a random slice of what the ones before him left.
    private static void Deal(float[] shares, float? playerShare)
    {
        shares[0] = Rng.Range(0f, 0.5f);
        var rest = 1 - (playerShare ?? 0) - shares[0];
        for (var member = 1; member < shares.Length - 1; member++)
        {
            shares[member] = Rng.Value * rest;
            rest -= shares[member];
        }

        shares[^1] = playerShare ?? rest;
    }

    private static string Spell(float[] values) =>
        string.Concat(values.Select(value => value.ToString(CultureInfo.InvariantCulture) + ","));

    /// <summary>The indexes of the batting figures, which come first in a player's weights.</summary>
    public static class Batter
    {
        public const int AtBats = 0;
        public const int Hits = 1;
        public const int Runs = 2;
        public const int RunsBattedIn = 3;
        public const int HomeRuns = 4;
        public const int Walks = 5;
        public const int Strikeouts = 6;
        public const int Average = 7;
        public const int OnBasePlusSlugging = 8;
        public const int Count = 9;
    }

    /// <summary>The indexes of the pitching figures, which follow the batting ones.</summary>
    public static class Pitcher
    {
        public const int InningsPitched = Batter.Count;
        public const int Hits = Batter.Count + 1;
        public const int Runs = Batter.Count + 2;
        public const int EarnedRuns = Batter.Count + 3;
        public const int Walks = Batter.Count + 4;
        public const int Strikeouts = Batter.Count + 5;
        public const int HomeRuns = Batter.Count + 6;
        public const int EarnedRunAverage = Batter.Count + 7;
        public const int Count = 8;
    }
}
