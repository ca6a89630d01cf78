/*
 * Settles a match by simulation instead of pitch by pitch. CalculateClubGoal has
 * CalculatePlayingGoal turn both clubs into strengths, adjust them and hand them to a simulator,
 * then stores and processes the result. The order of the adjustments matters:
 * CalculateFirstMatchBuff refreshes the flag that CalculateUserBuff reads, and the champions
 * league step rebuilds a strength from its club, so boosts have to follow it.
 */
namespace DiamondYears.Battles;

// The quick path: weighs the two sides up and lets the statistical simulator decide.
public abstract partial class BattleBase
{
    // Every third match of his career, the user's side plays above itself.
    private const int UserBuffInterval = 3;
    private const float UserBuff = 1.2f;
    private const int WeightTableHeaderLines = 2;

    private BaseballMatchResult? _BaseBallMatchResult;
    private bool _IsFirstMatchFinish = true;

    /// <summary>The result of a quick match; null for one played pitch by pitch.</summary>
    public BaseballMatchResult? BaseballMatchResult => _BaseBallMatchResult;

    /// <summary>While the user holds an experience buff, his side is 15 to 20% stronger in seven matches of ten.</summary>
    public void CalculateMadelBuff(ref SideStrength home, ref SideStrength away)
    {
        // The draws 0 to 29 end here, 30 of 100; without the buff nothing is drawn.
        if (!User.Instance.HasExpBuff() || Rng.Range(0, 100) <= 29)
        {
            return;
        }

        var factor = Rng.Range(1.15f, 1.2f);
        StrengthenUserSide(factor, ref home, ref away);
        GameDebug.Log2Editor($"Medal buff: {factor}");
    }

    public void Cheat(ref SideStrength home, ref SideStrength away) => StrengthenUserSide(UserBuff, ref home, ref away);

    /// <summary>Promises a veteran user the early rounds of a knockout.</summary>
    public void GetGuaranteeUserBuff(int round, ref float needUserBuff)
    {
        var seasons = User.Instance.Model.AssignedSeasons;
        // In season 14 round 3 is guaranteed and round 4 is not. From season 17 on the first three
        // rounds also need a draw of 0 to 50, which is 51 chances in 100. Seasons before 8 and
        // from 9 to 11 get nothing.
        var isGuaranteed = seasons switch
        {
            8 => round == 1,
            >= 12 and <= 16 => round <= 3,
            >= 17 => round <= 3 && Rng.Range(0, 100) <= 50,
            _ => false,
        };
        // Without a guarantee needUserBuff keeps the caller's value, and from season 17 on
        // ShouldGuarantee keeps its own.
        if (isGuaranteed)
        {
            needUserBuff = 3;
            ShouldGuarantee = true;
        }
        else if (seasons < 17)
        {
            ShouldGuarantee = false;
        }
    }

    private BaseballMatchResult CalculateClubGoal()
    {
        // Stored before it is processed, so that BaseballMatchResult already gives this match's
        // result during ProcessMatchResult.
        var result = _BaseBallMatchResult = CalculatePlayingGoal();
        ProcessMatchResult(result, HomeClub.UserIn);
        return result;
    }

    private BaseballMatchResult CalculatePlayingGoal()
    {
        // An added ratio of 10 makes a factor of 1.1; without a league row it is 1. Only the home
        // side gets it.
        var homeAdvantage = GetBattleTypeRatio();
        var home = SideStrength.Of(HomeClub, homeAdvantage);
        var away = SideStrength.Of(AwayClub);
        var mustUserWin = CalculateFirstMatchBuff();
        CalculateChampionsLeagueBuff(userBuff: 1, homeAdvantage, defenseRate: 1, ref home, ref away);

        PlayerInfo? playerInfo = null;
        // Without a user in the match no boost below applies and the simulator gets no player
        // info.
        if (GetUserPlayer() is { } user)
        {
            // Passes a reference to the user's own side, so the boost lands in the local variable
            // itself.
            ApplyTeamBoost(ref HomeClub.UserIn ? ref home : ref away);
            var userBuff = CalculateUserBuff();
            StrengthenUserSide(userBuff, ref home, ref away);
            // In the under-16 world cup the user must win unless he has the 1.2 buff of every
            // third match. A win already demanded by the tutorial stays demanded.
            mustUserWin |= userBuff < UserBuff && LeagueIds.IsU16BaseballWorldCup(LeagueId);
            playerInfo = new PlayerInfo(HomeClub.UserIn ? TeamType.Home : TeamType.Visitor, GetRoleType(user), UserWeights());
        }

        // The strengths are read here; a boost applied any later would not reach the simulator.
        var teams = new SimulatorParams(
            CountPlaying(HomeClub, batters: true), CountPlaying(HomeClub, batters: false),
            CountPlaying(AwayClub, batters: true), CountPlaying(AwayClub, batters: false),
            home.Attack, home.Defense, away.Attack, away.Defense);
        var settings = new UserSimulationSettings(HomeClub.UserIn, AwayClub.UserIn, mustUserWin, MustUserLose: false);
        var simulator = BaseballMatchSimulatorManager.Instance.CreateMatchSimulator(LeagueId, teams, settings, playerInfo);
        simulator.Simulate();

        HomeTeamStat = simulator.Home;
        AwayTeamStat = simulator.Visitor;
        return new BaseballMatchResult(HomeClub.Club.Id, AwayClub.Club.Id, HomeTeamStat, AwayTeamStat);
    }

    /// <summary>How many of the side's players bat, or pitch, in this match.</summary>
    private static int CountPlaying(BaseballBattleClub side, bool batters)
    {
        var count = 0;
        foreach (var player in side.PlayingList)
        {
            // A player who both bats and pitches is counted in both calls, so the two counts can
            // add up to more than the list holds.
            count += (batters ? player.IsBatter : player.IsPitcher) ? 1 : 0;
        }

        return count;
    }

    /// <summary>The home advantage, as a factor.</summary>
    private float GetBattleTypeRatio() => ((LeagueRow?.HomeTeamAddRatio ?? 0) + 100) / 100f;

    /// <summary>True when the user must win, because the tutorial has yet to show him his first match.</summary>
    private bool CalculateFirstMatchBuff()
    {
        // Kept in the field because CalculateUserBuff withholds its buff until the tutorial match
        // is done.
        _IsFirstMatchFinish = TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.FirstMatch);
        return !_IsFirstMatchFinish;
    }

    private void CalculateChampionsLeagueBuff(
        float userBuff, float homeAdvantage, float defenseRate, ref SideStrength home, ref SideStrength away)
    {
        if (Type != BattleType.CHAMPIONS_LEAGUE)
        {
            return;
        }

        if (HomeClub.UserIn)
        {
            // Replaces the strength rather than multiplying it, which is why the home advantage
            // has to be passed in again.
            home = SideStrength.Of(HomeClub, homeAdvantage, userBuff, defenseRate);
        }
        else if (AwayClub.UserIn)
        {
            away = SideStrength.Of(AwayClub, advantage: 1, userBuff, defenseRate);
        }
    }

    /// <summary>
    /// Totals of 0, 3 and 6 matches give 1.2, while 1, 2 and 4 give 1.
    /// </summary>
    private float CalculateUserBuff() =>
        _IsFirstMatchFinish && User.Instance.Model.TotalMatches % UserBuffInterval == 0 ? UserBuff : 1;

    private void StrengthenUserSide(float factor, ref SideStrength home, ref SideStrength away)
    {
        // If the user is on neither side, both strengths stay as they are.
        if (HomeClub.UserIn)
        {
            home = home.Times(factor);
        }
        else if (AwayClub.UserIn)
        {
            away = away.Times(factor);
        }
    }

    private static void ApplyTeamBoost(ref SideStrength side)
    {
        // The buff service changes a value by reference, so the attack goes through a local and
        // back into a copy of the strength; the defense is untouched.
        var attack = side.Attack;
        User.Instance.Model.TeamBuffService.ApplyTeamBuff(ref attack);
        side = side with { Attack = attack };
    }

    /// <summary>
    /// A player marked as neither batter nor pitcher also ends up as two-way.
    /// </summary>
    private static RoleType GetRoleType(BaseballBattlePlayer player) => (player.IsBatter, player.IsPitcher) switch
    {
        (true, false) => RoleType.Batter,
        (false, true) => RoleType.Pitcher,
        _ => RoleType.TwoWay,
    };

    private static float[] UserWeights()
    {
        var abilities = User.Instance.AbilityManager.AbilityDic.Values;
        var levels = new float[abilities.Count];
        // Levels are filled in the dictionary's order of enumeration and without their keys, so
        // position alone tells the abilities apart.
        var next = 0;
        foreach (var ability in abilities)
        {
            levels[next++] = ability.Level;
        }

        var ratios = BaseballMatchSimulatorManager.InitializeUserAbilityRatios(levels);
        return DefaultPlayerWeightConfigReader.ReadAndCalculate(ratios, WeightTableHeaderLines);
    }
}
