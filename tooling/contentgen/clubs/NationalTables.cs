namespace DiamondYears.ContentGen;

/// <summary>Writes the national teams and their players. A nation has a separate team in each tournament.</summary>
internal static class NationalTables
{
    private const string AgeGroupField = "en-AU es-PA cs-CZ es-ES ja-JP ko-KR / es-MX nl-NL es-PR zh-TW en-US es-VE";

    // Groups stand between slashes. The rules of the game fix the countries, and name the teams 201119, 202152 and 203140.
    private static readonly Tournament[] Tournaments =
    [
        new(201101, LowestPrestige: 150, "en-AU en-CA zh-CN es-CO es-CU / cs-CZ es-DO en-GB he-IL it-IT"
            + " / ja-JP ko-KR es-MX es-NI nl-NL / es-PA es-PR zh-TW en-US es-VE"),
        new(202145, LowestPrestige: 120, "en-AU es-NI en-GB es-VE ja-JP ko-KR / es-PR zh-CN nl-NL en-ZA en-US zh-TW"),
        new(202557, LowestPrestige: 140, "es-CU he-IL ja-JP ko-KR / es-MX zh-TW en-US es-DO"),
        new(203133, LowestPrestige: 110, AgeGroupField),
        new(203221, LowestPrestige: 105, AgeGroupField),
    ];

    // The player's own team gets a tenth on top in these matches, so the best nations need a real edge.
    private static readonly Dictionary<string, Nation> Nations = new()
    {
        ["en-US"] = new("USA", "United States", "american", 70),
        ["ja-JP"] = new("JPN", "Japan", "japanese-latin", 70),
        ["es-DO"] = new("DOM", "Dominican Republic", "spanish", 60),
        ["es-VE"] = new("VEN", "Venezuela", "spanish", 45),
        ["ko-KR"] = new("KOR", "South Korea", "korean-latin", 40),
        ["es-PR"] = new("PUR", "Puerto Rico", "spanish", 35),
        ["es-MX"] = new("MEX", "Mexico", "spanish", 30),
        ["zh-TW"] = new("TWN", "Taiwan", "taiwanese-latin", 30),
        ["es-CU"] = new("CUB", "Cuba", "spanish", 10),
        ["nl-NL"] = new("NED", "Netherlands", "dutch", 10),
        ["en-CA"] = new("CAN", "Canada", "canadian", 0),
        ["es-PA"] = new("PAN", "Panama", "spanish", -10),
        ["it-IT"] = new("ITA", "Italy", "italian", -10),
        ["es-CO"] = new("COL", "Colombia", "spanish", -15),
        ["en-AU"] = new("AUS", "Australia", "british", -25),
        ["es-NI"] = new("NCA", "Nicaragua", "spanish", -30),
        ["he-IL"] = new("ISR", "Israel", "hebrew", -30),
        ["cs-CZ"] = new("CZE", "Czechia", "czech", -40),
        ["en-GB"] = new("GBR", "Great Britain", "british", -40),
        ["es-ES"] = new("ESP", "Spain", "spanish", -45),
        ["zh-CN"] = new("CHN", "China", "chinese-latin", -50),
        ["en-ZA"] = new("RSA", "South Africa", "south-african", -55),
    };

    public static Table[] Make()
    {
        var teams = Table.Config("cfg_national_clubs", "id,name,full_name,icon,league,group,prestige,CountryCode,Formations");
        var players = Table.Config("cfg_national_players", Roster.Header);
        foreach (var tournament in Tournaments)
            Add(tournament, teams, players);
        return [teams, players];
    }

    private static void Add(Tournament tournament, Table teams, Table players)
    {
        var competition = Competitions.All.Single(competition => competition.Id == tournament.FirstId / 100);
        var field = tournament.Field.Split(" / ")
            .SelectMany((codes, group) => codes.Split(' ').Select(code => (Code: code, Group: (char)('A' + group))))
            .ToList();

        // A player whose country is absent takes over the team of lowest prestige, which is always the first.
        List<string> byPrestige =
            [field[0].Code, .. field.Skip(1).Select(team => team.Code).OrderBy(code => Nations[code].Strength)];
        foreach (var (index, (code, group)) in field.Index())
        {
            var (id, nation) = (tournament.FirstId + index, Nations[code]);
            teams.Add(
                id, nation.ShortName, nation.Name, code[^2..].ToLowerInvariant(), competition.Id, group,
                (tournament.LowestPrestige + byPrestige.IndexOf(code)) / 100m, code, LineupTables.ClubFormations);
            Roster.Add(players, id, competition.Rating, nation.Strength, Roster.Names(nation.People, id));
        }
    }

    /// <param name="LowestPrestige">In hundredths.</param>
    private sealed record Tournament(int FirstId, int LowestPrestige, string Field);

    /// <param name="Strength">Its players' level against the tournament's, in thousandths.</param>
    private sealed record Nation(string ShortName, string Name, string People, int Strength);
}
