namespace DiamondYears.Config;

/// <summary>A league or tournament.</summary>
public sealed class LeagueConfig : BaseConfig
{
    private int[]? _roundBattleRuleUsArray;
    private int[]? _roundBattleRuleTwArray;
    private (string? Cell, (int Low, int High) Ends) _spectatorRange;

    /// <summary>A key of the league text sheet.</summary>
    public string Name { get; set; } = "";

    public string ShortName { get; set; } = "";

    /// <summary>A <see cref="LeagueLevel"/>.</summary>
    public int Level { get; set; }

    /// <summary>A <see cref="LeagueType"/>.</summary>
    public int Type { get; set; }

    public string RoundBattleRuleUS { get; set; } = "";
    public string RoundBattleRuleTW { get; set; } = "";

    /// <summary>The home advantage in percent.</summary>
    public int HomeTeamAddRatio { get; set; }

    public double Prestige { get; set; }
    public int SpectatorBase { get; set; }
    public string SpectatorRound { get; set; } = "";
    public int ChampionsLeaguePlaces { get; set; }
    public int CycleTime { get; set; }

    /// <summary>The pairing rules of the standard calendar.</summary>
    public int[] RoundBattleRuleUsArray => _roundBattleRuleUsArray ??= ParseRules(RoundBattleRuleUS, nameof(RoundBattleRuleUS));

    /// <summary>The pairing rules of the Taiwan calendar.</summary>
    public int[] RoundBattleRuleTwArray => _roundBattleRuleTwArray ??= ParseRules(RoundBattleRuleTW, nameof(RoundBattleRuleTW));

    /// <summary>Draws the random part of a match's attendance.</summary>
    public int GetSpectatorRound()
    {
        // Every match of the world draws its crowd, so the cell is read again only when it has changed.
        if (!ReferenceEquals(_spectatorRange.Cell, SpectatorRound))
            _spectatorRange = (SpectatorRound, PackedCell.Range(SpectatorRound));
        return XShake.GetPointBetween(_spectatorRange.Ends.Low, _spectatorRange.Ends.High);
    }

    private static int[] ParseRules(string cell, string column)
    {
        if (!string.IsNullOrEmpty(cell))
            return Array.ConvertAll(cell.Split('|'), ParseRule);

        Log.Warning($"{column} is null or empty.");
        return [];
    }

    private static int ParseRule(string item)
    {
        if (!PackedCell.TryInt(item, out var rule))
            Log.Warning($"Failed to parse '{item}' as an integer.");
        return rule;
    }
}

/// <summary>A named knockout round of a league.</summary>
public sealed class EliminationStageRoundConfig : BaseConfig
{
    public int LeagueId { get; set; }
    public string Name { get; set; } = "";
    public int Round { get; set; }
    public string Date { get; set; } = "";
}

/// <summary>A dated round of a tournament.</summary>
public sealed class ChampionsLeagueRoundConfig : BaseConfig
{
    public int Type { get; set; }
    public string Name { get; set; } = "";
    public int RoundName { get; set; }

    /// <summary>Month and day, as "MMdd".</summary>
    public string Date { get; set; } = "";

    /// <summary>The round's date in the year of the given instant.</summary>
    public long GetTime(long nowTime) => TimeStamp.GetUnixTime(Date + TimeStamp.GetUnixTimeYearString(nowTime));
}

/// <summary>The club grade that suits a range of total ability levels.</summary>
public sealed class MatchClubGradeConfig : BaseConfig
{
    public int MinLevel { get; set; }
    public int MaxLevel { get; set; }
    public int Grade { get; set; }
}

/// <summary>The strength bonus, in percent, of the clubs of one grade.</summary>
public sealed class ClubGrade : BaseConfig
{
    public int BattleAdd { get; set; }
}
