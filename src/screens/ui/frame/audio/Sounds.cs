namespace DiamondYears.Screens;

/// <summary>The everyday calls to the <see cref="AudioManager"/>, in short.</summary>
public static class Sounds
{
    /// <summary>Cuts the sound that was playing on the same channel.</summary>
    public static void Play(string soundId) => AudioManager.Instance.PlaySound(soundId);

    /// <summary>Plays over whatever else is sounding.</summary>
    public static void Overlay(string soundId) => AudioManager.Instance.PlaySoundWithoutBreak(soundId);

    /// <summary>Loops a tune, unless it is already playing.</summary>
    public static void Music(string musicId) => AudioManager.Instance.PlayBgm(musicId, musicId);
}
