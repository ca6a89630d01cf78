namespace DiamondYears.Screens;

/// <summary>Sounds for an animation to call at a chosen moment.</summary>
public sealed class AudioEvent : Component
{
    public void PlayBattleAudio() => Sounds.Play(SoundId.BATTLE_SSSBOWL);

    public void PlayInitSSSBowlAudio() => Sounds.Play(SoundId.CLUB_STRIKE);
}
