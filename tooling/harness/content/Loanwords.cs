namespace DiamondYears.Harness;

/// <summary>Texts that a language writes as English does: baseball's own terms, and words that the two happen to share.</summary>
internal static class Loanwords
{
    private static readonly string[] s_everywhere = ["Diamond Years", "Atlas", "Nova", "Lv.{0}", "{0}ft", "{0} m", "{0}m"];

    private static readonly Dictionary<string, string[]> s_byLanguage = new()
    {
        ["es-DO"] =
        [
            "Bullpen", "Central", "Chances", "Control", "Extras", "Final", "General", "Hits", "No", "Outs: {0}", "Personal",
            "Plan A", "Plan B", "Playoffs", "Pos", "Roster", "Semifinal", "Sinker", "Slider", "Splitter", "Strikes: {0}",
            "Total", "Triple", "Triple play",
        ],
        ["fr-FR"] =
        [
            "Champion", "Champions", "Chances", "Club", "Coach", "Date", "Double", "Extras", "Fans", "Fortune", "Home runs",
            "Manager", "Place", "Plan A", "Plan B", "Pos", "Prairies", "Score", "Splitter", "Strikeout", "Strikeouts",
            "Total", "Triple", "fans",
        ],
        ["id"] =
        [
            "Bonus", "Bunt", "Changeup", "Curveball", "Cutter", "Forkball", "Four-Seam", "Home Run", "Home run!",
            "Knuckleball", "Save", "Shortstop", "Sinker", "Slider", "Splitter", "Stamina", "Strike!", "Strikeout", "Two-Seam",
        ],
        ["pt-BR"] =
        [
            "Bullpen", "Bunt", "Central", "Chances", "Changeup", "Cutter", "Extras", "Final", "Forkball", "Home run!",
            "Home runs", "Knuckleball", "Outs: {0}", "Play ball!", "Playoffs", "Pos", "Rankings", "Save", "Saves",
            "Semifinal", "Sinker", "Slider", "Splitter", "Strike!", "Strikeout", "Strikeouts", "Strikes: {0}", "Total",
            "Walks",
        ],
        ["vi-VN"] =
        [
            "Changeup", "Cutter", "Forkball", "Home run!", "Knuckleball", "Sinker", "Slider", "Splitter", "Strike!",
            "Strikeout",
        ],
    };

    public static bool Has(string language, string text) =>
        s_everywhere.Contains(text) || s_byLanguage.GetValueOrDefault(language, []).Contains(text);
}
