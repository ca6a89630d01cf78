/*
 * Holds the text sheets to rules that hold between languages, between sheets and code, and within
 * one language. AllSheets joins the world's sheets to the screens' sheets, and most steps walk it
 * language by language, reading cells through Column and reporting each bad one by sheet, row and
 * language. Listed comes first because LoadedSheets drops whatever did not load, so the later
 * steps cannot notice a sheet that is absent. Untranslated stands apart from the steps: it returns
 * a count and reports nothing itself.
 */
using System.Text.RegularExpressions;
using static DiamondYears.Config.ConfigTableName;

namespace DiamondYears.Harness;

/// <summary>The text sheets of the world and of the screens, and that every sheet is loaded.</summary>
internal sealed partial class SheetCheck : ContentCheck
{
    protected override Action[] Steps =>
        [Listed, WorldNames, ScreenKeys, SameMarksInEveryLanguage, OwnWords, SmallCounts, OneNameSeparator];

    /// <summary>
    /// OfType drops a null as well as a table of another type, so a listed sheet that failed to
    /// load simply vanishes from this sequence. Listed finds it again by comparing names.
    /// </summary>
    private static IEnumerable<LocalizationConfigTable<DictionaryConfig>> LoadedSheets() =>
        LocalizationConfigManager.ListedSheets()
            .Select(LocalizationConfigManager.Instance.Get)
            .OfType<LocalizationConfigTable<DictionaryConfig>>();

    public static IEnumerable<(string Name, DictionaryConfig Texts)> AllSheets() =>
    [
        .. LoadedSheets().Select(sheet => (sheet.Name, sheet.Data)),
        .. ScreenTexts.Instance.Sheets.Select(sheet => (sheet.Name, sheet.Data)),
    ];

    /// <summary>
    /// The cells that still repeat the English. Names and abbreviations may, and so may the words that a language has borrowed.
    /// </summary>
    public static int Untranslated((string Name, DictionaryConfig Texts) sheet)
    {
        if (IsNames(sheet.Name))
            return 0;

        // Cells are paired with the English by row. An equal cell counts only if it has a
        // lowercase letter, so "MVP" passes as an abbreviation, while an unchanged "Player" counts
        // unless Loanwords has it for that language.
        return LocalizationConfig.Languages.Except([English]).Sum(language => Column(sheet.Texts, language)
            .Zip(Column(sheet.Texts, English))
            .Count(cell => cell.First == cell.Second && cell.First.Any(char.IsLower) && !Loanwords.Has(language, cell.First)));
    }

    private void Listed()
    {
        // Expected names come from two sides, the "_lang" fields of ConfigTableName and the listed
        // sheets, so a sheet known to only one side is still reported when it did not load. The
        // field's name is compared, not its value.
        var named = typeof(ConfigTableName).GetFields().Select(field => field.Name).Where(name => name.EndsWith("_lang"));
        var loaded = LoadedSheets().Select(sheet => sheet.Name);
        foreach (var name in named.Union(LocalizationConfigManager.ListedSheets()).Except(loaded))
            Expect(false, name, "is missing, unreadable or not named in localization_files");
    }

    private void WorldNames()
    {
        ExpectKeys(cfg_league_lang, Tables.Get<LeagueConfigTable>().Select(league => league.Name));
        ExpectKeys(cfg_players_lang, Numbered("", Tables.Get<PlayerConfigTable>().Select(player => player.id)));
        ExpectRows(cfg_position_lang, GameConst.PositionAbbreviationType.Length);
        ExpectRows(cfg_ability_lang, GameConst.ABILITY_AMOUNT);
        // SequenceEqual compares order as well as content, so the right keys in another order
        // still fail.
        Expect(Sheet(cfg_ability_lang).Keys.SequenceEqual(SkillIds.Abilities), cfg_ability_lang,
            "the keys must follow the ability ids");
    }

    private void ScreenKeys()
    {
        // The source tree is read from disk beside the shipped folder's parent, so this step needs
        // a checkout; EnumerateFiles throws if the folder is absent.
        var source = Path.Combine(Resources.ShippedFolder, "..", "src");
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            foreach (var key in SpelledOutKey().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
                Expect(ScreenTexts.Instance.Find(key) is not null, Path.GetFileName(file), $"no screen text has the key {key}");
        }
    }

    private void SameMarksInEveryLanguage()
    {
        foreach (var (name, texts) in AllSheets())
        {
            foreach (var language in LocalizationConfig.Languages)
            {
                foreach (var (row, cell) in Column(texts, language).Zip(Column(texts, English)).Index())
                {
                    // Only the marks are compared, with repeats counted. "{0} of {1}" matches
                    // "{1}: {0}", but dropping {0} or writing it twice fails.
                    Expect(MarksOf(cell.First).SequenceEqual(MarksOf(cell.Second)), $"{name} row {row + 1} column {language}",
                        "must have the placeholders and tags of the English text");
                }
            }
        }
    }

    // A language that has its own word for a baseball term writes it everywhere; names may be what they like.
    private void OwnWords()
    {
        foreach (var (name, texts) in AllSheets().Where(sheet => !IsNames(sheet.Name)))
        {
            foreach (var language in LocalizationConfig.Languages)
            {
                foreach (var (row, text) in Column(texts, language).Index())
                {
                    foreach (var (word, instead) in Loanwords.NotWrittenIn(language, text))
                        Expect(false, $"{name} row {row + 1} column {language}", $"writes \"{word}\" for \"{instead}\"");
                }
            }
        }
    }

    // "2 anos", not "2 Anos": in the cells, and in the cells that the game itself writes after a number.
    private void SmallCounts()
    {
        foreach (var (name, texts) in AllSheets())
        {
            foreach (var language in LocalizationConfig.Languages)
            {
                foreach (var (row, text) in Column(texts, language).Index())
                {
                    foreach (var word in Typography.CapitalCounts(language, text))
                        Expect(false, $"{name} row {row + 1} column {language}", $"writes \"{word}\" after a number with a capital");
                }
            }
        }

        foreach (var (sheet, key) in Typography.WrittenAfterANumber)
        {
            foreach (var language in LocalizationConfig.Languages)
            {
                // These cells hold no number themselves, so the loop above cannot catch them.
                // Putting "2 " in front imitates what the game shows: a pt-BR cell "Vitórias"
                // becomes "2 Vitórias" and is reported.
                foreach (var word in Typography.CapitalCounts(language, $"2 {Sheet(sheet)[language, key]}"))
                {
                    Expect(false, $"{sheet} key {key} column {language}",
                        $"writes \"{word}\" with a capital, and the game puts it after a number");
                }
            }
        }
    }

    // A language writes the dot between the parts of a foreign name one way, in the player table as in the stories.
    private void OneNameSeparator()
    {
        foreach (var language in LocalizationConfig.Languages)
        {
            // NameSeparators returns each mark once per cell, so a long story with many dots
            // weighs no more than a single name.
            var cells = AllSheets()
                .SelectMany(sheet => Column(sheet.Texts, language).Index()
                    .Select(cell => (Where: $"{sheet.Name} row {cell.Index + 1} column {language}", cell.Item)))
                .SelectMany(cell => Typography.NameSeparators(cell.Item).Select(mark => (cell.Where, Mark: mark)))
                .ToList();
            // The most frequent mark sets the rule: with 40 cells using "·" and 2 using "・", the 2
            // are reported. With no separators at all the key is null, and the loop below has
            // nothing to visit.
            var usual = cells.CountBy(cell => cell.Mark).OrderByDescending(mark => mark.Value).FirstOrDefault().Key;
            foreach (var (where, mark) in cells.Where(cell => cell.Mark != usual))
                Expect(false, where, $"separates a name with \"{mark}\" where the rest of the language writes \"{usual}\"");
        }
    }

    private static bool IsNames(string sheet) =>
        sheet is cfg_players_lang or cfg_name_lang or cfg_personalTrainer_lang or cfg_socialUserName_lang
            or ScreenTexts.Folder + "/countries";

    /// <summary>
    /// Sorting lets a translation move its marks around without failing the comparison.
    /// </summary>
    private static IEnumerable<string> MarksOf(string text) => Mark().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Yields at most RecordCount cells, and an empty sequence for a language without a column, so
    /// callers can zip and loop without a null test.
    /// </summary>
    private static IEnumerable<string> Column(DictionaryConfig texts, string language) =>
        texts[language]?.Take(texts.RecordCount) ?? [];

    /// <summary>
    /// Matches one brace pair or one tag with nothing nested inside: "&lt;b&gt;{0}&lt;/b&gt;" gives
    /// "&lt;b&gt;", "{0}" and "&lt;/b&gt;".
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>")]
    private static partial Regex Mark();

    /// <summary>
    /// Only a whole literal is matched, closed by a quote and then a bracket or comma. A key joined
    /// from pieces, as in Screen("a" + x), is passed over.
    /// </summary>
    [GeneratedRegex("""Texts\.Screen\("([^"]+)"[,)]""")]
    private static partial Regex SpelledOutKey();
}
