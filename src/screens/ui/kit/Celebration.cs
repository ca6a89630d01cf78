namespace DiamondYears.Screens;

/// <summary>Light and confetti for the big moments.</summary>
public static class Celebration
{
    /// <summary>Falls from the top of the parent when played.</summary>
    public static Particles Confetti() => new Particles(new(Theme.Festive)
    {
        Shape = ParticleShape.Confetti,
        Burst = 110,
        Life = (2.2f, 3.8f),
        Size = (14, 24),
        Speed = (80, 900),
        Direction = (215, 325),
        Gravity = 420,
        Drag = 1.4f,
    }).Sized(Stage.Size.X, 40).Pinned(Anchors.Top, y: 40);

    /// <summary>Flies out from its place when played.</summary>
    public static Particles Sparks(Color? color = null) => new Particles(new(color ?? Theme.Gold, Color.White)
    {
        Shape = ParticleShape.Spark,
        Speed = (300, 800),
        Life = (0.4f, 0.8f),
        Drag = 3,
    }).Sized(8).At(0, 0);

    /// <summary>Slowly turning rays, to lie behind a trophy or a portrait.</summary>
    public static Picture Rays(float size, Color? color = null) =>
        new TurningRays().Colored(color ?? Theme.Gold.WithAlpha(0.6f)).Sized(size).At(0, 0);

    private sealed class TurningRays() : Picture(Art.Rays)
    {
        private const float DegreesPerSecond = 12;

        protected override void OnFrame() => Rotation -= DegreesPerSecond * Clock.DeltaTime;
    }
}
