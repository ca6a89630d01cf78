/*
 * Shows a trophy picture with a glow, two ray halos and sparks around it. Play runs the short pop
 * as a sequence, while OnFrame turns and pulses the rays for as long as canRotate is set. The
 * halos start switched off, and Play does not switch them on, so a caller that wants them calls
 * EnableHalo as well.
 */
namespace DiamondYears.Screens;

/// <summary>A trophy that pops, before two halos that turn against each other.</summary>
public sealed class HonorAnimation : Element
{
    private readonly Picture halo, _frontHalo, _backHalo;
    private readonly Element haloGroup;
    private readonly Particles particle = Celebration.Sparks();
    private Sequence? sequence;
    private bool canRotate;

    public HonorAnimation(float size)
    {
        (halo, _frontHalo, _backHalo) = (Light(Art.Glow, size), Light(Art.Rays, 2 * size), Light(Art.Rays, 1.7f * size));
        haloGroup = new Element { _frontHalo, _backHalo }.At(0, 0);
        this.Sized(size).Holding(haloGroup, halo, honor, particle).DisableHalo();
    }

    public Picture honor { get; } = new();

    /// <summary>In degrees a second.</summary>
    public float angleSpeed { get; init; } = 12;

    public void Init() => (honor.Scale, halo.Scale, halo.Alpha) = (Vector2.One, new(1.3f), 1);

    public void Play()
    {
        // The old run must end before Init, or it could go on moving the values that Init resets.
        sequence?.Kill();
        Init();
        // The trophy swells and settles in 0.5 s; the glow grows all that time but fades only in
        // the second half.
        sequence = this.NewSequence()
            .Append(honor.ScaleTo(1.3f, 0.25f)).Append(honor.ScaleTo(1, 0.25f))
            .Insert(0, halo.ScaleTo(2.5f, 0.5f)).Insert(0.25f, halo.FadeTo(0, 0.25f));
    }

    public void EnableHalo()
    {
        halo.Active = haloGroup.Active = particle.Active = canRotate = true;
        particle.Play();
    }

    public void DisableHalo() => halo.Active = haloGroup.Active = particle.Active = canRotate = false;

    protected override void OnFrame()
    {
        if (!canRotate)
            return;
        // Sine and cosine put the two ray halos out of step: one is at its brightest, 0.8, when
        // the other is at its faintest, 0.4.
        var (sin, cos) = MathF.SinCos((float)Clock.Time);
        _frontHalo.Rotation += angleSpeed * Clock.DeltaTime;
        _backHalo.Rotation -= angleSpeed * Clock.DeltaTime;
        _frontHalo.Color = Color.White.WithAlpha(MathF.Abs(sin) * 0.4f + 0.4f);
        _backHalo.Color = Color.White.WithAlpha(MathF.Abs(cos) * 0.4f + 0.4f);
        haloGroup.Scale = new(MathF.Abs(sin) * 0.15f + 0.85f);
    }

    private static Picture Light(Sprite sprite, float size) => new Picture(sprite).Sized(size).At(0, 0);
}
