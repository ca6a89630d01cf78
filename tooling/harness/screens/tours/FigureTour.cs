/*
 * Builds ballplayers in fixed poses and lays them out in grids, one picture per sheet. Walk
 * chooses the clips, times and headings; Posed turns each choice into a dressed figure held at one
 * moment; Take puts the figures on grass and photographs them. The player number passed along only
 * varies face, colors and uniform, so the same number gives the same man on each sheet.
 */
using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Sheets of the ballplayer: close up, from every side, and through each of his moves.</summary>
public sealed class FigureTour : ITour
{
    private static readonly Color s_grass = Color.Hex(0x278A50);

    public void Walk(Album album)
    {
        Game.LaunchCareer();
        UIController.Instance.HideUIFrame();

        Take(album, "closeup", 2,
        [
            new Ballplayer(520).Show("1001"),
            Posed(Moves.Shoulder, 0, 20, 520, 4),
            Posed(Moves.HoldTrophy, 0, Facing.Front, 520, 3),
            Posed(Moves.Stance, 0, Facing.Back, 520, 2),
        ]);
        // Two clips by eight headings make sixteen figures, so in four columns each clip fills two
        // rows. The clip's index is also the player number.
        Take(album, "sides", 4, new[] { Moves.Idle, Moves.Stance }.SelectMany((clip, player) =>
            new[] { 0, 30, 60, 90, 120, 150, 180, 300 }.Select(heading => Posed(clip, 0, heading, 270, player))));
        foreach (var (side, heading) in new[] { ("front", Facing.Front), ("right", Facing.Right), ("back", Facing.Back) })
        {
            // A looping clip is held at its start, and any other at its third key, so a clip that
            // doesn't loop must have at least three keys.
            Take(album, $"moves-{side}", 4, Moves.All.Select((clip, player) =>
                Posed(clip, clip.Loops ? 0 : clip.Keys[2].Time, heading, 170, player)));
        }
        // Six columns match the six keys taken from each clip, so a strip fills one row. A clip
        // with fewer keys would pull the next strip up into its row.
        Take(album, "strips", 6, new[] { (Moves.Pitch, 0), (Moves.Pitch, 90), (Moves.Pitch, 180), (Moves.Swing, 180),
            (Moves.Swing, 90), (Moves.Swing, 0) }
            .SelectMany((strip, player) => strip.Item1.Keys.Take(6)
                .Select(key => Posed(strip.Item1, key.Time, strip.Item2, 160, player))));
    }

    private static Ballplayer Posed(Clip clip, float time, float heading, float height, int player)
    {
        // Player 4, for example, takes the colors of 8 and wears the home uniform, as 4 % 3 is 1.
        // Faces wrap round when the number passes their count, and the last character of the
        // face's id is replaced by 3.
        var colors = ClubColors.Of(player * 2);
        var figure = new Ballplayer(height)
        {
            Person = Person.Of(Portraits.Faces[player % Portraits.Faces.Count].Id[..^1] + "3"),
            Uniform = player % 3 == 1 ? Uniform.Home(colors) : Uniform.Away(colors),
            Heading = heading,
            Gear = clip.Name switch
            {
                "stance" or "swing" => Gear.Batter,
                "shoulder" => Gear.Bat,
                "run" or "slide" => Gear.Helmet,
                "pitch" or "throw" => Gear.Pitcher,
                "liftTrophy" or "holdTrophy" => Gear.Trophy,
                _ => Gear.Glove,
            },
        };
        figure.Hold(clip, time);
        return figure;
    }

    private static void Take(Album album, string name, int columns, IEnumerable<Ballplayer> figures)
    {
        var grid = new Grid(columns, gap: 40) { Padding = 40 }.Holding(figures.Select(figure => new Element { figure }));
        var canvas = Scenes.Persistent.Add(new Canvas { new Box(s_grass) { grid } });
        album.Take($"Figure-{name}");
        // The canvas sits in the persistent scene, so it must be destroyed or it would still be
        // there for the next sheet.
        canvas.Destroy();
    }
}
