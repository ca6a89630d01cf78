/*
 * Shows the badge over a night-coloured box while the lights behind it fade in, and loads the next
 * scene from the fade's completion callback.
 */
namespace DiamondYears.Screens;

/// <summary>The game's badge, fading in before anything is loaded.</summary>
public sealed class SplashScreen : Canvas
{
    private const float FadeSeconds = 2;
    private const float Brightness = 0.7f;

    private readonly Picture background = new(Art.Lights) { Fit = Fit.Stretch };

    protected override void OnCreate() => Add([new Box(Theme.Night), background, new Picture(Art.Logo).Sized(320)]);

    protected override void OnStart()
    {
        // Starts from full transparency, so the tween runs the whole way from 0 to 0.7.
        background.Color = Color.White.WithAlpha(0);
        background.ColorTo(Color.White.WithAlpha(Brightness), FadeSeconds).Eased(Ease.InQuart)
            .OnComplete(() => Scenes.Load(Launcher.LoadingScene));
    }
}
