/*
 * Checks that pooled effects play, end, and can be used again, all through the shared
 * EffectManager.Instance. The tests add effects directly, run the clock and look at the callbacks
 * or at the copy returned. The last one goes through a game's losing screen, which must not depend
 * on its effect being free.
 */
using DiamondYears.MiniGames;
using static DiamondYears.MiniGames.EffectConst;

namespace DiamondYears.Tests.MiniGames;

public class EffectPoolTests
{
    private static EffectManager Effects => EffectManager.Instance;

    [Fact]
    public void Every_effect_plays_and_only_those_that_do_not_loop_call_back()
    {
        using var game = TestGame.InCareer();
        List<EffectId> ended = [];

        foreach (var id in Enum.GetValues<EffectId>())
            Assert.NotNull(Effects.AddEffect(id, Vector2.Zero, () => ended.Add(id)));
        Game.Run(0.3f);
        Assert.Empty(Inspector.Missing());
        Game.Run(5);

        EffectId[] looping = [EffectId.BubbleShield, EffectId.FrostMissile, EffectId.StarMissile];
        // Except keeps the order of the enum's values, so the looping effects must be listed in
        // that order too.
        Assert.Equal(looping, Enum.GetValues<EffectId>().Except(ended));
        game.AssertNoFaults();
    }

    [Fact]
    public void A_pool_stops_a_playing_copy_and_outlives_the_parents_of_its_copies()
    {
        using var game = TestGame.InCareer();
        var playing = Effects.AddEffect(EffectId.ToonPunchExtreme, Vector2.Zero);
        Effects.RemoveEffect(EffectId.ToonPunchExtreme);
        // A null result fails as well, so this also proves that the effect was really added.
        Assert.False(playing?.Active);

        // One effect that ends and one that loops: in both cases a copy destroyed with its parent
        // must not be what the next request gets.
        foreach (var id in (EffectId[])[EffectId.EmojiCool, EffectId.BubbleShield])
        {
            var parent = Effects.Layer.Add(new Element());
            Effects.AddEffect(id, parent);
            parent.Destroy();
            Assert.True(Effects.AddEffect(id, Vector2.Zero)?.IsRunning);
        }
        game.AssertNoFaults();
    }

    [Fact]
    public void An_ending_whose_effect_is_busy_still_reaches_its_panel()
    {
        using var game = TestGame.InCareer();
        MiniGameBot.For(1).Open();
        var screen = Assert.IsType<MiniGame1UI>(Scenes.Find<MiniGameBase>());
        // Keeps the Miss effect in use before the ending asks for it.
        Effects.AddEffect(EffectId.Miss, Vector2.Zero);

        screen.ShowFailUI(screen);
        Game.Run(0.2f);

        Assert.True(Game.IsOpen<MiniGameFailUI>());
    }
}
