/*
 * Gathers the tables from their makers and writes each as a text file below the content folder,
 * replacing what was there. One list of clubs feeds both the club and the player tables, so their
 * ids agree.
 */
namespace DiamondYears.ContentGen;

/// <summary>Makes the tables of the world. The same lists and seed always give the same files.</summary>
public static class WorldGenerator
{
    public static List<Table> Generate()
    {
        // Must come before the makers, as ClubTables draws its coaches from PeopleNames.
        PeopleNames.Forget();
        var clubs = ClubMaker.Make();
        return
        [
            .. CompetitionTables.Make(),
            PairingRules.Make(),
            .. ClubTables.Make(clubs),
            .. PlayerTables.Make(clubs),
            .. NationalTables.Make(),
            .. AbilityTables.Make(),
            .. LineupTables.Make(),
        ];
    }

    public static void WriteTo(string contentFolder)
    {
        foreach (var table in Generate())
        {
            var file = new FileInfo(Path.Combine(contentFolder, table.Path));
            file.Directory?.Create();
            File.WriteAllText(file.FullName, table.Text);
        }
    }
}
