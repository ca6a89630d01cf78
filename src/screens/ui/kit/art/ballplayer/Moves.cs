/*
 * Builds the ballplayer's named animation clips by giving the key poses of Poses their timing,
 * then gathers them in All. Looping clips go through Clip.Cycle with one duration and a row of
 * poses; the others pair each pose with its own time, and may carry signals that mark a moment and
 * name in Then the clip to go on with. Static initialisers run from top to bottom, so a clip used
 * by Then or by All has to be declared above that use, or null would be stored there.
 */
namespace DiamondYears.Screens;

/// <summary>
/// The ballplayer's clips, all for a right-hander, with ahead being where the ball goes to or comes from. A clip of one's own is
/// a few <see cref="Pose"/>s, most easily made from the <see cref="Poses"/> with "with".
/// </summary>
public static class Moves
{
    /// <summary>The signal for the ball leaving the hand.</summary>
    public const string Release = "release";

    /// <summary>The signal for bat or glove meeting the ball.</summary>
    public const string Contact = "contact";

    /// <summary>The signal for a swing being past the ball.</summary>
    public const string SwingEnd = "swingEnd";

    /// <summary>
    /// The clip's own name is "animation", not "idle", so a lookup by name has to use that word.
    /// </summary>
    public static readonly Clip Idle =
        Clip.Cycle("animation", 2.6f, Poses.AtEase, Poses.AtEase.Shifted(-1, -1.6f) with { Tilt = 1.5f });

    public static readonly Clip Ready = Clip.Cycle("ready", 1.3f, Poses.Ready.Shifted(-2, 0), Poses.Ready.Shifted(0, -3),
        Poses.Ready.Shifted(2, 0), Poses.Ready.Shifted(0, -3)) with
    { Mood = Mood.Focused };

    public static readonly Clip Squat =
        Clip.Cycle("squat", 1.6f, Poses.Squat, Poses.Squat.Shifted(0, -2)) with { Mood = Mood.Focused };

    /// <summary>
    /// The passing pose starts from a new Pose and sets only the feet, so hips and hands keep
    /// whatever a new Pose holds.
    /// </summary>
    public static readonly Clip Walk = Stride("walk", 0.95f, Mood.Calm,
        Poses.Body(new(0, 81, 0)).Feet(new(10, 7, 22), new(-10, 10, -22)).Hands(new(27, 76, -14), new(-26, 78, 20)),
        new Pose().Feet(new(10, 7, 0), new(-10, 17, -3)));

    /// <summary>
    /// The passing pose is Sprint with the twist taken out and the hips dropped from 80 to 76; the
    /// lean of 16 is kept from Sprint.
    /// </summary>
    public static readonly Clip Run = Stride("run", 0.52f, Mood.Focused, Poses.Sprint, Poses.Sprint with
    {
        Hips = new(0, 76, 0),
        Twist = 0,
        RightFoot = new(8, 7, -2),
        LeftFoot = new(-9, 42, -16),
        RightHand = new(27, 90, 20),
        LeftHand = new(-27, 90, 14),
    });

    /// <summary>
    /// The signal's 0.16 repeats the time of the Reach key, so the two must be changed together.
    /// The key after it moves 3 down and 3 back, so the arm gives with the ball.
    /// </summary>
    public static readonly Clip Catch =
        new("catch", (0, Poses.Ready), (0.16f, Poses.Reach), (0.26f, Poses.Reach.Shifted(0, -3, -3)), (0.5f, Poses.Gather))
        { Signals = [(0.16f, Contact)], Mood = Mood.Focused };

    public static readonly Clip Scoop =
        new("scoop", (0, Poses.Ready), (0.2f, Poses.Scoop), (0.3f, Poses.Scoop), (0.55f, Poses.Gather))
        { Signals = [(0.2f, Contact)], Mood = Mood.Focused };

    public static readonly Clip Leap = new("leap", (0, Poses.Ready), (0.12f, Poses.Ready.Shifted(0, -8)),
        (0.36f, Poses.Reach.Lifted(42)), (0.6f, Poses.Gather.Shifted(0, -14)), (0.75f, Poses.Gather))
    { Signals = [(0.36f, Contact)], Mood = Mood.Focused };

    /// <summary>
    /// Contact at 0.3 falls between two keys on purpose of timing: 0.08 of the 0.23 from the
    /// airborne pose to the prone one has gone, so the ball is met in flight, not on the ground.
    /// </summary>
    public static readonly Clip Dive = new("dive", (0, Poses.Sprint), (0.22f, Poses.Prone.Lifted(34) with { Lean = 74 }),
        (0.45f, Poses.Prone), (0.7f, Poses.Prone))
    { Signals = [(0.3f, Contact)], Mood = Mood.Focused };

    public static readonly Clip Slide =
        new("slide", (0, Poses.Sprint), (0.22f, Poses.Slide), (0.6f, Poses.Slide.Shifted(0, 0, 3))) { Mood = Mood.Focused };

    public static readonly Clip Push =
        Clip.Cycle("push", 0.5f, Poses.Push, Poses.Push.Shifted(0, -2, 7)) with { Mood = Mood.Angry };

    /// <summary>Knocked over backwards, and left sitting.</summary>
    public static readonly Clip Fall = new("fall", (0, Poses.AtEase), (0.18f, Poses.Slide.Lifted(36)), (0.4f, Poses.Seated),
        (0.7f, Poses.Seated with { Droop = 4 }))
    { Mood = Mood.Sad };

    /// <summary>
    /// The hands are set after Shifted, so 136 is their final height and isn't lowered by the 12.
    /// From there they go up to the raised arms of ArmsUp.
    /// </summary>
    public static readonly Clip Cheer = Clip.Cycle("cheer", 0.7f,
        Poses.ArmsUp.Shifted(0, -12) with { RightHand = new(40, 136, 12), LeftHand = new(-40, 136, 12) },
        Poses.ArmsUp.Lifted(14)) with
    { Mood = Mood.Happy };

    public static readonly Clip Wave = Clip.Cycle("wave", 0.7f,
        Poses.AtEase with { RightHand = new(42, 168, 8) }, Poses.AtEase with { RightHand = new(60, 156, 8), Tilt = 2 }) with
    { Mood = Mood.Happy };

    /// <summary>Goes with <see cref="Gear.Trophy"/>.</summary>
    public static readonly Clip HoldTrophy = Clip.Cycle("holdTrophy", 1.1f, Poses.TrophyAloft,
        Poses.TrophyAloft.Shifted(0, -4) with { Tilt = -3 }) with
    { Mood = Mood.Happy };

    /// <summary>
    /// Ends on TrophyAloft, the first pose of HoldTrophy, so the loop takes over without a jump.
    /// </summary>
    public static readonly Clip LiftTrophy = new("liftTrophy", (0, Poses.TrophyLow), (0.35f, Poses.TrophyLow.Shifted(0, -12)),
        (0.65f, Poses.TrophyAloft.Lifted(8)), (0.85f, Poses.TrophyAloft))
    { Then = HoldTrophy, Mood = Mood.Happy };

    public static readonly Clip Dejected = Clip.Cycle("dejected", 2.4f, Poses.Slump with { Look = -8 },
        Poses.Slump.Shifted(0, -2) with { Look = 8, Droop = 8 }) with
    { Mood = Mood.Sad };

    /// <summary>
    /// Only the first pose has the right foot raised, at 26 instead of 7, so the loop reads as
    /// stamping.
    /// </summary>
    public static readonly Clip Angry = Clip.Cycle("angry", 0.5f, Poses.Fuming with { RightFoot = new(20, 26, 8) },
        Poses.Fuming.Shifted(0, -4)) with
    { Mood = Mood.Angry };

    /// <summary>The pitcher waiting with the ball in his glove.</summary>
    public static readonly Clip Set = Clip.Cycle("set", 2, Poses.Set, Poses.Set.Shifted(0, -1.5f)) with { Mood = Mood.Focused };

    /// <summary>
    /// The release signal shares 0.8 with the Release pose. The last key is Poses.Set, where the
    /// Set clip begins, so the pitcher settles back into waiting.
    /// </summary>
    public static readonly Clip Pitch = new("pitch", (0, Poses.Set), (0.4f, Poses.LegKick), (0.68f, Poses.Cocked),
        (0.8f, Poses.Release), (0.98f, Poses.FollowThrough), (1.15f, Poses.FollowThrough.Shifted(0, 2)), (1.55f, Poses.Set))
    { Signals = [(0.8f, Release)], Then = Set, Mood = Mood.Focused };

    /// <summary>
    /// Starts from Gather, the pose on which Catch, Scoop and Leap end, so a throw can follow them
    /// smoothly.
    /// </summary>
    public static readonly Clip Throw = new("throw", (0, Poses.Gather), (0.16f, Poses.Cocked), (0.26f, Poses.Release),
        (0.42f, Poses.FollowThrough), (0.75f, Poses.Ready))
    { Signals = [(0.26f, Release)], Then = Ready, Mood = Mood.Focused };

    /// <summary>The batter waiting, with the plate on his right.</summary>
    public static readonly Clip Stance = Clip.Cycle("stance", 1.2f, Poses.Stance,
        Poses.Stance.Shifted(0, -2).Gripping(new(36, 122, -14), new(0.4f, 0.9f, -0.3f))) with
    { Mood = Mood.Focused };

    /// <summary>
    /// Contact here is the signal's text, while Poses.Contact is the pose; both belong to 0.12.
    /// SwingEnd at 0.27 comes 0.08 into the 0.10 between Extension and Finish, when the bat is well
    /// past the ball.
    /// </summary>
    public static readonly Clip Swing = new("swing", (0, Poses.Stance), (0.06f, Poses.Launch), (0.12f, Poses.Contact),
        (0.19f, Poses.Extension), (0.29f, Poses.Finish), (0.55f, Poses.Finish.Shifted(0, 1)), (0.72f, Poses.Recover),
        (0.9f, Poses.Stance))
    { Signals = [(0.12f, Contact), (0.27f, SwingEnd)], Then = Stance, Mood = Mood.Focused };

    /// <summary>Standing with the bat on his shoulder.</summary>
    public static readonly Clip Shoulder =
        Clip.Cycle("shoulder", 2.6f, Poses.BatOnShoulder, Poses.BatOnShoulder.Shifted(-1, -1.6f));

    /// <summary>
    /// A new clip has to be added here by hand, and above this property.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } =
    [
        Idle, Shoulder, Ready, Squat, Walk, Run, Catch, Scoop, Leap, Dive, Slide, Push, Fall, Set, Pitch, Throw, Stance, Swing,
        Cheer, Wave, LiftTrophy, HoldTrophy, Dejected, Angry,
    ];

    /// <summary>
    /// Two poses describe one step, and their mirror images supply the step with the other foot.
    /// The order of reaching, passing, mirrored reaching, mirrored passing lets the feet alternate
    /// and the loop close on its first pose.
    /// </summary>
    private static Clip Stride(string name, float seconds, Mood mood, Pose reaching, Pose passing) =>
        Clip.Cycle(name, seconds, reaching, passing, reaching.Mirrored(), passing.Mirrored()) with { Mood = mood };
}
