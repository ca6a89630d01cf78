/*
 * Builds the screen once around an empty board, then fills that board with blocks for each new
 * game. GenerateUI makes one Block for each corner that SlidingBoard reports, and NewBlock sizes
 * and places it and connects its two events to the checks and moves of the game.
 */
namespace DiamondYears.MiniGames;

public sealed partial class MiniGame10UI
{
    /// <summary>
    /// Two units less than Block.Pitch, which leaves a narrow gap between neighbours.
    /// </summary>
    private const float BlockSize = 150;
    private const float RoomY = -70;
    private const string BlockFolder = "Baseball/Sprites/Mini Game/MiniGame2/BlockSprite/";

    // The board's top left corner, from its centre.
    private static readonly Vector2 _startPos = new(-302, 377);

    private readonly Element blocksParent = new Element().Sized(616, 768).At(0, RoomY);
    private readonly Element guideMask =
        new Box(Theme.Shade.WithAlpha(0.6f), 14) { BlocksInput = true }.Named("GuideMask").Hidden();
    private readonly GuideFigure guideFigure = new GuideFigure().Hidden();
    private readonly Element guideArea = new Element().Backed(new(Color.Clear, 22) { Border = (Theme.Ice, 10) }).Hidden();
    private readonly Particles _particleSystem = Celebration.Confetti().Hidden();
    private readonly Label timerText = Hud.Value();
    private readonly Label _advice = Kit.Strong().FontSize(24).CenterText();
    private readonly Ballplayer _hero = Hud.Hero(330, x: 210, y: 200).Set(hero => hero.Gear = Gear.None);
    private readonly GameSummeryPart gameSummeryPart;

    public MiniGame10UI() => gameSummeryPart = new GameSummeryPart(this);

    protected override Node Build() => Kit.Scene(Scenery.Clubhouse,
        _hero,
        new Picture("UI/MiniGames/sliding_room").Sized(680, 880).At(0, RoomY - 24),
        blocksParent.Holding(guideMask.Holding(guideArea, guideFigure)),
        Hud.Board(
            Hud.Readout(Words.Of("MiniGame.Time"), timerText, width: 170),
            Hud.Readout(Words.Of("Sliding.ThreeStars"), Hud.Value(ClockFace(PerfectSeconds)).Colored(Theme.OnDark), width: 170)),
        _advice.Wide(702).Backed(new(Theme.Night.WithAlpha(0.85f), Theme.Radius)).Padded((20, 14)).Pinned(Anchors.Bottom, y: 22),
        _particleSystem,
        gameSummeryPart,
        Hud.Back(OnClose));

    private void GenerateUI()
    {
        // The elements are destroyed before the list is emptied, since the list is what finds
        // them.
        blocks.ForEach(block => block.Destroy());
        blocks.Clear();
        // Corners come in reading order, and the guide's list relies on this, as it picks blocks
        // by index.
        foreach (var corner in Board.Corners)
            blocks.Add(blocksParent.Add(NewBlock(corner, Board[corner])));
    }

    private Block NewBlock(GridVector corner, int identifier)
    {
        var size = SlidingBoard.SizeOf(identifier).ToVector2() * BlockSize;
        // Board rows count downwards and the screen's Y upwards, hence the flip. A single-cell
        // block at column 1, row 0 gets (-302 + 152 + 75, 377 - 75), that is (-75, 302).
        var centre = _startPos + corner.Flipped.ToVector2() * Block.Pitch + new Vector2(size.X, -size.Y) / 2;
        var block = new Block(new Sprite(BlockFolder + Words.Digits(SlidingBoard.TypeOf(identifier))))
        {
            // The block is not in the list yet, so the count is its own index: the first is
            // Block0.
            Name = nameof(Block) + Words.Digits(blocks.Count),
            Pos = corner,
            Identifier = identifier,
        };
        // The check can refuse a swipe; the move is raised only after it has agreed.
        block.CheckBlockMovable += OnCheckBlockMovable;
        block.BlockMove += OnBlockMove;
        return block.Sized(size.X, size.Y).At(centre.X, centre.Y);
    }
}
