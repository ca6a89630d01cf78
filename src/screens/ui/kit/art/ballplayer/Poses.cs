/*
 * Holds the body positions that Moves strings into clips, each put together by a chain of small
 * helpers. Body starts a new pose from hips and angles, and Feet, Hands and Gripping each return a
 * copy with some of its points replaced, so a later call in the chain wins over an earlier one. In
 * the coordinates x grows to the player's right, y upwards and z ahead. AtEase has to stay above
 * the poses derived from it, because static fields are initialised in order.
 */
namespace DiamondYears.Screens;

/// <summary>The key poses of the ballplayer's <see cref="Moves"/>.</summary>
public static class Poses
{
    // Standing about.
    public static readonly Pose AtEase =
        Body(new(0, 84, 0)).Feet(new(17, 7, 0), new(-17, 7, 0)).Hands(new(29, 74, 6), new(-29, 84, 18));
    /// <summary>
    /// The bat's direction is set by hand instead of through Gripping, since only the right hand
    /// holds it and the left hangs free.
    /// </summary>
    public static readonly Pose BatOnShoulder =
        AtEase.Hands(new(20, 108, 24), new(-21, 92, 4)) with { Prop = new(0.5f, 0.68f, -0.55f) };
    public static readonly Pose ArmsUp = AtEase.Hands(new(48, 176, 4), new(-48, 176, 4));
    public static readonly Pose TrophyLow = AtEase.Hands(new(3, 92, 26), new(-9, 84, 24));
    public static readonly Pose TrophyAloft = AtEase.Hands(new(50, 176, 8), new(-42, 132, 18)) with { Tilt = -5 };
    /// <summary>
    /// No feet are given, so they stay where a new Pose puts them.
    /// </summary>
    public static readonly Pose Slump =
        Body(new(0, 82, -3), lean: 16).Hands(new(22, 70, 12), new(-22, 70, 12)) with { Droop = 6 };
    public static readonly Pose Fuming =
        Body(new(0, 80, 0), lean: 8).Feet(new(20, 7, 0), new(-20, 7, 0)).Hands(new(38, 92, 16), new(-38, 92, 16));

    // In the field and on the bases.
    public static readonly Pose Ready =
        Body(new(0, 68, -10), lean: 30).Feet(new(27, 7, 0), new(-27, 7, 0)).Hands(new(20, 68, 34), new(-18, 68, 36));
    public static readonly Pose Squat =
        Body(new(0, 34, -12), lean: 16).Feet(new(24, 7, 0), new(-24, 7, 0)).Hands(new(30, 44, 14), new(-12, 66, 40));
    public static readonly Pose Reach =
        Body(new(0, 83, 0), tilt: 5).Feet(new(20, 7, -6), new(-18, 7, 8)).Hands(new(30, 118, 22), new(-34, 176, 22));
    public static readonly Pose Scoop =
        Body(new(0, 48, -14), lean: 58).Feet(new(30, 7, -4), new(-30, 7, 4)).Hands(new(10, 32, 42), new(-4, 18, 40));
    public static readonly Pose Gather =
        Body(new(0, 80, 0), 15, lean: 8).Feet(new(20, 7, -6), new(-18, 7, 8)).Hands(new(9, 108, 24), new(0, 106, 28));
    /// <summary>
    /// Arms and legs are opposed: the right foot and the left hand are ahead, at 34 and 44, while
    /// the other two trail. Stride mirrors this for the next step.
    /// </summary>
    public static readonly Pose Sprint =
        Body(new(0, 80, 0), twist: 16, lean: 16).Feet(new(8, 20, 34), new(-8, 34, -44))
            .Hands(new(28, 92, -22), new(-16, 122, 44));
    public static readonly Pose Prone =
        Body(new(0, 15, 0), lean: 82).Feet(new(12, 26, -68), new(-12, 12, -76)).Hands(new(24, 10, 88), new(-14, 18, 98));
    /// <summary>
    /// A negative lean tips the body backwards, here with both feet ahead of the hips; Prone has
    /// the opposite sign and its hands ahead.
    /// </summary>
    public static readonly Pose Slide =
        Body(new(0, 15, 0), lean: -42).Feet(new(8, 16, 76), new(-6, 8, 34)).Hands(new(38, 82, -22), new(-36, 10, -44));
    public static readonly Pose Seated =
        Body(new(0, 13, 0), lean: -18).Feet(new(24, 10, 62), new(-24, 10, 58)).Hands(new(34, 8, -24), new(-34, 8, -24));
    public static readonly Pose Push =
        Body(new(0, 72, 0), lean: 30).Feet(new(14, 9, -40), new(-14, 7, 22)).Hands(new(20, 112, 68), new(-20, 112, 68));

    // Pitching and throwing.
    public static readonly Pose Set =
        Body(new(0, 84, 0), 35).Feet(new(12, 7, -8), new(-12, 7, 8)).Hands(new(15, 110, 16), new(10, 110, 23));
    /// <summary>
    /// The hands stay together, only 10 apart, because the ball has not yet left the glove. The
    /// left foot is up at 62 before it strides.
    /// </summary>
    public static readonly Pose LegKick =
        Body(new(3, 84, -6), 65, 10, tilt: 5).Feet(new(12, 7, -8), new(22, 62, 16)).Hands(new(23, 122, -6), new(23, 122, 4));
    /// <summary>
    /// The left foot lands at (-20, 7, 52) and has the same place in Release and FollowThrough.
    /// Change it in all three, or the planted foot will slide during the delivery.
    /// </summary>
    public static readonly Pose Cocked =
        Body(new(0, 66, 14), 40, 22, tilt: 6).Feet(new(16, 7, -24), new(-20, 7, 52)).Hands(new(46, 146, -26), new(-32, 112, 64));
    public static readonly Pose Release =
        Body(new(-4, 64, 26), 0, -18, 24, -14).Feet(new(18, 12, -26), new(-20, 7, 52)).Hands(new(28, 150, 76), new(-38, 84, 48));
    /// <summary>
    /// The throwing hand ends across the body, at x -32, while the hips have moved on from 26 to
    /// 38.
    /// </summary>
    public static readonly Pose FollowThrough =
        Body(new(-8, 70, 38), -22, -28, 48).Feet(new(30, 60, -20), new(-20, 7, 52)).Hands(new(-32, 58, 82), new(-46, 96, 26));

    // Batting.
    public static readonly Pose Stance =
        AtThePlate(new(0, 73, 0), 32, 22, 10).Gripping(new(36, 124, -12), new(0.24f, 0.9f, -0.4f));
    /// <summary>
    /// The turn already unwinds, from 32 to 26, while the twist still grows from 22 to 26.
    /// </summary>
    public static readonly Pose Launch =
        AtThePlate(new(0, 71, 3), 26, 26, 14).Gripping(new(36, 106, -6), new(0.35f, 0.35f, -0.85f));
    /// <summary>
    /// The bat points almost straight along x, to the player's right, where the plate is.
    /// </summary>
    public static readonly Pose Contact = AtThePlate(new(0, 70, 5), 15, 20, 10).Gripping(new(40, 94, 22), new(1, -0.08f, 0.05f));
    public static readonly Pose Extension = AtThePlate(new(0, 72, 6), 0, -12, 6).Gripping(new(2, 110, 54), new(-0.15f, 0.25f, 1));
    /// <summary>
    /// Overrides what AtThePlate gave: the look goes from 50 to 0, and the right foot rises to 12.
    /// </summary>
    public static readonly Pose Finish =
        AtThePlate(new(-2, 76, 6), -12, -45, -3).Gripping(new(-38, 130, 8), new(-0.35f, 0.55f, -0.75f))
            with
        { Look = 0, RightFoot = new(24, 12, -18) };
    /// <summary>
    /// Shows how Gripping places the left hand: (0, 1, 0.3) is normalised to about (0, 0.96, 0.29),
    /// so that hand comes 10 units down the bat, near (10, 98.4, 27.1).
    /// </summary>
    public static readonly Pose Recover = AtThePlate(new(0, 77, 2), 25, -10, 6).Gripping(new(10, 108, 30), new(0, 1, 0.3f));

    /// <summary>
    /// Angles left out are 0. Calls that skip one name the next, as in "lean: 16", because the
    /// order is turn, twist, lean, tilt.
    /// </summary>
    public static Pose Body(Vector3 hips, float turn = 0, float twist = 0, float lean = 0, float tilt = 0) =>
        new() { Hips = hips, Turn = turn, Twist = twist, Lean = lean, Tilt = tilt };

    public static Pose Feet(this Pose pose, Vector3 right, Vector3 left) => pose with { RightFoot = right, LeftFoot = left };

    public static Pose Hands(this Pose pose, Vector3 right, Vector3 left) => pose with { RightHand = right, LeftHand = left };

    /// <summary>Both hands on the bat, the left below the right.</summary>
    public static Pose Gripping(this Pose pose, Vector3 hand, Vector3 direction) =>
        pose.Hands(hand, hand - Vector3.Normalize(direction) * 10) with { Prop = direction };

    /// <summary>
    /// Gives the batting poses one footing, so the feet stay put through a swing unless a pose
    /// overrides them.
    /// </summary>
    private static Pose AtThePlate(Vector3 hips, float turn, float twist, float lean) =>
        Body(hips, turn, twist, lean).Feet(new(27, 7, -20), new(-27, 7, 24)) with { Look = 50 };
}
