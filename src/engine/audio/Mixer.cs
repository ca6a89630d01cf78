namespace DiamondYears.Engine;

/// <summary>Adds up the playing channels for the audio device, which calls from its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44_100;

    /// <summary>A gain change takes 5 ms unless the channel glides slower, which keeps a cut or a step from clicking.</summary>
    public const float QuickGlide = 0.005f;

    /// <summary>The sum is held under this, about -1 dBTP, by turning it down for a moment rather than bending it.</summary>
    public const float Ceiling = 0.84f;

    private static readonly List<Voice> s_voices = [];
    private static Limiter s_limiter = new(Ceiling);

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
            sample = s_limiter.Next(sample);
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
        {
            s_voices.Clear();
            s_limiter = new Limiter(Ceiling);
        }
    }

    private sealed class Voice(AudioChannel channel, Task<float[]> rendering, bool loop)
    {
        private readonly float _step = 1 / (Math.Max(channel.Glide, QuickGlide) * SampleRate);
        private float _gain = channel.Glide > QuickGlide ? 0 : channel.Volume;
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
                _gain += Math.Clamp(wanted - _gain, -_step, _step);
                sample += samples[_position++] * _gain;
            }
            return !IsCut || _gain > 0;
        }
    }
}
