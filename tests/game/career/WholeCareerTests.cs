/*
 * Plays one whole career through CareerFixture, reloading at three points on the way, then retires
 * the player and starts a reborn one whose ability level depends on the old one.
 */
using DiamondYears.Harness;

namespace DiamondYears.Tests.Career;

public class WholeCareerTests
{
    [Fact]
    public void A_career_runs_from_high_school_to_rebirth_without_a_fault()
    {
        using var game = new CareerFixture();

        foreach (var year in new[] { 2027, 2031, 2040 })
        {
            game.Player.PlayUntil(() => game.Calendar.NowTime >= CareerFixture.TimeOf(year, 7, 3));
            game.Reload();
        }

        game.Player.PlayUntil(() => false);

        Assert.True(game.Faults.Count == 0, game.ErrorReport);

        // A player drafted out of college finishes two seasons in that year.
        Assert.InRange(game.User.Model.AssignedSeasons, 24, 25);
        Assert.True(game.User.Model.IsPickedUp);
        // Read the level before the new career begins, since game.User is the reborn player
        // afterwards. A level of 250 would come back as 27, as whole-number division drops the
        // rest.
        var finalLevel = game.User.AbilityManager.AbilityDic[1].Level;

        Retirement.Retire();
        HeadlessGame.BeginCareer(NewPlayer.WithRole(User.PositionType.Batter, Retirement.CreateRebornPlayer()));

        Assert.Equal(finalLevel * 11 / 100, game.User.AbilityManager.AbilityDic[1].Level);
        game.PlayNextMatch();
        Assert.Empty(game.Faults);
    }
}
