namespace DiamondYears.Config;

/// <summary>A position on the field, with the abilities that a new player of it starts with.</summary>
public sealed class PositionConfig : BaseConfig
{
    private readonly List<int> list = [];

    public string name { get; set; } = "";
    public string abbreviation { get; set; } = "";
    public string des { get; set; } = "";

    /// <summary>1 for pitchers, 2 for batters.</summary>
    public int type { get; set; }

    public int hpConsume { get; set; }
    public string initAbility { get; set; } = "";
    public string initLevels { get; set; } = "";
    public int HurtRatio { get; set; }
    public int YellowCardRatio { get; set; }

    /// <summary>The shirt number of the position.</summary>
    public int Num { get; set; }

    public string initPitchTypeAbility { get; set; } = "";
    public string initPitchTypeLevels { get; set; } = "";

    public List<int> GetInitAbilitys() => PackedCell.IntsOnce(list, initAbility);

    public int[] GetInitialLevels() => Parse(initLevels, "level");

    public int[] GetInitialPitchTypeAbility() => Parse(initPitchTypeAbility, "ability");

    public int[] GetInitialPitchTypeLevels() => Parse(initPitchTypeLevels, "level");

    private static int[] Parse(string cell, string what) => Array.ConvertAll(
        cell.Split('|'),
        item => PackedCell.TryInt(item, out var value) ? value : throw new FormatException($"Invalid {what} format: {item}"));
}

/// <summary>How many players of each position a club takes into a match.</summary>
public sealed class FormationConfig : BaseConfig
{
    private readonly Dictionary<int, int> _formationDictionary = [];

    public string name { get; set; } = "";
    public int backField { get; set; }
    public int midField { get; set; }
    public int forwardField { get; set; }
    public int goalKeeper { get; set; }

    /// <summary>The chance of this formation among those of its club.</summary>
    public int weight { get; set; }

    public string Formation { get; set; } = "";

    /// <summary>The player count by position id, in the order of the cell.</summary>
    public Dictionary<int, int> GetFormation()
    {
        if (_formationDictionary.Count > 0 || Formation.Length == 0)
            return _formationDictionary;

        foreach (var (positionId, count) in PackedCell.Pairs(Formation))
        {
            if (count > 0)
                _formationDictionary.Add(positionId, count);
        }
        return _formationDictionary;
    }

    public int GetPositionCount(int positionId) => GetFormation().GetValueOrDefault(positionId);
}
