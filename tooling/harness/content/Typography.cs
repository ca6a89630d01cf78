using System.Text.RegularExpressions;

namespace DiamondYears.Harness;

/// <summary>
/// How each language writes the small things around words: a count after a number, and the dot between the parts of a
/// foreign name.
/// </summary>
internal static partial class Typography
{
    // The words that count something, in the languages that write them small after a number ("2 anos", "14 victoires").
    private static readonly Dictionary<string, HashSet<string>> s_countWords = new()
    {
        ["es-DO"] =
        [
            "año", "años", "victoria", "victorias", "derrota", "derrotas", "ganados", "perdidos", "juego", "juegos",
            "partido", "partidos", "día", "días", "semana", "semanas", "mes", "meses", "temporada", "temporadas",
            "punto", "puntos", "vez", "veces",
        ],
        ["pt-BR"] =
        [
            "ano", "anos", "vitória", "vitórias", "derrota", "derrotas", "jogo", "jogos", "partida", "partidas", "dia",
            "dias", "semana", "semanas", "mês", "meses", "temporada", "temporadas", "ponto", "pontos", "vez", "vezes",
        ],
        ["fr-FR"] =
        [
            "an", "ans", "année", "années", "victoire", "victoires", "défaite", "défaites", "match", "matchs", "jour",
            "jours", "semaine", "semaines", "mois", "saison", "saisons", "point", "points", "fois",
        ],
        ["vi-VN"] = ["năm", "thắng", "thua", "trận", "ngày", "tuần", "tháng", "mùa", "điểm", "lần", "hiệp"],
        ["id"] =
        [
            "tahun", "menang", "kalah", "kemenangan", "kekalahan", "laga", "pertandingan", "hari", "minggu", "bulan",
            "musim", "poin", "kali",
        ],
    };

    /// <summary>The sheets' cells that the game writes after a number of its own, as "14 Wins 11 Losses".</summary>
    public static readonly (string Sheet, string Key)[] WrittenAfterANumber =
    [
        ("cfg_commonText_lang", "Win"), ("cfg_commonText_lang", "Lose"), ("cfg_commonText_lang", "Year"),
    ];

    /// <summary>The count words of <paramref name="text"/> that stand capitalised after a number or a placeholder.</summary>
    public static IEnumerable<string> CapitalCounts(string language, string text)
    {
        if (!s_countWords.TryGetValue(language, out var words))
            return [];

        return AfterANumber().Matches(text)
            .Select(match => match.Groups["word"].Value)
            .Where(word => char.IsUpper(word[0]) && words.Contains(word.ToLowerInvariant()));
    }

    /// <summary>The marks that stand between two parts of a name in <paramref name="text"/>, as the "·" of "泰特·洛克里奇".</summary>
    public static IEnumerable<string> NameSeparators(string text) =>
        NameSeparator().Matches(text).Select(match => match.Value).Distinct();

    [GeneratedRegex(@"(?<![\p{L}\p{N}])(?:\p{N}+|\{[^{}]*\})[ \u00a0](?<word>\p{L}+)")]
    private static partial Regex AfterANumber();

    [GeneratedRegex(@"(?<=\p{L})[・·‧･•](?=\p{L})")]
    private static partial Regex NameSeparator();
}
