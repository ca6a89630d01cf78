namespace DiamondYears.Career;

/// <summary>Announces the nominees of a yearly honor and later its winner.</summary>
public interface IHonorChecker
{
    void DoReward();

    void DoNotice();

    bool IsTimeToNotice(long beforeTime, long nowTime);

    bool IsTimeToReward(long beforeTime, long nowTime);
}

/// <summary>The world's yearly honors in the running career.</summary>
public sealed class WorldHonorManager : Singleton<WorldHonorManager>
{
    private readonly List<IHonorChecker> _list = [];

    /// <summary>Forgets the checkers and the nominees, so that none of them turns up in another career.</summary>
    public void Logout()
    {
        _list.Clear();
        GBCChecker.Instance.ForgetNominees();
        U16Checker.Instance.ForgetNominees();
        U18Checker.Instance.ForgetNominees();
        U23Checker.Instance.ForgetNominees();
    }
}
