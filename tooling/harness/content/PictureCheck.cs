/*
 * Gathers picture names from the config tables and, by regular expression, from the source text of
 * the screens, then reports each one that does not resolve. Screen text keys found in the same
 * source are looked up in ScreenTexts. ContentCheck.Run calls the steps in order and collects what
 * they report through Expect.
 */
using System.Text.RegularExpressions;
using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Every picture that a table names, and every picture and screen text that the code spells out, exists.</summary>
internal sealed partial class PictureCheck : ContentCheck
{
    /// <summary>
    /// AddPictureFamilies stands first so that it has run before either check asks Pictures.
    /// </summary>
    protected override Action[] Steps => [Launcher.AddPictureFamilies, CheckTables, CheckCode];

    private void CheckTables()
    {
        ExpectPictures(ResPath.NATIONAL_FLAG, Tables.Get<NationalClubConfigTable>().Select(row => row.icon), Resources.Exists);
        ExpectPictures(ResPath.NATIONAL_FLAG,
            LocaleManager.Instance.AllCountryCodeList.Select(LocaleManager.Instance.GetCountryFlag), Resources.Exists);
        ExpectPictures(ResPath.BASEBALL_LEAGUE_ICON_WORLD, Tables.Get<LeagueConfigTable>().Select(row => Words.Digits(row.id)));
        ExpectPictures(ResPath.BASEBALL_HONOR_WORLD_ICON, Tables.Get<HonorConfigTable>().Select(row => row.Icon_en));
        ExpectPictures(ResPath.GAME_EVENT_ICON, Tables.Get<GameEventUserConfigTable>().Select(row => row.Icon));
        ExpectPictures(ResPath.BASEBALL_SKILL_ICON, Tables.Get<SkillTrainConfigTable>().Select(row => row.icon));
        ExpectPictures(ResPath.BASEBALL_TRAINER_ICON, Tables.Get<PersonalTrainerConfigTable>().Select(row => row.icon));
        ExpectPictures(ResPath.ACHIEVEMENT_ICON + "AchievementIcon/",
            Tables.Get<AchievementConfigTable>().Select(row => row.icon));
        ExpectPictures(ResPath.ACHIEVEMENT_ICON + "LootBox/", Tables.Get<LootBoxConfigTable>().Select(row => row.sprite_name));
        ExpectPictures("", IAPConst.medicineDic.Values.Select(medal => medal.icon));
    }

    private void CheckCode()
    {
        var source = Path.Combine(Resources.ShippedFolder, "..", "src", "screens");
        // All sources become one string, so a name used on several screens is checked once per
        // pattern.
        var code = string.Concat(Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        ExpectPictures("UI/Icons/", Named(IconUse(), code));
        ExpectPictures("", Named(PathUse(), code));
        foreach (var key in Named(TextUse(), code))
            Expect(ScreenTexts.Instance.Find(key) is not null, "screen texts", $"no key {key}");
    }

    private static IEnumerable<string> Named(Regex use, string code) =>
        use.Matches(code).Select(match => match.Groups[1].Value).Distinct();

    private void ExpectPictures(string folder, IEnumerable<string> names, Func<string, bool>? exists = null)
    {
        // The folder is joined as it stands and must bring its own slash. Pictures is asked only
        // when no lookup was passed; a false from a given lookup stands.
        foreach (var path in names.Distinct().Select(name => folder + name))
            Expect(exists?.Invoke(path) ?? Pictures.Exists(new(path)), path, "there is no such picture");
    }

    /// <summary>
    /// Only plain literals match: Kit.Icon("bell", 24) yields bell, while a variable or an
    /// interpolated string is passed over.
    /// </summary>
    [GeneratedRegex("""\b(?:Art\.Icon|Kit\.Icon|Kit\.Badge|Kit\.IconButton|Kit\.Counter)\("(\w+)"[,)]""")]
    private static partial Regex IconUse();

    /// <summary>
    /// The path must be the sole argument and must not end in a slash, which leaves out folder
    /// prefixes joined to a name.
    /// </summary>
    [GeneratedRegex("""\("(UI/[\w/]+\w)"\)""")]
    private static partial Regex PathUse();

    [GeneratedRegex("""\b(?:Words\.Of|Texts\.Screen)\("([\w.]+)"[,)]""")]
    private static partial Regex TextUse();
}
