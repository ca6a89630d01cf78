namespace DiamondYears.Engine;

/// <summary>Plays one clip at a time. A clip ends on the clock, whether or not there is a device to hear it on.</summary>
public sealed class AudioChannel
{
    private double? _startedAt;

    public AudioClip? Clip { get; private set; }

    public bool Loops { get; private set; }

    public float Volume { get; set; } = 1;

    /// <summary>
    /// Seconds for the volume to travel from silence to full. A channel that glides also fades in what it starts, and
    /// what it cuts fades out meanwhile, so that one clip crossfades into the next.
    /// </summary>
    public float Glide { get; init; } = Mixer.QuickGlide;

    public bool IsPlaying => Clip is not null && _startedAt is { } start && (Loops || Clock.RealTime < start + Clip.Length);

    /// <summary>Cuts what was playing. No clip leaves the channel silent.</summary>
    public void Play(AudioClip? clip, bool loop = false)
    {
        Stop();
        (Clip, Loops) = (clip, loop);
        if (clip is null)
            return;
        _startedAt = Clock.RealTime;
        Mixer.Start(this, clip, loop);
    }

    public void Stop()
    {
        _startedAt = null;
        Mixer.Stop(this);
    }
}
