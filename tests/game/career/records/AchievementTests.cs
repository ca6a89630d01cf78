/*
 * Exercises achievements, their popups and points, and the loot boxes those points unlock, inside
 * a running career. The class inherits its fixture and xUnit builds a new instance for each test.
 * Most tests go through Check, which passes arguments to the achievement manager and reads back
 * the stored progress. The box tests work on the manager directly: points first, then
 * UnlockLootBoxes, then opening and reward.
 */
using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Tests.Career;

public sealed class AchievementTests : CareerFixture
{
    private static AchievementManager Achievements => AchievementManager.Instance;

    [Fact]
    public void Progress_never_falls_completes_once_and_outlives_the_run()
    {
        var opened = Listen(EventConfig.UIOpenPanel);

        Assert.Equal(500, Check(BaseBallAchievement.Superfan, 500));
        // The lower value 20 leaves the stored 500 in place, so progress is a high-water mark.
        Assert.Equal(500, Check(BaseBallAchievement.Superfan, 20));
        Check(BaseBallAchievement.Superfan, 200_000);
        // A second value past the target must not complete the achievement again, hence one popup
        // and one PopList entry.
        Check(BaseBallAchievement.Superfan, 300_000);
        Runtime.Step();

        Assert.Single(opened, args => args is [ScreenIds.AchievementPopUI, BaseBallAchievement.Superfan]);
        Assert.Equal([BaseBallAchievement.Superfan], Achievements.PopList);
        Reload();
        Assert.Equal((5, 1), (Achievements.Point, Achievements.AchieveCountDicByType[AchievementType.Player_Experience]));
        Assert.True(Achievements.HasNew());
    }

    [Fact]
    public void Every_row_names_a_script_that_runs_on_a_real_match()
    {
        var battle = PlayNextMatch();
        // Arguments are picked from this pool by runtime type: an int parameter gets 1, a long
        // gets 1L. A script with a parameter type that nothing here fits makes First throw.
        object?[] offered = [battle, battle.GetUserPlayer(), 1, 1L];

        foreach (var achievement in Achievements.AchievementDic.Values)
        {
            var script = typeof(AchievementLogic).GetMethod(achievement.Cfg.script);
            Assert.NotNull(script);
            Check(
                achievement.Id, [.. script.GetParameters().Skip(1).Select(p => offered.First(p.ParameterType.IsInstanceOfType))]);
        }

        Assert.Empty(Faults);
    }

    /// <summary>
    /// 3,000,000,000 does not fit an int, whose top is 2,147,483,647, so progress must stop there
    /// and not wrap to a negative number.
    /// </summary>
    [Fact]
    public void A_fortune_beyond_32_bits_still_makes_a_millionaire() =>
        Assert.Equal(int.MaxValue, Check(BaseBallAchievement.MillionaireAthlete, 3_000_000_000L));

    [Fact]
    public void The_legend_counts_new_awards_only_and_leaves_the_career_record_alone()
    {
        User.StatisticsManager.AddLeagueMvp(1012);
        Assert.Equal(1, Check(BaseBallAchievement.LegendScorer));
        Assert.Equal(1, Check(BaseBallAchievement.LegendScorer));

        User.StatisticsManager.AddLeagueMvp(1012);
        Assert.Equal(2, Check(BaseBallAchievement.LegendScorer));
        Assert.Equal(2, User.StatisticsManager.GetLeagueMvpCount(1012));
    }

    [Fact]
    public void Each_position_counts_three_mvp_awards_at_most()
    {
        // Five awards are capped at three for each of the two positions, 2 x 3 = 6, where an
        // uncapped count would give 10.
        for (var award = 0; award < 5; award++)
            Achievements.AddMVPByPlayerPosition();

        // A two-way player holds two positions.
        Assert.Equal(6, Check(BaseBallAchievement.VersatileMVP));
    }

    [Fact]
    public void Revenge_takes_three_home_runs_against_the_former_club()
    {
        var battle = PlayNextMatch();
        var (own, other) = battle.HomeClub.UserIn ? (battle.HomeClub, battle.AwayClub) : (battle.AwayClub, battle.HomeClub);
        own.B_HomeRuns = 3;
        // Three home runs alone give nothing until LastClubId names the opponent.
        Assert.Equal(0, Check(BaseBallAchievement.RevengeOfTheProdigal, battle));

        User.Model.LastClubId = other.Club.Id;
        Assert.Equal(1, Check(BaseBallAchievement.RevengeOfTheProdigal, battle));
    }

    [Fact]
    public void A_box_unlocks_every_sixty_points_and_pays_a_career_once()
    {
        // 119 points hold one full sixty and the next point completes the second, which is what
        // opens the money box.
        Achievements.AddPoint(119);
        Achievements.UnlockLootBoxes();
        Assert.Null(Achievements.OpenLootBox(LootBoxType.Money));

        Achievements.AddPoint(1);
        Achievements.UnlockLootBoxes();
        var money = User.Money;
        var box = Assert.IsType<LootBoxProperties>(Achievements.OpenLootBox(LootBoxType.Money));
        box.Data.OnDataChange();
        Achievements.OnReward(box);
        Achievements.OnReward(box);
        Reload();

        Assert.Equal(LootBoxState.Opended, Achievements.CheckLootBoxStatus(LootBoxType.Money));
        Assert.Equal(money + 300_000, User.Money);
        Assert.Null(Achievements.OpenLootBox(LootBoxType.Money));
    }

    [Fact]
    public void A_box_opened_in_another_career_adds_its_training_points_once()
    {
        // The box is stored as opened without a reward in this career, so the first status check
        // pays the 2 points and the second finds them paid.
        new LootBoxData { Id = LootBoxType.BattelSkin, State = LootBoxState.Opended }.OnDataChange();
        var points = User.TrainManager.RoutineTrainPoint;

        Achievements.CheckLootBoxStatus(LootBoxType.BattelSkin);
        Achievements.CheckLootBoxStatus(LootBoxType.BattelSkin);

        Assert.Equal(points + 2, User.TrainManager.RoutineTrainPoint);
        Assert.Throws<ArgumentOutOfRangeException>(() => Achievements.CheckLootBoxStatus(6));
    }

    private static int Check(int id, params object?[] args)
    {
        Achievements.CheckBaseBallAchievement(id, args);
        return Achievements.AchievementDic[id].GetProgress();
    }
}
