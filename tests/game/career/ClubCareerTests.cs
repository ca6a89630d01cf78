/*
 * Tests the player's dealings with clubs: offers, signing, renewal, expiry, national call-ups,
 * transfer requests, raises and length of stay. Tests drive the user's UserClubManager, reached
 * through Career, by moving NowTime or jumping to a date and then calling OnTimeChange or
 * OnWeekChange, which apply what has fallen due. OfferFrom creates an offer from a chosen club,
 * and GiveRatings loads the match history on which renewals, raises and transfer offers depend.
 * Deadlines are checked on both sides, so the order of clock change and call matters.
 */
namespace DiamondYears.Tests.Career;

public sealed class ClubCareerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so a career is
    /// never shared between them, and Dispose ends it.
    /// </summary>
    private readonly CareerFixture _game = new();

    private UserClubManager Career => _game.User.ClubManager;

    private static int Under18Team =>
        Tables.Get<NationalClubConfigTable>().First(row => row.league == LeagueIds.U18BaseballWorldCup).id;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Accepting_an_offer_twice_moves_the_player_and_pays_the_bonus_once()
    {
        // Both offers exist before either is accepted, so the second refusal below concerns a real
        // offer from another club, not an unknown one.
        var (offer, other) = (OfferFrom(103201), OfferFrom(103202));
        var (money, oldClub) = (_game.User.Money, _game.Club);
        _game.Calendar.NowTime += GameConst.WEEK;

        Assert.True(Bonuses.AcceptOffer(offer));
        _game.Calendar.NowTime += GameConst.WEEK;
        Assert.False(Bonuses.AcceptOffer(offer));
        Assert.False(Bonuses.AcceptOffer(other));
        // This repeats the signing on the manager itself, past Bonuses. Money must still have
        // risen by two salaries, not four, and the old club's stay must remain one week although a
        // second has gone by.
        Career.AgreeContract(offer.Id);

        Assert.Equal((103201, true, false), (_game.Club.Id, _game.Club.UserIn, oldClub.UserIn));
        Assert.Equal((money + 2 * offer.Salary, offer.Salary), (_game.User.Money, _game.User.Model.Salary));
        Assert.Equal(GameConst.END_HIGH_SCHOOL_TICK, Career.CurContractEndTime);
        Assert.Equal(new Dictionary<int, int> { [oldClub.Id] = GameConst.WEEK }, Career.ClubStayTime);
    }

    [Fact]
    public void An_unanswered_offer_is_withdrawn_after_six_weeks()
    {
        var offer = OfferFrom(103201);

        // At exactly six weeks the offer still stands; the extra day below is what withdraws it.
        _game.Calendar.NowTime += 6 * GameConst.WEEK;
        Career.OnWeekChange();
        Assert.True(Career.RedPointNotice && Career.ClubContractRepeat(103201));

        _game.Calendar.NowTime += GameConst.DAY;
        Career.OnWeekChange();
        Assert.False(Career.RedPointNotice || Career.ClubContractRepeat(103201) || Bonuses.AcceptOffer(offer));
    }

    [Fact]
    public void A_contract_that_ends_in_winter_keeps_the_player_until_April_and_then_offers_come()
    {
        Career.CurContractEndTime = CareerFixture.TimeOf(2026, 2, 15);

        _game.JumpTo(2026, 3, 31);
        Career.OnTimeChange();
        Assert.IsType<RefuseRenewMessage>(_game.User.MessageManager.MessageList[0]);
        Assert.NotNull(Career.Club);

        // The contract ended on 15 February, yet the club is kept through 31 March. OnTimeChange
        // releases the player on 1 April, and free offers are counted only after OnWeekChange has
        // also run.
        _game.JumpTo(2026, 4, 1);
        Career.OnTimeChange();
        Career.OnWeekChange();
        Assert.Null(Career.Club);
        Assert.InRange(Career.ContractDic.Values.Count(offer => offer.Type == ContractType.IN_FREE), 1, 2);
    }

    [Fact]
    public void A_regular_is_offered_one_renewal_at_ten_percent_more()
    {
        GiveRatings([.. Enumerable.Repeat(6.0, 9)]);
        _game.User.Model.Salary = 80_000;
        Career.CurContractEndTime = _game.Calendar.NowTime + 6 * GameConst.WEEK;

        Career.OnTimeChange();
        // The refused renewal stays in ContractDic, so the second OnTimeChange must not add
        // another. The one entry shows 80,000 plus ten percent, 88,000.
        Career.RefuseContract(Assert.IsType<Contract>(Career.RenewalContract).Id);
        Career.OnTimeChange();

        Assert.Equal(88_000, Assert.Single(Career.ContractDic.Values).Salary);
    }

    [Fact]
    public void A_call_up_ends_no_contract_spoils_no_renewal_and_makes_no_rookie()
    {
        var home = _game.Club.Id;
        _game.User.IsRookie = false;
        _game.JumpTo(2027, 7, 8);

        Career.GiveClub(Under18Team);
        // During the call-up this must leave the player in the national team and the renewal flag
        // set. The same call after his return ends the home contract and leaves no club.
        Career.OnTimeChange();
        Assert.Equal((Under18Team, true), (Career.GetClubId(), Career.RenewalContractFlag));

        Career.GiveClub(home);
        Assert.False(_game.User.IsRookie);
        Career.OnTimeChange();
        Assert.Null(Career.Club);
    }

    /// <summary>
    /// From league 1031 the player loses his club and gets two offers from league 1023. In 1023 and
    /// 1014 he keeps his club and gets none.
    /// </summary>
    [Theory]
    [InlineData(1031, false)]
    [InlineData(1023, true)]
    [InlineData(1014, true)]
    public void Only_a_graduate_still_at_school_is_sent_to_college(int league, bool staysPut)
    {
        _game.MoveToLeague(league);
        _game.User.Model.LastLeagueId = LeagueIds.HighSchoolRegionalLeagueDI;
        _game.JumpTo(2027, 8, 9);

        Career.GiveUserCollegeContract();

        Assert.Equal(staysPut, Career.Club is not null);
        // Dividing a club id by 100 drops its last two digits and leaves the league: 103201 gives
        // 1032.
        Assert.Equal(staysPut ? [] : [1023, 1023], Career.ContractDic.Values.Select(offer => offer.ClubId / 100));
    }

    /// <summary>
    /// The average does not decide: 7.5, 7 and 5 average 6.5 and bring two offers, while three
    /// sevens bring one. Ratings are newest first, so the second row is a rising form and the third
    /// a flat one.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 8, 8)]
    [InlineData(2, 7.5, 7, 5)]
    [InlineData(1, 7, 7, 7)]
    public void A_transfer_request_waits_twelve_weeks_and_brings_offers_by_form(
        int offers, double last, double second, double third)
    {
        GiveRatings(last, second, third);
        _game.Calendar.NowTime += 12 * GameConst.WEEK;
        // Exactly twelve weeks is still too early; one more day opens the request.
        Assert.Equal(Reason.JOBHOPPING_ERROR_12_WEEK, Career.CheckCanJobHopping());

        _game.Calendar.NowTime += GameConst.DAY;
        Career.TriggerContractJobHopping();
        // The second request must change nothing: the number of offers stays the same and
        // ClubGoodFeeling stays at 70.
        Career.TriggerContractJobHopping();

        Assert.Equal((offers, 70), (Career.ContractDic.Count, Career.ClubGoodFeeling));
    }

    [Fact]
    public void A_raise_is_granted_once_a_year_even_across_a_reload()
    {
        GiveRatings([.. Enumerable.Repeat(6.5, 10)]);
        _game.User.Model.Salary = 1_000;

        Assert.True(Career.ApplySalaryAdjustment());
        // The reload makes the second attempt depend on the saved time of the last raise. If that
        // were lost, the salary would go beyond 1,250.
        _game.Reload();
        Assert.False(Career.EnableToApplySalaryAdjustment(out var error));
        Assert.False(Career.ApplySalaryAdjustment());

        Assert.Equal(("ErrorSalaryAdjustmentMonth", 1_250, 70), (error, _game.User.Model.Salary, Career.ClubGoodFeeling));
    }

    /// <summary>
    /// With 19 matches even eleven awards and rank 2 bring no raise; the twentieth match makes it
    /// 1,300. With three awards, rank 5 gives 1,150 and rank 8 gives 1,100.
    /// </summary>
    [Theory]
    [InlineData(19, 11, 2, 1_000)]
    [InlineData(20, 11, 2, 1_300)]
    [InlineData(20, 3, 5, 1_150)]
    [InlineData(20, 3, 8, 1_100)]
    public void The_season_end_raise_rewards_matches_awards_and_rank(int matches, int awards, int rank, long salary)
    {
        // The Mvp marks are put on the same objects that went into LoadData, so this setup relies
        // on the manager holding those instances.
        GiveRatings([.. Enumerable.Repeat(6.0, matches)]).Take(awards).ToList().ForEach(match => match.Mvp = true);
        (_game.User.Model.Salary, _game.Club.Rank, _game.Club.TargetAchieve) = (1_000, rank, true);

        Career.GetSalaryAdjustmentInfo(SeasonId);

        Assert.Equal(salary, _game.User.Model.Salary);
    }

    [Fact]
    public void The_longest_stay_counts_the_running_contract_without_storing_it()
    {
        var first = _game.Club.Name;
        _game.Calendar.NowTime += 10 * GameConst.DAY;
        Career.AgreeContract(OfferFrom(103201).Id);
        _game.Calendar.NowTime += 6 * GameConst.DAY;

        // Asked twice on purpose: the first club has 10 days and the running contract 6. If the
        // first call stored those 6, the second would count 12 and name the wrong club.
        Assert.Equal((first, first), (Career.GetMostLastingClubName(), Career.GetMostLastingClubName()));

        _game.Calendar.NowTime += 6 * GameConst.DAY;
        Assert.Equal(_game.Club.Name, Career.GetMostLastingClubName());
    }

    [Fact]
    public void Signing_during_a_call_up_credits_the_stay_to_the_club_left_behind()
    {
        var (employer, offer) = (_game.Club.Id, OfferFrom(103201));
        // The offer was made before the call-up and is signed during it. The stay must then be
        // credited to the employer, with no entry for the national team.
        Assert.True(Career.GiveClub(Tables.Get<NationalClubConfigTable>().First().id));
        _game.Calendar.NowTime += GameConst.DAY;

        Career.AgreeContract(offer.Id);

        Assert.Equal([employer], Career.ClubStayTime.Keys);
    }

    /// <summary>
    /// Gives 0 when the player's league has no current season.
    /// </summary>
    private static int SeasonId => ZevIvoRuve.Leagues.PlayerLeague.CurrentSeason?.Id ?? 0;

    private Contract OfferFrom(int clubId) =>
        Assert.IsType<Contract>(
            Career.MakeClubContract(ContractType.POACHING, Assert.IsType<Club>(ZevIvoRuve.Teams.Club(clubId))));

    /// <summary>Makes these the ratings of the player's last matches, newest first.</summary>
    private List<UserBattleHistory> GiveRatings(params double[] ratings)
    {
        // The entries carry the current season and club, so the manager can count them as matches
        // of the running season for this club.
        List<UserBattleHistory> history = [.. ratings.Select(rating => new UserBattleHistory
        {
            SeasonId = SeasonId, UserClubId = _game.Club.Id, UserScore = rating, UserBattleState = BattlePlayerState.FIRST,
        })];
        _game.User.BattleManager.LoadData(new BattleSaveData { HistoryList = history });
        return history;
    }
}
