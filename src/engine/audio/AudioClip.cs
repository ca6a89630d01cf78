namespace DiamondYears.Engine;

/// <summary>A mono sound of known length whose samples are rendered on a worker, so that nothing waits for them.</summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<float[]>> _samples;

    public AudioClip(string name, float length, Func<float[]> render)
        : this(name, length, new Lazy<Task<float[]>>(() => Task.Run(render))) { }

    private AudioClip(string name, float length, Lazy<Task<float[]>> samples) =>
        (Name, Length, _samples) = (name, length, samples);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>At <see cref="Mixer.SampleRate"/>. The first read starts the rendering.</summary>
    public Task<float[]> Samples => _samples.Value;

    /// <summary>The same sound under another name; its samples are rendered and kept once for both.</summary>
    public AudioClip Renamed(string name) => new(name, Length, _samples);
}
