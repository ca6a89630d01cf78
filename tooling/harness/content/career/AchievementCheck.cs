/*
 * Ties the achievement table to the code that awards it and to the chests that its points open.
 * The ids in AskedFor are compared with the table, each row is then checked by itself, and the
 * points are summed against the chests, whose own rows LootBoxes checks.
 */
using static DiamondYears.Config.ConfigTableName;

namespace DiamondYears.Harness;

/// <summary>The achievements and the chests that their points open.</summary>
internal sealed class AchievementCheck : ContentCheck
{
    private const int Chests = 5;
    private const int PointsPerChest = 60;

    private static readonly int[] AskedFor =
    [
        .. Span(101000, 101017), .. Span(102001, 102009), .. Span(103001, 103003), .. Span(104001, 104005),
        .. Span(105001, 105007), .. Span(106001, 106007), 107003, 107004,
    ];

    protected override Action[] Steps => [Achievements, LootBoxes];

    private void Achievements()
    {
        var rows = Tables.Get<AchievementConfigTable>();
        var keys = Numbered("", rows.Select(row => row.id)).ToList();
        ExpectIds(cfg_achievement, rows, AskedFor);
        ExpectKeys(cfg_achievementTittle_lang, keys);
        ExpectKeys(cfg_achievementDesc_lang, keys, "target");
        foreach (var row in rows)
        {
            Expect(AskedFor.Contains(row.id), cfg_achievement, row, "id", "the game never checks it, so it cannot be earned");
            // The script column is looked up by reflection as a public method name, so renaming a
            // method of AchievementLogic breaks the rows that use it.
            Expect(typeof(AchievementLogic).GetMethod(row.script) is not null, cfg_achievement, row, "script", "is not a script");
            // Integer division drops the last three digits: 101017 / 1000 is 101.
            Expect(row.type == row.id / 1000, cfg_achievement, row, "type", "must be the first three digits of the id");
            Expect(row.target > 0, cfg_achievement, row, "target", "must be above 0");
        }
        // Five chests at 60 points each need 300 points in all.
        Expect(rows.Sum(row => row.point) >= Chests * PointsPerChest, cfg_achievement, "too few points to open the last chest");
    }

    private void LootBoxes()
    {
        ExpectSequence(cfg_lootbox, Tables.Get<LootBoxConfigTable>(), Chests);
        ExpectRows(cfg_lootbox_lang, 2 * Chests);
    }
}
