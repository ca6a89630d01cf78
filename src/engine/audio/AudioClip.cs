namespace DiamondYears.Engine;

/// <summary>A mono sound of known length whose samples are rendered on a worker, so that nothing waits for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>At <see cref="Mixer.SampleRate"/>. The first read starts the rendering.</summary>
    public Task<float[]> Samples => _samples.Value;
}
