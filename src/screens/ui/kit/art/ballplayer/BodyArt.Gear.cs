/*
 * Draws what the ballplayer holds, and the hands that hold it. `Draw` passes the two hand methods
 * to `ArmParts`, which sorts each just after its forearm, and lists the bat as a part of its own.
 * Positions come from the ends of the arms, and the bat's direction from the pose's `Prop`.
 */
namespace DiamondYears.Screens;

internal sealed partial class BodyArt
{
    /// <summary>
    /// Fingers point up and the strap is at the bottom, which is the direction `DrawLeftHand` turns
    /// along the forearm.
    /// </summary>
    private const string GlovePicture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="-20 -20 40 40" stroke-linecap="round">
        <path d="M-8 15Q-17 8-18-3-17-10-11-7L-9-13Q-6-19-1-17 4-20 8-15 14-15 14-9 19-6 16 2 14 12 7 15Z" fill="#A9622B"
          stroke="#6E3A17" stroke-width="1.4"/>
        <ellipse cx="-1" cy="3" rx="8" ry="7.5" fill="#83461C"/>
        <path d="M-1-16V-7M8-14 5-6M14-8 9-2M-11-7-8-1" stroke="#6E3A17" stroke-width="1.3"/>
        <path d="M-7-11Q3-16 13-5" fill="none" stroke="#EFCB92" stroke-width="1.2" stroke-dasharray="2 2.6"/>
        <rect x="-8" y="12" width="16" height="6" rx="2.5" fill="#5A2E12"/></svg>
        """;

    private const string BallPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="20" height="20" viewBox="-10 -10 20 20">
        <circle r="9.4" fill="#fff" stroke="#B9C1D6"/>
        <path d="M-6-7Q-1 0-6 7M6-7Q1 0 6 7" fill="none" stroke="#D7303A" stroke-width="1.4"/></svg>
        """;

    /// <summary>
    /// Drawn 62 wide with its middle 10 above the hand, so the hand falls near y = 10 in the
    /// picture, on the stem between 4 and 18.
    /// </summary>
    private const string TrophyPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="-32 -32 64 64">
        <path d="M-16-23H-26Q-27-6-11-4M16-23H26Q27-6 11-4" fill="none" stroke="#E09A00" stroke-width="4"
          stroke-linejoin="round"/>
        <path d="M-18-29H18Q19 0 4 4V18L11 23H-11L-4 18V4Q-19 0-18-29Z" fill="#FFC226"/>
        <path d="M9-29H18Q19 0 4 4V18L11 23H3L0 3Q10-4 9-29Z" fill="#E9A400"/>
        <path d="M-12-23Q-12-11-8-6" fill="none" stroke="#FFF3C4" stroke-width="3" stroke-linecap="round"/>
        <rect x="-20" y="-31" width="40" height="5" rx="2.5" fill="#FFD65C"/>
        <rect x="-14" y="22" width="28" height="9" rx="2" fill="#5A2E12"/></svg>
        """;

    private static readonly Color s_ash = Color.Hex(0xE2AC5F);

    /// <summary>
    /// The floor under the divisor makes a zero `Prop` give a zero vector instead of NaN.
    /// </summary>
    private Vector3 PropDirection => bones.Pose.Prop / MathF.Max(bones.Pose.Prop.Length(), 0.001f);

    private void DrawRightHand()
    {
        var hand = view.Project(bones.RightArm.End);
        if (gear.HasFlag(Gear.Trophy))
            painter.Svg(TrophyPicture, hand + new Vector2(0, 10), new(62));
        // The fist goes over the trophy's stem but under the ball, so this order makes one look
        // gripped and the other held out.
        DrawFist(bones.RightArm);
        if (gear.HasFlag(Gear.Ball))
            painter.Svg(BallPicture, hand + Forearm(bones.RightArm) * 3.5f, new(10.5f));
    }

    private void DrawLeftHand()
    {
        if (!gear.HasFlag(Gear.Glove))
        {
            DrawFist(bones.LeftArm);
            return;
        }
        var along = Forearm(bones.LeftArm);
        // The angle is 0 for a forearm pointing up and -90 for one pointing right, as positive
        // angles turn counter-clockwise.
        painter.Transformed(view.Project(bones.LeftArm.End) + along * 4, -float.RadiansToDegrees(MathF.Atan2(along.X, along.Y)),
            Vector2.One,
            turned => turned.Svg(GlovePicture, default, new(31)));
    }

    /// <summary>
    /// A bone with both ends in one place comes out as a full circle. The helmet also decides the
    /// hands' colour.
    /// </summary>
    private void DrawFist(Limb arm) =>
        Shaded(gear.HasFlag(Gear.Helmet) ? Uniform.Flannel : person.Skin, Bone(arm.End, 6.2f, arm.End, 6.2f));

    private void DrawBat()
    {
        Vector3 At(float distance) => bones.RightArm.End + PropDirection * distance;
        // Distances run from the hand along the bat: wood from 14 to 72, knob at -17. The grip,
        // from -15 to 16, is painted last to cover the gap and both joins.
        Shaded(s_ash, Bone(At(14), 2.2f, At(48), 5), Bone(At(48), 5, At(72), 5.4f), Bone(At(-17), 3.4f, At(-17), 3.4f));
        painter.Polygon(Bone(At(-15), 2.3f, At(16), 2.5f), s_leather);
    }

    private Vector2 Forearm(Limb arm) => Unit(view.Project(arm.End) - view.Project(arm.Joint));
}
