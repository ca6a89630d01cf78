namespace DiamondYears.Config;

/// <summary>A club, in the default club table or in that of a country.</summary>
public class ClubBaseConfig : BaseConfig
{
    private readonly List<int> list = [];

    public string name { get; set; } = "";
    public string icon { get; set; } = "";

    /// <summary>The league in which the club starts.</summary>
    public int league { get; set; }

    public int country { get; set; }

    /// <summary>Selects the routines that the club drills.</summary>
    public int type { get; set; }

    public int captain { get; set; }
    public int coach { get; set; }
    public int salaryBase { get; set; }
    public double prestige { get; set; }
    public int Grade { get; set; }
    public string Formations { get; set; } = "";
    public string Conference { get; set; } = "";
    public string Region { get; set; } = "";
    public string Group { get; set; } = "";
    public string AbbreviatedName { get; set; } = "";
    public string City { get; set; } = "";

    public List<int> GetFormations() => PackedCell.IntsOnce(list, Formations);

    /// <summary>The city, which only American careers show.</summary>
    public string GetClubCity() => LocaleManager.IsAmerican ? City : "";
}

/// <summary>A nation's team in one tournament.</summary>
public sealed class NationalClubConfig : BaseConfig
{
    private readonly List<int> list = [];

    public string name { get; set; } = "";
    public string full_name { get; set; } = "";
    public string icon { get; set; } = "";
    public int league { get; set; }
    public string group { get; set; } = "";
    public float prestige { get; set; }
    public string CountryCode { get; set; } = "";
    public string Formations { get; set; } = "1|2|3|4|5|6|7";

    public List<int> GetFormations() => PackedCell.IntsOnce(list, Formations);
}

/// <summary>A country.</summary>
public sealed class CountryConfig : BaseConfig
{
    public string name { get; set; } = "";
    public string icon { get; set; } = "";
}
