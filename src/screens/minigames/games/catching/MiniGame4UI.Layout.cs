/*
 * Builds the screen of the catching game and keeps its view on the fielder. Build hangs the
 * fielder, the ball, the reach ellipse and the throw hint on the lane, so they share its
 * coordinates, while the tally, the swipe hint, the rules and the back button stay outside it.
 * PitchAreaFollow moves the lane against the fielder's run, and one CatchMark per throw records
 * how it ended.
 */
namespace DiamondYears.MiniGames;

// The lane is longer than the canvas, so it scrolls under the fielder. Places are the lane's.
public sealed partial class MiniGame4UI
{
    private const float Stretch = 380;
    private const float FielderOnScreenY = -200;

    private static readonly Vector2 playerPos = Vector2.Zero;

    /// <summary>
    /// The heights run 380, 760, 1140, 1520, 1900. X is 0 only until CheckPitchBallPos draws a side
    /// for the throw and writes it here.
    /// </summary>
    private readonly Vector2[] pitchBallPosList =
        [.. Enumerable.Range(1, MAX_PITCH_BALL_POS_INDEX).Select(number => new Vector2(0, number * Stretch))];

    private readonly Element _lane = new Element().Sized(Stage.Size.X, Stage.Size.Y).At(0, FielderOnScreenY);
    private readonly Mover player = new(height: 240);
    private readonly ThrownBall ball = new ThrownBall(46).Hidden();
    private readonly Element pitchArea = new Drawing(PaintReach).Sized(460, 240).At(0, 0);
    private readonly EmojiFrame emojiFrame = new();
    private readonly PosHint posHint = new();
    private readonly Element directLine = SwipeUpHint();
    private readonly CatchMark[] _marks = [.. Enumerable.Range(0, MAX_PITCH_BALL_POS_INDEX).Select(_ => new CatchMark())];
    private readonly RulesCard _TipsPanel;

    /// <summary>
    /// The card is made here because its callback is an instance method, which a field initializer
    /// cannot use.
    /// </summary>
    public MiniGame4UI() => _TipsPanel = new RulesCard(Words.Of("MiniGame.Name4"), OnTipsPanelClicked,
        RulesCard.Rule("ball", Words.Of("Catching.Rule.Marker")),
        RulesCard.Rule("swap", Words.Of("Catching.Rule.Dive")),
        RulesCard.Rule("trophy", Words.Of("Catching.Rule.Goal", MIN_SUCCESS_CATCH_COUNT)));

    protected override Node Build()
    {
        player.DressAsUser();
        // PlayerCatchBall plays the dive by this name, so the figure must know it before the first
        // swipe.
        player.Figure.Repertoire[MiniGameClips.ANI_CATCH_BALL] = Moves.Dive;
        player.Figure.Heading = Facing.Back;
        player.StopAni();
        player.Add(emojiFrame.At(EmojiFrame.EMOJI_POS_X, 160));

        // Tiles -1 to 6 sit 379 apart though each is 380 high, so neighbours overlap by one unit.
        // The top one ends at 2464, just past the wall's lower edge at 2460.
        for (var stretch = -1; stretch <= MAX_PITCH_BALL_POS_INDEX + 1; stretch++)
            _lane.Add(new Picture("UI/MiniGames/catching_lane").Sized(Stage.Size.X, Stretch).At(0, stretch * (Stretch - 1)));
        _lane.Add(new Picture("UI/MiniGames/catching_wall").Sized(Stage.Size.X, 420).At(0, 2670));
        _lane.Add([pitchArea, player, ball, posHint]);
        return new Element { _lane, Tally(), directLine, _TipsPanel, Hud.Back(OpenExitPanel) }.Clipped();
    }

    private static void PaintReach(Painter painter)
    {
        var (feet, radii) = (new Vector2(0, -painter.Size.Y / 2), new Vector2(painter.Size.X / 2, 52));
        painter.Ellipse(feet, radii, Color.White.WithAlpha(0.12f));
        painter.Ellipse(feet, radii, Theme.Gold.WithAlpha(0.8f), stroke: 4);
    }

    private static Column SwipeUpHint()
    {
        var arrow = Kit.Icon("up", 110, Theme.Gold);
        arrow.MoveYTo(36, 0.5f).Looping(kind: Loop.Yoyo);
        return new Column(gap: 8) { arrow, Kit.Banner(46, Words.Of("Catching.Start")) }.Wide(600).At(0, 130).Hidden();
    }

    private Row Tally() => Hud.Board(Hud.Readout(Words.Of("Catching.Tally", MIN_SUCCESS_CATCH_COUNT, MAX_PITCH_BALL_POS_INDEX),
        new Row(gap: 14) { Justify = Align.Center }.Holding(_marks).High(64), width: 330));

    /// <summary>
    /// With the fielder at 760 the lane goes to -960, which leaves him at -200 on screen.
    /// </summary>
    private void PitchAreaFollow() => (pitchArea.Position, _lane.Y) = (player.Position, FielderOnScreenY - player.Y);

    /// <summary>One throw in the tally: still to come, caught or missed.</summary>
    private sealed class CatchMark : Picture
    {
        public CatchMark() => this.Sized(52).Backed(new(Color.Clear, Surface.Round) { Border = (Theme.MutedOnDark, 3) });

        public void Reset() => (Sprite, Color) = (null, Color.White);

        public void Show(bool caught)
        {
            (Sprite, Color, Padding) = caught ? (Art.Icon("ball"), Color.White, 0) : (Art.Icon("close"), Theme.BadOnDark, 12);
            this.PunchScale(0.5f, 0.4f, swingsPerSecond: 5);
        }
    }
}
