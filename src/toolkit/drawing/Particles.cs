namespace DiamondYears.Toolkit;

public enum ParticleShape { Dot, Confetti, Spark, Glow }

/// <summary>How an emitter's particles are born and move. Pairs are the ends of a random range.</summary>
public sealed record ParticleStyle(params Color[] Colors)
{
    public ParticleShape Shape { get; init; }

    /// <summary>Drawn in place of the shape.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>How many are thrown out at once when it starts to play.</summary>
    public int Burst { get; init; } = 30;

    /// <summary>How many follow each second while it plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 1.2f);

    public (float Min, float Max) Size { get; init; } = (8, 16);

    public (float Min, float Max) Speed { get; init; } = (150, 450);

    /// <summary>In degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }
}

/// <summary>Throws particles out of its rectangle.</summary>
public sealed class Particles(ParticleStyle style) : Element
{
    private readonly List<Particle> _live = [];
    private bool _emitting;
    private float _owed;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>1 runs at the pace of the game clock and 0 holds every particle still.</summary>
    public float Pace { get; set; } = 1;

    public bool IsPlaying => _emitting || _live.Count > 0;

    public void Play()
    {
        _emitting = style.Rate > 0;
        Emit(style.Burst);
    }

    /// <summary>Stops emitting; what is in the air flies on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        if (clear)
            _live.Clear();
        Repaint();
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(style.Direction)));
            _live.Add(new Particle(Rng.Pick(style.Colors), Draw(style.Size), Draw(style.Life), Rng.Range(-9f, 9f))
            {
                Place = Size * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f),
                Velocity = new Vector2(cos, sin) * Draw(style.Speed),
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        var seconds = Clock.DeltaTime * Pace;
        _owed += _emitting ? style.Rate * seconds : 0;
        Emit((int)_owed);
        _owed %= 1;
        foreach (var particle in _live)
        {
            particle.Velocity = particle.Velocity * MathF.Exp(-style.Drag * seconds) - new Vector2(0, style.Gravity * seconds);
            particle.Place += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        _live.RemoveAll(particle => particle.Age >= particle.Life);
        Repaint();
    }

    protected override void Paint(Painter painter)
    {
        foreach (var particle in _live)
        {
            // Each fades over the last third of its life.
            var color = particle.Color.WithAlpha(particle.Color.A * MathF.Min(1, 3 * (1 - particle.Age / particle.Life)));
            Paint(painter, particle, color);
        }
    }

    private void Paint(Painter painter, Particle particle, Color color)
    {
        var (place, size, turn) = (particle.Place, particle.Size, particle.Spin * particle.Age);
        if (style.Sprite is { } sprite)
            painter.Transformed(place, turn * 20, Vector2.One, p => p.Picture(sprite, default, new(size), color));
        else if (style.Shape == ParticleShape.Confetti)
            painter.Transformed(place, turn * 40, new(1, MathF.Cos(turn)), p =>
                p.Rectangle(default, new(size, size * 0.6f), color));
        else if (style.Shape == ParticleShape.Spark)
            painter.Line(place, place - particle.Velocity * 0.05f, color, size / 3);
        else if (style.Shape == ParticleShape.Glow)
            painter.Glow(place, size, color);
        else
            painter.Circle(place, size / 2, color);
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private sealed record Particle(Color Color, float Size, float Life, float Spin)
    {
        public Vector2 Place { get; set; }

        public Vector2 Velocity { get; set; }

        public float Age { get; set; }
    }
}
