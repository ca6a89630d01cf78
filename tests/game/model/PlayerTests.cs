/*
 * Checks the rules of the player's record (availability, cards, injuries, prestige, abilities,
 * rewards, boosts) against a running headless career. xUnit builds a new instance of the class for
 * each test, so each test starts from its own fixture and ends by disposing of it. The game keeps
 * its state in singletons, and the tests read the player through one of these. Most tests put
 * values straight into the model, call one rule and compare the outcome as a tuple; the boundary
 * cases use the last value on one side and the first on the other.
 */
using DiamondYears.Harness;

namespace DiamondYears.Tests.Records;

public sealed class PlayerTests : IDisposable
{
    /// <summary>
    /// The pitcher's role matters to the reward tests: one expects a pitcher's skill, and another
    /// switches to a batter to see the difference.
    /// </summary>
    private readonly CareerFixture _game = new(role: User.PositionType.Pitcher);

    /// <summary>
    /// Looked up on each use instead of being held in a field, so it follows the singleton's
    /// current model.
    /// </summary>
    private static UserModel Player => User.Instance.Model;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_reason_not_to_play_is_the_one_given()
    {
        var clubCareer = _game.User.ClubManager;
        // All four obstacles are set up together, so the answer shows which one CanPlay checks
        // first.
        clubCareer.DelGoodFeeling(100);
        (Player.RedCardBanCount, Player.HP) = (1, 19);
        (Player.InjuredType, Player.InjuredEndTime) = (InjuryType.SLIGHT_INJURY, _game.Calendar.NowTime);
        // The remedies must stand in the order of CanPlay's codes, because each one removes just
        // the reason that was reported before it. They also mark the limits: an injury that ends
        // exactly now still counts and is over one second later, and stamina of 19 is too low
        // while 20 is enough.
        Action[] remedies =
        [
            () => clubCareer.AddGoodFeeling(71),
            () => Player.ClearBanState(BattleType.LEAGUE),
            () => Player.InjuredEndTime--,
            () => Player.HP = 20,
        ];

        foreach (var (reason, remedy) in remedies.Index())
        {
            // The index starts at 0 and the codes at 1: code 1 is expected with nothing remedied,
            // and code 4 when only the low stamina is left.
            Assert.Equal(reason + 1, Player.CanPlay());
            remedy();
        }

        Assert.Equal(Availability.Available, Player.CanPlay());
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 1, 1)]
    [InlineData(true, 2)]
    public void A_third_card_or_two_at_once_suspend_any_player(bool suspended, params int[] cards)
    {
        // The user's model and a player from the club's list take the same cards, so both have to
        // follow one rule.
        foreach (var player in new[] { Player, _game.Club.Players[0] })
        {
            foreach (var count in cards)
                player.SetYellowCard(BattleType.LEAGUE, count);

            // Only suspension is compared, so a player who is unavailable for another reason still
            // passes the row that expects no suspension.
            Assert.Equal(suspended, player.CanPlay() == Availability.Suspended);
        }
    }

    [Fact]
    public void Injuries_last_by_their_kind_and_a_tired_player_gets_only_light_ones()
    {
        _game.MoveToLeague(1032);
        // Injuries are drawn at random, so 200 draws are taken to make it practically certain that
        // each outcome turns up. The sorted set drops repeats and orders by kind, then weeks,
        // which gives a fixed list to compare.
        SortedSet<(int Kind, long Weeks)> Injuries(double stamina) =>
        [
            .. Enumerable.Range(0, 200).Select(_ =>
            {
                Player.HP = stamina;
                Player.SetHurt();
                // Times are in seconds and a week has 7 * 86,400 = 604,800 of them; the division
                // drops any part of a week.
                return (Player.InjuredType, (Player.InjuredEndTime - _game.Calendar.NowTime) / 604_800);
            }),
        ];

        // Stamina of exactly 40 still allows kind 3; at 39 only kind 2 with its two or three weeks
        // is left.
        Assert.Equal([(2, 2), (2, 3), (3, 4), (3, 5), (3, 6)], Injuries(40));
        Assert.Equal([(2, 2), (2, 3)], Injuries(39));
        // After 400 injuries the count is 3, so a new injury sets it and does not add to it.
        Assert.Equal(3, Player.NoInjuredBattleCount);
    }

    [Fact]
    public void Prestige_follows_the_fans_and_only_a_rise_is_announced()
    {
        var boundary = Tables.Get<UserPrestigeConfigTable>().Row(2).totalFans;
        // Adding the difference leaves the player one fan short of the boundary, whatever number
        // he started with.
        Player.AddFans(boundary - 1 - Player.Fans);
        // This frame runs before listening starts, so that the setup's own change is not counted
        // as a rise.
        Runtime.Step();
        var rises = _game.Listen(EventConfig.PrestigeUp);

        Player.AddFans(1);
        // Reaching the boundary exactly is not enough; the level changes with the first fan above
        // it.
        Assert.Equal(1, Player.Prestige);
        Player.AddFans(1);
        Assert.Equal(2, Player.Prestige);
        Player.DelFans(2);
        Assert.Equal(1, Player.Prestige);
        // Taking away more fans than there are stops at 0 and does not go negative.
        Player.DelFans(int.MaxValue);
        Runtime.Step();

        Assert.Equal((0, 1), (Player.Fans, rises.Count));
    }

    [Theory]
    [InlineData(3, 30, true)]
    [InlineData(3, 31, false)]
    public void The_tactical_expert_leaves_when_march_ends(int month, int day, bool stays)
    {
        _game.JumpTo(2025, month, day);
        Player.SetTacticalExpertActivated(true);

        Player.ReduceTacticalExpertBuffCount(1);

        // On 30 March one match is used and 3 remain; on 31 March both the activation and the
        // count are gone. Tuple elements are evaluated from left to right, so the check runs
        // before the count is read.
        Assert.Equal((stays, stays ? 3 : 0), (Player.CheckTacticalExpertActivated(), Player.TacticalExpertBuffCount));
    }

    [Theory]
    [InlineData(-30, 15)]
    [InlineData(14 * 365 + 364, 15)]
    [InlineData(15 * 365 + 1, 16)]
    public void Age_counts_the_year_that_has_begun(int daysLived, int age)
    {
        // The rows show that a year counts as 365 days: 15 * 365 + 1 = 5,476 days give 16, though
        // 15 calendar years with their leap days are longer. A birthday 30 days ahead still gives
        // 15.
        Player.Birthday = _game.Calendar.NowTime - daysLived * 86_400L;

        Assert.Equal(age, Player.GetAge());
    }

    [Fact]
    public void An_ability_levels_up_on_the_boundary_and_refuses_bad_experience()
    {
        var levels = Tables.Get<AbilityLevelConfigTable>();
        var ability = new UserAbility(1, levels.Row(3).totalExp - 1);
        // One point is missing to level 3, and going on to level 4 costs the whole upExp of row 3,
        // hence the sum.
        Assert.Equal((2, 1 + levels.Row(3).upExp), (ability.Level, ability.GetUpToLevelExpTotal(4)));

        ability.AddExp(1);
        ability.AddExp(-5);
        ability.AddExp(int.MaxValue);
        // The negative and the overflowing amount each report one fault and leave the level and
        // its experience as they were.
        Assert.Equal((3, 0, 2), (ability.Level, ability.CurrentExp, _game.Faults.Count));

        // Loading takes the same huge amount without refusing it and stops at the last level with
        // its bar full.
        ability.AddExpLoadData(int.MaxValue);
        Assert.Equal((levels.Last().level, levels.Last().upExp), (ability.Level, ability.CurrentExp));
    }

    [Theory]
    [InlineData("zh-TW", 1_742_366_727, 1033, true)]
    [InlineData("zh-TW", 1_742_366_727, 1012, false)]
    [InlineData("zh-TW", 1_742_366_728, 1033, false)]
    [InlineData("ja-JP", 1_742_366_727, 1033, false)]
    public void Only_an_old_Taiwan_amateur_has_his_leagues_rebuilt(string country, long made, int league, bool rebuilt)
    {
        // Country, creation time and league must all fit: each later row changes one of them, and
        // a creation time one higher is already too late.
        var player = new UserModel { CountryCode = country, CreateTime = made, LastLeagueId = league };

        player.HandlerOldTwPlayerMoveToUsaFlag(null);
        Assert.Equal(rebuilt, player.NeedReloadProfessionalLeague);

        player.ExecutePendingReloadIfNeeded();
        // The second call shows that the rebuild is asked for once only, although the player's
        // data still fits.
        player.HandlerOldTwPlayerMoveToUsaFlag(null);
        Assert.False(player.NeedReloadProfessionalLeague);
    }

    [Fact]
    public void A_reward_cell_gives_each_known_item_and_skips_the_rest()
    {
        (Player.Money, Player.Salary, Player.Fans) = (0, 2_000, 0);

        // Entries are separated by a bar and hold an id and an amount around the at sign. Seven go
        // in and four come out: 0, 8@5 and 100@5 are passed over without stopping the rest.
        var things = ThingFactory.GetThingList("0|1@100|8@5|100@5|2@3|6@20|105@30");
        things.ForEach(thing => thing.Give());

        // Entry 2@3 is paid in salaries, 3 * 2,000 = 6,000, which with the 100 of the first entry
        // makes the 6,100 below.
        Assert.Equal([100, 6_000, 20, 30], things.Select(thing => thing.GetNum()));
        Assert.Equal((6_100, 20), (Player.Money, Player.Fans));
        Assert.Contains(Assert.IsType<ThingAbility>(things[^1]).AbilityType, SkillIds.PitcherSkillIds);
    }

    [Fact]
    public void An_events_rewards_follow_the_language_and_the_next_careers_role()
    {
        var choice = new GameEventUserChooseConfig { reward_1 = "105@30" };
        var english = choice.GetRewardList1();
        // Asking twice returns the same list object, so the list is kept; the steps below check
        // what makes the kept list go out of use.
        Assert.Same(english, choice.GetRewardList1());

        LocaleManager.SelectLocale("ja");
        Assert.NotSame(english, choice.GetRewardList1());

        GameManager.Instance.Logout(isReborn: false);
        // The locale was already switched above, so the new role is what has to replace the
        // pitcher's list here.
        GameManager.Instance.Register(NewPlayer.Describe("ja-JP", User.PositionType.Batter));
        Assert.Equal(5, Assert.IsType<ThingAbility>(choice.GetRewardList1()[0]).AbilityType);
    }

    [Fact]
    public void A_team_boost_raises_the_attack_until_its_matches_are_used_up()
    {
        var boost = Player.TeamBuffService;
        boost.SetTeamBuffData(new TeamBuffData { PackId = 2, AbilityBoostAmount = 15, RemainingSessions = 1 });
        var attack = 80f;

        boost.ApplyTeamBuff(ref attack);
        Assert.True(boost.DecreaseBuffSession());
        boost.ApplyTeamBuff(ref attack);

        // 80 raised by 15 percent is 92. The second call finds the only session used up and adds
        // nothing, and a further decrease answers false.
        Assert.Equal((92f, 0, false), (attack, boost.CurrentTeamBuff.PackId, boost.DecreaseBuffSession()));
    }

    [Fact]
    public void A_computer_players_strength_follows_his_abilities_when_they_change()
    {
        var rival = Assert.IsType<NPCPlayer>(_game.Club.Players.First(player => !player.IsUser));
        var strength = rival.GetBattleAtkAndDef();
        Assert.Equal(rival.GetAtkAndDef(), strength);

        // The levels change inside the same ability objects while the array stays the same one, so
        // the strength has to react to the values and not only to a new array. Lowering them again
        // must bring back the first result.
        Array.ForEach(rival.playerAbilitys, ability => ability.Level += 10);
        var raised = rival.GetBattleAtkAndDef();
        Array.ForEach(rival.playerAbilitys, ability => ability.Level -= 10);

        Assert.True(raised > strength, $"{raised} after ten levels more, {strength} before");
        Assert.Equal(strength, rival.GetBattleAtkAndDef());
        rival.playerAbilitys = [];
        Assert.Equal(0, rival.GetBattleAtkAndDef());
    }
}
