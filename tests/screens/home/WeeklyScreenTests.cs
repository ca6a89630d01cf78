/*
 * Checks the screens of the player's week: spending experience balls, routine training, the
 * pending event and the presentation of honors. The tests put experience, points or an event
 * straight into User.Instance and the managers, open the window, click its named buttons and
 * compare both the figures behind it and which buttons remain. A button that can no longer be used
 * is expected to be missing, so Pilot.Find returning null is part of the rules tested.
 */
namespace DiamondYears.Tests.Home;

/// <summary>Experience, training, events and honors.</summary>
public sealed class WeeklyScreenTests
{
    /// <summary>
    /// Key of the ability in AbilityDic and the number in its button's name, "Add8".
    /// </summary>
    private const int Hits = 8;

    private static User Player => User.Instance;

    [Fact]
    public void Four_balls_must_be_spent_and_the_next_window_has_four_again()
    {
        using var game = TestGame.InCareer(role: User.PositionType.Pitcher);
        Earn(1003);
        var ability = Player.AbilityManager.AbilityDic[Hits];
        var before = ability.TotalExp;
        Game.Open<StatAllocationUI>();

        // With balls unspent the window refuses to close and says why.
        Game.Click("Next");
        Assert.True(Game.IsOpen<StatAllocationUI>() && Pilot.Sees(Texts.Common("ExpNotAssigned")));
        for (var ball = 0; ball < 4; ball++)
            Game.Click($"Add{Hits}", 0.1f);
        // Four balls from 1003 add exactly 1000, so the odd 3 do not reach the ability.
        Assert.Equal(before + 1000, ability.TotalExp);
        Assert.Null(Pilot.Find($"Add{Hits}"));

        // Left while the last balls are still in the air.
        Game.Click("Next", 0.3f);
        Assert.False(Game.IsOpen<StatAllocationUI>());
        Game.Open<StatAllocationUI>(seconds: 2);
        // A ball counts as ready only at full size and back at its starting position, so one still
        // caught in the earlier window's flight would leave fewer than four.
        Assert.Equal(4, Pilot.Shown<BaseBall>().Count(ball => ball.Scale.X == 1 && ball.Position == default));
        game.AssertNoFaults();
    }

    [Fact]
    public void With_everything_at_the_top_level_the_balls_may_be_left()
    {
        using var game = TestGame.InCareer(role: User.PositionType.Pitcher);
        Earn(40_000_000);
        // One ability is left a level short of the top. The single ball spent below completes it,
        // its button goes, and Next must then close the window although balls are left.
        foreach (var id in SkillIds.PitcherSkillIds)
            Player.AbilityManager.DevUpAbilityToLevel(id, id == Hits ? 199 : 200);
        Game.Open<StatAllocationUI>();

        Game.Click($"Add{Hits}");
        Assert.Null(Pilot.Find($"Add{Hits}"));
        Game.Click("Next");

        Assert.False(Game.IsOpen<StatAllocationUI>());
    }

    [Fact]
    public void Pitches_get_a_third_and_a_finished_repertoire_need_not_take_it()
    {
        using var game = TestGame.InCareer();
        Earn(1000);
        var pitches = Player.PitchTypeAbilityManager.PitchTypeAbilityDic;
        var before = pitches[2].TotalExp;
        Game.Open<StatAllocationBallTypeUI>();

        Game.Click("Add2");
        Assert.Equal(before + 85, pitches[2].TotalExp);

        // Two pitches at the top are far from the sum that counts as mastery.
        Player.PitchTypeAbilityManager.RebornInit(new() { [1] = 200, [2] = 200 });
        // Only one ball has been spent, yet the window closes because the pitches the player has
        // are at their top.
        Game.Click("Next");
        Assert.False(Game.IsOpen<StatAllocationBallTypeUI>());
    }

    [Fact]
    public void Routine_points_can_be_spent_taken_back_and_topped_up_by_a_loot_box()
    {
        using var game = TestGame.InCareer();
        Game.Click("TrainingBtn");
        Assert.Null(Pilot.Find("Decrease1"));

        // Two points go to each of the four routines, eight in all, after which no increase is
        // offered.
        foreach (var id in new[] { 1, 1, 2, 2, 3, 3, 4, 4 })
            Game.Click($"Increase{id}", 0.1f);
        Assert.Null(Pilot.Find("Increase1"));
        Assert.NotNull(Pilot.Find("Decrease1"));
        // Moving a point from the fourth routine to the third leaves the balance at zero.
        Game.Click("Decrease4");
        Game.Click("Increase3");
        Assert.Equal(0, Player.TrainManager.RoutineTrainPoint);

        Game.GoHome();
        Player.IsAddTrainPoint = true;
        Player.TrainManager.LootBoxGet();
        Game.Click("TrainingBtn");
        Game.Click("Increase4");

        // The balance was 0 before the box and is 1 after one more point was spent, so the box
        // gave two.
        Assert.Equal(1, Player.TrainManager.RoutineTrainPoint);
        game.AssertNoFaults();
    }

    [Fact]
    public void A_routine_strip_shows_the_club_levels_before_the_players_and_keeps_them()
    {
        using var game = TestGame.InCareer();
        Game.Click("TrainingBtn");
        // The indicators of all the routines come in one run; the first ROUTINE_TRAIN_LEVEL_MAX of
        // them are the strip of routine 1.
        Color[] Strip() => [.. Pilot.Shown<PointIndicator>().Take(GameConst.ROUTINE_TRAIN_LEVEL_MAX).Select(cell => cell.Color)];
        var (club, own, empty) = (Theme.Ice, Theme.Gold, Theme.Rule);

        // The expected strips rest on the club giving two levels, so that is checked first.
        Assert.Equal(2, Player.TrainManager.GetRoutineTrain(1)!.GetClubAddLevel());
        Game.Click("Increase1");
        Game.Click("Increase1");
        Assert.Equal([club, club, own, own, empty, empty], Strip());
        Game.Click("Decrease1");
        Assert.Equal([club, club, own, empty, empty, empty], Strip());
        Game.Click("Decrease1");

        // What the club gives cannot be taken back.
        Assert.Equal([club, club, empty, empty, empty, empty], Strip());
        Assert.Null(Pilot.Find("Decrease1"));
        game.AssertNoFaults();
    }

    [Fact]
    public void The_pending_event_is_told_and_its_answer_pays_once()
    {
        const int lawnsToMow = 3;
        using var game = TestGame.InCareer();
        // The window is opened once for an event given by id and closed, so that opening it later
        // without one must take up the pending event and not the earlier one.
        Game.Open<UserRandomEventUI>(new UserRandomEventID(1));
        Game.Close<UserRandomEventUI>();
        GameEventManager.Instance.UserGameEvent = new(1, lawnsToMow);
        // The pay is read from the table, so the test holds when the amount is changed there.
        var pay = Tables.Get<GameEventUserChooseConfigTable>().Row(lawnsToMow).GetRewardList1().Single().GetNum();
        var before = Player.Money;

        Game.Open<UserRandomEventUI>(seconds: 0.3f);
        Assert.True(Pilot.Sees("Lawns to Mow"));
        // After 0.3 seconds the story is still being told and the answer is not offered; four more
        // seconds bring it.
        Assert.Null(Pilot.Find("Answer1"));
        Game.Run(4);
        Game.DoubleClick("Answer1");

        Assert.Equal(before + pay, Player.Money);
        Assert.False(Game.IsOpen<UserRandomEventUI>());
        game.AssertNoFaults();
    }

    [Fact]
    public void Honors_are_presented_one_for_each_click_however_fast_it_comes()
    {
        using var game = TestGame.InCareer();
        var honors = new HonorProperties();
        honors.ids.AddRange([1, 2]);
        Game.Open<HonorGetUI>(honors);
        var queueEnded = game.Listen(EventConfig.MainUIMask);

        // Two quick clicks count as one step: the second honor must be on show, not already
        // passed. The next pair closes the window, and the end of the queue is announced once.
        Game.DoubleClick("Bg", 1.5f);
        Assert.True(Pilot.Sees(HonorLook.Name(2)));
        Game.DoubleClick("Bg", 1.5f);

        Assert.False(Game.IsOpen<HonorGetUI>());
        Assert.Single(queueEnded);
        game.AssertNoFaults();
    }

    /// <summary>
    /// Sets the experience to be shared out together with a count of one, overwriting whatever the
    /// career had earned.
    /// </summary>
    private static void Earn(int experience) => (Player.AssignedExp, Player.AssignedExpCount) = (experience, 1);
}
