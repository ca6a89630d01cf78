/*
 * Tests single actions a player takes between matches: spending match experience, collecting a
 * bonus, playing on morale, choosing a winter plan and buying a medal. Tests set the starting
 * amounts by hand, perform the action, often more than once, and compare the result with exact
 * figures. Repeating the action shows that it pays or counts only as often as it should.
 */
namespace DiamondYears.Tests.Career;

public class PlayerActionTests
{
    /// <summary>
    /// From 250 assigned experience a pitcher gets the full 250 per point and nothing for batting.
    /// A player of role Both gets 162 and 200, which matches 65 percent cut to a whole number and
    /// 80 percent.
    /// </summary>
    [Theory]
    [InlineData(User.PositionType.Both, 162, 200)]
    [InlineData(User.PositionType.Pitcher, 250, 0)]
    public void Match_experience_is_four_points_for_each_side_of_the_game(User.PositionType role, int pitching, int batting)
    {
        using var game = new CareerFixture(role: role);
        (game.User.AssignedExp, game.User.AssignedExpCount) = (250, 4);
        // Ability 9 is raised to the top so that spending on it is refused. The refusal must not
        // use up a point: four of the six later tries still succeed.
        game.User.AbilityManager.DevUpAbilityToLevel(9, 200);
        var experience = MatchExperience.ForPitching();

        Assert.False(experience.Spend(9));
        Assert.Equal(4, Enumerable.Range(0, 6).Count(_ => experience.Spend(8)));

        Assert.True(experience.IsSpent);
        Assert.Equal(4 * pitching, game.User.AbilityManager.AbilityDic[8].TotalExp);
        Assert.Equal(batting, MatchExperience.ForBatting().PerPoint);
    }

    [Fact]
    public void A_season_bonus_is_paid_once_and_only_for_a_target_that_was_met()
    {
        using var game = new CareerFixture();
        var before = game.User.Money;
        var met = new SeasonTargetResultUIProperties(true, "", 6_000);

        Bonuses.CollectSeasonTarget(met);
        // The same object is handed in again and must pay nothing more. The third bonus is for a
        // missed target, so its 1,000 is not paid either.
        Bonuses.CollectSeasonTarget(met);
        Bonuses.CollectSeasonTarget(new(false, "", 1_000));

        Assert.Equal(before + 6_000, game.User.Money);
    }

    /// <summary>
    /// A win adds one and a loss takes one, but 4 does not rise further. The size of the result is
    /// the number of decided games and its sign their outcome: -3 means three losses, then one open
    /// game.
    /// </summary>
    [Theory]
    [InlineData(4, true, 4)]
    [InlineData(4, false, 3)]
    [InlineData(1, false, 0)]
    [InlineData(0, true, 1)]
    [InlineData(-2, false, -3)]
    public void Each_point_of_morale_decides_one_of_the_next_four_games(int before, bool won, int after)
    {
        using var game = new CareerFixture();
        var club = game.MoveToLeague(LeagueIds.TripleALeague);
        game.PlayNextMatch();
        game.Calendar.SkipDay();
        var last = Assert.IsAssignableFrom<BattleBase>(game.User.BattleManager.CurBattle);
        // The match already played is turned into the wanted result by swapping its scores. Morale
        // and the win count are set and read only after that, so the swap cannot disturb the
        // comparison.
        if (last.PlayerWin() != won)
            last.SwapScores(won ? SwapReason.PlayerMustWinButLost : SwapReason.PlayerMustLoseButWin);
        game.User.Model.Morale.Amount = before;
        var winsBefore = club.WinCount;

        var run = new MoraleRun(ZevIvoRuve.Leagues.PlayerLeague.CurrentSeason);
        var results = new List<bool?>();
        while (run.HasNextDay)
            results.Add(run.PlayNextDay()?.PlayerWin());

        Assert.Equal((after, 4), (game.User.Model.Morale.Amount, results.Count));
        Assert.All(results.Take(Math.Abs(after)), result => Assert.Equal(after > 0, result));
        Assert.Equal(winsBefore + results.Count(result => result == true), club.WinCount);
    }

    [Fact]
    public void The_winter_plan_pays_once_by_level_and_never_past_the_top()
    {
        using var game = new CareerFixture(role: User.PositionType.Pitcher);
        var (promotion, abilities) = (DataPromotionManager.Instance, game.User.AbilityManager);
        // Skills at 200 are full and drop out of the payout. Level 25 gains 18 and level 26 only
        // 15, so the gain drops between them, and 199 stops at 200.
        foreach (var id in SkillIds.PitcherSkillIds)
            abilities.DevUpAbilityToLevel(id, id switch { 6 => 25, 8 => 26, 18 => 199, _ => 200 });

        promotion.ChoosePlanA(promotion.DrawPlan(DataPromotionManager.PlanA));

        Assert.Equal([new(6, 25, 43), new(8, 26, 41), new(18, 199, 200)], promotion.PayOut());
        Assert.Empty(promotion.PayOut());
    }

    [Fact]
    public void A_medal_that_cannot_be_paid_for_is_not_granted()
    {
        using var game = new CareerFixture();
        var refused = false;

        Assert.Null(ZevIvoRuve.Purchases.BuyMedal(MedalType.Gold, null, () => refused = true));
        Runtime.Run(1);

        Assert.True(refused);
        Assert.False(ZevIvoRuve.Player.Medals.HasXPMedal);
    }
}
