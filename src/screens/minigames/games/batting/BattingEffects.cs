/*
 * Shows the outcome of a pitch through three effects, each started by one call and hiding itself
 * when its tweens are done. The zones are polygons built from sampled curves and blink through
 * their colour. The strike call and the home-run headline grow in, hold and vanish, and can be
 * played again for the next pitch.
 */
namespace DiamondYears.MiniGames;

/// <summary>A zone of the park, which blinks three times when a ball lands in it.</summary>
public sealed class FlashEffect : Element
{
    private const float flashDuration = 0.3f;

    private readonly Vector2[] _outline;

    private FlashEffect(IEnumerable<Vector2> outline) => (_outline, Active) = ([.. outline], false);

    public static FlashEffect Infield() => new([new(0, -528), .. Arc(275, -248, 77)]);

    /// <summary>
    /// The outer curve runs left to right and the inner one, with its negative half-width, right to
    /// left. The points therefore go once round the outfield without crossing.
    /// </summary>
    public static FlashEffect Outfield() => new([.. Arc(375, 107, 327), new(375, -125), .. Arc(-275, -248, 77), new(-375, -125)]);

    /// <param name="side">-1 for the left half of the stands and 1 for the right.</param>
    public static FlashEffect Crowd(int side) =>
        new(Arc(375, 397, 537).Concat(Arc(-375, 155, 375)).Where(point => point.X * side >= 0));

    /// <summary>
    /// Six legs of 0.15 seconds fade out and back three times in 0.9 seconds. The last leg ends
    /// lit, so the zone has to be switched off at the end.
    /// </summary>
    public void Flash()
    {
        Active = true;
        this.ColorTo(Theme.Gold.WithAlpha(0), flashDuration / 2).From(Theme.Gold.WithAlpha(0.6f))
            .Looping(6, Loop.Yoyo).OnComplete(() => Active = false);
    }

    protected override void Paint(Painter painter) => painter.Polygon(_outline, Color);

    // One of the curves that the park's picture is drawn with.
    private static IEnumerable<Vector2> Arc(float halfWidth, float ends, float pull) => Enumerable.Range(0, 17)
        .Select(step => MiniGameGeometry.GetBezierPoint(step / 16f, new(-halfWidth, ends), new(0, pull), new(halfWidth, ends)));
}

/// <summary>The umpire's call.</summary>
public sealed class StrikeEffect : Element
{
    private const float scaleDuration = 0.5f;
    private const float holdDuration = 0.8f;

    private readonly Label _call =
        Kit.Banner(130, Words.Of("Batting.Strike")).OneLine().Wide(680).Colored(Theme.BadOnDark).At(0, 160).Hidden();

    public StrikeEffect() => Add(_call);

    public void ShowStrikeEffect()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        // Grows for 0.5 seconds and holds for 0.8. The call is gone after 1.3 seconds, before the
        // next wind-up starts at 2.
        _call.Show().ScaleTo(1, scaleDuration).From(new(0.7f)).Eased(Ease.OutCubic)
            .OnComplete(() => this.Delay(holdDuration, HideStrikeEffect));
    }

    public void HideStrikeEffect() => _call.Hide();
}

/// <summary>The headline for a ball in the stands.</summary>
public sealed class HomeRunEffect : Element
{
    /// <summary>
    /// Stretches the 44-unit glow to about 968 by 323, a wide oval behind the text.
    /// </summary>
    private static readonly Vector2 s_haloScale = new(22, 7.35f);

    private readonly Picture homeRunHaloImage = new Picture(Art.Glow).Sized(44).Colored(Theme.Gold).At(0, -40).Hidden();
    private readonly Label homeRunEffectText =
        Kit.Banner(116, Words.Of("Batting.HomeRun")).OneLine().Wide(700).At(0, -40).Hidden();
    private readonly Particles _confetti = Celebration.Confetti();

    public HomeRunEffect() => Add([homeRunHaloImage, homeRunEffectText, _confetti]);

    public void Play()
    {
        Sounds.Play(SoundId.MINIGAME_CROWD_HOMERUN);
        _confetti.Play();
        // The last run left both parts hidden and faded out, so alpha and scale are set again
        // before they grow.
        foreach (var part in (Element[])[homeRunHaloImage, homeRunEffectText])
            (part.Active, part.Alpha, part.Scale) = (true, 1, Vector2.Zero);
        // The halo grows until 0.4 and the text until 0.8; the halo is gone at 1.4 and the text at
        // 2.3 seconds, within the 3 that the game waits after a landing.
        this.NewSequence()
            .Append(homeRunHaloImage.ScaleTo(s_haloScale, 0.4f))
            .Append(homeRunEffectText.ScaleTo(1, 0.4f).Eased(Ease.OutBack))
            .Insert(1.1f, homeRunHaloImage.FadeTo(0, 0.3f).OnComplete(() => homeRunHaloImage.Hide()))
            .Insert(1.9f, homeRunEffectText.FadeTo(0, 0.4f).OnComplete(() => homeRunEffectText.Hide()));
    }
}
