/*
 * Carries a world honor from its candidates to its winner. The time tests tell a caller when a
 * step is due; DoNotice draws and ranks the candidates, and DoReward weighs that same list,
 * drawing it itself if no notice came before. Subclasses supply the honor id and decide whether
 * the player takes part and wins. Once filled, the list stays for the life of the instance.
 */
namespace DiamondYears.Career;

/// <summary>Awards one world honor, once, from a row of weighted candidates.</summary>
public abstract class HonorCheckerBase(WorldHonorConfig config) : IHonorChecker
{
    public const int MAX_PLAYER_IN = 3;

    private readonly WorldHonorConfig _config = config;
    private readonly List<HonorCheckerNpcPlayer> _list = [];

    /// <summary>
    /// Both ends count, so a span that starts or stops exactly at the notice time includes it.
    /// </summary>
    public virtual bool IsTimeToNotice(long beforeTime, long nowTime) =>
        beforeTime <= _config.NoticeTime && _config.NoticeTime <= nowTime;

    public virtual bool IsTimeToReward(long beforeTime, long nowTime) =>
        beforeTime <= _config.RewardTime && _config.RewardTime <= nowTime;

    /// <summary>Whether the player is a nominee.</summary>
    public abstract bool IsUserIn();

    /// <summary>Whether the player, being a nominee, wins.</summary>
    public abstract bool IsUserGetReward();

    public abstract int GetHonorId();

    public abstract void DoUserGetHonor();

    public virtual void DoNotice() => MakeNameList(IsUserIn());

    public virtual void DoReward()
    {
        var userIn = IsUserIn();
        var userWins = userIn && IsUserGetReward();
        if (userWins)
            DoUserGetHonor();
        Awards.Announce(GetHonorId(), userWins ? User.Instance.GetID() : DrawWinner(userIn), clubName: null);
    }

    public List<string> MakeNameList(bool userIn)
    {
        var names = MakeNpcInList(userIn).Take(Rivals(userIn)).Select(candidate => candidate.GetName() ?? "").ToList();
        // The player's place among the names is random. It is capped at the number of names
        // because Insert throws beyond the end when few candidates were found.
        if (userIn)
            names.Insert(Math.Min(XShake.GetPointBetween(0, MAX_PLAYER_IN - 1), names.Count), User.Instance.Name);
        return names;
    }

    /// <summary>The candidates, strongest first; drawn at the first call and kept.</summary>
    public List<HonorCheckerNpcPlayer> MakeNpcInList(bool userIn)
    {
        // The first call that finds candidates fixes the list, whatever userIn says later; a list
        // of three drawn without the player is cut to two by MakeNameList when he is in.
        if (_list.Count > 0)
            return _list;

        _list.AddRange(_config.GetCandidatesX(Rivals(userIn)).Select(id => new HonorCheckerNpcPlayer(id)));
        _list.Sort(RankSort);
        // Ranks can be given only after sorting, and must be set before any weight is read:
        // GetScore turns rank 1 into a bonus of 5, but the initial 99 into 0.
        foreach (var (index, candidate) in _list.Index())
            candidate.Rank = index + 1;
        return _list;
    }

    public static int RankSort(HonorCheckerNpcPlayer? a, HonorCheckerNpcPlayer? b)
    {
        // Comparing b with a puts the higher strength first.
        if (a is not null && b is not null)
            return b.GetAtkAndDef().CompareTo(a.GetAtkAndDef());

        Log.Error("RankSort HonorCheckerNpcPlayer a or b is null");
        return 0;
    }

    private static int Rivals(bool userIn) => userIn ? MAX_PLAYER_IN - 1 : MAX_PLAYER_IN;

    private int DrawWinner(bool userIn)
    {
        var bucket = new XShakeBucket<int>();
        // A weight is strength times the two bonuses: strength 80, rank 1 and a club ranked second
        // give 80 * (5 + 5) = 800. If the bucket ends up empty, the config names the winner.
        foreach (var candidate in MakeNpcInList(userIn))
            bucket.AddItem(candidate.GetWeight(), candidate.Id);
        return bucket.GetCount() > 0 ? bucket.GetOne() : _config.GetCandidateOne();
    }
}

/// <summary>The world player of the year, for which the player is never nominated.</summary>
public sealed class WorldPlayerChecker1(WorldHonorConfig config) : HonorCheckerBase(config)
{
    /// <summary>
    /// Being false, this also keeps DoReward from asking IsUserGetReward or adding the honor.
    /// </summary>
    public override bool IsUserIn() => false;

    public override bool IsUserGetReward() => false;

    public override int GetHonorId() => 1;

    public override void DoUserGetHonor() => User.Instance.HonorManager.AddHonor(GetHonorId(), 1);
}
