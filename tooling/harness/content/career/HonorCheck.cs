/*
 * Guards the honor rows that other rules reach by fixed id or by league and condition. Rows checks
 * the whole table and its sheets, NamedRows pins the league and type of the ids in Named, and
 * Competitions checks that each league's title and game MVP can be found. Moving or renumbering a
 * row can therefore fail several steps at once.
 */
using static DiamondYears.Config.ConfigTableName;
using static DiamondYears.Config.HonorConditionType;

namespace DiamondYears.Harness;

/// <summary>The honors that the rules name by id or look up by league and condition.</summary>
internal sealed class HonorCheck : ContentCheck
{
    /// <summary>
    /// The table may grow past this but not shrink below it.
    /// </summary>
    private const int FewestHonors = 108;

    private static readonly (int Id, int League, int Type)[] Named =
    [
        (1, 2011, HonorType.Country), (2, 2011, HonorType.Personal), (5, 2025, HonorType.Country), (8, 2025, HonorType.Personal),
        (9, 2021, HonorType.Country), (12, 2021, HonorType.Personal), (13, 2031, HonorType.Country),
        (16, 2031, HonorType.Personal), (17, 2032, HonorType.Country), (20, 2032, HonorType.Personal),
        (21, 1011, HonorType.Club), (24, 1011, HonorType.Personal), (51, 1021, HonorType.Personal),
        (100, 1013, HonorType.Club), (103, 1013, HonorType.Personal),
    ];

    /// <summary>The condition under which each competition grants its title.</summary>
    private static readonly (int Condition, int[] Leagues)[] Titles =
    [
        (COMMISSIONERS_TROPHY, [1011, 1021, 1022, 1023]), (NATIONAL_CHAMPION, [1012, 1013, 1014, 2033]),
        (REGIONAL_CHAMPION, [1031, 1032, 1033]), (CHAMPION, [2011, 2022, 2023, 2024]),
        (WORLD_CUP_CHAMPION, [2021, 2031, 2032]), (GOLD_MEDAL, [2025]),
    ];

    protected override Action[] Steps => [Rows, NamedRows, Competitions];

    private static HonorConfigTable Honors => Tables.Get<HonorConfigTable>();

    private void Rows()
    {
        // A table of 100 rows is still held to 108, so the missing ones are reported; one of 120
        // rows needs 120 lines in each sheet.
        var count = Math.Max(Honors.Length, FewestHonors);
        ExpectIds(cfg_honorForAll, Honors, Span(1, count));
        ExpectRows(cfg_honorForAll_lang, count);
        ExpectRows(cfg_honorPrefix_lang, count);
        ExpectKeys(cfg_honorForAllWorldMessage_lang, ["Personal"], "Name", "award", "ClubName");
        ExpectKeys(cfg_honorForAllWorldMessage_lang, ["Team"], "award", "ClubName");
        foreach (var row in Honors)
        {
            var isLocal = row.Prefix == GameConst.HONOR_LOCALPROFESSIONAL_NAME;
            // The pattern binds tighter than ==, so this compares two truths and works both ways:
            // rows 100 to 108 must have the local prefix, and no other row may.
            Expect(isLocal == row.id is >= 100 and <= 108, cfg_honorForAll, row, "Prefix", "rows 100 to 108 are the local ones");
            Expect(row.ConditionCount >= 1, cfg_honorForAll, row, "ConditionCount", "0 would count as already won");
            Expect(Tables.Get<LeagueConfigTable>().GetConfigByID(row.League) is not null, cfg_honorForAll, row, "League",
                "is not a league");
        }
    }

    private void NamedRows()
    {
        foreach (var (id, league, type) in Named)
        {
            var row = Honors.Row(id);
            Expect(row.League == league, cfg_honorForAll, row, "League", $"must be {league}");
            Expect(row.Type == type, cfg_honorForAll, row, "Type", $"must be {type}");
        }
    }

    private void Competitions()
    {
        foreach (var (condition, leagues) in Titles)
        {
            foreach (var league in leagues)
            {
                // A league without a champion row gives null, which equals no condition and so is
                // reported too.
                Expect(Honors.GetChampionHonor(league)?.ConditionType == condition, cfg_honorForAll,
                    $"the first row of league {league} named Champion or Gold Medal must have condition {condition}");
            }
        }
        foreach (var league in ClubLeagues)
        {
            // None and two are both faults, since a lookup by league and condition needs a single
            // answer.
            Expect(Honors.Count(row => row.League == league && row.ConditionType == GAME_MVP) == 1, cfg_honorForAll,
                $"league {league} needs exactly one game MVP row");
        }
    }
}
