namespace DiamondYears.ContentGen;

/// <summary>Writes the players of the clubs, and their names as each country knows them.</summary>
internal static class PlayerTables
{
    public static Table[] Make(List<Club> clubs)
    {
        var players = Table.Config("cfg_player", Roster.Header);
        var sheet = Table.Sheet("cfg_players_lang");
        foreach (var club in clubs)
        {
            var english = Roster.ClubNames("american", club.Id);
            Roster.Add(players, club.Id, club.League.Rating, club.Strength, english);
            AddNames(sheet, club, english);
        }
        return [players, sheet];
    }

    // A career reads the column of its country, so one player can be a local boy in every one of them.
    private static void AddNames(Table sheet, Club club, List<string> english)
    {
        var abroad = club.League.Id < Competitions.HomeTopLeague ? "-foreign" : "";

        // Chinese names are still drawn for a club abroad, so that the clubs at home keep the names they have always had.
        var chinese = Local("chinese");
        if (abroad != "")
            chinese = Local("chinese-foreign");
        List<string>[] columns =
        [
            english, chinese, Local($"taiwanese{abroad}"), Local($"japanese{abroad}"), Local($"korean{abroad}"),
            Local("spanish"), english, english, english, english,
        ];
        for (var i = 0; i < Roster.Size; i++)
            sheet.Add([club.Id * 100 + i + 1, .. columns.Select(names => names[i])]);

        List<string> Local(string people) => Roster.ClubNames(people, club.Id);
    }
}
