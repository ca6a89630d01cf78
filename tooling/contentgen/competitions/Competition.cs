namespace DiamondYears.ContentGen;

/// <summary>The tier of a competition, numbered as in cfg_league.</summary>
internal enum Level
{
    Professional = 1,
    College,
    HighSchool,
}

/// <summary>How a competition is played: its pairing rule and the days of its regular season and knockout.</summary>
internal sealed record Format(int Rule, DateOnly[] Rounds, DateOnly[] Knockout);

/// <summary>A league or tournament.</summary>
/// <param name="Key">The key of its name in cfg_league_lang.</param>
/// <param name="Prestige">Multiplies the experience and fans that its matches give.</param>
/// <param name="Crowd">The smallest attendance of a match.</param>
internal sealed record Competition(int Id, string Key, string ShortName, Level Level, double Prestige, int Crowd, Format Format)
{
    /// <summary>The format in a Taiwanese career, where it differs.</summary>
    public Format? Taiwan { get; init; }

    /// <summary>The mean ability of its batters.</summary>
    public int Rating { get; init; }

    /// <summary>The weekly pay at an average club.</summary>
    public int Salary { get; init; }

    public bool IsLeague => Id < 2000;
}
