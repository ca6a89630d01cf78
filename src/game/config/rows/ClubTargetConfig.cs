namespace DiamondYears.Config;

/// <summary>What the clubs of a league ask of a season.</summary>
public sealed class ClubTargetConfig : BaseConfig
{
    // The table's own dialogue cells are notes for its editors; players read the localized ones.
    internal string _dialogue1 = "";
    internal string _dialogue2 = "";

    public int ClubGrade { get; set; }
    public int LeagueID { get; set; }
    public int LeagueLevel { get; set; }
    public int IsUpgrade { get; set; }
    public int LastRankMin { get; set; }
    public int LastRankMax { get; set; }
    public string TargetContent { get; set; } = "";

    /// <summary>A <see cref="ClubTargetTargetType"/>.</summary>
    public int TargetType { get; set; }

    public int TargetMinRank { get; set; }

    /// <summary>The offset from last season's rank, for a relative target.</summary>
    public int Param { get; set; }

    public string Dialogue1 { get => GetLocalizedDialogue_1(); set => _dialogue1 = value; }
    public string Dialogue2 { get => GetLocalizedDialogue_2(); set => _dialogue2 = value; }

    private bool IsFixedRank => TargetType == ClubTargetTargetType.APPOINT_TARGET_RANK;

    public int GetTargetRank(int lastSeasonRank) => IsFixedRank ? TargetMinRank : lastSeasonRank + Param;

    public string GetTargetContent() => IsFixedRank ? Text($"target_{id}") : TargetContent;

    /// <summary>The target as a minor-league season reports it: the text of the row before this one.</summary>
    public string GetTargetContentInAseriers() => IsFixedRank ? Text($"target_{id - 1}") : TargetContent;

    public string GetLocalizedDialogue_1() => Text($"FirstDialogue_{id}");

    public string GetLocalizedDialogue_2() => Text($"SecondDialogue_{id}");

    private static string Text(string key) => Texts.Get(ConfigTableName.cfg_clubTarget_lang, key);
}
