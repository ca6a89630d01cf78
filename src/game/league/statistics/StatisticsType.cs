namespace DiamondYears.Leagues;

/// <summary>The figures that a season keeps for each player. Rates are read as the mean of the matches' values.</summary>
public static class StatisticsType
{
    public const int WinGameCount = 2;
    public const int Mvp = 3;

    /// <summary>The human player's match rating; everyone's is kept as <see cref="SeasonTotalScore"/>.</summary>
    public const int Rating = 4;

    public const int AtBat = 5;
    public const int GamesPlayedCount = 6;
    public const int Walks = 7;
    public const int StolenBase = 8;
    public const int RBI = 12;
    public const int AVG = 13;
    public const int OPS = 14;
    public const int KBB = 15;
    public const int ERA = 16;
    public const int WHIP = 17;
    public const int B_R = 18;
    public const int P_ER = 19;
    public const int P_K = 20;
    public const int B_HR = 21;
    public const int SeasonHit = 25;
    public const int SeasonHurtCount = 26;
    public const int SeasonTotalScore = 27;
    public const int InningPitched = 28;
    public const int WinningPitcherCount = 30;

    /// <summary>Strikeouts as a batter; a pitcher's are <see cref="P_K"/>.</summary>
    public const int StrikeOutCount = 31;

    public const int PitchCount = 32;
    public const int StrikeCount = 33;
    public const int WalkAllowedCount = 34;
    public const int HitAllowedCount = 35;
    public const int HomeRunAllowedCount = 36;
    public const int ErrorCount = 37;
}
