namespace DiamondYears.Battles;

// A quick match yields anonymous box-score columns; here they become the players' own lines and scores.
public sealed partial class BaseballBattleClub
{
    [ThreadStatic] private static List<BaseballBattlePlayer>? t_pitchers;
    [ThreadStatic] private static List<BaseballBattlePlayer>? t_batters;

    public void CalculatePlayerShow() => SetPlayingPlayerMatchData();

    /// <summary>Marks every player's match, and notes when the user's was the side's worst.</summary>
    public void CalculatePlayerScore()
    {
        BaseballBattlePlayer? worst = null;
        foreach (var player in PlayingList)
        {
            var score = player.CalculateScore(ResultType, player.IsUser());
            if (worst is null || score < worst.Score)
            {
                worst = player;
            }
        }

        if (worst is not null && worst.IsUser())
        {
            worst.Rouji = true;
        }
    }

    /// <summary>Hands a starting user the side's longest outing, and a closing user its shortest.</summary>
    public void SwapDataWhenPlayerIsPitcher()
    {
        if (PlayingUser is not { } user)
        {
            return;
        }

        switch (User.Instance.PrimaryPosition)
        {
            case PitchingRole.Starter:
                SwapDataWhenPlayerIsStartPitcher(user);
                break;
            case PitchingRole.Closer:
                SwapDataWhenPlayerIsClosingPitcher(user);
                break;
        }
    }

    private void SwapDataWhenPlayerIsStartPitcher(BaseballBattlePlayer user)
    {
        var longest = GetPitchers().Where(pitcher => pitcher != user).MaxBy(pitcher => pitcher.P_InningsPitched);
        if (longest is not null && longest.P_InningsPitched > user.P_InningsPitched)
        {
            PerformanceEvaluator.SwapPlayerData(user, longest);
        }
    }

    private void SwapDataWhenPlayerIsClosingPitcher(BaseballBattlePlayer user)
    {
        var shortest = GetPitchers().Where(pitcher => pitcher != user && pitcher.P_InningsPitched > 0)
            .MinBy(pitcher => pitcher.P_InningsPitched);
        if (shortest is not null && shortest.P_InningsPitched < user.P_InningsPitched)
        {
            PerformanceEvaluator.SwapPlayerData(user, shortest);
        }
    }

    private void SetPlayingPlayerMatchData()
    {
        var (pitchers, batters) = PitchersAndBatters();
        if (pitchers.Count != TeamStat.PitcherCount || batters.Count != TeamStat.BatterCount)
        {
            return;
        }

        // Everyone given a line took the field, whatever his last match played pitch by pitch left in his record.
        // The simulator shapes the last entry of every column by the user's abilities, so that one is his.
        CopyPitchingLines(pitchers, TeamStat.Pitchers);
        if (PlayingUser is { IsPitcher: true } userPitcher)
        {
            PerformanceEvaluator.SwapPitcherData(userPitcher, pitchers[^1]);
        }

        CopyBattingLines(batters, TeamStat.Batters);
        if (PlayingUser is { IsBatter: true } userBatter)
        {
            PerformanceEvaluator.SwapBatterData(userBatter, batters[^1]);
        }

        RedistributeBatting(batters);
        RedistributePitching(pitchers);
        AddUpLines(batters, pitchers);
        RecalculateAvg(batters);
        RecalculateEra(pitchers);
    }

    /// <summary>Everyone in the lineup with a batter's role, whether or not he came to the plate.</summary>
    internal List<BaseballBattlePlayer> PlayingBatters() => PlayingList.FindAll(player => player.IsBatter);

    /// <summary>
    /// What <see cref="GetPitchers"/> gives, in this thread's list that the next call on any side hands out again, so
    /// it is read at once and not kept. Every quick match asks for both sides' pitchers several times over.
    /// </summary>
    internal List<BaseballBattlePlayer> PitchersForNow()
    {
        var pitchers = t_pitchers ??= [];
        pitchers.Clear();
        foreach (var player in PlayingList)
        {
            if (player.IsPitcher)
            {
                pitchers.Add(player);
            }
        }

        return pitchers;
    }

    // What GetPitchers and PlayingBatters give, in one pass, each list in lineup order. Every quick match of the world
    // asks for them twice, so the lists are this thread's, handed out again by the next call (the pitchers also by
    // PitchersForNow): nothing keeps them.
    private (List<BaseballBattlePlayer> Pitchers, List<BaseballBattlePlayer> Batters) PitchersAndBatters()
    {
        var (pitchers, batters) = (t_pitchers ??= [], t_batters ??= []);
        pitchers.Clear();
        batters.Clear();
        foreach (var player in PlayingList)
        {
            if (player.IsPitcher)
            {
                pitchers.Add(player);
            }

            if (player.IsBatter)
            {
                batters.Add(player);
            }
        }

        return (pitchers, batters);
    }

    private static void CopyPitchingLines(List<BaseballBattlePlayer> pitchers, PitcherStatMembers columns)
    {
        for (var i = 0; i < pitchers.Count; i++)
        {
            var pitcher = pitchers[i];
            pitcher.IsActive = true;
            pitcher.P_InningsPitched = columns.InningsPitched[i];
            pitcher.P_Hits = columns.Hits[i];
            pitcher.P_Runs = Math.Max(0, columns.Runs[i]);
            pitcher.P_EarnedRuns = columns.EarnedRuns[i];
            pitcher.P_Walks = columns.Walks[i];
            pitcher.P_Strikeouts = columns.Strikeouts[i];
            pitcher.P_HomeRuns = columns.HomeRuns[i];
            pitcher.SetTotalPitchCount();
        }
    }

    private void CopyBattingLines(List<BaseballBattlePlayer> batters, BatterStatMembers columns)
    {
        var age = User.Instance.GetAge();
        for (var i = 0; i < batters.Count; i++)
        {
            var batter = batters[i];
            batter.IsActive = true;
            batter.B_AtBats = columns.AtBats[i];
            batter.B_Runs = Math.Max(0, columns.Runs[i]);
            batter.B_Hits = Math.Min(columns.Hits[i], columns.AtBats[i]);
            batter.B_RunsBattedIn = columns.RunsBattedIn[i];
            batter.B_HomeRuns = columns.HomeRuns[i];
            batter.B_Walks = columns.Walks[i];
            batter.B_Strikeouts = columns.Strikeouts[i];
            batter.B_OnBasePlusSlugging = columns.OnBasePlusSlugging[i];
            batter.GetSB();
            batter.HomeRunsDistance = B_HomeRuns < 1 ? 0 : HomeRunDistanceCalculator.GetRandomDistance(age);
        }
    }

    private void RedistributeBatting(List<BaseballBattlePlayer> batters)
    {
        PlayerDataRedistributor.RedistributeAtBats(batters);
        PlayerDataRedistributor.RedistributeBatterHit(batters, B_Hits, B_HomeRuns);
        PlayerDataRedistributor.RedistributeBatterRuns(batters, B_Runs);
        B_HomeRuns = PlayerDataRedistributor.RedistributeBatterHomeRun(batters);
        PlayerDataRedistributor.RedistributeBatterRbi(batters);
        PlayerDataRedistributor.RedistributeBatterStrikeouts(batters);
        PlayerDataRedistributor.RedistributeBatterWalks(batters);
        PlayerDataRedistributor.CheckOps(batters);
    }

    private void RedistributePitching(List<BaseballBattlePlayer> pitchers)
    {
        PlayerDataRedistributor.RedistributePitcherIP(pitchers, P_InningsPitched);
        PlayerDataRedistributor.RedistributePitcherStrikeouts(pitchers);
        PlayerDataRedistributor.RedistributePitcherHit(pitchers, P_HomeRuns);
        PlayerDataRedistributor.RedistributePitcherRuns(pitchers);
        PlayerDataRedistributor.RedistributePitcherEr(pitchers);
        PlayerDataRedistributor.RedistributePitcherBB(pitchers);
    }

    // Spreading drops what fits nowhere and lends walks an at-bat, so the box score's totals are those of its lines.
    // The runs stay: they are the score.
    private void AddUpLines(List<BaseballBattlePlayer> batters, List<BaseballBattlePlayer> pitchers)
    {
        B_AtBats = B_Hits = B_RunsBattedIn = B_Walks = B_Strikeouts = 0;
        foreach (var batter in batters)
        {
            B_AtBats += batter.B_AtBats;
            B_Hits += batter.B_Hits;
            B_RunsBattedIn += batter.B_RunsBattedIn;
            B_Walks += batter.B_Walks;
            B_Strikeouts += batter.B_Strikeouts;
        }

        P_Hits = P_EarnedRuns = P_Walks = P_Strikeouts = P_HomeRuns = 0;
        foreach (var pitcher in pitchers)
        {
            P_Hits += pitcher.P_Hits;
            P_EarnedRuns += pitcher.P_EarnedRuns;
            P_Walks += pitcher.P_Walks;
            P_Strikeouts += pitcher.P_Strikeouts;
            P_HomeRuns += pitcher.P_HomeRuns;
        }
    }

    private static void RecalculateAvg(List<BaseballBattlePlayer> batters)
    {
        foreach (var batter in batters)
        {
            batter.B_Average = Ratio(batter.B_Hits, batter.B_AtBats);
        }
    }

    private static void RecalculateEra(List<BaseballBattlePlayer> pitchers)
    {
        foreach (var pitcher in pitchers)
        {
            pitcher.P_EarnedRunAverage = Ratio(9 * pitcher.P_EarnedRuns, pitcher.P_InningsPitched);
        }
    }

    private static float Ratio(float part, float whole) => whole == 0 ? 0 : part / whole;
}
