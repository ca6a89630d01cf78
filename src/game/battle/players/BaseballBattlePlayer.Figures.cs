namespace DiamondYears.Battles;

// What the match line amounts to: rates, and the feats and failings that highlights are made of.
public sealed partial class BaseballBattlePlayer
{
    public float B_AVG() => B_Average;
    public float B_OPS() => B_OnBasePlusSlugging;
    public int B_R() => B_Runs;
    public int B_HR() => B_HomeRuns;
    public int B_RBI() => B_RunsBattedIn;
    public float P_ERA() => P_EarnedRunAverage;
    public int P_K() => P_Strikeouts;
    public int P_ER() => P_EarnedRuns;

    /// <summary>Strikeouts per walk; 0 without a walk.</summary>
    public double P_KBB() => P_Walks == 0 ? 0 : (double)P_Strikeouts / P_Walks;

    /// <summary>Walks and hits per inning pitched, by his outs: 5.2 innings are 5 2/3; 0 without an out.</summary>
    public double P_WHIP() => Innings.PerInning(P_Walks + P_Hits, Innings.OutsOf(P_InningsPitched));

    // What this match adds to the season's figures.
    public float SeasonTotalAVG() => B_Average;
    public float SeasonTotalOPS() => B_OnBasePlusSlugging;
    public float SeasonTotalERA() => P_EarnedRunAverage;
    public double SeasonTotalK() => P_Strikeouts;
    public int SeasonHomeRunCount() => B_HomeRuns;
    public int SeasonRBICount() => B_RunsBattedIn;
    public int SeasonHit() => B_Hits;
    public int SeasonMvpCount() => Mvp ? 1 : 0;
    public int SeasonHurtCount() => Hurt ? 1 : 0;
    public double SeasonTotalScore() => Score;

    /// <summary>Took the mound in this match, as opposed to merely being listed as a pitcher.</summary>
    public bool HasPitched() => IsPitcher && totalPitchCount > 0;

    public bool IsNoHitter() => P_Hits == 0;
    public bool IsPerfectGame() => P_Hits == 0 && P_Walks == 0 && P_Runs == 0 && P_InningsPitched >= 9;
    public bool IsHighStrikeoutGame() => P_Strikeouts > 3;
    public bool IsOutstandingERA() => P_EarnedRunAverage < 2;
    public bool IsLowWHIP() => P_WHIP() < 1.1f;
    public bool IsHighKBB() => P_KBB() > 3;
    public bool IsQualityStart() => P_InningsPitched >= 4 && P_EarnedRuns < 4;

    public bool IsLowBattingAVG() => B_Average < 0.2f;
    public bool IsLowOPS() => B_OnBasePlusSlugging < 0.6f;
    public bool IsHighStrikeoutRate() => B_Strikeouts * 2 > B_AtBats;
    public bool IsFewRBIs() => B_RunsBattedIn < 1;
    public bool IsNoHomeRuns() => B_HomeRuns == 0 && B_Hits == 0 && B_Runs == 0;

    public bool IsHighWalks() => P_Walks > 5;
    public bool IsHighERA() => P_EarnedRunAverage > 5;
    public bool IsHighWHIP() => P_WHIP() > 1.5;
    public bool IsLowKBB() => P_Walks == 0 ? P_Strikeouts > 0 : P_KBB() < 1;
    public bool IsLossGame() => P_EarnedRuns > 5;
    public bool IsManyHitsAllowed() => P_Hits > 10;
    public bool IsHomeRunsAllowed() => P_HomeRuns > 2;

    /// <summary>The user's highlights. The line only counts hits, so they are split at random as his side's were.</summary>
    public UserHighlights CalculatePlayerPerformance(BaseballBattleClub userClub, int leagueId)
    {
        int singles = 0, doubles = 0, triples = 0;
        var hitsInThePark = IsBatter ? B_Hits - B_HomeRuns : 0;
        for (var hit = 0; hit < hitsInThePark; hit++)
        {
            var roll = Rng.Value;
            if (doubles < userClub.Doubles && (float)userClub.Doubles / userClub.B_Hits > roll)
            {
                doubles++;
            }
            else if (triples < userClub.Triples && (float)(userClub.Doubles + userClub.Triples) / userClub.B_Hits > roll)
            {
                triples++;
            }
            else if (singles < userClub.Singles)
            {
                singles++;
            }
        }

        return new UserHighlights(this, singles, doubles, triples);
    }
}
