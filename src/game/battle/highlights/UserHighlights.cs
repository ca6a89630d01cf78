/*
 * Reads one player's match figures and marks what went well and what went badly. The constructor
 * notes the pitching feats first, because a quality start among them decides whether failings are
 * noted at all. HighlightManager then tests the values with its rules.
 */
namespace DiamondYears.Battles;

/// <summary>What stood out, for better or worse, in the user's match.</summary>
public struct UserHighlights
{
    // Keeps "No Walks" from a player who did not pitch.
    private const int WalksWithoutPitching = 99;

    public UserHighlights(BaseballBattlePlayer userPlayer, int singles, int doubles, int triples)
    {
        IsMvp = userPlayer.Mvp;
        // Has to come before NotePitchingFeats, which puts the real count in its place. Left at
        // the default of 0, it would pass for a match without walks.
        Walks = WalksWithoutPitching;
        // For a player who does not bat, the hit counts stay 0 whatever the caller passed.
        if (userPlayer.IsBatter)
        {
            (Singles, Doubles, Triples, HomeRuns) = (singles, doubles, triples, userPlayer.B_HomeRuns);
        }

        if (userPlayer.HasPitched())
        {
            NotePitchingFeats(userPlayer);
        }

        // Nobody finds fault with an MVP or a quality start.
        if (IsMvp || IsSolidPlayer)
        {
            return;
        }

        if (userPlayer.IsBatter)
        {
            NoteBattingFailings(userPlayer);
        }

        // Not an alternative to batting: a player who did both can collect failings of both kinds.
        if (userPlayer.HasPitched())
        {
            NotePitchingFailings(userPlayer);
        }
    }

    public int Singles { get; set; }
    public int Doubles { get; set; }
    public int Triples { get; set; }
    public int HomeRuns { get; set; }

    /// <summary>Strikeouts thrown.</summary>
    public int Strikeouts { get; set; }

    /// <summary>Walks allowed.</summary>
    public int Walks { get; set; }
    public bool IsLowHitter { get; set; }
    public bool IsNoHitter { get; set; }
    public bool IsPerfectGame { get; set; }
    public bool IsHighStrikeoutGame { get; set; }
    public bool IsOutstandingEra { get; set; }
    public bool IsLowWhip { get; set; }
    public bool IsHighKbb { get; set; }
    public bool IsSolidPlayer { get; set; }
    public bool IsMvp { get; set; }

    /// <summary>
    /// False can also mean not judged, as for an MVP; so IsNoHomeRun is not simply the opposite of
    /// HomeRuns above 0. The pitching failings below work the same way.
    /// </summary>
    public bool IsLowBattingAVG { get; set; }
    public bool IsLowOPS { get; set; }
    public bool IsHighStrikeoutRate { get; set; }
    public bool IsFewRBIs { get; set; }
    public bool IsNoHomeRun { get; set; }

    public bool IsHighWalks { get; set; }
    public bool IsBlownSave { get; set; }
    public bool IsHighERA { get; set; }
    public bool IsHighWHIP { get; set; }
    public bool IsLowKbb { get; set; }
    public bool IsLossGame { get; set; }
    public bool IsManyHitsAllowed { get; set; }
    public bool IsHomeRunsAllowed { get; set; }

    private void NotePitchingFeats(BaseballBattlePlayer pitcher)
    {
        Strikeouts = pitcher.P_Strikeouts;
        Walks = pitcher.P_Walks;
        // Three hits or fewer, none included, so this can hold along with IsNoHitter.
        IsLowHitter = pitcher.P_Hits < 4;
        IsNoHitter = pitcher.IsNoHitter();
        IsPerfectGame = pitcher.IsPerfectGame();
        IsHighStrikeoutGame = pitcher.IsHighStrikeoutGame();
        IsOutstandingEra = pitcher.IsOutstandingERA();
        IsLowWhip = pitcher.IsLowWHIP();
        IsHighKbb = pitcher.IsHighKBB();
        // Only set here, so a batter who did not pitch is spared his failings only as MVP.
        IsSolidPlayer = pitcher.IsQualityStart();
    }

    private void NoteBattingFailings(BaseballBattlePlayer batter)
    {
        IsLowBattingAVG = batter.IsLowBattingAVG();
        IsLowOPS = batter.IsLowOPS();
        IsHighStrikeoutRate = batter.IsHighStrikeoutRate();
        IsFewRBIs = batter.IsFewRBIs();
        IsNoHomeRun = batter.IsNoHomeRuns();
    }

    private void NotePitchingFailings(BaseballBattlePlayer pitcher)
    {
        IsHighWalks = pitcher.IsHighWalks();
        IsBlownSave = pitcher.IsBlownSave;
        IsHighERA = pitcher.IsHighERA();
        IsHighWHIP = pitcher.IsHighWHIP();
        IsLowKbb = pitcher.IsLowKBB();
        // Relies on NotePitchingFeats having run: a perfect game that was lost is not held against
        // the pitcher.
        IsLossGame = pitcher.IsLossGame() && !IsPerfectGame;
        IsManyHitsAllowed = pitcher.IsManyHitsAllowed();
        IsHomeRunsAllowed = pitcher.IsHomeRunsAllowed();
    }
}
