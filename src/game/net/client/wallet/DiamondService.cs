/*
 * Defines a wallet interface with a shared balance, and an implementation that settles everything
 * in memory. Subclasses change the balance only through SetDiamond, which announces changes. The
 * local wallet invokes its callback before the method returns, with the balance already updated.
 */
using static DiamondYears.Net.DiamondServiceManager.Error;

namespace DiamondYears.Net;

/// <summary>A wallet, wherever it keeps its balance. Callbacks get a <see cref="DiamondServiceManager.Error"/>.</summary>
public abstract class DiamondService
{
    private int _diamond;

    public int Diamond => _diamond;

    public virtual void Init() { }

    public abstract void Sync(int count, Action<int> callback);

    public abstract void Add(int scene, string operateId, int count, Action<int> callback);

    /// <summary>Brings <see cref="Diamond"/> up to date.</summary>
    public abstract void Get(Action<int> callback);

    public abstract void Cost(string operateId, int cost, int reason, Action<int, string> callback);

    protected void SetDiamond(int diamond)
    {
        if (diamond == _diamond)
            return;

        // Stored before the event, so handlers reading Diamond see the new value; an unchanged
        // balance raises no event.
        _diamond = diamond;
        EventManager.Instance.Dispatch(EventConfig.DiamondChanged, diamond);
    }
}

/// <summary>A wallet without a server.</summary>
public sealed class DiamondServiceDefault : DiamondService
{
    public override void Sync(int count, Action<int> callback)
    {
        SetDiamond(count);
        callback(Succ);
    }

    /// <summary>
    /// Sync takes a total, not a difference: holding 50 and adding 20 syncs 70.
    /// </summary>
    public override void Add(int scene, string operateId, int count, Action<int> callback) => Sync(Diamond + count, callback);

    public override void Get(Action<int> callback) => callback(Succ);

    public override void Cost(string operateId, int cost, int reason, Action<int, string> callback)
    {
        // Spending the whole balance is allowed: 100 covers 100 and leaves 0, while 101 is refused
        // and leaves 100.
        var isCovered = Diamond >= cost;
        if (isCovered)
            SetDiamond(Diamond - cost);
        callback(isCovered ? Succ : NoEnougnDiamond, operateId);
    }
}
