/*
 * Draws three squares one behind another and reads pixels back to check what is seen. Two of them
 * are still, and one that may move lies between them. The steps build on each other, so the first
 * move still holds when the camera moves and the colour changes.
 */
namespace DiamondYears.Tests.Toolkit;

public sealed class SpaceTests : ToolkitTest
{
    [Fact]
    public void A_kept_picture_of_still_things_follows_the_camera_and_their_looks_and_keeps_its_place_in_the_order()
    {
        var camera = new Camera();
        // The halves shrink from 1 to 0.2 towards the front, so each square leaves a rim of the
        // one behind it in sight.
        Square far = new(Color.Red, 10, 1) { Still = true }, middle = new(Color.Blue, 9, 0.5f) { Layer = 1 },
            near = new(Color.Green, 8, 0.2f) { Layer = 2, Still = true };
        var world = new Node { far, middle, near };
        Show(new Element { world, new WorldView(world, camera).Sized(750, 1334) });

        Assert.Equal([Color.Green, Color.Blue, Color.Red, Color.Black], Seen((0, 0), (0, 40), (0, 100), (0, 200)));

        // Blue now spans 0.7 to 1.7 in y, which bares red at 40 and covers it at 100.
        middle.Position = new(0, 1.2f, 0);
        Assert.Equal([Color.Green, Color.Red, Color.Blue], Seen((0, 0), (0, 40), (0, 100)));

        // Seen from here, the far square spans -1.5 to 0.5 in x and the near one -0.7 to -0.3.
        camera.Position = new(0.5f, 0, 0);
        Assert.Equal([Color.Red, Color.Black, Color.Green], Seen((0, 100), (90, 100), (-45, 0)));

        far.Color = Color.White;
        Assert.Equal([Color.White, Color.Black], Seen((0, 100), (90, 100)));
    }

    // Each place is looked at in several frames, so that a kept picture is both made and used.
    private static Color[] Seen(params (float X, float Y)[] places)
    {
        var frames = Enumerable.Range(0, 4).Select(_ => places.Select(place => Pilot.ColorAt(new(place.X, place.Y))).ToArray())
            .ToList();
        Assert.All(frames, frame => Assert.Equal(frames[0], frame));
        return frames[^1];
    }

    private sealed class Square(Color color, float depth, float half) : Spatial
    {
        public Color Color { get; set; } = color;

        /// <summary>
        /// Follows the colour: red turned white gains its green part, so this number changes though
        /// nothing moves.
        /// </summary>
        protected override float Look => Color.G + 2 * Color.R;

        private static readonly Vector3[] s_corners = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)];

        protected override void Paint(WorldPainter painter) =>
            painter.Polygon([.. s_corners.Select(corner => Position + corner * half + depth * Vector3.UnitZ)], Color);
    }
}
