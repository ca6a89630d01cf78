namespace DiamondYears.ContentGen;

/// <summary>Writes the competitions, their playing days and the grades of their clubs.</summary>
internal static class CompetitionTables
{
    private const int LeagueType = 1001;
    private const int TournamentType = 2001;

    // In percent. Ties already go to the home side more often than not.
    private const int HomeAdvantage = 1;

    public static Table[] Make() => [Leagues(), Rounds(), Grades()];

    private static Table Leagues()
    {
        var table = Table.Config(
            "cfg_league",
            "id,Name,ShortName,Level,Type,RoundBattleRuleUS,RoundBattleRuleTW,HomeTeamAddRatio,Prestige,"
            + "SpectatorBase,SpectatorRound");
        foreach (var c in Competitions.All)
        {
            table.Add(
                c.Id, c.Key, c.ShortName, (int)c.Level, c.IsLeague ? LeagueType : TournamentType, c.Format.Rule,
                (c.Taiwan ?? c.Format).Rule, c.IsLeague ? HomeAdvantage : 0, c.Prestige, c.Crowd, $"0|{c.Crowd / 4}");
        }
        return table;
    }

    private static Table Rounds()
    {
        var table = Table.Config("cfg_round", "id,LeagueId,Name,GroupStage,KnockoutStage,KnockoutStageTW");
        foreach (var (index, c) in Competitions.All.Index())
        {
            table.Add(
                index + 1, c.Id, c.ShortName,
                Stages(c.Format.Rounds), Stages(c.Format.Knockout), Stages((c.Taiwan ?? c.Format).Knockout));
        }
        return table;
    }

    // All clubs of a league share a grade, so a bonus would cancel out.
    private static Table Grades()
    {
        var table = Table.Config("cfg_clubGrade", "id,#league,BattleAdd");
        foreach (var (index, league) in Competitions.Leagues.Index())
            table.Add(index + 1, league.Id, 0);
        return table;
    }

    private static string Stages(DateOnly[] days) =>
        $"[{string.Join(',', days.Select((day, i) => $$"""{"Round":{{i + 1}},"Time":"{{day.Month:D2}}/{{day.Day:D2}}"}"""))}]";
}
