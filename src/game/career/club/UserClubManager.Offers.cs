/*
 * Draws the clubs that make an offer and turns each into a Contract with a salary, a deadline and
 * a term. The Trigger methods choose the offer type and the number, GetContractInterestedClub
 * draws among clubs weighted by InterestOf, and MakeOffer stores the result in ContractDic, sends
 * the player a message and turns the notice on. An answered offer can stay in ContractDic, and as
 * long as it does its club is not drawn again.
 */
namespace DiamondYears.Career;

// Which clubs make an offer, when, and for how much.
public sealed partial class UserClubManager
{
    private const long OfferLifetime = 6L * GameConst.WEEK;
    private const long DraftOfferLifetime = 4L * GameConst.WEEK;
    private const long FallbackSalary = 1000;

    // Lets the club registry work out which league suits the player.
    private const int SuitableGrade = 0;

    private const int PlainInterest = 100;
    private const int KeenInterest = 200;

    // Scouts call after five matches that average above this rating.
    private const int ScoutedMatches = 5;
    private const double ScoutedRating = 6.5;

    private const int CollegeOffers = 2;
    private const int LetterVariants = 3;

    /// <summary>
    /// The last id handed out. It is saved together with ContractDic, because ids that started over
    /// beside kept contracts would clash and MakeOffer would drop the offer.
    /// </summary>
    private int _contractCount;

    /// <summary>Every offer and signed contract still kept, by id.</summary>
    public OrderedDictionary<int, Contract> ContractDic { get; private set; } = [];

    private static bool ComesFromHighSchool => LeagueIds.IsHighSchoolLeague(Player.Model.LastLeagueId);

    public Contract? GetContract(int contractId) => ContractDic.GetValueOrDefault(contractId);

    /// <summary>
    /// Counts contracts in any state, so a club that was refused stays out of the draw until its
    /// offer is removed.
    /// </summary>
    public bool ClubContractRepeat(int clubId) => ContractDic.Values.Any(contract => contract.ClubId == clubId);

    public void TriggerContract(int type, int count, int grade)
    {
        foreach (var club in GetContractInterestedClub(type, count, grade))
            MakeClubContract(type, club);
    }

    public void TriggerContractWeek()
    {
        if (Club is not null)
            return;
        Log.Info("TriggerContractWeek!");
        TriggerContractInFree();
    }

    public void TriggerContractInFree()
    {
        Log.Info("TriggerContractInFree");
        TriggerContract(ContractType.IN_FREE, XShake.GetPointBetween(1, 2), SuitableGrade);
    }

    public void TriggerContractPoaching()
    {
        if (Club is null)
            return;

        var matches = Player.BattleManager;
        // The MVP buff goes before form: while it is set the rating is not looked at, so the
        // offers come even after weak matches.
        if (matches.FirstMvpBuff)
        {
            TriggerContract(ContractType.FIRST_MVP, XShake.GetPointBetween(1, 2), SuitableGrade);
            matches.FirstMvpBuffEnd();
        }
        else if (matches.CheckBattleScore(Club.Id, ScoutedMatches, ScoutedRating))
        {
            TriggerContract(ContractType.POACHING, 1, SuitableGrade);
        }
    }

    public void TriggerOffseasonContractPoaching()
    {
        if (Club is not null && !IsCalledUp)
            TriggerContract(ContractType.POACHING, 1, SuitableGrade);
    }

    public void TriggerOffSeasonContractTransitionToUniversity() =>
        TriggerContract(ContractType.Transition, CollegeOffers, GameConst.COLLEGEMINGRADE);

    /// <summary>Sends a graduate who has not moved on yet out of high school, with offers from two colleges.</summary>
    public void GiveUserCollegeContract()
    {
        var hasMovedOn = Club is not null && !LeagueIds.IsHighSchoolNormalLeague(Club.LeagueId);
        if (hasMovedOn || !ComesFromHighSchool || !TimeManager.Instance.IsHighSchoolFinished())
            return;

        // ClearClub sets the salary to 0, which does not lower the college offers, because a
        // Transition salary is worked out from the club's own base.
        ClearClub();
        TriggerOffSeasonContractTransitionToUniversity();
    }

    public List<Club> GetContractInterestedClub(int type, int count, int grade)
    {
        var bucket = new XShakeBucket<Club>();
        foreach (var club in ClubManager.Instance.GetPlayerContractClubList(grade).Where(club => !ClubContractRepeat(club.Id)))
            bucket.AddItem(InterestOf(club, type), club);
        return bucket.GetN(count);
    }

    /// <summary>
    /// Poaching, job hopping and renewal start from the present salary; free agents, whose salary
    /// ClearClub has set to 0, are paid from the club's base. With a salary of 1000, a base of 1200
    /// and a draw of 110, poaching compares 1100 with 1200 and offers 1200. Job hopping can draw
    /// below 100, so it may mean a pay cut when the base is low.
    /// </summary>
    public long GetContractSalary(int type, Club targetClub)
    {
        long salary = Player.Model.Salary, salaryBase = targetClub.GetSalaryBase();
        return type switch
        {
            ContractType.IN_FREE => Percent(salaryBase, 97, 103),
            ContractType.POACHING or ContractType.FIRST_MVP => Math.Max(Percent(salary, 101, 115), salaryBase),
            ContractType.JOB_HOPPING => Math.Max(Percent(salary, 91, 111), salaryBase),
            ContractType.RENEWAL => Percent(salary, 110, 110),
            ContractType.Transition => Percent(salaryBase, 101, 115),
            _ => FallbackSalary,
        };

        // Multiplies before dividing so that whole-number arithmetic keeps the percentage, then
        // rounds down: 999 at 110 gives 109890 / 100 = 1098.
        static long Percent(long amount, int low, int high) => amount * XShake.GetPointBetween(low, high) / 100;
    }

    public Contract? MakeClubContract(int type, Club club) => MakeOffer(type, club, OfferLifetime, TwoYears);

    public Contract? MakeClubContractInDraft(int type, Club club) =>
        MakeOffer(type, club, DraftOfferLifetime, ComesFromHighSchool ? ThreeYears : TwoYears);

    /// <summary>A club's weight in the draw; 0 keeps it out.</summary>
    private int InterestOf(Club club, int type) => type switch
    {
        ContractType.POACHING or ContractType.JOB_HOPPING when IsBeyondSchoolStage(club) => 0,
        ContractType.POACHING or ContractType.JOB_HOPPING when club.LeagueId == GetBelongLeagueId() => KeenInterest,
        ContractType.IN_FREE when club.GetConfig()?.country == Player.Model.Country => KeenInterest,
        _ => PlainInterest,
    };

    // Only the draft takes a player out of school early.
    private bool IsBeyondSchoolStage(Club club)
    {
        var calendar = TimeManager.Instance;
        // A lower league id is a higher level, so only steps up are held back. Until high school
        // ends this bars leagues with ids up to CollegeRegularSeasonDIII, and until college ends
        // the A-series leagues. InterestOf asks this just for poaching and job hopping, so other
        // offer types pass.
        return club.LeagueId < GetBelongLeagueId()
            && ((!calendar.IsHighSchoolFinished() && club.LeagueId <= LeagueIds.CollegeRegularSeasonDIII)
                || (!calendar.IsColleagueFinished() && LeagueIds.IsASeriesLeague(club.LeagueId)));
    }

    private Contract? MakeOffer(int type, Club club, long lifetime, long term)
    {
        var contract = new Contract
        {
            Id = ++_contractCount,
            Salary = GetContractSalary(type, club),
            ClubId = club.Id,
            Type = type,
            BeginTime = Now,
            RemoveContractTime = Now + lifetime,
            EndTime = Now + term,
            MessageLocalizationKey = type == ContractType.RENEWAL
                ? "RenewalContractMessage"
                : $"ContractMessage{XShake.GetPointBetween(1, LetterVariants)}",
        };
        // Fails when the id is taken. The offer is then dropped without message or notice and the
        // caller gets null, but the counter has moved on, so the next offer tries the next id.
        if (!ContractDic.TryAdd(contract.Id, contract))
            return null;

        Player.MessageManager.AddMessage(new ContractMessage(contract));
        ChangeRedPointNotice(true);
        return contract;
    }
}
