/*
 * Checks the shared AudioManager through the names that its Played event reports and, in the last
 * test, through the samples that come out of the Mixer. Each test gets a launched game of its own,
 * and a handler collects the reported names in _played, in order. Audio.Instance and the Mixer are
 * static, so a test that alters the Mixer has to put it back.
 */
namespace DiamondYears.Tests.Frame;

public sealed class AudioTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launched();
    private readonly List<string> _played = [];

    /// <summary>
    /// Field initialisers run before this body, so the game is already launched when the list
    /// subscribes, and names reported during the launch are not in it.
    /// </summary>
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

        // ELUDE and RUN were not started here and still count as playing, because the question
        // goes by channel and not by the sound itself.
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

        // Four calls ask for a tune but three names are reported. MAIN_BGM and "MainBgm" share one
        // set of samples, so a change of name alone does not restart the music; after StopMusic it
        // starts again.
        Assert.Equal([MusicId.SHOP, MusicId.MAIN_BGM, "MainBgm"], _played);
    }

    [Fact]
    public void The_switches_silence_their_own_kind_and_outlast_a_restart()
    {
        Audio.SetSoundSet(false);
        Sounds.Play(SoundId.BOOM);
        Audio.PlayRandomFixedSoundWithoutBreak();
        // Sounds are off and music is still on, and this one is reported. Once music is off too,
        // CHEER by the same method is not.
        Audio.PlayExtendAudio(SoundId.GRADUATIONBGM);
        Audio.SetBgmSet(false);
        Audio.PlayExtendAudio(SoundId.CHEER);
        Assert.Equal([SoundId.GRADUATIONBGM], _played);

        Runtime.Quit();
        _game.Restart();
        Game.Launch();
        Sounds.Music(MusicId.SHOP);
        Assert.False(Audio.SoundSet || Audio.Music.IsPlaying);

        // Switching music on brings back MAIN_BGM, not the SHOP tune that was asked for while it
        // was off.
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

    [Fact]
    public void The_music_glides_to_a_new_volume_and_crossfades_to_a_new_tune()
    {
        var (up, down) = (Steady("up", 0.5f), Steady("down", -0.5f));
        Mixer.HasDevice = true;
        try
        {
            Audio.Music.Play(up, loop: true);
            Hear(0.5);

            Audio.SetBgmValue(0.2f);
            Assert.InRange(Hear(0.005), 0.45, 0.5);
            Hear(0.3);
            // The steady 0.5 times the new volume of 0.2 gives 0.1. The check 5 ms after the
            // change rules out a sudden jump, which would be heard as a click.
            Assert.Equal(0.1, Hear(0.01), 3);

            Audio.SetBgmValue(1);
            Hear(0.5);
            Audio.Music.Play(down, loop: true);
            // A hard cut would give -0.5 at once; 10 ms into a crossfade the old tune still
            // outweighs the new one.
            Assert.InRange(Hear(0.01), 0.25, 0.5);
            Hear(0.4);
            Assert.Equal(-0.5, Hear(0.01), 3);
        }
        finally
        {
            // The device flag is static, so the music is stopped and a second is mixed to let it
            // fade out before the flag goes back.
            Audio.Music.Stop();
            Hear(1);
            Mixer.HasDevice = false;
        }

        static AudioClip Steady(string name, float level)
        {
            var clip = new AudioClip(name, 1, () => [.. Enumerable.Repeat(level, Mixer.SampleRate)]);
            clip.Samples.Wait();
            return clip;
        }

        // What comes out of the mixer over so many seconds, ending with its last sample.
        static float Hear(double seconds)
        {
            var output = new float[(int)(seconds * Mixer.SampleRate)];
            Mixer.Mix(output);
            return output[^1];
        }
    }
}

