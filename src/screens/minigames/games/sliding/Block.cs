namespace DiamondYears.MiniGames;

/// <summary>A piece of the sliding puzzle. Swiped, it asks the board whether it may move one cell that way.</summary>
public sealed class Block : Control
{
    public const float Pitch = 152;

    private const float SlideSeconds = 0.2f;

    private readonly Element _ring = new Element().Backed(new(Color.Clear, 18) { Border = (Color.White, 5) }).Hidden();
    private Vector2 _pressedAt;
    private Tween? _slide;

    public Block(Sprite picture) => Add([new Picture(picture) { Fit = Fit.Stretch }, _ring]);

    /// <summary>Asked with the cell, the direction and the identifier.</summary>
    public event Func<GridVector, GridVector, int, bool>? CheckBlockMovable;

    /// <summary>Raised with the cell that it leaves and the direction, as the slide begins.</summary>
    public event Action<GridVector, GridVector>? BlockMove;

    /// <summary>Its top left cell.</summary>
    public GridVector Pos { get; set; }

    public int Identifier { get; init; }

    /// <summary>Marks the block that the keys move.</summary>
    public bool IsChosen { get => _ring.Active; set => _ring.Active = value; }

    protected override bool KeepsDrags => true;

    public void Slide(GridVector direction)
    {
        if (CheckBlockMovable?.Invoke(Pos, direction, Identifier) != true)
            return;
        if (_slide is { IsPlaying: true })
            _slide.Kill(complete: true);
        _slide = this.MoveTo(Position + direction.ToVector2() * Pitch, SlideSeconds).Eased(Ease.InOutBack)
            .OnComplete(() => Sounds.Play(SoundId.CLICK_SCREEN));
        BlockMove?.Invoke(Pos, direction);
        Pos += direction.Flipped;
    }

    protected override void OnPress() => _pressedAt = Stage.Pointer;

    protected override void OnRelease() => Slide(GridVector.GetDirection(Stage.Pointer - _pressedAt));
}
