/*
 * Builds the scene of the fly ball game and connects its parts. The constructor makes the two
 * pools around the one runner and subscribes to their events, so that catches reach the score and
 * guide steps reach the tips. Build then dresses and limits the runner and stacks the layers.
 */
using static DiamondYears.MiniGames.BallPools;
using static DiamondYears.MiniGames.BuffPools;

namespace DiamondYears.MiniGames;

public sealed partial class MiniGame6UI
{
    private const float GroundInset = 50;

    // The runner, the balls and the buffs share the ground's places; its centre is below the canvas's.
    private readonly Element ground = new Element().Sized(Stage.Size.X, Stage.Size.Y).At(0, -190);
    private readonly SelectCircle playerCircle = new();
    private readonly GuideFigure guideFigure = new();
    private readonly Element guideMask = new Box(Theme.Shade.WithAlpha(0.5f)).Hidden();
    /// <summary>
    /// The two empty marks are the places that the guide figure moves between to show running left
    /// and right.
    /// </summary>
    private readonly Element guideFigureLeft = new Element().Sized(0).At(-190, -60);
    private readonly Element guideFigureRight = new Element().Sized(0).At(190, -60);
    private readonly Label guideClickText = Kit.Banner(34, Words.Of("Flies.Tap"));

    // Shown while a guide ball or pickup waits on the grass for the runner.
    private readonly Label _catchHint = Kit.Banner(34, Words.Of("Flies.RunToIt")).Lines(2);
    private readonly Bar counterSlider = new(height: 36, Theme.Gold);
    /// <summary>
    /// The order must match the order in which the guide drops its items, as guideIndex picks the
    /// card: 0 to 3 are balls, 4 to 8 are buffs. SkipLast leaves out Max, which has no picture or
    /// text and has to stay the last value of both enums.
    /// </summary>
    private readonly TipCard[] _GuideTextList =
    [
        .. Enum.GetValues<BallType>().SkipLast(1).Select(type => new TipCard(SpriteOf(type), $"Flies.{type}")),
        .. Enum.GetValues<BuffType>().SkipLast(1).Select(type => new TipCard(SpriteOf(type), $"Flies.{type}")),
    ];

    private readonly Element _runHint = new Element().Hidden();
    private readonly Element counterMask = new Box(Theme.Shade).Hidden();
    private readonly Column guideText = new Column(gap: 16).Wide(670).Pinned(Anchors.Top, y: -160).Hidden();
    private readonly RulesCard _TipsPanel;
    private readonly Button _back;

    public MiniGame6UI() : base(GAME_WIN_SCORE)
    {
        (ballPools, buffPools, _back) = (new(player), new(player), Hud.Back(OpenExitPanel));
        // The runner exists by now, since property initializers run before the constructor's body.
        ballPools.Scoring += OnScoring;
        ballPools.GuideOneStep += OnGuideNext;
        ballPools.GuideEnd += OnBallGuideEnd;
        // The same handler as for the balls, so the tips run on from the last ball to the first
        // buff.
        buffPools.GuideOneStep += OnGuideNext;
        buffPools.GuideEnd += OnBuffGuideEnd;
        _TipsPanel = new RulesCard(Words.Of("MiniGame.Name6"), StartPlay,
            RulesCard.Rule("swap", Words.Of("Flies.Rule.Run")),
            RulesCard.Rule(new Picture(SpriteOf(BuffType.Shield)).Sized(72), Words.Of("Flies.Rule.Pickups")),
            RulesCard.Rule("trophy", Words.Of("Drill.Rule.Goal", GAME_WIN_SCORE)));
    }

    public Player11 player { get; } = new Player11().At(0, -250);

    public BallPools ballPools { get; }

    public BuffPools buffPools { get; }

    protected override Node Build()
    {
        player.DressAsUser();
        // Half the stage less the inset, measured from the middle: a stage 800 wide would give 350
        // to either side.
        player.SetLimitX(Stage.Size.X / 2 - GroundInset);
        // Index 0 puts the circle behind the rest of the runner.
        player.Add(playerCircle.At(0, -105)).SiblingIndex = 0;
        // Later children are drawn over earlier ones. The guide mask therefore dims the sky but
        // not the runner or the items, while the counter mask covers the field and the tips and
        // leaves the board, the rules and the back button on top. Runner and pools sit together in
        // the ground because a catch compares an item's position directly with the runner's reach.
        return Kit.Scene(new("UI/MiniGames/outfield_sky"),
            guideMask,
            ground.Holding(player, ballPools, buffPools, emojiFrame),
            _runHint.Holding(
                new Box(Color.White.WithAlpha(0.35f)).Sized(4, 420).At(0, -40),
                Kit.Card(Kit.Heading(Words.Of("Flies.HowTo")).CenterText()).Wide(670).At(0, 330),
                guideFigureLeft.Holding(guideFigure),
                guideFigureRight),
            guideText.Holding([.. _GuideTextList, guideClickText, _catchHint]),
            counterMask.Holding(counterSlider.Wide(500).Centered()),
            Board, _TipsPanel, _back).Clipped();
    }
}
