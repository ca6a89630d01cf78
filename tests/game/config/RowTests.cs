/*
 * Checks the row methods that turn packed cells into values, with |, :, @ and # as separators.
 * Many rows are built by hand with just the cells under test, because their methods need nothing
 * else. Where a method looks beyond its own row, the test first loads a small table or text sheet
 * through the fixture, or opens a career. Draws are tested with ranges or repeated calls, so that
 * chance cannot change the result in practice.
 */
namespace DiamondYears.Tests.Configuration;

public sealed class RowTests : ContentFixture
{
    [Fact]
    public void A_player_has_the_abilities_of_his_position()
    {
        var player = new PlayerConfig { position = 1, ability = "10|20|30" };
        // Without a position table the result is empty rather than an error, and it is not
        // remembered: the same player answers properly once the table is loaded.
        Assert.Empty(player.GetAbilities());

        Table<PositionConfigTable>("id,initAbility\n1,3|1");

        // The position lists ability ids and the player's cell holds values by id, counted from 1.
        // So 3|1 picks the third value, 30, and the first, 10, and leaves out 20.
        Assert.Equal(new Dictionary<int, int> { [3] = 30, [1] = 10 }, player.GetAbilities());
    }

    [Fact]
    public void Packed_cells_are_unpacked()
    {
        // The pair 4:0 is dropped because its count is zero.
        Assert.Equal([(3, 2), (5, 1)],
            new FormationConfig { Formation = "3:2|4:0|5:1" }.GetFormation().Select(p => (p.Key, p.Value)));
        Assert.Equal([new(2, 3)], new ClubRoutineTrainConfig { batterRoutineTrainIds = "2:3" }.GetBatterRoutineTrainIdList());
        Assert.Equal(new[,] { { 1, 2, 3, 4 }, { 5, 6, 7, 8 } },
            new MiniGame10MapsConfig { map = "{1|2|3|4}#{5|6|7|8}" }.GetMap());
        // Two are drawn out of two, so both must come back whatever the draw; Order removes the
        // chance in their sequence.
        Assert.Equal([7, 9], new WorldHonorConfig { Candidates = "7:1|9:3" }.GetCandidatesX(2).Order());
        Assert.Empty(new NationalClubConfig { Formations = "" }.GetFormations());
        // The cell is unset, so the message ends right after the colon.
        Assert.Equal("Invalid level format: ", Assert.Throws<FormatException>(new PositionConfig().GetInitialLevels).Message);
    }

    [Theory]
    [InlineData("2|500", true, false, false)]
    [InlineData("1", false, true, false)]
    [InlineData("0", false, false, true)]
    public void A_skill_costs_money_a_video_or_nothing(string cell, bool money, bool video, bool free)
    {
        var cost = new SkillTrainConfig { cost = cell }.GetCosts();

        Assert.Equal((money, video, free), (cost.NeedCostMoney, cost.NeedWatchAds, cost.NoNeedAnything));
    }

    [Fact]
    public void League_matches_are_numbered_across_groups_and_tournament_matches_within_theirs()
    {
        var round = new RoundBattleRuleConfig { GroupA = "1:2|3:4", GroupC = "5:6" };

        // The number is round times 100 plus a count that runs on across groups. GroupB is empty
        // and uses up no number, so the match of GroupC is 703.
        Assert.Equal([(701, 1, 2), (702, 3, 4), (703, 5, 6)],
            round.GetAllGroupsBattles(7).Select(b => (b.BattleID, b.Home, b.Away)));
        // Here the number is round times 1000, plus the place within the group times 100, plus the
        // group: the second match of group 1 in round 3 is 3201, and the first of group 3 is 3103.
        Assert.Equal([3101, 3201], round.GetGroupByGroupId(3, 1).Select(battle => battle.BattleID));
        Assert.Equal([3103], round.GetGroupByGroupId(3, 3).Select(battle => battle.BattleID));
        // Only groups with matches are counted, so the highest group id, 3, may exceed the count.
        Assert.Equal(2, round.GetGroupCount());
        Assert.Throws<ArgumentException>(() => round.GetGroupByGroupId(3, 7));
    }

    [Fact]
    public void A_bad_rule_number_becomes_zero_and_is_logged_once()
    {
        var league = new LeagueConfig { RoundBattleRuleUS = "5|x|7" };

        Assert.Equal([5, 0, 7], league.RoundBattleRuleUsArray);
        // The parsed array is kept, so the bad cell is logged once although the property is read
        // three times.
        Assert.Same(league.RoundBattleRuleUsArray, league.RoundBattleRuleUsArray);
        Assert.Single(LogLines, "Failed to parse 'x' as an integer.");
    }

    [Fact]
    public void A_league_draws_its_crowd_from_the_range_its_cell_holds_now()
    {
        var league = new LeagueConfig { SpectatorRound = "40|40" };
        Assert.Equal(40, league.GetSpectatorRound());

        // Unlike the rule array, the range is read from the cell at each draw. Equal ends leave
        // only one possible result, which makes the change visible.
        league.SpectatorRound = "7|7";
        Assert.Equal(7, league.GetSpectatorRound());
        Assert.InRange(new LeagueConfig { SpectatorRound = "1|3" }.GetSpectatorRound(), 1, 3);
    }

    [Fact]
    public void A_season_target_reads_its_own_text_or_that_of_the_level_above()
    {
        // Row 12 reads target_12 for itself and target_11 for the level above, which needs no row
        // of its own in the table. FirstDialogue_12 takes the place of the table's "a note".
        Sheet(ConfigTableName.cfg_clubTarget_lang, ("target_11", "Win it"), ("target_12", "Top four"),
            ("FirstDialogue_12", "Hello"));
        var target = Table<ClubTargetConfigTable>("id,TargetType,Dialogue1\n12,1,a note").Row(12);

        Assert.Equal(("Top four", "Win it", "Hello"),
            (target.GetTargetContent(), target.GetTargetContentInAseriers(), target.Dialogue1));
    }

    [Fact]
    public void Each_option_of_an_event_tells_its_own_result_even_when_their_cells_are_equal()
    {
        using var career = new CareerFixture();
        // With equal cells on both sides, only the option number can tell the messages apart.
        var choice = new GameEventUserChooseConfig { id = 1, Result_1 = "same", Result_2 = "same", cost_1 = "0", cost_2 = "0" };
        (choice.reward_1, choice.reward_2) = ("0", "0");

        Assert.NotEqual(choice.GetMessage(1), choice.GetMessage(2));
    }

    /// <summary>
    /// With reward 1@2000|3@1200, kind 1 fills {add_money} and kind 3 fills {energy}. When both
    /// appear, energy is filled and {add_money} stays as written. Money is shortened from 2000 to
    /// $2K, while $500 stays whole, and a text of "0" means no message.
    /// </summary>
    [Theory]
    [InlineData("{add_money} and {energy}", "{add_money} and 1,200")]
    [InlineData("You get {add_money}", "You get $2K")]
    [InlineData("You pay {cost_money}", "You pay $500")]
    [InlineData("0", "")]
    public void An_event_result_fills_one_kind_of_placeholder(string result, string expected)
    {
        Sheet(ConfigTableName.cfg_gameEvent_Result1_lang, ("1", result));
        LocalizationConfigManager.Instance.LoadAll();
        var choice = new GameEventUserChooseConfig { id = 1, reward_1 = "1@2000|3@1200", cost_1 = "1@500" };

        Assert.Equal(expected, choice.GetMessage(1));
    }

    [Fact]
    public void A_match_message_is_drawn_among_the_rows_that_fit()
    {
        // For trigger 3, result 1 and count 3, rows 1 and 2 fit: row 1 is accepted with its 99,
        // row 3 fails on the result and row 4 on the trigger. A draw with count 4 leaves nothing,
        // since row 1 ends at 3.
        var messages = Table<BattleMessageConfigTable>(
            "id,TriggerType,BattleResultType,MinCount,MaxCount\n1,3,99,3,3\n2,3,1,1,5\n3,3,-1,1,5\n4,2,99,1,5");

        // Fifty draws make it all but certain that both rows turn up at least once.
        Assert.Equal([1, 2], Enumerable.Range(0, 50).Select(_ => messages.GetRandConfig(3, 1, 3)?.id).Distinct().Order());
        Assert.Null(messages.GetRandConfig(3, BattleResultType.DRAW, 4));
    }

    [Theory]
    [InlineData(HonorType.Personal, true, 20, 29, 103, 104, 30)]
    [InlineData(HonorType.Personal, false, 20, 29, 30)]
    [InlineData(HonorType.Club, true, 21, 100)]
    public void Local_honors_stand_behind_their_anchor_or_are_left_out(int type, bool local, params int[] ids)
    {
        // The local rows are scattered on purpose: 103 stands before 29 and 104 after 30, yet both
        // must come out right behind 29, and 100 must move behind 21.
        var honors = Table<HonorConfigTable>(
            "id,Type,Prefix\n20,1,\n103,1,LocalProfessional\n29,1,\n30,1,\n"
            + "104,1,LocalProfessional\n100,2,LocalProfessional\n21,2,");

        Assert.Equal(ids, honors.GetHonorListByType(type, local).Select(honor => honor.id));
    }
}
