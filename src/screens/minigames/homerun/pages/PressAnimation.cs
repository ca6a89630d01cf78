namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The way that this game's buttons give when pressed.</summary>
internal static class PressAnimation
{
    public static readonly (float Seconds, Ease Ease) Quick = (0.05f, Ease.InSine), Slow = (0.15f, Ease.OutQuad);

    private const float Depth = 28;

    /// <summary>Down from the place that layout gave it and back, wherever an earlier press has left it.</summary>
    public static Tween Dip(this Element button, (float Seconds, Ease Ease) pace)
    {
        button.KillTweens(complete: true);
        return Tween.To(() => 0f, y => button.Y = y, -Depth, pace.Seconds).Eased(pace.Ease).Looping(2, Loop.Yoyo).For(button);
    }
}
