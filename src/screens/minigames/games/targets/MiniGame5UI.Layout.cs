/*
 * Lays out the throwing range and connects its parts to the game. The constructor makes the panels
 * that need other members, and Build stacks the rows, guide, ball and thrower, subscribes to the
 * targets' events and teaches the figure its throwing clips. A signal inside the last of those
 * clips is what lets the ball go, so the animation sets the moment of release.
 */
namespace DiamondYears.MiniGames;

public sealed partial class MiniGame5UI
{
    /// <summary>Where the aim arrow is anchored and every throw starts: at the raised hand.</summary>
    public static readonly Vector2 rotateDirectPos = new(0, -330);

    private const float GroundHeight = 1700;

    private static readonly Vector2 targetItemFirstPos = new(0, -40);

    private readonly Mover player = new Mover(height: 260).At(-56, -410);
    private readonly ThrownBall ball = new(38);
    private readonly Picture rotateDirect = new Picture("UI/MiniGames/aim_arrow").Sized(60, 420);
    private readonly Picture firePowImage = new Picture(TargetItem.SpriteOf(TargetType.FirePow)) { FillFrom = FillFrom.Radial };
    /// <summary>
    /// One card for each TargetType, so a new type also needs a sprite and a text under its name.
    /// </summary>
    private readonly TipCard[] _GuideTextList =
        [.. Enum.GetValues<TargetType>().Select(type => new TipCard(TargetItem.SpriteOf(type), $"Targets.{type}"))];

    private readonly Element _firePower, guide;
    private readonly RulesCard _TipsPanel;

    /// <summary>
    /// These parts use instance members such as OnTipsPanelClicked and firePowImage, which field
    /// initialisers may not refer to.
    /// </summary>
    public MiniGame5UI() : base(GAME_WIN_SCORE)
    {
        _TipsPanel = new RulesCard(Words.Of("MiniGame.Name5"), OnTipsPanelClicked,
            RulesCard.Rule("down", Words.Of("Targets.Rule.Throw")),
            RulesCard.Rule(new Picture(TargetItem.SpriteOf(TargetType.Golden)).Sized(72), Words.Of("Targets.Rule.Rows")),
            RulesCard.Rule("trophy", Words.Of("Drill.Rule.Goal", GAME_WIN_SCORE)));
        _firePower = new Column { firePowImage.Sized(120, 130), Kit.Banner(26, Words.Of("Targets.FirePow.Title")) }
            .Wide(200).At(-260, -430);
        guide = new Box(Theme.Shade.WithAlpha(0.55f))
        {
            new Column().Holding(_GuideTextList).Wide(670).At(0, 300),
            Kit.Tag(Theme.Night, Words.Of("Targets.HowTo")).FontSize(26).Lines(2).Padded(16).Wide(670).Pinned(Anchors.Bottom, y: 32),
        }.Hidden();
    }

    /// <summary>Nearest row first.</summary>
    public IReadOnlyList<TargetItem> targets { get; } =
    [
        new(level: 0, score: 5, moveDuration: 4.8f),
        new(level: 1, score: 6, moveDuration: 5),
        new(level: 2, score: 8, moveDuration: 4.6f),
        new(level: 3, score: 10, moveDuration: 4.2f),
    ];

    protected override Node Build()
    {
        // With its pivot at the bottom, the arrow turns about the hand and not about its middle.
        rotateDirect.At(rotateDirectPos.X, rotateDirectPos.Y).Pivot = Anchors.Bottom;
        player.DressAsUser();
        TeachThrowing(player.Figure);
        foreach (var target in targets)
        {
            target.OnBeCol += OnBallColTarget;
            target.OnOnceCircleComplete += OnCount;
            target.OnOnceEnhanced += OnEnhancedEnd;
        }

        // The guide's shade lies over the far rows and under the one that it teaches on.
        var field = Kit.Scene(new("UI/MiniGames/target_range")).Holding(targets.Skip(1).Reverse());
        // Later children lie over earlier ones. The ball starts just under the player, and
        // FollowFlight raises it once it has cleared him; ReturnBall puts it back below.
        field.Add([guide, targets[0], rotateDirect, ball, player, _firePower, emojiFrame]);
        return new Element { field, Board, _TipsPanel, Hud.Back(OpenExitPanel) }.Clipped();
    }

    private void TeachThrowing(Ballplayer figure)
    {
        // Kept in a variable because the first clip runs on into it: the arm stays cocked, moving
        // by 2 units, until another clip is played.
        var aiming = Clip.Cycle(MiniGameClips.ANI_PITCHBALL02, 1.6f, Poses.Cocked, Poses.Cocked.Shifted(0, -2));
        // In the throw, the signal at 0.2 matches the key time of the Release pose, so the two
        // must be changed together.
        Clip[] clips =
        [
            new(MiniGameClips.ANI_PITCHBALL01, (0, Poses.Set), (0.25f, Poses.Cocked)) { Then = aiming },
            aiming,
            new(MiniGameClips.ANI_PITCHBALL03, (0, Poses.Cocked), (0.2f, Poses.Release), (0.45f, Poses.FollowThrough),
                (0.8f, Poses.Set)) { Signals = [(0.2f, Moves.Release)], Then = Moves.Set },
        ];
        foreach (var clip in clips)
            figure.Repertoire[clip.Name] = clip;
        // The signal's name is ignored, so a signal added to any other clip of this figure would
        // throw as well. ReleaseBall reads the first point of path, which Throw has to fill before
        // the clip gets there.
        figure.Signalled += _ => ReleaseBall();
    }
}
