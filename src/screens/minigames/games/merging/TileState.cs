namespace DiamondYears.MiniGames;

/// <summary>The look of one number. Tiles merge when they share the same state.</summary>
public sealed class TileState(int number, Color backgroundColor, Color textColor)
{
    private static readonly int[] s_grounds =
        [0xEBEEF6, 0xBFE3F5, 0x47C6F0, 0x3D7BE0, 0x35B36A, 0x14806E, 0x9B7BF2, 0xE2557F, 0xC62F3A, 0xFF7A22, 0xFFC226];

    public int number { get; } = number;

    public Color backgroundColor { get; } = backgroundColor;

    public Color textColor { get; } = textColor;

    public Sprite? tileImage { get; set; }

    /// <summary>From 2, doubling up to the winning number.</summary>
    public static TileState[] Ladder() =>
        [.. s_grounds.Select(Color.Hex).Select((ground, rung) => new TileState(2 << rung, ground, InkOn(ground)))];

    private static Color InkOn(Color ground) => ground.G > 0.72f ? Theme.Ink : Theme.OnDark;
}

/// <summary>Whether the tiles show numbers or pictures.</summary>
public sealed class GameConfig2048
{
    public enum GameDisplayMode { NumberMode, ImageMode }

    private GameDisplayMode _displayMode;

    public GameDisplayMode DisplayMode => _displayMode;

    public void SetDisplayMode(GameDisplayMode mode) => _displayMode = mode;
}
