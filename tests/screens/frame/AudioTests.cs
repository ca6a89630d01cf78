namespace DiamondYears.Tests.Frame;

public sealed class AudioTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launched();
    private readonly List<string> _played = [];

    public AudioTests() => Audio.Played += _played.Add;

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sounds_share_their_channel_and_overlays_have_none()
    {
        Audio.PlaySound(SoundId.BOOM, loop: true);
        Audio.PlaySound(SoundId.MINIGAME_WIN, loop: true);
        Audio.PlayerRewardUISound(SoundId.REWARD_FLASHLIGHT, loop: true);

        Audio.StopSound(SoundId.CLOSE_BTN);
        Audio.PlaySoundWithoutBreak(SoundId.JUMP);

        Assert.Equal([false, true, true], new[] { SoundId.BOOM, SoundId.ELUDE, SoundId.RUN }.Select(Audio.IsSoundPlaying));
        Assert.Equal(SoundId.JUMP, _played[^1]);
    }

    [Fact]
    public void A_tune_is_known_by_its_identity_and_is_not_restarted()
    {
        Sounds.Music(MusicId.SHOP);
        Audio.StartBgm();
        Cues.Instance.PlayMainMusic();
        Cues.Instance.StopMusic();
        Cues.Instance.PlayMainMusic();

        Assert.Equal([MusicId.SHOP, MusicId.MAIN_BGM, "MainBgm"], _played);
    }

    [Fact]
    public void The_switches_silence_their_own_kind_and_outlast_a_restart()
    {
        Audio.SetSoundSet(false);
        Sounds.Play(SoundId.BOOM);
        Audio.PlayRandomFixedSoundWithoutBreak();
        Audio.PlayExtendAudio(SoundId.GRADUATIONBGM);
        Audio.SetBgmSet(false);
        Audio.PlayExtendAudio(SoundId.CHEER);
        Assert.Equal([SoundId.GRADUATIONBGM], _played);

        Runtime.Quit();
        _game.Restart();
        Game.Launch();
        Sounds.Music(MusicId.SHOP);
        Assert.False(Audio.SoundSet || Audio.Music.IsPlaying);

        Audio.SetBgmSet(true);
        Assert.Equal(MusicId.MAIN_BGM, Audio.Music.Clip?.Name);
    }

    [Fact]
    public void An_unknown_sound_is_logged_and_not_played()
    {
        Sounds.Play("kazoo");

        Assert.Empty(_played);
        Assert.Contains("不存在的音效名:kazoo", _game.Faults);
    }
}
