namespace DiamondYears.ScreenFlow;

/// <summary>Sounds and effects that a rule asks for. The screens listen; without screens a cue goes unheard.</summary>
public sealed class Cues : Singleton<Cues>
{
    public const string TakeAwardSound = "TakeAward";
    public const string CashSound = "Cash";

    public event Action<string>? SoundRequested;

    /// <summary>An item of this id was given and may fly to its counter.</summary>
    public event Action<int>? ItemEffectRequested;

    public event Action? MusicStopRequested;

    public event Action? MainMusicRequested;

    public void PlaySound(string soundId) => SoundRequested?.Invoke(soundId);

    public void ShowItemEffect(int itemId) => ItemEffectRequested?.Invoke(itemId);

    public void StopMusic() => MusicStopRequested?.Invoke();

    public void PlayMainMusic() => MainMusicRequested?.Invoke();
}
