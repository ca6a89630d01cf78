/*
 * Fits the shared MVP flow to three youth cups and the world classic. The base class draws
 * nominees, holds them between DoNotice and DoReward, and settles the winner by the league's MVP
 * id; the classes here decide whether the player is concerned and which counter and screens are
 * used. The youth cups go by his age, GBCChecker by the league of his club. U23Checker and
 * GBCChecker can also show drawn names from a PlayerPool, which are not kept as nominees.
 */
namespace DiamondYears.Career;

/// <summary>The MVP of a world cup for one age group; players of other ages hear nothing of it.</summary>
public abstract class YouthCupChecker<T>(int leagueId, int honorId, int youngest, int oldest)
    : TournamentMvpChecker<T>(leagueId, honorId) where T : class, new()
{
    /// <summary>
    /// Both limits are included, and the age is read at each call, so a birthday between notice and
    /// reward can change the answer.
    /// </summary>
    protected bool IsOfAge => User.Instance.GetAge() is var age && youngest <= age && age <= oldest;

    public override void DoNotice()
    {
        if (IsOfAge)
            Nominate();
    }

    public override void DoReward()
    {
        if (IsOfAge && league?.GetStatisticsHelper() is not null)
            RewardNominee();
        // RewardNominee clears the list itself; this covers the case where it was skipped, so that
        // old nominees don't reach the next tournament.
        ForgetNominees();
    }
}

/// <summary>The MVP of the under-16 world cup.</summary>
public sealed class U16Checker() : YouthCupChecker<U16Checker>(2032, HonorId.U16_MVP, youngest: 15, oldest: 16)
{
    protected override void CountWin(UserStatisticsManager statistics) => statistics.U16MVPCount++;

    protected override void QueueNotice(bool userIn, List<string> names) => Awards.Screens.AddU16MVPHonorNotice(userIn, names);

    protected override void QueueReward(bool userIn, int winnerId) => Awards.Screens.AddU16MVPHonorReward(userIn, winnerId);
}

/// <summary>The MVP of the under-18 world cup.</summary>
public sealed class U18Checker() : YouthCupChecker<U18Checker>(2031, HonorId.U18_MVP, youngest: 17, oldest: 17)
{
    public List<int>? MakePalyerList() => MakePlayerList();

    protected override void CountWin(UserStatisticsManager statistics) => statistics.U18MVPCount++;

    protected override void QueueNotice(bool userIn, List<string> names) => Awards.Screens.AddU18MVPHonorNotice(userIn, names);

    protected override void QueueReward(bool userIn, int winnerId) => Awards.Screens.AddU18MVPHonorReward(userIn, winnerId);
}

/// <summary>The MVP of the under-23 world cup; a player of another age is told of college players instead.</summary>
public sealed class U23Checker() : YouthCupChecker<U23Checker>(2021, HonorId.U23_MVP, youngest: 18, oldest: 23)
{
    private static readonly PlayerPool Students = new(1021, Clubs: 32, PlayersPerClub: 24);

    public override void DoNotice()
    {
        if (IsOfAge)
        {
            // A single nominee is enough for a notice here, where the default asks for all five.
            Nominate(fewestShown: 1);
            return;
        }

        // The set drops repeated draws, so the loop goes on until five different ids are found
        // among the 32 * 24 = 768 possible ones.
        HashSet<int> ids = [];
        while (ids.Count < Nominees)
            ids.Add(Students.Draw());
        QueueNotice(userIn: false, MakePlayerNameList([.. ids]));
    }

    public override void DoReward()
    {
        // For a player of another age the base call only clears the nominees, so the drawn winner
        // below never follows a real one. Announce drops a drawn id that has no club name.
        base.DoReward();
        if (!IsOfAge)
            Announce(userIn: false, Students.Draw());
    }

    protected override void CountWin(UserStatisticsManager statistics) => statistics.U23MVPCount++;

    protected override void QueueNotice(bool userIn, List<string> names) => Awards.Screens.AddU23MVPHonorNotice(userIn, names);

    protected override void QueueReward(bool userIn, int winnerId) => Awards.Screens.AddU23MVPHonorReward(userIn, winnerId);
}

/// <summary>The MVP of the world classic.</summary>
public sealed class GBCChecker() : TournamentMvpChecker<GBCChecker>(2011, HonorId.GBC_MVP)
{
    private const int MadeUpNominees = 4;

    private static readonly PlayerPool Stars = new(1011, Clubs: 20, PlayersPerClub: 29);

    public int GetUserLeagueId() => User.Instance.ClubManager.Club?.LeagueId ?? 0;

    /// <summary>
    /// Replaces the base test, which compares tournaments, with the league id of the player's club;
    /// without a club the id is 0 and he is not in.
    /// </summary>
    public override bool IsUserIn() => GetUserLeagueId() == leagueId;

    public override void DoNotice()
    {
        // A player without a club gets no notice, neither real nor made up.
        if (IsUserIn())
            Nominate();
        else if (GetUserLeagueId() != 0)
            QueueNotice(userIn: false, MakePlayerNameList(Stars.Draw(MadeUpNominees)));
    }

    /// <summary>
    /// No test of the player is needed: nominees are kept only if he was in at the notice, and with
    /// none kept, only his own MVP title leads to an announcement.
    /// </summary>
    public override void DoReward() => RewardNominee();

    protected override void CountWin(UserStatisticsManager statistics)
    {
        // The count goes up before the achievement checks, so a check that reads it sees this win.
        statistics.GBCMVPCount++;
        AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.WorldSeriesChampion);
        AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.WorldSeriesMVP);
    }

    protected override void QueueNotice(bool userIn, List<string> names) => Awards.Screens.AddGBCMVPHonorNotice(userIn, names);

    protected override void QueueReward(bool userIn, int winnerId) => Awards.Screens.AddGBCCMVPHonorReward(userIn, winnerId);
}
