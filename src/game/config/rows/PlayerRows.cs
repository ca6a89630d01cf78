namespace DiamondYears.Config;

/// <summary>A computer-run player of a club.</summary>
public class PlayerConfig : BaseConfig
{
    private readonly Dictionary<int, int> abilityDic = [];

    public string name { get; set; } = "";
    public int number { get; set; }
    public string icon { get; set; } = "";
    public int club { get; set; }
    public int position { get; set; }

    /// <summary>Batting and throwing hands, such as "L/R".</summary>
    public string hand { get; set; } = "";

    public int overall { get; set; }

    /// <summary>The level of every ability, in id order.</summary>
    public string ability { get; set; } = "";

    /// <summary>The levels, by ability id, of the abilities that the player's position uses.</summary>
    public Dictionary<int, int> GetAbilities()
    {
        if (abilityDic.Count > 0 || ConfigManager.Instance.GetPositionConfigTable()?.Find(position - 1) is not { } row)
            return abilityDic;

        var levels = ability.Split('|');
        foreach (var abilityId in row.GetInitAbilitys())
            abilityDic.Add(abilityId, PackedCell.Int(levels[abilityId - 1]));
        return abilityDic;
    }
}

/// <summary>A computer-run player of a national team.</summary>
public sealed class NationalPlayerConfig : PlayerConfig;

/// <summary>A name for a random player.</summary>
public sealed class NameConfig : BaseConfig
{
    public string firstName { get; set; } = "";
    public string lastName { get; set; } = "";
}

/// <summary>A club's coach.</summary>
public sealed class CoachConfig : BaseConfig
{
    public string name { get; set; } = "";
}

/// <summary>A level of the player's fame, reached by gaining fans.</summary>
public sealed class UserPrestigeConfig : BaseConfig
{
    public string name { get; set; } = "";
    public int totalFans { get; set; }
    public int upFans { get; set; }
    public string weekAddFansRand { get; set; } = "";

    /// <summary>Draws the fans gained in a week.</summary>
    public int GetWeekAddFansRand() => PackedCell.Draw(weekAddFansRand);
}

/// <summary>The draft round that suits a range of levels.</summary>
public sealed class DraftGradeConfig : BaseConfig
{
    public int MinLevel { get; set; }
    public int MaxLevel { get; set; }
    public int Round { get; set; }
}
