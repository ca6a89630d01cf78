namespace DiamondYears.Screens;

/// <summary>Tells its listeners the label and the place of a pitcher's role: 0 is a starter, 1 a closer.</summary>
public sealed class PositionIndicator
{
    public event Action<string>? PrimaryPositionUpdated;

    public event Action<Vector2>? SecondaryPositionUpdated;

    public void UpdatePrimaryPosition(int index) => PrimaryPositionUpdated?.Invoke(PositionInfos.Primary[index]);

    public void UpdateSecondaryPosition(int index) => SecondaryPositionUpdated?.Invoke(PositionInfos.Secondary[index]);

    private static class PositionInfos
    {
        public static readonly string[] Primary = ["SP", "CP"];
        public static readonly Vector2[] Secondary = [Vector2.Zero, Vector2.Zero];
    }
}
