namespace DiamondYears.Screens;

/// <summary>A switch for the music or the sounds. Its knob slides, and dims when it is off.</summary>
public sealed class AudioToggle : Toggle
{
    private const float _OnPosition = 22, _OffPosition = -22, SlideSeconds = 0.2f;

    private readonly Box _SliderImage = new Box(Color.White, Surface.Round).Sized(40).At(0, 0);
    private readonly Box _BackgroundImage = new Box(Theme.Good, Surface.Round).Sized(96, 52);
    private readonly Action<bool> _apply;

    public AudioToggle(Action<bool> apply)
    {
        _apply = apply;
        this.Sized(104, 64).Add(_BackgroundImage.Holding(_SliderImage));
        Changed += Apply;
    }

    /// <summary>Shows and applies the choice stored under this name.</summary>
    public void Init(string preference)
    {
        SetSilently(Preferences.GetInt(preference, AudioManager.SWITHC_OPEN) == AudioManager.SWITHC_OPEN);
        Apply(IsOn);
    }

    private void Apply(bool on)
    {
        _apply(on);
        (_BackgroundImage.Color, _SliderImage.Color) =
            on ? (Theme.Good, Color.White) : (Theme.MutedInk, Color.White.WithAlpha(0.5f));
        _SliderImage.KillTweens();
        _SliderImage.MoveXTo(on ? _OnPosition : _OffPosition, SlideSeconds);
    }
}
