/*
 * Paints one ballplayer frame without a depth buffer: `Draw` gives each body part a nearness,
 * sorts them from far to near and lets later parts cover earlier ones. `Ballplayer.Paint` makes an
 * instance for each painting, calls `DrawShadow` first so that the body covers it, then passes
 * `Draw` the finished head picture. The part methods take points from the skeleton, turn them into
 * outlines with the shape helpers and paint them through the shared painter.
 */
using static System.FormattableString;

namespace DiamondYears.Screens;

/// <summary>Paints one frame of a ballplayer: flat, shaded shapes laid over the skeleton from far to near.</summary>
internal sealed partial class BodyArt(Painter painter, Skeleton bones, Viewpoint view, Person person, Uniform uniform, Gear gear)
{
    private static readonly Color s_leather = Color.Hex(0x232A45);

    /// <summary>
    /// Scales the thickness of limbs and trunk, not the length of bones: an elbow of radius 5.8 is
    /// about 5.1 on a teen.
    /// </summary>
    private readonly float _build = person.Age switch { AgeBand.Teen => 0.88f, AgeBand.Young => 0.95f, _ => 1.02f };

    public void DrawShadow()
    {
        // Both points are dropped to height 0, so the shadow stays on the ground when the figure
        // jumps, and stretches from feet to head when it lies down.
        var (feet, head) = (view.Project((bones.RightLeg.End + bones.LeftLeg.End) / 2 * new Vector3(1, 0, 1)),
            view.Project(bones.Head with { Y = 0 }));
        var stride = MathF.Abs(view.Project(bones.RightLeg.End).X - view.Project(bones.LeftLeg.End).X);
        painter.Ellipse((feet + head) / 2, new(26 + MathF.Max(stride, MathF.Abs(feet.X - head.X)) / 2, 9),
            Color.Black.WithAlpha(0.25f));
    }

    public void Draw(string headPicture)
    {
        var trunk = view.Nearness(bones.OnChest(0, 34, 0));
        // With the trunk at 0, a head at -10 after this bias is lifted to 0.5 and covers the
        // trunk, while one at -20 stays behind.
        var head = view.Nearness(bones.Head) + 4;

        // Only a head that is bent well away from the viewer goes behind the shoulders.
        head = head < trunk - 16 ? head : MathF.Max(head, trunk + 0.5f);
        List<(float Nearness, Action Draw)> parts =
        [
            (MathF.Min(head, trunk) - 0.05f, DrawNeck),
            (trunk, DrawTrunk),
            (head, () => DrawHead(headPicture)),
            .. LegParts(trunk),
            .. ArmParts(bones.RightArm, DrawRightHand),
            .. ArmParts(bones.LeftArm, DrawLeftHand),
        ];
        // Sorted by a point 12 along the bat, apart from the hand, so it can pass behind the body
        // on its own.
        if (gear.HasFlag(Gear.Bat))
            parts.Add((view.Nearness(bones.RightArm.End + PropDirection * 12), DrawBat));
        // `OrderBy` keeps equal parts in list order, and the code relies on it: both legs often
        // share one nearness and were listed far knee first. `List.Sort` would not promise that.
        foreach (var part in parts.OrderBy(part => part.Nearness))
            part.Draw();
    }

    // The shirt hangs over the legs, unless a knee is raised in front of it or the figure lies with its feet to the viewer.
    private IEnumerable<(float, Action)> LegParts(float trunk) =>
        new[] { bones.RightLeg, bones.LeftLeg }.OrderBy(leg => view.Nearness(leg.Joint)).Select(leg =>
            (leg.Joint.Y > leg.Root.Y - 8 && view.Nearness(leg.Joint) > trunk + 10 ? trunk + 1 : trunk - 0.1f,
                (Action)(() => DrawLeg(leg))));

    private (float, Action)[] ArmParts(Limb arm, Action drawHand)
    {
        var (upper, lower) = (view.Nearness(Vector3.Lerp(arm.Root, arm.Joint, 0.3f)) + 2,
            view.Nearness(Vector3.Lerp(arm.Joint, arm.End, 0.7f)) + 3);
        // The hand is never farther than the forearm, and on a tie it is drawn later because it is
        // listed later.
        return [(upper, () => DrawUpperArm(arm)), (lower, () => DrawForearm(arm)),
            (MathF.Max(lower, view.Nearness(arm.End) + 12), drawHand)];
    }

    private void DrawUpperArm(Limb arm)
    {
        var cuff = Vector3.Lerp(arm.Root, arm.Joint, 0.68f);
        Shaded(person.Skin, Bone(cuff, 6.4f, arm.Joint, 5.8f));
        Shaded(uniform.Trim, Sleeve(arm.Root, 7, cuff, 7.8f));
        // The jersey stops at 0.56 of the upper arm and the trim beneath at 0.68, which leaves a
        // band of trim as the cuff.
        Shaded(uniform.Jersey, Sleeve(arm.Root, 7.6f, Vector3.Lerp(arm.Root, arm.Joint, 0.56f), 8));
    }

    private void DrawForearm(Limb arm)
    {
        Shaded(person.Skin, Bone(arm.Joint, 5.8f, arm.End, 4.4f));
        var (along, wrist) = (arm.End - arm.Joint, Vector3.Lerp(arm.Joint, arm.End, 0.74f));
        // A wristband between 0.60 and 0.74 of the forearm, slightly thicker than the arm there.
        painter.Polygon(Hull([.. Band(wrist, along, 5.2f), .. Band(wrist - along * 0.14f, along, 5.4f)]), uniform.Trim);
    }

    private void DrawLeg(Limb leg)
    {
        var (toes, cuff) = (bones.Toes(leg), Vector3.Lerp(leg.Joint, leg.End, 0.36f));
        var sock = uniform.Cap ?? uniform.Trim;
        Shaded(sock, Bone(cuff, 6.8f, leg.End, 4.8f));

        var heel = leg.End + Vector3.Normalize(leg.End - leg.Joint) * 1.5f;
        var tip = heel + toes * 12 - Vector3.UnitY;
        // The shoe's shape, lowered by 1.6 and painted first, so that only a rim shows below the
        // shoe as its sole.
        painter.Polygon(Bone(heel - Vector3.UnitY * 1.6f, 6.2f, tip - Vector3.UnitY * 1.6f, 5.2f), Theme.Silver);
        Shaded(s_leather.Lighter(0.06f), Bone(heel, 6.2f, tip, 5.2f));

        // Painted last to cover the top of the sock.
        Shaded(uniform.Pants, Bone(leg.Root, 10.6f, leg.Joint, 8.6f), Bone(leg.Joint, 8.6f, cuff, 7.6f));
    }

    /// <summary>
    /// The same darkened skin as the opening in `DrawShirtFront`, so neck and opening read as one.
    /// </summary>
    private void DrawNeck() =>
        Shaded(person.Skin.Darker(0.1f), Bone(bones.OnChest(0, 46, 0), 7.5f, bones.Head - Vector3.UnitY * 14, 7.5f));

    private void DrawTrunk()
    {
        painter.Polygon(Hull([.. Ring(bones.OnPelvis, 8, 16.4f, 11), .. Ring(bones.OnPelvis, -6, 14, 9)]), uniform.Pants);
        // Overlaps the trousers from 6 to 8 and meets the jersey at 11, leaving no gap at the
        // waist.
        painter.Polygon(Hull([.. Ring(bones.OnPelvis, 6, 17.6f, 12), .. Ring(bones.OnPelvis, 11, 17.4f, 12)]), s_leather);
        Shaded(uniform.Jersey, Hull(
        [
            .. Ring(bones.OnPelvis, 11, 17.8f, 12.4f), .. Ring(bones.OnChest, 36, 21.5f, 14.5f),
            .. Ring(bones.OnChest, 48.5f, 20, 10), .. Ring(bones.OnChest, 53, 9, 6),
        ]));
        if (uniform.Pinstripes)
            DrawPinstripes();

        // Above 0 the chest faces the viewer, below 0 the back does. At 0.4 only the shirt front
        // shows, at 0.8 the small chest number too, at -0.5 the large back number, and at 0 none
        // of them.
        var front = view.Nearness(Vector3.Transform(Vector3.UnitZ, bones.Chest));
        if (front > 0.25f)
            DrawShirtFront();
        if (front > 0.5f)
            DrawNumber(bones.OnChest(-10, 28, 12), 13, front);
        else if (front < -0.3f)
            DrawNumber(bones.OnChest(0, 32, -12), 32, -front);
    }

    private void DrawPinstripes()
    {
        // Fifteen stripes, from 12 to 348 degrees. None falls at 0, where the line down the shirt
        // front runs.
        for (var degrees = 12; degrees < 360; degrees += 24)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // Stripes are painted over the finished jersey, so those on the far side must be
            // skipped or they would show through.
            if (view.Nearness(Vector3.Transform(new(sin, 0, cos), bones.Chest)) > 0.3f)
            {
                Stitch(uniform.Trim.WithAlpha(0.35f), 0.6f, bones.OnPelvis(sin * 17.5f * _build, 11.5f, cos * 12 * _build),
                    bones.OnChest(sin * 21 * _build, 36, cos * 14 * _build),
                    bones.OnChest(sin * 20.5f * _build, 47, cos * 10 * _build));
            }
        }
    }

    private void DrawShirtFront()
    {
        Vector3[] neckline = [bones.OnChest(-7.5f, 54, 1), bones.OnChest(0, 42, 12), bones.OnChest(7.5f, 54, 1)];
        painter.Polygon([.. neckline.Select(view.Project)], person.Skin.Darker(0.1f));
        Stitch(uniform.Trim, 2.6f, neckline);
        // Runs from the point of the neckline down to the belt.
        Stitch(uniform.Trim, 1.8f, neckline[1], bones.OnChest(0, 34, 13), bones.OnPelvis(0, 12, 11));
        painter.Rectangle(view.Project(bones.OnPelvis(0, 8.2f, 11)), new(5, 4), Theme.Gold, 1);
    }

    private void DrawNumber(Vector3 place, float size, float squareness)
    {
        if (uniform.Number is not { } number)
            return;
        var picture = Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><text x="32" y="50" font-family="Roboto" font-size="50"
            font-weight="900" text-anchor="middle" fill="{uniform.Trim}">{number}</text></svg>
            """);
        // Narrows the number as the trunk turns away: at a squareness of 0.5, a size of 32 is 16
        // wide.
        painter.Transformed(view.Project(place), SpineAngle, new(squareness, 1),
            turned => turned.Svg(picture, default, new(size)));
    }

    private void DrawHead(string picture)
    {
        var size = person.Age == AgeBand.Teen ? 93 : 89;
        var facesLeft = view.FacingOf(bones.Pose.Look) < 0;
        // Zero when the face is straight towards the viewer and greatest in profile. The sine
        // changes sign with the side, so a droop of 10 turns the head 20 degrees forward whether
        // it looks right or left.
        var nod = bones.Pose.Droop * 2 * MathF.Sin(float.DegreesToRadians(view.FacingOf(bones.Pose.Look)));
        // Heads are drawn facing right, hence the mirroring, and follow only a quarter of the
        // trunk's lean.
        painter.Transformed(view.Project(bones.Head), SpineAngle * 0.25f - nod, new(facesLeft ? -1 : 1, 1),
            turned => turned.Svg(picture, default, new(size)));
    }

    /// <summary>How far from upright the trunk looks, counter-clockwise.</summary>
    private float SpineAngle
    {
        get
        {
            // The floor of 16 keeps the angle steady when the spine points at the viewer and looks
            // short: (16, 5) gives -45 degrees rather than about -73.
            var spine = view.Project(bones.OnChest(0, Skeleton.Spine, 0)) - view.Project(bones.Pose.Hips);
            return -float.RadiansToDegrees(MathF.Atan2(spine.X, MathF.Max(spine.Y, 16)));
        }
    }
}
