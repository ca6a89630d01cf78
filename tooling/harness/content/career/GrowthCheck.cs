/*
 * Checks the numbers that a career grows by: experience curves, ages, fans, training plans,
 * trainers, skills and club targets. Each step reads its tables through Tables and mostly follows
 * one pattern, first the ids or row count, then the text sheet, then the columns row by row.
 * Curves and Prestige also carry a running total from row to row, so they depend on the order of
 * the rows. Routines and ClubRoutines check both ways: that rows name known things, and that
 * everything needed has a row.
 */
using static DiamondYears.Config.ConfigTableName;

namespace DiamondYears.Harness;

/// <summary>Level curves, ages, prestige, training and season targets.</summary>
internal sealed class GrowthCheck : ContentCheck
{
    /// <summary>
    /// The length that both the skill table and its description sheet must have.
    /// </summary>
    private const int TrickSkill = 24;

    protected override Action[] Steps => [Curves, Ages, Prestige, Routines, ClubRoutines, Trainers, Skills, Targets];

    private static bool IsAbility(int id) => id is >= 1 and <= GameConst.ABILITY_AMOUNT;

    private void Curves()
    {
        Curve(cfg_abilityLevel, Tables.Get<AbilityLevelConfigTable>());
        Curve(cfg_pitchTypeLevel, Tables.Get<PitchAbilityLevelConfigTable>());
        ExpectSequence(cfg_pitchType, Tables.Get<PitchTypeAbilityConfigTable>(), GameConst.PITCH_TYPE_ABILITY_AMOUNT);
        ExpectKeys(cfg_pitchType_lang, ["1"]);
        ExpectRows(cfg_pitchType_lang, GameConst.PITCH_TYPE_ABILITY_AMOUNT);
    }

    private void Curve(string table, IEnumerable<LevelConfig> rows)
    {
        ExpectSequence(table, rows, GameConst.ABILITY_MAX_LEVEL);
        // The total is a long so that adding two int columns cannot wrap before the check at the
        // end. The step starts at 1, which makes the first upExp positive, and the later ones
        // follow because none may fall.
        var (total, step) = (0L, 1);
        foreach (var row in rows)
        {
            Expect(row.level == row.id, table, row, "level", "must equal the id");
            // With upExp 100 and then 150, totalExp must run 0, 100, 250. The next total is built
            // from this row's own totalExp, so one wrong cell does not spread down the whole
            // table.
            Expect(row.totalExp == total, table, row, "totalExp", $"must be {total}, where the level before ends");
            Expect(row.upExp >= step, table, row, "upExp", "must be above 0 and never fall");
            (total, step) = ((long)row.totalExp + row.upExp, row.upExp);
        }
        // After the loop the total is the end of the top level, and it must stay below
        // 1,073,741,823.
        Expect(total < int.MaxValue / 2, table, "the top level leaves too little room in 32 bits");
    }

    private void Ages()
    {
        var ages = Tables.Get<AgeConfigTable>();
        ExpectIds(cfg_age, ages, Span(15, 49));
        foreach (var row in ages)
        {
            Expect(row.Discount > 0, cfg_age, row, "Discount", "must be above 0");
            Expect(row.Level is > 0 and <= GameConst.ABILITY_MAX_LEVEL, cfg_age, row, "Level", "is not a level");
        }
    }

    private void Prestige()
    {
        const int Levels = 5;
        var rows = Tables.Get<UserPrestigeConfigTable>();
        ExpectSequence(cfg_userPrestige, rows, Levels);
        ExpectRows(cfg_userPrestige_lang, Levels);
        var fans = 0L;
        foreach (var row in rows)
        {
            Expect(row.totalFans == fans, cfg_userPrestige, row, "totalFans", $"must be {fans}, where the level before ends");
            // upFans is the size of the step, not its end, yet it must be larger than the start. A
            // level from 100 with upFans 150 ends at 250, so the next level needs more than 250.
            Expect(row.upFans > row.totalFans, cfg_userPrestige, row, "upFans", "must exceed totalFans, or the bar overflows");
            Expect(row.GetWeekAddFansRand() >= 0, cfg_userPrestige, row, "weekAddFansRand", "is negative");
            fans = (long)row.totalFans + row.upFans;
        }
        // The end of the last level must reach MAX_FANS, so that no possible fan count lies beyond
        // the table, and must still fit an int.
        Expect(fans is >= (long)GameConst.MAX_FANS and <= int.MaxValue, cfg_userPrestige, "must end at the most fans possible");
    }

    private void Routines()
    {
        var rows = Tables.Get<RoutineTrainConfigTable>();
        ExpectSequence(cfg_routineTrain, rows, 4);
        foreach (var row in rows)
        {
            var abilities = row.GetAbilitys();
            Expect(abilities.All(IsAbility), cfg_routineTrain, row, "abilitys", "names an unknown ability");
            // The base is shared among the abilities in whole numbers: 3 points over 4 abilities
            // would give each 0.
            Expect(row.expBase >= abilities.Count, cfg_routineTrain, row, "expBase", "a day's share would round to 0");
        }
        // The reverse of the check above: an ability that no routine names could not be trained
        // this way.
        foreach (var ability in SkillIds.BothSkillIds.Except(rows.SelectMany(row => row.GetAbilitys())))
            Expect(false, cfg_routineTrain, $"no routine trains ability {ability}");
    }

    private void ClubRoutines()
    {
        var rows = Tables.Get<ClubRoutineTrainConfigTable>();
        // Only the types that some club has are asked for, each with all positions from 1 to DH.
        foreach (var type in Tables.Get<ClubConfigTable>().Select(club => club.type).Distinct())
        {
            foreach (var position in Span(1, PlayerPositionType.DH))
            {
                Expect(rows.GetConfigByTypeAndPosition(type, position) is not null, cfg_clubRoutineTrain,
                    $"no row for club type {type} and position {position}");
            }
        }
        foreach (var row in rows)
        {
            Plan(row, "routineTrainIds", row.GetRoutineTrainIdList());
            Plan(row, "pitcherRoutineTrainIds", row.GetPitcherRoutineTrainIdList());
            Plan(row, "batterRoutineTrainIds", row.GetBatterRoutineTrainIdList());
        }
    }

    /// <summary>
    /// Level 0 is allowed, and an empty plan passes because All is true for an empty list.
    /// </summary>
    private void Plan(BaseConfig row, string column, List<RoutineTrainLevelConfig> plan) => Expect(
        plan.All(item => item.level is >= 0 and <= GameConst.ROUTINE_TRAIN_LEVEL_MAX
            && Tables.Get<RoutineTrainConfigTable>().GetConfigByID(item.id) is not null),
        cfg_clubRoutineTrain, row, column, "names an unknown routine or too high a level");

    private void Trainers()
    {
        // The training red dot takes rows 1, 4 and 7 for the cheapest trainer of each kind.
        int[] kinds = [PTType.PITCH, PTType.HIT, PTType.BASE_RUNNING];
        var rows = Tables.Get<PersonalTrainerConfigTable>();
        ExpectSequence(cfg_personalTrainer, rows, 9);
        ExpectKeys(cfg_personalTrainer_lang, Numbered("", rows.Select(row => row.id)));
        // Chunk cuts the rows into 1 to 3, 4 to 6 and 7 to 9, and Zip gives each group its kind.
        // Rows beyond the third group would be skipped here, which is why the row count is checked
        // first.
        foreach (var (kind, trainers) in kinds.Zip(rows.Chunk(3)))
        {
            foreach (var row in trainers)
            {
                Expect(row.type == kind, cfg_personalTrainer, row, "type", $"must be {kind}");
                // Each trainer is compared with the first of the group only, so equal costs pass
                // and the other two may stand in either order.
                Expect(row.weekCost >= trainers[0].weekCost, cfg_personalTrainer, row, "weekCost", "the cheapest comes first");
            }
        }
    }

    private void Skills()
    {
        var rows = Tables.Get<SkillTrainConfigTable>();
        ExpectSequence(cfg_skillTrain, rows, TrickSkill);
        ExpectKeys(cfg_skillTrain_lang, rows.Select(row => row.name));
        ExpectKeys(cfg_skillTrainDesc_lang, Numbered("", rows.Select(row => row.id)));
        ExpectRows(cfg_skillTrainDesc_lang, TrickSkill);
        foreach (var row in rows)
        {
            var cost = row.GetCosts();
            Expect(IsAbility(row.abilitys), cfg_skillTrain, row, "abilitys", "is not an ability");
            Expect(IsAbility(row.GetRequires().key), cfg_skillTrain, row, "requires", "names an unknown ability");
            Expect(cost.NeedCostMoney || cost.NoNeedAnything, cfg_skillTrain, row, "cost", "must be 0 or 2|amount");
            // Equality fails too: a skill must still have time left after the last chest's
            // reduction.
            Expect(row.trainTime > GameConst.SKILL_SPEED_UP_TICK_ACHIEVEMENT, cfg_skillTrain, row, "trainTime",
                "must be longer than the days that the last chest takes off");
        }
    }

    private void Targets()
    {
        var rows = Tables.Get<ClubTargetConfigTable>();
        foreach (var league in ClubLeagues.Except(rows.Select(row => row.LeagueID)))
            Expect(false, cfg_clubTarget, $"no row for league {league}");

        // A season in the second or third professional league is judged in the words of the row before.
        var borrowed = rows.Where(row => row.LeagueID is 1012 or 1013).Select(row => row.id - 1);
        var ids = rows.Select(row => row.id).ToList();
        // If row 7 belongs to league 1012, "target_6" must exist as well as "target_7". Union
        // keeps a row that is both present and borrowed from being asked for twice.
        ExpectKeys(cfg_clubTarget_lang, Numbered("target_", ids.Union(borrowed)));
        // The dialogues are not borrowed, so only the table's own ids are needed.
        ExpectKeys(cfg_clubTarget_lang, [.. Numbered("FirstDialogue_", ids), .. Numbered("SecondDialogue_", ids)]);
    }
}
