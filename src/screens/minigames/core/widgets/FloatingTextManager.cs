namespace DiamondYears.MiniGames;

/// <summary>Shows points won or lost drifting away from where it happened.</summary>
public sealed class FloatingTextManager : SceneSingleton<FloatingTextManager>
{
    private const int MostTexts = 10000;

    private readonly Pool<Label> floatingTextPool =
        new(() => EffectManager.Instance.Layer.Add(Kit.Banner(44).OneLine().At(0, 0)), MostTexts);

    private Vector2 limitRandomPosX = new(-1, 1), limitRandomPosY = new(0, 1);

    /// <summary>The least and the most that later texts drift along each axis, in world units.</summary>
    public void SetLimitPos(Vector2 xRange, Vector2 yRange) => (limitRandomPosX, limitRandomPosY) = (xRange, yRange);

    public void ShowFloatingText(string text, Vector2 position, Color color, float duration, float scale)
    {
        var label = floatingTextPool.Get();
        (label.Text, label.Position, label.Color, label.Alpha, label.Scale) = (text, position, color, 1, Vector2.One);
        var drift = new Vector2(Rng.Range(limitRandomPosX.X, limitRandomPosX.Y), Rng.Range(limitRandomPosY.X, limitRandomPosY.Y));
        label.NewSequence()
            .Append(label.MoveTo(position + drift * Stage.WorldUnit, duration))
            .Join(label.FadeTo(0, duration).Eased(Ease.InQuad))
            .Join(label.ScaleTo(scale, duration))
            .OnComplete(() => floatingTextPool.Release(label));
    }
}
