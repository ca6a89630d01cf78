using System.Text.RegularExpressions;

namespace DiamondYears.Harness;

/// <summary>
/// Texts that a language writes as English does: baseball's own terms, and words that the two happen to share. And the
/// words that a language must not write, because its baseball writing has a word of its own.
/// </summary>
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
            "Champion", "Champions", "Chances", "Club", "Coach", "Date", "Double", "Extras", "Fans", "Fortune", "Place",
            "Plan A", "Plan B", "Pos", "Prairies", "Score", "Splitter", "Total", "Triple", "fans",
        ],
        ["id"] =
        [
            "Bonus", "Bullpen", "Bunt", "Catcher", "Center Field", "Closer", "Designated Hitter", "First Base", "Home Run",
            "Home run!", "Knuckleball", "Left Field", "Right Field", "Save", "Second Base", "Shortstop", "Splitter", "Stamina",
            "Starting Pitcher", "Strike!", "Strikeout", "Third Base",
        ],
        ["pt-BR"] =
        [
            "Bullpen", "Central", "Chances", "Changeup", "Cutter", "Extras", "Final", "Forkball", "Home run!",
            "Home runs", "Knuckleball", "Outs: {0}", "Play ball!", "Playoffs", "Pos", "Rankings", "Semifinal", "Sinker",
            "Slider", "Splitter", "Strike!", "Strikeout", "Strikeouts", "Strikes: {0}", "Total",
        ],
        ["vi-VN"] = ["Strike!", "Strikeout"],
    };

    // Each word with the one that the language writes in its place. An English word is found whole, in any case and
    // with a plural ending; the others wherever they stand.
    private static readonly Dictionary<string, (string Word, string Instead)[]> s_notWritten = new()
    {
        ["fr-FR"] =
        [
            ("strikeout", "retrait au bâton"), ("home run", "coup de circuit"), ("strike", "prise"),
            ("play-off", "éliminatoires"), ("draft", "repêchage"), ("poule", "groupe"), ("batte", "bâton"),
            ("manager", "gérant"),
        ],
        ["id"] =
        [
            ("angka bersih", "earned run"), ("antarbase", "shortstop"), ("penyelamatan", "save"), ("fastball", "bola cepat"),
            ("four-seam", "bola cepat 4 jahitan"), ("two-seam", "bola cepat 2 jahitan"), ("changeup", "bola lambat"),
            ("slider", "bola geser"), ("curveball", "bola lengkung"), ("curve", "bola lengkung"), ("sinker", "bola menukik"),
            ("cutter", "bola potong"), ("bola belah", "splitter"), ("buku jari", "knuckleball"), ("forkball", "bola garpu"),
        ],
        ["pt-BR"] =
        [
            ("walk", "base por bolas"), ("por strikes", "strikeout"), ("save", "salvamento"), ("bunt", "toque"),
        ],
        ["vi-VN"] =
        [
            ("four-seam", "bóng nhanh 4 đường may"), ("two-seam", "bóng nhanh 2 đường may"),
            ("changeup", "bóng đổi tốc"), ("slider", "bóng trượt"), ("sinker", "bóng chìm"), ("cutter", "bóng cắt"),
            ("splitter", "bóng tách ngón"), ("knuckleball", "bóng không xoáy"), ("forkball", "bóng kẹp ngón"),
            ("điểm tự thua", "điểm thua do tay ném"),
        ],
        ["zh-TW"] = [("傢俬", "家私"), ("賬", "帳"), ("迴歸", "回歸")],
    };

    private static readonly Dictionary<string, (Regex Word, string Instead)[]> s_notWrittenFound = s_notWritten.ToDictionary(
        language => language.Key, language => language.Value.Select(pair => (Found(pair.Word), pair.Instead)).ToArray());

    public static bool Has(string language, string text) =>
        s_everywhere.Contains(text) || s_byLanguage.GetValueOrDefault(language, []).Contains(text);

    /// <summary>The words of <paramref name="text"/> that its language writes otherwise, each with the word to write.</summary>
    public static IEnumerable<(string Word, string Instead)> NotWrittenIn(string language, string text) =>
        s_notWrittenFound.GetValueOrDefault(language, [])
            .Select(pair => (Match: pair.Word.Match(text), pair.Instead))
            .Where(found => found.Match.Success)
            .Select(found => (found.Match.Value, found.Instead));

    private static Regex Found(string word) => word.All(char.IsAscii)
        ? new Regex($@"(?<![\p{{L}}\p{{N}}]){Regex.Escape(word)}(s|es)?(?![\p{{L}}\p{{N}}])", RegexOptions.IgnoreCase)
        : new Regex(Regex.Escape(word), RegexOptions.IgnoreCase);
}
