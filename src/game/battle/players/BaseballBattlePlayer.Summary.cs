namespace DiamondYears.Battles;

// Carries the match line into the league's season statistics and the user's career.
public sealed partial class BaseballBattlePlayer
{
    // His row in the season's figures, kept from match to match so that it is looked up only once a season.
    private SeasonRow _seasonRow;

    /// <summary>The user's line, once a match has booked it into his league's season, his year and his career.</summary>
    public static event Action<BaseballBattlePlayer, LeagueBase?>? UserLineBooked;

    /// <summary>
    /// Books the match; figures of 0 are left out, so they do not pull a season's mean down. <paramref name="figures"/> is
    /// the match's page in the league's current season, null when the match is of another season.
    /// </summary>
    public void DoBattleSummary(LeagueBase? league, int seasonId, MatchFigures? figures)
    {
        var sheet = BeginSummary(league, seasonId, figures);
        sheet.Add(StatisticsType.GamesPlayedCount, 1);
        sheet.AddIf(IsWinGame, StatisticsType.WinGameCount);
        sheet.AddPositive(StatisticsType.Walks, B_Walks);
        sheet.AddPositive(StatisticsType.StolenBase, SBCount);
        sheet.AddPositive(StatisticsType.AtBat, B_AtBats);
        sheet.AddPositive(StatisticsType.SeasonHit, SeasonHit());
        sheet.AddPositive(StatisticsType.StrikeOutCount, B_Strikeouts);
        AddPitchingWorkload(sheet);
        sheet.AddPositive(StatisticsType.ErrorCount, Errors);
        sheet.AddIf(Mvp, StatisticsType.Mvp);
        sheet.AddPositive(StatisticsType.Rating, Score);
        sheet.AddPositive(StatisticsType.AVG, B_AVG());
        sheet.AddPositive(StatisticsType.KBB, P_KBB());
        sheet.AddPositive(StatisticsType.OPS, B_OPS());
        sheet.AddPositive(StatisticsType.ERA, P_ERA());
        sheet.AddPositive(StatisticsType.WHIP, P_WHIP());
        sheet.AddPositive(StatisticsType.B_HR, B_HR());
        sheet.AddPositive(StatisticsType.B_R, B_R());
        sheet.AddPositive(StatisticsType.P_ER, P_ER());
        sheet.AddPositive(StatisticsType.P_K, P_K());
        sheet.AddPositive(StatisticsType.RBI, B_RBI());
        sheet.AddIf(Hurt, StatisticsType.SeasonHurtCount);
        sheet.AddPositive(StatisticsType.SeasonTotalScore, SeasonTotalScore());
        SetUserData();
        if (IsUser())
        {
            UserLineBooked?.Invoke(this, league);
        }
    }

    /// <summary>The tournament form of the summary: rates of 0 count too, and only the user's workload is booked.</summary>
    public void DoClBattleSummary(int leagueId, int seasonId)
    {
        var league = ZevIvoRuve.Leagues.Get(leagueId);
        var sheet = BeginSummary(league, seasonId, figures: null);
        if (IsUser() && IsActive)
        {
            AddUserTournamentWorkload(sheet);
        }

        sheet.AddIf(Mvp, StatisticsType.Mvp);
        if (IsUser() && IsPlaying())
        {
            sheet.AddPositive(StatisticsType.Rating, Score);
        }

        sheet.Add(StatisticsType.AVG, B_AVG());
        sheet.Add(StatisticsType.KBB, P_KBB());
        sheet.Add(StatisticsType.OPS, B_OPS());
        sheet.Add(StatisticsType.ERA, P_ERA());
        sheet.Add(StatisticsType.WHIP, P_WHIP());
        sheet.Add(StatisticsType.B_HR, B_HR());
        sheet.Add(StatisticsType.B_R, B_R());
        sheet.Add(StatisticsType.P_ER, P_ER());
        sheet.Add(StatisticsType.P_K, P_K());
        sheet.Add(StatisticsType.RBI, B_RBI());
        sheet.Add(StatisticsType.SeasonHit, SeasonHit());
        sheet.Add(StatisticsType.SeasonHurtCount, SeasonHurtCount());
        sheet.Add(StatisticsType.SeasonTotalScore, SeasonTotalScore());
        SetUserData();
        if (IsUser())
        {
            UserLineBooked?.Invoke(this, league);
        }
    }

    /// <summary>Adds the user's line to his career counters. His OPS joins them with the other rates, at season end.</summary>
    public void SetUserData()
    {
        if (_Player is not UserModel career)
        {
            return;
        }

        career.PlayingCount++;
        career.BatterStrikeOutCount += B_Strikeouts;
        career.SBCount += SBCount;
        career.AtBats += B_AtBats;
        career.HitCount += B_Hits;
        career.HomeRuns += B_HomeRuns;
        career.RBIs += B_RunsBattedIn;
        career.RunCount += B_Runs;
        career.PitcherIPCount = Innings.Add(career.PitcherIPCount, P_InningsPitched);
        career.StrikeOutCount += P_Strikeouts;
        career.PitcherHitCount += P_Hits;
        career.PitcherWalkCount += P_Walks;
        career.PitcherHomeRunsCount += P_HomeRuns;
        career.PitcherRunsCount += P_Runs;
        career.EarnedRunCount += P_EarnedRuns;
        career.TotalPitchCount += totalPitchCount;
        career.TotalStrikeCount += totalStrikeCount;
    }

    private SeasonSheet BeginSummary(LeagueBase? league, int seasonId, MatchFigures? figures)
    {
        if (Hurt)
        {
            _Player.SetHurt();
        }

        if (league is null)
        {
            throw new ArgumentException("The league of the match does not exist.", nameof(league));
        }

        var (playerId, isUser) = (GetId(), IsUser());
        if (isUser)
        {
            figures = null;
        }

        figures?.BeginLine(playerId, ref _seasonRow);
        return new SeasonSheet(league, figures, seasonId, ClubId, playerId, isUser);
    }

    private void AddUserTournamentWorkload(in SeasonSheet sheet)
    {
        sheet.Add(StatisticsType.GamesPlayedCount, 1);
        sheet.AddIf(IsWinGame, StatisticsType.WinGameCount);
        if (IsBatter)
        {
            sheet.Add(StatisticsType.Walks, B_Walks);
            sheet.AddPositive(StatisticsType.StolenBase, SBCount);
            sheet.AddPositive(StatisticsType.AtBat, B_AtBats);
            sheet.AddPositive(StatisticsType.StrikeOutCount, B_Strikeouts);
        }

        if (IsPitcher)
        {
            AddPitchingWorkload(sheet);
        }

        sheet.AddPositive(StatisticsType.ErrorCount, Errors);
    }

    private void AddPitchingWorkload(in SeasonSheet sheet)
    {
        sheet.AddPositive(StatisticsType.InningPitched, P_InningsPitched);
        sheet.AddIf(IsWinningPitcher, StatisticsType.WinningPitcherCount);
        sheet.AddPositive(StatisticsType.WalkAllowedCount, P_Walks);
        sheet.AddPositive(StatisticsType.HitAllowedCount, P_Hits);
        sheet.AddPositive(StatisticsType.HomeRunAllowedCount, P_HomeRuns);
        sheet.AddPositive(StatisticsType.PitchCount, totalPitchCount);
        sheet.AddPositive(StatisticsType.StrikeCount, totalStrikeCount);
    }

    /// <summary>
    /// One player's page in the statistics of one season. Most figures go straight onto his line of the match's page; the
    /// user's also join his year, and a rating or an MVP follow rules of the league's, so those go through the league.
    /// </summary>
    private readonly struct SeasonSheet(
        LeagueBase league, MatchFigures? figures, int seasonId, int clubId, int playerId, bool isUser)
    {
        public void Add(int type, int value)
        {
            if (figures is not null && IsPlain(type))
                figures.AddToLine(type, value);
            else
                LeagueManager.AddStatistics(league, seasonId, clubId, type, playerId, value, isUser);
        }

        public void Add(int type, double value)
        {
            if (figures is not null && IsPlain(type))
                figures.AddToLine(type, value);
            else
                LeagueManager.AddStatistics(league, seasonId, clubId, type, playerId, value, isUser);
        }

        public void AddIf(bool happened, int type) => AddPositive(type, happened ? 1 : 0);

        public void AddPositive(int type, int value)
        {
            if (value > 0)
            {
                Add(type, value);
            }
        }

        public void AddPositive(int type, double value)
        {
            if (value > 0)
            {
                Add(type, value);
            }
        }

        // The user has no line on the match's page.
        private static bool IsPlain(int type) => type is not (StatisticsType.Rating or StatisticsType.Mvp);
    }
}
