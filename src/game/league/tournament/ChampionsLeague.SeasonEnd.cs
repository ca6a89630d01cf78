/*
 * Ends a tournament and settles what it brings the user. CheckSeasonEnd ends the season once its
 * knockout is over, and the season then calls SeasonEnd here. That ranks the statistics, hands out
 * titles, medals and achievements, and calls BackToOriginClub last, because the steps before it
 * compare results with the club the user holds during the tournament.
 */
namespace DiamondYears.Leagues;

// What the end of a tournament means to the human player: totals, screens, medals, and the way home.
public sealed partial class ChampionsLeague
{
    private int ChampionHonorType => Lid switch
    {
        LeagueIds.OlympicBaseballTournament => HonorConditionType.GOLD_MEDAL,
        LeagueIds.NationalHighSchoolBaseballChampionship => HonorConditionType.NATIONAL_CHAMPION,
        _ when LeagueIds.IsU16OrU18Or23BaseballWorldCup(Lid) => HonorConditionType.WORLD_CUP_CHAMPION,
        _ => HonorConditionType.CHAMPION,
    };

    public override void CheckSeasonEnd()
    {
        // A season already in state END is passed over, so that its end is not run twice.
        if (NowSeason is { State: not CLSeasonState.END } season && season.CheckSeasonEnd()) season.SeasonEnd();
    }

    /// <summary>Called by the season once it has ended.</summary>
    public void SeasonEnd()
    {
        if (NowSeason is not { } season || !UserIn()) return;

        StatisticsRanking();
        User.Instance.ChampionLeagueSeasonEnd(season.Id, season.GetBeginYear());
        ReviewUsersSeason(season);
        SettleUsersResult(season);
        season.EliminationStage?.BackToOriginClub();
    }

    public override void StatisticsRanking()
    {
        base.StatisticsRanking();
        UpdateRecord();
    }

    public void CheckForAwardChampionHonor(HonorConfig[] rows)
    {
        // The title is counted only if GrantFirst reports success.
        if (LeagueUser.Club is null || !LeagueUser.GrantFirst(rows.For(Lid, ChampionHonorType))) return;

        LeagueUser.Statistics.AddChampion(Lid, 1);
        if (LeagueIds.IsWorldBaseballClassic(Lid)) LeagueUser.CheckAchievements(LeagueAchievements.WorldClassicTitle);
    }

    public static void AddSilverMedalHonor(HonorConfig[] rows)
    {
        // Being static, this goes by the league id of the user's club, which Enrol sets for
        // national teams.
        if (LeagueUser.Club?.LeagueId == LeagueIds.OlympicBaseballTournament)
            LeagueUser.GrantFirst(rows.For(LeagueIds.OlympicBaseballTournament, HonorConditionType.SILVER_MEDAL));
    }

    private void SettleUsersResult(CLSeason season)
    {
        if (LeagueUser.PlaysFor(season.Champion))
        {
            CountUsersTitle(season);
            CheckForAwardChampionHonor(LeagueUser.HonorRows);
            LeagueUser.CheckAchievements(LeagueAchievements.TournamentResult);
        }
        else if (LeagueIds.IsOlympicBaseballTournament(Lid))
        {
            // Short of the title, the Olympics still check achievements and never reach
            // MissContinuousCLChampion.
            if (UserLostTheFinal(season)) AddSilverMedalHonor(LeagueUser.HonorRows);
            LeagueUser.CheckAchievements(LeagueAchievements.TournamentResult);
        }
        else
        {
            LeagueUser.Statistics.MissContinuousCLChampion();
        }
    }

    private static bool UserLostTheFinal(CLSeason season)
    {
        // Takes the first game of the last round as the final. At 3 to 5 the home side is the
        // loser; a level score or a missing game gives false.
        var final = season.EliminationStage?.Courses.Values.LastOrDefault()?.BattleDic.Values.FirstOrDefault();
        if (final is null || final.HomeGoal == final.AwayGoal) return false;

        return (final.HomeGoal > final.AwayGoal ? final.AwayId : final.HomeId) == LeagueUser.Club?.Id;
    }

    private void UpdateRecord()
    {
        IsCLUpdate = true;
        RecordManager.Instance.CLPlayerName = User.Instance.Name;
    }
}
