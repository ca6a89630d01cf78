namespace DiamondYears.Engine;

/// <summary>Adds up the playing channels for the audio device, which calls from its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44_100;

    // A gain change takes about 5 ms, which keeps a cut or a volume step from clicking.
    private const float GainStep = 1f / 220;
    /// <summary>Above this the sum is bent towards full scale.</summary>
    public const float Knee = 0.8f;

    private static readonly List<Voice> s_voices = [];

    /// <summary>Without a device nothing is rendered or mixed.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Plays a clip over whatever else is sounding.</summary>
    public static AudioChannel PlayOneShot(AudioClip clip, float volume = 1)
    {
        var channel = new AudioChannel { Volume = volume };
        channel.Play(clip);
        return channel;
    }

    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (s_voices)
        {
            for (var i = s_voices.Count - 1; i >= 0; i--)
            {
                if (!s_voices[i].AddTo(output))
                    s_voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal static void Start(AudioChannel channel, AudioClip clip, bool loop)
    {
        if (!HasDevice)
            return;
        lock (s_voices)
            s_voices.Add(new Voice(channel, clip.Samples, loop));
    }

    internal static void Stop(AudioChannel channel)
    {
        lock (s_voices)
        {
            foreach (var voice in s_voices)
                voice.IsCut |= voice.Channel == channel;
        }
    }

    internal static void StopAll()
    {
        lock (s_voices)
            s_voices.Clear();
    }

    // Loud passages bend towards full scale instead of clipping.
    private static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    private sealed class Voice(AudioChannel channel, Task<float[]> rendering, bool loop)
    {
        private float _gain = channel.Volume;
        private int _position;

        public AudioChannel Channel => channel;

        public bool IsCut { get; set; }

        /// <returns>False once there is nothing more to hear.</returns>
        public bool AddTo(Span<float> output)
        {
            if (!rendering.IsCompletedSuccessfully)
                return !rendering.IsCompleted && !IsCut;
            var samples = rendering.Result;
            var wanted = IsCut ? 0 : channel.Volume;
            foreach (ref var sample in output)
            {
                if (_position == samples.Length)
                {
                    if (!loop || samples.Length == 0)
                        return false;
                    _position = 0;
                }
                _gain += Math.Clamp(wanted - _gain, -GainStep, GainStep);
                sample += samples[_position++] * _gain;
            }
            return !IsCut || _gain > 0;
        }
    }
}
