namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Fades a thing's colour together with its outline.</summary>
public sealed class SetAlpha(Color color) : Component
{
    // The outline as it was made, whose hue a fade keeps.
    private readonly Color outlineColor = Color.Black;

    public Color Color { get; private set; } = color;

    public Color OutlineColor { get; private set; } = Color.Black;

    public void SetTransparency(float alpha) => (Color, OutlineColor) = (Color.WithAlpha(alpha), outlineColor.WithAlpha(alpha));

    public void ResetTransparency() => (Color, OutlineColor) = (Color.WithAlpha(1), Color.Black);

    public void UpdateTransparency(float alpha, float duration)
    {
        var faded = Color.WithAlpha(alpha);
        Tween.To(() => Color, value => Color = value, faded, duration).For(this);
        Tween.To(() => OutlineColor, value => OutlineColor = value, faded, duration).For(this);
    }
}
