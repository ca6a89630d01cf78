/*
 * Turns the JSON stage cells of a league into lists of playing days.
 * InitGroupStageAndKnockoutStage has to run first: until then the three stage lists are empty and
 * AllMatchStages is null.
 */
using Newtonsoft.Json;

namespace DiamondYears.Config;

/// <summary>The playing days of a league's season.</summary>
public sealed class RoundConfig : BaseConfig
{
    public int LeagueId { get; set; }
    public string Name { get; set; } = "";
    public int Team { get; set; }
    public string GroupStage { get; set; } = "";
    public string KnockoutStage { get; set; } = "";
    public string KnockoutStageTW { get; set; } = "";

    public List<MatchStage> GroupStages { get; private set; } = [];
    public List<MatchStage> KnockoutStages { get; private set; } = [];
    public List<MatchStage> KnockoutStagesTW { get; private set; } = [];
    public List<MatchStage>? AllMatchStages { get; private set; }

    /// <summary>Parses the three stage cells, each a JSON list.</summary>
    public void InitGroupStageAndKnockoutStage()
    {
        GroupStages = Parse(GroupStage, nameof(GroupStage));
        KnockoutStages = Parse(KnockoutStage, nameof(KnockoutStage));
        KnockoutStagesTW = Parse(KnockoutStageTW, nameof(KnockoutStageTW));
        // Joined on the first call only, in the order group, knockout, TW, without sorting by
        // round or date. It holds the same MatchStage objects as that call's lists.
        AllMatchStages ??= [.. GroupStages, .. KnockoutStages, .. KnockoutStagesTW];
    }

    /// <summary>
    /// An empty cell or a JSON null deserializes to null and throws, naming the column and league;
    /// "[]" is accepted as a stage without days.
    /// </summary>
    private List<MatchStage> Parse(string cell, string column) =>
        JsonConvert.DeserializeObject<List<MatchStage>>(cell)
        ?? throw new JsonSerializationException($"{column} of league {LeagueId} holds no list.");
}

/// <summary>One playing day.</summary>
public sealed class MatchStage
{
    public int Round { get; set; }

    /// <summary>Month and day, as "MM/dd".</summary>
    public string Time { get; set; } = "";
}
