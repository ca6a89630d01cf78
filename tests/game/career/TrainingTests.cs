/*
 * Tests the ways of training: routine points, personal trainers, courses and the Los Angeles camp.
 * Tests hire, enroll or trigger through the user's UserTrainManager, move NowTime and then call
 * the check that settles what is due, since the settlement is asked for explicitly. Experience is
 * read from AbilityManager, money from the user and messages from MessageManager. Checks are often
 * called twice to show that nothing is paid again.
 */
using System.Globalization;

namespace DiamondYears.Tests.Career;

public sealed class TrainingTests : IDisposable
{
    private readonly CareerFixture _game = new();

    /// <summary>
    /// Looked up on each use and not kept in a field, so that after a reload the tests speak to the
    /// current user's manager.
    /// </summary>
    private UserTrainManager Training => _game.User.TrainManager;

    private static PersonalTrainerConfig HittingTrainer =>
        Tables.Get<PersonalTrainerConfigTable>().GetTrainerListByType(PTType.HIT)[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Points_raise_a_routine_to_level_six_and_only_they_can_be_taken_back()
    {
        var routine = Assert.IsType<RoutineTrain>(Training.GetRoutineTrain(1));
        // The club contributes three levels, which cannot be taken back. Three of the eight points
        // lift the routine from 3 to 6, where it stops; removing them returns to level 3 and 8
        // points.
        routine.SetClubAddLevel(3);

        Assert.Equal(3, Enumerable.Range(0, 8).Count(_ => Training.AddRoutineTrainLevel(1)));
        Assert.Equal((6, 5), (routine.GetLevel(), Training.RoutineTrainPoint));
        Assert.Equal(3, Enumerable.Range(0, 8).Count(_ => Training.DelRoutineTrainLevel(1)));
        Assert.Equal((3, 8), (routine.GetLevel(), Training.RoutineTrainPoint));
    }

    [Fact]
    public void Routine_experience_grows_with_days_level_trainer_and_the_cube_of_the_clubs_prestige()
    {
        _game.MoveToLeague(LeagueIds.BigBaseballLeague);
        _game.User.Model.Money = 1_000_000;
        // Clearing first and adding two points makes the level exactly 2, the factor 2 in the
        // expected total.
        Training.ClearRoutineTrainLevel();
        Training.AddRoutineTrainLevel(1);
        Training.AddRoutineTrainLevel(1);
        Training.BeginPT(HittingTrainer.id);
        var row = Tables.Get<RoutineTrainConfigTable>().Row(1);
        var ability = _game.User.AbilityManager.AbilityDic[row.GetAbilitys()[0]];
        var (before, prestige) = (ability.TotalExp, _game.User.ClubManager.GetClubPrestige());

        Training.OnTimeChange(7);

        // The factors are prestige cubed, base, 7 days, level 2 and the trainer's ratio as extra
        // percent, so a ratio of 20 would multiply by 1.2. The total is shared equally among the
        // routine's abilities and cut to a whole number.
        var total = prestige * prestige * prestige * row.expBase * 7 * 2 * (100 + HittingTrainer.ratio) / 100;
        Assert.Equal((int)(total / row.GetAbilitys().Count), ability.TotalExp - before);
    }

    /// <summary>
    /// A week is paid only once it has passed: 7 days pay nothing. 17 days pay two weeks and leave
    /// three days unsettled, and 70 days are ten weeks, of which eight are paid and settled.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0)]
    [InlineData(17, 2, 14)]
    [InlineData(70, 8, 56)]
    public void A_trainer_is_paid_whole_weeks_and_at_most_eight(int days, int weeksPaid, int daysSettled)
    {
        _game.User.Model.Money = 1_000_000;
        Training.BeginPT(HittingTrainer.id);
        // Money is read after hiring, so anything charged by BeginPT stays out of the comparison.
        var (hired, money) = (_game.Calendar.NowTime, _game.User.Money);
        _game.Calendar.NowTime += days * GameConst.DAY;

        Training.CheckPTBuff();

        Assert.Equal(money - weeksPaid * HittingTrainer.weekCost, _game.User.Money);
        Assert.Equal(hired + daysSettled * GameConst.DAY, Training.HitPTSettleTime);
    }

    [Fact]
    public void An_unpaid_trainer_leaves_with_a_message()
    {
        // One week's cost is enough to hire but not for the payment due after eight days. The
        // trainer then leaves, HitPT returns to 0, and hiring again fails.
        _game.User.Model.Money = HittingTrainer.weekCost;
        Assert.True(Training.BeginPT(HittingTrainer.id));
        _game.Calendar.NowTime += 8 * GameConst.DAY;

        Training.CheckPTBuff();

        Assert.Equal(0, Training.HitPT);
        Assert.IsType<StopPTMessage>(_game.User.MessageManager.MessageList[0]);
        Assert.False(Training.BeginPT(HittingTrainer.id));
    }

    [Fact]
    public void A_course_survives_a_reload_and_pays_its_experience_once_when_it_ends()
    {
        var row = BeginCourse();
        _game.Reload();
        // Fetched after the reload, so that the experience is read from the current user's
        // ability.
        var ability = _game.User.AbilityManager.AbilityDic[row.abilitys];
        var before = ability.TotalExp;

        _game.Calendar.NowTime += (row.trainTime - 1) * GameConst.DAY;
        Training.CheckSkillComplete(1);
        Assert.Equal(before, ability.TotalExp);

        _game.Calendar.NowTime += GameConst.DAY;
        Training.CheckSkillComplete(1);
        // The repeated check must not pay again: the gain is exactly expBase times the days of the
        // course.
        Training.CheckSkillComplete(1);
        _game.Results.MakeBattleResultUIList();

        Assert.Equal(before + row.expBase * row.trainTime, ability.TotalExp);
        Assert.Equal(ScreenIds.SkillCompleteUI, _game.Results.Waiting[0].ScreenId);
    }

    /// <summary>
    /// The speed-up takes 183 days: 200 left become 17. A course with 100 left is completed
    /// instead, and its end time stays where it was.
    /// </summary>
    [Theory]
    [InlineData(200, UserSkillState.TRAINING, 17)]
    [InlineData(100, UserSkillState.COMPLETE, 100)]
    public void A_speed_up_takes_half_a_year_off_once_and_is_saved(int daysLeft, int state, int daysLeftAfter)
    {
        var id = BeginCourse().id;
        Training.GetSKills().Single(skill => skill.Id == id).EndTime = _game.Calendar.NowTime + daysLeft * GameConst.DAY;
        RecordManager.Instance.SaveRecord(true);

        Training.TestSpeedUpSkill(null);
        Training.TestSpeedUpSkill(null);
        Runtime.Run(4);
        // Reads the saved record back and waits until it shows the speed-up, because the save made
        // above came before it.
        _game.WaitFor(() => RecordManager.Instance.ReloadRecord(1)?.User?.TrainData?.Skills[id].Speedup == true);

        var course = Training.GetSKills().Single(skill => skill.Id == id);
        Assert.Equal((state, daysLeftAfter), (course.State, (int)((course.EndTime - _game.Calendar.NowTime) / GameConst.DAY)));
    }

    [Fact]
    public void The_camp_pays_once_and_is_not_offered_again_while_it_runs()
    {
        // Summed over all abilities, because the camp may spread its experience over several of
        // them.
        int TotalExperience() => _game.User.AbilityManager.AbilityDic.Values.Sum(ability => ability.TotalExp);
        var before = TotalExperience();

        Training.TriggerLosAngeles4am();
        Training.DoLosAngeles4amTrain();
        Training.DoLosAngeles4amTrain();
        // Triggering again after the camp has been done must add no second message.
        Training.TriggerLosAngeles4am();

        Assert.Equal(before + Training.LosAngelesTrain.GetExp, TotalExperience());
        Assert.Single(_game.User.MessageManager.MessageList.OfType<LosAngeles4amMessage>());
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData("ko", "{0}, {1} 및 {2}")]
    [InlineData("ja", "{0}、{1}、{2}")]
    [InlineData("en", "{0}, {1}, and {2}")]
    public void The_camp_names_its_abilities_in_the_players_language_joined_as_it_writes_a_list(string locale, string list)
    {
        LocaleManager.SelectLocale(locale);

        Training.TriggerLosAngeles4am();

        // Ability ids start at 1 and the text table at 0, hence id - 1.
        var names = Training.LosAngelesTrain.List.Select(id => Texts.At(ConfigTableName.cfg_ability_lang, id - 1)).ToArray();
        var text = _game.User.MessageManager.MessageList.OfType<LosAngeles4amMessage>().Single().GetContent();
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, list, names), text, StringComparison.Ordinal);
        // A Latin letter in the Korean or Japanese text would show that a part was left
        // untranslated.
        if (locale != "en")
            Assert.DoesNotMatch("[A-Za-z]", text);
    }

    /// <summary>
    /// Starts the first course that costs money and returns its row. The required ability is raised
    /// before BeginSkill so that the requirement is met, and the check on the money proves that the
    /// course really began and was paid for.
    /// </summary>
    private SkillTrainConfig BeginCourse()
    {
        _game.User.Model.Money = 100_000_000;
        var row = Tables.Get<SkillTrainConfigTable>().First(row => row.GetCosts().NeedCostMoney);
        _game.User.AbilityManager.DevUpAbilityToLevel(row.GetRequires().key, row.GetRequires().value);
        Training.BeginSkill(row.id);
        Assert.Equal(100_000_000 - row.GetCosts().Value, _game.User.Money);
        return row;
    }
}
