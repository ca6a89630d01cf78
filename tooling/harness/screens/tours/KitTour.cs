/*
 * Pictures the interface kit: a page of controls, a standings table, then numbered contact sheets
 * of pictures. The sheets draw on two sources, the samples named by each IPictureFamily and the
 * svg files in the shipped folder. TakeSheets cuts either list into pages, and the pages all pass
 * through Take, which mounts one, photographs it and destroys it. The frame is hidden first, so
 * the pages stand alone.
 */
using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>The kit's pieces, and a contact sheet of every picture family and picture folder.</summary>
public sealed class KitTour : ITour
{
    private const int SheetColumns = 6;
    private const int SheetSize = 54;

    public void Walk(Album album)
    {
        Game.LaunchCareer();
        album.UseLanguage();
        UIController.Instance.HideUIFrame();

        Take(album, "Kit-controls", Controls());
        // The table is kept in a variable because its rows arrive later, through the callback that
        // Take runs once the page is mounted. Ids 103301 to 103324 are looked up, and those
        // without a club are dropped.
        var table = Standings();
        Take(album, "Kit-table", Kit.Page("Table", table, Kit.Footer(Kit.PrimaryButton("Continue", Game.GoHome))), () =>
            table.Show(Enumerable.Range(103301, 24).Select(ClubManager.Instance.GetClub).OfType<Club>()));

        // A folder may or may not end in a slash, so it is trimmed before one is added.
        foreach (var family in Implementations.Create<IPictureFamily>())
            TakeSheets(album, family.GetType().Name, family.Samples.Select(name => $"{family.Folder.TrimEnd('/')}/{name}"));
        // Paths become relative and lose their extension, the form in which Picture is given its
        // name.
        var files = Directory.EnumerateFiles(Resources.ShippedFolder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Resources.ShippedFolder, file), null));
        // Ordinal order keeps each file on the same sheet whatever order the disk lists them in or
        // culture is set.
        TakeSheets(album, "Files", files.Order(StringComparer.Ordinal));
    }

    private static void TakeSheets(Album album, string name, IEnumerable<string> paths)
    {
        // A sheet of 54 is nine rows of six. With 120 paths there are three sheets, of 54, 54 and
        // 12, numbered from 1; with none there is no picture.
        foreach (var (index, sheet) in paths.Chunk(SheetSize).Index())
        {
            var grid = new Grid(SheetColumns, gap: 10).Holding(sheet.Select(path => new Picture(path).High(120)));
            Take(album, $"Pictures-{name}-{index + 1}", Kit.Page(name, grid));
        }
    }

    private static void Take(Album album, string name, Element page, Action? fill = null)
    {
        var canvas = Scenes.Persistent.Add(new Canvas { page });
        // Filling comes after the page joins the scene and before the picture, so content that
        // needs a mounted page still shows.
        fill?.Invoke();
        album.Take(name);
        canvas.Destroy();
    }

    /// <summary>
    /// Each figure is worked out from the last two digits of the club's id, so no season is needed.
    /// Club 103303 is marked as the player's own, with 21 wins, 3 losses and a share of .875. The
    /// line falls after index 7, the eighth row.
    /// </summary>
    private static Table<Club> Standings() => new Table<Club>
    {
        IsOwn = club => club.Id % 100 == 3,
        LineAfter = index => index == 7 ? ("Top 8 go up", Theme.Good) : null,
    }
        .Rank()
        .Picture(club => club.GetClubIcon())
        .Text("Club", club => club.Name)
        .Number(Words.Of("Stat.W"), club => Words.Number(24 - club.Id % 100), bold: true)
        .Number(Words.Of("Stat.L"), club => Words.Number(club.Id % 100))
        .Number("Pct", club => $"{1 - club.Id % 100 / 24.0:.000}", 96)
        .Growing();

    /// <summary>
    /// The sample texts mix scripts, color tags and bold, so one page shows how the kit's text
    /// copes with them. The buttons carry a real action only because they need one; the tour
    /// doesn't press them.
    /// </summary>
    private static Page Controls() => Kit.Page("The kit",
        new Row(gap: 12) { Kit.Counter("money", Kit.Strong("48.2K")), Kit.Counter("diamond", Kit.Strong("10000")), new Spacer(), Kit.IconButton("settings", Game.GoHome) },
        Kit.HeadedCard(Kit.Overline("Next game").Colored(Theme.OnDark), Kit.Body("High School II"),
            new Row { Kit.Stat("Avg", Kit.Numeral(44, ".312")), Kit.Stat("HR", Kit.Numeral(44, "27")), Kit.Stat("RBI", Kit.Numeral(44, "94")) }),
        Kit.Card(
            Kit.Overline("Name"),
            Kit.TextField().Set(field => field.Text = "Mateo Arland"),
            new Tabs(null, "Right-handed", "Left-handed"),
            Kit.Fact("Music", Kit.Switch()),
            Kit.Divider(),
            new Bar { Fill = 0.4f, Preview = 0.7f },
            Kit.Dropdown().Set(list => list.Options = ["日本語 한국어 Tiếng Việt"])),
        Kit.DarkCard(new Row(gap: 16)
        {
            Kit.Badge("document", Theme.Good),
            Kit.Body("The Rams want to talk about a <color=#ffff00>two-year</color> <b>contract</b> before the draft.").Growing(),
            Kit.Tag(Theme.Selected, "SP"),
            Kit.RowButton("View", Game.GoHome),
        }),
        Kit.Footer(Kit.SecondaryButton("Back", Game.GoHome), Kit.PrimaryButton("Create", Game.GoHome)))
        .Headed(subtitle: Kit.Note("Step 1 of 2")).WithBack(Game.GoHome).On(Art.Stadium);
}
