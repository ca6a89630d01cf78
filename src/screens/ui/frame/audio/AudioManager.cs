using System.Collections;

namespace DiamondYears.Screens;

/// <summary>Plays the music and the sounds, and keeps the player's two switches for them.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    public const int SWITCH_CLOSE = -1;
    public const int SWITHC_OPEN = 1;

    private static readonly string[] s_crowdSounds =
        [SoundId.PEOPLE1, SoundId.PEOPLE2, SoundId.PEOPLE3, SoundId.PEOPLE4, SoundId.PEOPLE5, SoundId.PEOPLE6, SoundId.PEOPLE7];

    // A tune gives way to the next, and ducks under a screen's sounds, over a quarter of a second.
    private const float MusicGlide = 0.25f;

    // The music, then three channels for sounds; sounds that share one cut each other.
    private readonly AudioChannel[] _audioSources = [new() { Glide = MusicGlide }, new(), new(), new()];
    private readonly Dictionary<string, AudioClip> _soundDic = [];
    private readonly Dictionary<string, AudioChannel> _extendAudioSourceDic = [];
    private string? _currentBgName;

    /// <summary>Raised with the name of every sound and tune that starts.</summary>
    public event Action<string>? Played;

    public bool BgmSet { get; private set; } = true;

    public bool SoundSet { get; private set; } = true;

    public bool IsInitialized { get; private set; }

    public AudioChannel Music => _audioSources[0];

    public void PlaySound(string name, bool loop = false) => PlayClip(ChannelOf(name), name, loop);

    /// <summary>The sound gets a channel of its own, through which alone it can be stopped.</summary>
    public AudioChannel PlaySoundWithoutBreak(string name, bool loop = false)
    {
        var channel = new AudioChannel();
        PlayClip(channel, name, loop);
        return channel;
    }

    public void PlayRandomFixedSoundWithoutBreak()
    {
        if (SoundSet)
            PlaySoundWithoutBreak(Rng.Pick(s_crowdSounds));
    }

    public void PlayerRewardUISound(string name, bool loop = false) =>
        PlayClip(_audioSources[name switch { SoundId.REWARD_CHEER => 2, SoundId.REWARD_FLASHLIGHT => 3, _ => 1 }], name, loop);

    /// <summary>Plays a sound on its channel once that has fallen silent.</summary>
    public void PlaySoundAfterCurrent(string name, bool loop = false) => StartRoutine(WaitAndPlay(ChannelOf(name), name, loop));

    public void StopSound(string name)
    {
        if (FindClip(name) is not null)
            ChannelOf(name).Stop();
    }

    public bool IsSoundPlaying(string name) => ChannelOf(name).IsPlaying;

    /// <summary>The identity, not the file, says whether this music is already playing.</summary>
    public void PlayBgm(string identity, string fileName, bool loop = true, float volume = 1)
    {
        if (!BgmSet || (Music.IsPlaying && _currentBgName == identity))
            return;
        (_currentBgName, Music.Volume) = (identity, volume);
        Music.Play(Synthesizer.Load(ResPath.AUDIO_MUSIC + fileName), loop);
        Played?.Invoke(fileName);
    }

    public void StartBgm() => PlayBgm(MusicId.MAIN_BGM, MusicId.MAIN_BGM);

    public void StopBgm() => Music.Stop();

    public void SetBgmValue(float volume) => Music.Volume = volume;

    public void SetBgmSet(bool on)
    {
        BgmSet = on;
        if (on)
            StartBgm();
        else
            StopBgm();
        Preferences.SetInt(nameof(BgmSet), on ? SWITHC_OPEN : SWITCH_CLOSE);
    }

    public void SetSoundSet(bool on)
    {
        SoundSet = on;
        Preferences.SetInt(nameof(SoundSet), on ? SWITHC_OPEN : SWITCH_CLOSE);
    }

    /// <summary>Plays a long sound that can be stopped by name. It follows the music switch.</summary>
    public void PlayExtendAudio(string name, bool loop = false, float volume = 1)
    {
        if (!BgmSet || FindClip(name) is not { } clip)
            return;
        StopExtendAudio(name);
        var channel = _extendAudioSourceDic[name] = new AudioChannel { Volume = volume };
        channel.Play(clip, loop);
        if (!loop)
            StartRoutine(RemoveAudioSourceAfterPlaying(name, channel));
        Played?.Invoke(name);
    }

    public void StopExtendAudio(string name, bool fade = false, float duration = 0)
    {
        if (FindClip(name) is null || !_extendAudioSourceDic.Remove(name, out var channel))
            return;
        if (fade)
            Tween.To(() => channel.Volume, volume => channel.Volume = volume, 0, duration).OnComplete(channel.Stop);
        else
            channel.Stop();
    }

    protected override void OnStart()
    {
        BgmSet = Preferences.GetInt(nameof(BgmSet)) != SWITCH_CLOSE;
        SoundSet = Preferences.GetInt(nameof(SoundSet)) != SWITCH_CLOSE;
        InitSounds();
        Cues.Instance.SoundRequested += name => PlaySound(name);
        Cues.Instance.MusicStopRequested += StopBgm;
        Cues.Instance.MainMusicRequested += () => PlayBgm(MusicId.MAIN_BGM, "MainBgm");
    }

    private void InitSounds()
    {
        foreach (var clip in Resources.List(ResPath.SOUND_PATH).Select(Synthesizer.Load).OfType<AudioClip>())
            _soundDic[clip.Name] = clip;
        IsInitialized = true;
    }

    private AudioChannel ChannelOf(string name) => _audioSources[name switch
    {
        SoundId.EXPERIENCE_NUMBER or SoundId.MINIGAME_FAIL or SoundId.MINIGAME_WIN => 2,
        SoundId.ELUDE or SoundId.DOUBLESCORE or SoundId.TOUCHDOWN => 2,
        SoundId.RUN or SoundId.POISONCLOUD => 3,
        _ => 1,
    }];

    private void PlayClip(AudioChannel channel, string name, bool loop)
    {
        if (!SoundSet || !IsInitialized || FindClip(name) is not { } clip)
            return;
        channel.Play(clip, loop);
        Played?.Invoke(name);
    }

    private IEnumerator WaitAndPlay(AudioChannel channel, string name, bool loop)
    {
        yield return Wait.While(() => channel.IsPlaying);
        PlayClip(channel, name, loop);
    }

    // A sound that has been stopped, or played again meanwhile, has already left the list or holds another channel.
    private IEnumerator RemoveAudioSourceAfterPlaying(string name, AudioChannel channel)
    {
        yield return Wait.While(() => channel.IsPlaying);
        if (_extendAudioSourceDic.GetValueOrDefault(name) == channel)
            _extendAudioSourceDic.Remove(name);
    }

    private AudioClip? FindClip(string name)
    {
        if (_soundDic.TryGetValue(name, out var clip))
            return clip;
        Log.Error("不存在的音效名:" + name);
        return null;
    }
}
