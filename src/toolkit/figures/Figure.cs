namespace DiamondYears.Toolkit;

/// <summary>
/// A jointed figure that plays clips, standing on the middle of its bottom edge, which is its pivot. Clips are timers on the
/// game's clock, so their signals come on time whether or not anything is drawn.
/// </summary>
public abstract class Figure : Element
{
    private const float BlendSeconds = 0.12f;

    private Action? _onComplete;
    private Pose? _blendFrom;
    private int _signalsGiven;

    // Counts the calls of Play, to notice one made by a listener.
    private int _performance;

    protected Figure(float height) => (Width, Height, Pivot) = (height * 0.55f, height, new(0.5f, 0));

    /// <summary>Raised with a signal's name while the figure is posed exactly as at that moment of the clip.</summary>
    public event Action<string>? Signalled;

    /// <summary>Raised when a clip ends, and at the end of each round of a loop.</summary>
    public event Action<Clip>? Completed;

    /// <summary>The clips that can be played by name.</summary>
    public Dictionary<string, Clip> Repertoire { get; } = [];

    public Clip? Clip { get; private set; }

    /// <summary>The seconds of the clip that have been played.</summary>
    public float Time { get; private set => Repaint(ref field, value); }

    public bool IsPlaying { get; private set; }

    /// <summary>1 plays clips as written and 0 freezes them.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>See <see cref="Facing"/>.</summary>
    public float Heading { get; set => Repaint(ref field, value); }

    /// <summary>Mirrors the picture, but not any lettering on it.</summary>
    public bool Flipped { get; set => Repaint(ref field, value); }

    /// <summary>Swaps left and right while facing the same way.</summary>
    public bool LeftHanded { get; set => Repaint(ref field, value); }

    public Pose Pose
    {
        get
        {
            var pose = Clip?.PoseAt(Time) ?? new();
            return _blendFrom is null || Time >= BlendSeconds ? pose : Pose.Lerp(_blendFrom, pose, Time / BlendSeconds);
        }
    }

    /// <summary>The throwing hand's place on the canvas, as <see cref="Element.WorldPosition"/> takes it.</summary>
    public Vector2 HandPosition => WorldPositionOf(new Skeleton(Pose).RightArm.End);

    private Viewpoint Viewpoint => new(LeftHanded ? -Heading : Heading, Flipped != LeftHanded);

    /// <summary>Where a place in the figure's own space lies on the canvas.</summary>
    public Vector2 WorldPositionOf(Vector3 place) =>
        ToWorld(Viewpoint.Project(place) * Size.Y / Skeleton.Height - new Vector2(0, Size.Y / 2));

    public void Play(string name, Action? onComplete = null) => Play(Repertoire[name], onComplete);

    /// <summary>
    /// Starts a clip from its beginning. The clip that it interrupts gives no more signals and never completes.
    /// </summary>
    public void Play(Clip clip, Action? onComplete = null)
    {
        _blendFrom = Clip is not null && IsRunning ? Pose : null;
        (Clip, Time, IsPlaying, _onComplete, _signalsGiven) = (clip, 0, true, onComplete, 0);
        _performance++;
        Repaint();
    }

    /// <summary>Plays a clip unless it is playing already.</summary>
    public void Keep(Clip clip)
    {
        if (!IsPlaying || Clip != clip)
            Play(clip);
    }

    /// <summary>Stands still at one moment of a clip.</summary>
    public void Hold(Clip clip, float time = 0)
    {
        Play(clip);
        (Time, IsPlaying, _blendFrom) = (time, false, null);
    }

    /// <summary>Draws the figure into another element's picture, for one that is not laid out itself.</summary>
    public void PaintAt(Painter painter, Vector2 feet, float height) =>
        painter.Transformed(feet, 0, new(height / Skeleton.Height), scaled => Paint(scaled, new Skeleton(Pose), Viewpoint));

    /// <summary>Draws the figure about the origin, in its own units.</summary>
    protected abstract void Paint(Painter painter, Skeleton skeleton, Viewpoint viewpoint);

    protected sealed override void Paint(Painter painter) => painter.Transformed(
        new(0, -painter.Size.Y / 2), 0, new(painter.Size.Y / Skeleton.Height), scaled =>
            Paint(scaled, new Skeleton(Pose), Viewpoint));

    protected override void OnFrame()
    {
        var (seconds, performance) = (Clock.DeltaTime * Speed, _performance);
        while (seconds > 0 && IsPlaying && performance == _performance && Clip is { } clip)
            seconds = Advance(clip, seconds);
    }

    /// <summary>Moves on as far as the next signal or the clip's end, and gives back the seconds that are left over.</summary>
    private float Advance(Clip clip, float seconds)
    {
        var signalIsNext = _signalsGiven < clip.Signals.Length;
        var stop = signalIsNext ? clip.Signals[_signalsGiven].Time : clip.Duration;
        var left = Time + seconds - stop;
        Time = MathF.Min(Time + seconds, stop);
        if (left < 0)
            return 0;
        if (signalIsNext)
        {
            var name = clip.Signals[_signalsGiven++].Name;
            Signalled?.Invoke(name);
        }
        else
        {
            Complete(clip);
        }
        return left;
    }

    private void Complete(Clip clip)
    {
        var onComplete = _onComplete;
        _onComplete = null;
        if (clip is { Loops: true, Duration: > 0 })
            (Time, _signalsGiven, _blendFrom) = (0, 0, null);
        else if (clip.Then is { } next)
            Play(next);
        else
            IsPlaying = false;
        Completed?.Invoke(clip);
        onComplete?.Invoke();
    }
}
