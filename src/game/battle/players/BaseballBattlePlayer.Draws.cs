namespace DiamondYears.Battles;

// The chances that concern one player: his role, his place in the lineup, injury, and a quick match's small figures.
public sealed partial class BaseballBattlePlayer
{
    /// <summary>The share by which full endurance lowers the user's risk of injury.</summary>
    public const float AbilityExtraWeight = 0.175f;

    private const int Unranked = -1;

    /// <summary>How strongly the first, second... player listed at a position is preferred.</summary>
    private static readonly int[] RankAddPlayingWeightRatio = [15, 5, 1, 1, 1];
    private static readonly int s_MaxRankAddWeightPlayerCount = RankAddPlayingWeightRatio.Length;

    public void SetAsPitcher() => TakeRole(isPitcher: true);

    public void SetAsBatter() => TakeRole(isPitcher: false);

    /// <summary>Takes the named role, and with a chance of <paramref name="value"/> in 101 the other one too.</summary>
    public void RandomTwoWayPlayer(int value, bool isPitcher)
    {
        var takesBoth = Rng.Range(0, 101) < value;
        IsPitcher = takesBoth || isPitcher;
        IsBatter = takesBoth || !isPitcher;
    }

    /// <summary>Draws the stolen bases of a quick match.</summary>
    public void GetSB()
    {
        var age = User.Instance.GetAge();
        var chance = IsUser()
            ? (User.Instance.AbilityManager.GetAbility(GameConst.STEAL_ABILITY_ID)?.Level ?? 0) / 150f * 0.4f + 0.1f
            : DrawStealSkill(age) / 150f * 0.5f + 0.1f;
        var attempts = age <= AgeGroup.LastHighSchoolAge ? 2 : 1;

        SBCount = 0;
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            SBCount += Rng.Value < chance ? 1 : 0;
        }
    }

    /// <summary>Draws the pitch counts of a quick match, inning by started inning.</summary>
    public void SetTotalPitchCount()
    {
        totalPitchCount = totalStrikeCount = 0;
        for (var inning = 0; inning < P_InningsPitched; inning++)
        {
            var pitches = Rng.Range(10, 21);
            totalPitchCount += pitches;
            totalStrikeCount += (int)(Rng.Range(0.6f, 0.7f) * pitches);
        }
    }

    /// <summary>The weight in the lineup draw of a player listed at <paramref name="rank"/> (-1 for none).</summary>
    public int GetBattleWeight(bool isFirst, int needCount, int rank)
    {
        var weight = IsUser() ? UserLineupWeight(isFirst) : 1;
        if (rank >= s_MaxRankAddWeightPlayerCount)
        {
            weight = IsUser() ? weight : 0;
        }
        else if (rank != Unranked && rank < needCount)
        {
            weight *= RankAddPlayingWeightRatio[rank];
        }

        weight *= GetAtkAndDef();
        return GetPositionId() == PlayerPositionType.StartPitcher ? (int)MathF.Round(weight * 0.5f) : weight;
    }

    /// <summary>The weight in the injury draw: stronger players and longer outings are more at risk.</summary>
    public int GetHurtWeight()
    {
        var hurtRatio = (int)RemoteConfigManager.Instance.ConfigHurtRatio;
        if (!IsUser())
        {
            return BattleTime * ((GetAtkAndDef() / 2 + 2000) * hurtRatio / 100);
        }

        var protection = User.Instance.AbilityManager.GetEnduranceLevel() * AbilityExtraWeight / 200;
        return (int)((GetAtkAndDef() * 0.5f + 2000) * hurtRatio / 100 * BattleTime * (1 - protection));
    }

    private void TakeRole(bool isPitcher)
    {
        if (IsUser())
        {
            RandomTwoWayPlayer(UserTwoWayChance(), isPitcher);
            return;
        }

        IsPitcher = isPitcher;
        IsBatter = !isPitcher;
    }

    // Playing both ways is usual at school and rare at the top.
    private static int UserTwoWayChance() => User.Instance.GetAge() switch
    {
        <= AgeGroup.LastHighSchoolAge => 80,
        <= AgeGroup.LastCollegeAge => 60,
        _ => User.Instance.ClubManager.Club is { } club && LeagueIds.IsMinorLeague(club.LeagueId) ? 60 : 20,
    };

    // Computer-run runners are as good as the stage the user's career has reached.
    private static int DrawStealSkill(int userAge) => userAge switch
    {
        <= AgeGroup.LastHighSchoolAge => Rng.Range(10, 30),
        <= AgeGroup.LastCollegeAge => Rng.Range(30, 50),
        <= 23 => Rng.Range(0, 30),
        _ => Rng.Range(30, 60),
    };

    private int UserLineupWeight(bool isFirst)
    {
        if (!isFirst)
        {
            return 2;
        }

        var user = User.Instance;
        var inForm = user.BattleManager.IsLastMvp(ClubId) || user.TrainManager.LosAngelesTrain.IsBuffEffect();
        return inForm ? 600 : 60;
    }
}
