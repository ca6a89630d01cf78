/*
 * Pictures a season's lists, reviews and brackets, and supplies ways to bring a competition to its
 * knockout stage quickly. MoveToLeague places the player, KnockoutDays gives that league a ready
 * table, and Days advances the calendar and yields after each knockout day. OpenBracket then shows
 * the bracket as the result queue would. Walk's order matters: Reviews plays the season out,
 * Brackets moves the clock and the player about, and the last two steps log out and begin new
 * careers.
 */
using DiamondYears.Screens;

namespace DiamondYears.Harness;

/// <summary>The brackets, the morale, the season's reviews and the rankings.</summary>
public sealed class SeasonTour : ITour
{
    private static BaseballBattleResultUIManager Results => BaseballBattleResultUIManager.Instance;

    /// <summary>Moves the player, under a long contract, to the first club of a league.</summary>
    public static Club MoveToLeague(int leagueId)
    {
        // A club's id is its league's id followed by two digits, so league 1033 gives 103301.
        User.Instance.ClubManager.GiveClub(leagueId * 100 + 1);
        // The contract runs to the retirement day, so it can't lapse while the calendar is being
        // moved.
        User.Instance.ClubManager.CurContractEndTime = GameConst.RETIRE_DAY_TICK;
        User.Instance.Model.LastLeagueId = leagueId;
        return ZevIvoRuve.Player.Team ?? throw new InvalidOperationException($"League {leagueId} has no clubs.");
    }

    /// <summary>
    /// Plays a league's own knockout, with the player's club as its best, a day at a time and with no screen opening.
    /// </summary>
    public static IEnumerable<League> KnockoutDays(int leagueId, string firstDay, int year = 2025)
    {
        // KnockoutDays has no yield of its own, so the move and the records below take effect when
        // it is called. Only the days themselves wait until the result is enumerated.
        var league = MoveToLeague(leagueId).GetBelongLeague() ?? throw new InvalidOperationException($"No league {leagueId}.");
        // Clubs in order of id get falling records: 100 wins and 10 losses, then 99 and 11, and so
        // on. The player's club has the number 01, which puts it at the top.
        foreach (var (place, club) in league.Clubs.Values.OrderBy(club => club.Id).Index())
            (club.WinCount, club.LoseCount) = (100 - place, 10 + place);
        // The rank is worked out from the records, so it must follow them, and the half-season
        // winners are set after it.
        league.UpdateRank();
        league.NowSeason?.SetSeasonFirstHalfWinner4Tw();
        league.NowSeason?.SetSeasonSecondHalfWinner4Tw();
        return Days(league, firstDay, year).Select(_ => league);
    }

    /// <summary>
    /// Plays the competitions alone from a date, and stops after each knockout day of this one until it is over.
    /// </summary>
    public static IEnumerable<IEliminationStage> Days(LeagueBase league, string firstDay, int year = 2025)
    {
        // A bound for a competition that never reports its end, so the loop can't run on for good.
        const int mostDays = 60;
        // The date is written as month, day and year, as in "05242025". Adding the remainder of
        // FIRST_DAY_TICK gives it the time of day the career's own days start at.
        var (calendar, start) =
            (TimeManager.Instance, TimeStamp.GetUnixTime($"{firstDay}{year}") + GameConst.FIRST_DAY_TICK % GameConst.DAY);
        // A season or stage that doesn't exist yet counts as not over, so the days before the
        // knockout are played through as well.
        for (var day = 0; day < mostDays && league.GetNowSeason()?.EliminationStage?.IsEnd != true; day++)
        {
            // Both clocks are set from the start date and not moved on from their present value,
            // so the result doesn't depend on how far the career had been played.
            calendar.NowTime = calendar.WeekSettleTime = start + day * GameConst.DAY;
            Game.FastForward(_ =>
            {
                // Battles are prepared before the day is checked and played, and the season's end
                // is tested last, so it sees that day's results.
                User.Instance.BattleManager.PrepareBattle();
                TimeChecker.CheckTime(calendar.Today);
                LeagueManager.Instance.BattleByDate(calendar.NowTime, isSkip: true);
                LeagueManager.Instance.CheckAllLeagueSeasonEnd();
            });
            // Days without a knockout round pass silently. The caller gets control only after the
            // day's games are played, and no further day is played until it asks for the next.
            if (league.GetNowSeason()?.EliminationStage is { } stage && league.GetNowRound()?.Time == calendar.NowTime)
                yield return stage;
        }
    }

    /// <summary>Opens the bracket that the result queue would show after a knockout game in that competition.</summary>
    public static Toolkit.Screen OpenBracket(LeagueBase league, BattleBase anyBattle, float seconds)
    {
        // The battle only carries the league's id to BracketOf, and it keeps the new id
        // afterwards. Don't count on its own league after this call.
        anyBattle.LeagueId = league.Lid;
        var item = BaseballBattleResultUIManager.BracketOf(anyBattle)
            ?? throw new InvalidOperationException("There is no bracket.");
        ScreenEvents.OpenWindow(item.ScreenId, item.Data);
        Game.Run(seconds);
        // Read after time has run, so the screen has had the chance to become the current window.
        return UIController.Instance.uiFrame.CurrentWindow
            ?? throw new InvalidOperationException($"{item.ScreenId} did not open.");
    }

    public void Walk(Album album)
    {
        Game.LaunchCareer();
        album.UseLanguage();
        // Kept for Brackets, which needs some battle to open its screens with.
        var battle = MatchTour.PlayMatch(afterMatches: 6);
        Lists(album);
        CoolDown(album);
        Outcomes(album);
        Reviews(album);
        Brackets(album, battle);
        MinorLeagues(album);
        Morale(album);
    }

    private static void Lists(Album album)
    {
        album.Take<ScheduleUI>(new ScheduleUIProperties(User.Instance.GetClubId()));
        album.Take<RankUI>();
        album.Take<RankingListUI>(new RankingListUIProperties(false), "empty");
        string[] flags = ["jp", "us", "kr", "cu", "mx", "br"];
        // At most six rows, one for each flag; a player without a team gives none.
        foreach (var (index, player) in (ZevIvoRuve.Player.Team?.Players ?? []).Take(flags.Length).Index())
        {
            var face = Portraits.Faces[index % Portraits.Faces.Count].Id;
            // A stranger's row may hold a name far longer than the game lets anyone type, and markup.
            var name = index == 2 ? $"<size=99>{player.Name}</size> {NewPlayer.LongName}" : player.Name;
            // The first row is rank 1 with a 9, the second rank 2 with an 8, so the numbers fall
            // as the rank goes down.
            RankInfoManager.AddOrUpdateRankInfo(new(index + 1, RankBoard.International, name, face, flags[index],
                9 - index, 3));
        }
        RankingListReq.Instance.AddOrUpdateRankInfo(RankBoard.International, champs: 5, mvp: 1);
        Game.Run(0.2f);
        RankInfoManager.GetRankInfo();
        Game.Run(0.2f);
        album.Take<RankingListUI>(new RankingListUIProperties(true));
    }

    private static void CoolDown(Album album)
    {
        // The last league is set before the cool-down is added, and the cool-down is cleared after
        // its pictures so that the later steps play on without it.
        User.Instance.Model.LastLeagueId = ZevIvoRuve.Leagues.PlayerLeague.LeagueId;
        User.Instance.AddSeasonCd();
        album.Take<SeasonCdUI>();
        album.Take<SeasonCoolDownTableUI>();
        User.Instance.ClearSeasonCd();
    }

    private static void Outcomes(Album album)
    {
        foreach (var state in Enum.GetValues<FourShowState>())
        {
            // Only the win is shown with the championship; the other outcomes share one ordinary
            // league.
            var league = state == FourShowState.Win ? LeagueIds.NationalHighSchoolBaseballChampionship : LeagueIds.SingleALeague;
            album.Take<RiseInRankOrGetChampionUI>(new RiseInRankOrGetChampionUIProperties(league, state, true), $"{state}", 9);
        }
        album.Take<LocalLeaguePromotionTipUI>(new LocalLeaguePromotionTipUIProperties(
            Texts.Screen("Morale.Title"), Texts.Screen("Morale.Tips"), ZevIvoRuve.Leagues.Avatar(LeagueIds.SingleALeague)));
    }

    private static void Reviews(Album album)
    {
        // The league is fetched before the season is played out, so the three pages report on the
        // league the player was in, at the state its season ended.
        var league = ZevIvoRuve.Leagues.PlayerLeague.League ?? throw new InvalidOperationException("The player has no league.");
        Game.FastForward(player => player.PlayUntil(() => league.GetNowSeason()?.State == SeasonState.END));
        var (id, clubId) = (league.Lid, User.Instance.GetClubId());
        album.Take<LeagueSeasonSummaryUI>(
            new LeagueSeasonSummaryUIProperties(id, league.MvpPlayerId, league.GetNowSeason()?.Champion, league.GetBestPlayer()),
                seconds: 3);
        album.Take<TeamSeasonRecapUI>(new TeamSeasonRecapUIProperties(id, clubId));
        album.Take<PlayerSeasonSummaryUI>(new PlayerSeasonSummaryUIProperties(id, clubId), seconds: 8);
    }

    private static void Brackets(Album album, BattleBase battle)
    {
        void Picture(LeagueBase league, IEnumerable<object> days, int midwayDay)
        {
            // The filter lets one day into the body, but the loop still runs through the whole
            // sequence, and that is what plays the competition to its end for the second picture.
            // Days count from 1; if there are fewer than midwayDay, the midway picture is left
            // out.
            foreach (var _ in days.Index().Where(day => day.Index + 1 == midwayDay))
                Take(album, league, battle, "midway");
            Take(album, league, battle, "end");
        }
        LeagueBase Get(int id) => ZevIvoRuve.Leagues.Get(id) ?? throw new InvalidOperationException($"No league {id}.");

        // No days are played here: Reviews has already brought this league's season to its end.
        Take(album, Get(User.Instance.Model.LastLeagueId), battle, "end");
        // Arguments are evaluated left to right, so the league is looked up before KnockoutDays
        // moves the player into it.
        Picture(Get(LeagueIds.CollegeRegularSeasonDI), KnockoutDays(LeagueIds.CollegeRegularSeasonDI, "0524"), midwayDay: 1);
        Picture(Get(LeagueIds.ACAATournamentDI), Days(Get(LeagueIds.ACAATournamentDI), KnockoutStageTime.ACAA_TOURNAMENT),
            midwayDay: 5);
        Picture(Get(LeagueIds.U18BaseballWorldCup), Days(Get(LeagueIds.U18BaseballWorldCup),
            GroupStageTime.U_16_BASEBALL_WORLD_CUP), 1);
        Picture(Get(LeagueIds.BigBaseballLeague), KnockoutDays(LeagueIds.BigBaseballLeague, "0911"), midwayDay: 6);
        Picture(Get(LeagueIds.GlobalBaseballClassic), Days(Get(LeagueIds.GlobalBaseballClassic), "0301", year: 2027),
            midwayDay: 2);
    }

    private static void Take(Album album, LeagueBase league, BattleBase battle, string state)
    {
        // A finished bracket gets 7 seconds before its picture, one still in play gets 2.
        var screen = OpenBracket(league, battle, seconds: state == "end" ? 7 : 2);
        album.Take($"{screen.Id}-{league.Lid}-{state}");
        screen.Hide(animate: false);
    }

    private static void MinorLeagues(Album album)
    {
        foreach (var (country, leagueId) in new[] { ("zh-TW", LeagueIds.SingleALeague), ("en-US", LeagueIds.TripleALeague) })
        {
            Restart(album, country);
            var battle = MatchTour.PlayMatch();
            // Skips four knockout days and stops at the fifth. Taking one ends the enumeration, so
            // the rest of the knockout isn't played.
            foreach (var league in KnockoutDays(leagueId, "0911").Skip(4).Take(1))
                Take(album, league, battle, "midway");
        }
    }

    private static void Morale(Album album)
    {
        Restart(album, "en-US");
        MoveToLeague(LeagueIds.SingleALeague);
        // The morale is written after the match, so the panel opens on exactly 3 or -3 whatever
        // the match did to it.
        foreach (var (amount, state) in new[] { (3, "fire"), (-3, "ice") })
        {
            MatchTour.PlayMatch();
            User.Instance.Model.Morale.Amount = amount;
            album.Take<TeamMorale>(new TeamMoraleProperties(ZevIvoRuve.Leagues.PlayerLeague.CurrentSeason), state,
                amount > 0 ? 12 : 2.9f);
        }
    }

    /// <summary>
    /// Replaces the current career with a new one for a player from the given country, ready on the
    /// main screen. Battles, leagues and clubs fetched before this call belong to the career that
    /// was left.
    /// </summary>
    private static void Restart(Album album, string country)
    {
        GameManager.Instance.Logout(isReborn: false);
        HeadlessGame.BeginCareer(NewPlayer.Describe(country, User.PositionType.Both));
        // Saves each tutorial step without playing it, before the main screen opens.
        foreach (var step in Enum.GetValues<TutorialEnums.TutorialId>())
            TutorialManager.Instance.Save(step);
        // Clears the result screens' state before going home, as PlayMatch does after its matches.
        Results.Logout();
        album.UseLanguage();
        Game.GoHome();
    }
}
