using System.Globalization;

namespace DiamondYears.Sim;

/// <summary>Each member's random share of each of a team's figures. The user's own share, if any, comes last.</summary>
public sealed class Weights
{
    private static readonly string[] BatterNames =
    [
        Batter.AtBats, Batter.Hits, Batter.Runs, Batter.RunsBattedIn, Batter.HomeRuns, Batter.Walks, Batter.Strikeouts,
        Batter.Average, Batter.OnBasePlusSlugging,
    ];

    private static readonly string[] PitcherNames =
    [
        Pitcher.InningsPitched, Pitcher.Hits, Pitcher.Runs, Pitcher.EarnedRuns, Pitcher.Walks, Pitcher.Strikeouts,
        Pitcher.HomeRuns, Pitcher.EarnedRunAverage,
    ];

    private readonly Dictionary<string, float[]> _weight = new(FigureCount);
    private readonly int _largestGroup;

    public Weights(int batterCount, int pitcherCount, PlayerInfo? playerInfo)
    {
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
        InitializeWeights(RoleType.Pitcher, pitcherCount, asPitcher, offset: BatterNames.Length);
    }

    /// <summary>The number of a player's weights: the batting figures, then the pitching figures.</summary>
    public static int FigureCount => GetFieldsCount(RoleType.Batter) + GetFieldsCount(RoleType.Pitcher);

    public bool HasPlayer { get; }

    /// <summary>The shares of a figure; all 0 for a figure that has none.</summary>
    public float[] this[string key]
    {
        get
        {
            if (!_weight.TryGetValue(key, out var shares))
            {
                _weight[key] = shares = new float[_largestGroup];
                GameDebug.Log2Editor($"Weights key {key} is not found in the dictionary. " +
                    $"A new float array has been created, with a length of {shares.Length}.");
            }

            return shares;
        }
    }

    public static int GetFieldsCount(RoleType kind) => NamesOf(kind).Length;

    private static string[] NamesOf(RoleType kind) => kind == RoleType.Pitcher ? PitcherNames : BatterNames;

    private void InitializeWeights(RoleType kind, int count, float[]? playerWeights, int offset)
    {
        var names = NamesOf(kind);
        for (var i = 0; i < names.Length && count > 0; i++)
        {
            var shares = _weight[names[i]] = new float[count];
            if (playerWeights is not null && playerWeights[offset + i] is not (>= 0 and <= 1))
            {
                CrashReport.Error($"2===>Player weight at index {i} is out of bounds.Type is {kind}.Count is {count}." +
                    $"playerWeights is {Spell(playerWeights)}.offset is {offset}.");
                return;
            }

            Deal(shares, playerWeights?[offset + i]);
        }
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

    /// <summary>The names of the batting figures.</summary>
    public static class Batter
    {
        public const string AtBats = "B.AtBats";
        public const string Hits = "B.Hits";
        public const string Runs = "B.Runs";
        public const string RunsBattedIn = "B.RunsBattedIn";
        public const string HomeRuns = "B.HomeRuns";
        public const string Walks = "B.Walks";
        public const string Strikeouts = "B.Strikeouts";
        public const string Average = "B.Average";
        public const string OnBasePlusSlugging = "B.OnBasePlusSlugging";
    }

    /// <summary>The names of the pitching figures.</summary>
    public static class Pitcher
    {
        public const string InningsPitched = "P.InningsPitched";
        public const string Hits = "P.Hits";
        public const string Runs = "P.Runs";
        public const string EarnedRuns = "P.EarnedRuns";
        public const string Walks = "P.Walks";
        public const string Strikeouts = "P.Strikeouts";
        public const string HomeRuns = "P.HomeRuns";
        public const string EarnedRunAverage = "P.EarnedRunAverage";
    }
}
