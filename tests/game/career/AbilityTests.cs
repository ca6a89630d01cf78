/*
 * Tests how a player's abilities and pitches grow and what is derived from them: growth figures,
 * mini-game rewards, pitch choice, overall rating and fielding role. Tests open their own
 * CareerFixture, change the state through the user's managers and then read the result there or
 * from ZevIvoRuve.Player. The fixture's using declaration ends the career before the next test
 * opens another.
 */
namespace DiamondYears.Tests.Career;

public class AbilityTests
{
    [Fact]
    public void Experience_raises_the_level_and_a_negative_amount_is_refused()
    {
        using var game = new CareerFixture();
        var abilities = game.User.AbilityManager;
        var toLevelFive = Tables.Get<AbilityLevelConfigTable>().Row(5).totalExp;

        Assert.False(abilities.AddAbilityExp(1, 0, false));
        Assert.True(abilities.AddAbilityExp(1, toLevelFive, false));
        Assert.False(abilities.AddAbilityExp(1, -1, false));

        Assert.Equal((5, toLevelFive), (abilities.AbilityDic[1].Level, abilities.AbilityDic[1].TotalExp));
        // Reaching level 5 shows as a growth of 4, while the untouched second ability stays at 0.
        Assert.Equal([4, 0], ZevIvoRuve.Player.AbilityGrowths[..2]);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_reward_always_finds_the_last_ability_that_can_grow()
    {
        using var game = new CareerFixture(role: User.PositionType.Batter);
        var abilities = game.User.AbilityManager;
        // Ability 4 is left as the sole candidate. Fifty previews are drawn below because a single
        // one could land on 4 by chance.
        foreach (var id in SkillIds.BatterSkillIds.Where(id => id != 4))
            abilities.DevUpAbilityToLevel(id, 200);

        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(4, abilities.GetMiniGameRewardPreview()));

        abilities.DevUpAbilityToLevel(4, 200);
        Assert.Equal(-1, abilities.GetMiniGameRewardPreview());
    }

    [Fact]
    public void A_pitcher_throws_the_fastball_and_then_the_best_practised_pitches()
    {
        using var game = new CareerFixture();
        var pitches = game.User.PitchTypeAbilityManager;
        pitches.RebornInit(new() { [2] = 9, [1] = 1, [3] = 30, [4] = 9, [5] = 20 });

        // Pitch 1 leads although its value, 1, is the lowest. After 30 and 20, pitches 2 and 4 tie
        // at 9, and 2 gets the last place.
        Assert.Equal([1, 3, 5, 2], pitches.GetTopXAbilities(4).Select(pitch => pitch.Id));
    }

    [Fact]
    public void Only_the_abilities_of_the_role_count_towards_the_overall_rating()
    {
        using var game = new CareerFixture(role: User.PositionType.Batter);
        var before = ZevIvoRuve.Player.OVR;

        game.User.AbilityManager.DevUpAbilityToLevel(9, 101);
        Assert.Equal(before, ZevIvoRuve.Player.OVR);

        game.User.AbilityManager.DevUpAbilityToLevel(1, 101);
        Assert.Equal(before + 20, ZevIvoRuve.Player.OVR);
    }

    /// <summary>
    /// The values -1 and 8 belong to none of the three groups, so all three flags must be false
    /// there.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(3, false, true, false)]
    [InlineData(5, false, false, true)]
    [InlineData(8, false, false, false)]
    public void The_fielding_position_tells_catchers_infielders_and_outfielders_apart(
        int position, bool catcher, bool inner, bool outer)
    {
        using var game = new CareerFixture();
        game.User.Model.secondaryPosition = position;

        Assert.Equal(
            (catcher, inner, outer),
            (ZevIvoRuve.Player.IsCatcher, ZevIvoRuve.Player.IsInFielder, ZevIvoRuve.Player.IsOutFielder));
    }
}
