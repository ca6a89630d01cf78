namespace DiamondYears.Career;

/// <summary>What one finished mini-game pays: experience for an ability, money or fans.</summary>
public sealed class MiniGamePrize
{
    public const int TripleShares = 3;
    public const int TripleCost = 75;

    private int _sharesPaid;

    public MiniGamePrize(MiniGameConfig game, bool won)
    {
        var level = MiniGameManager.Instance.CurMiniGameLevel;
        (Kind, Value) = (game.reward, won ? game.GetWinValue(level) : game.GetFailValue(level));
        if (Kind == MiniGameReward.ABILITY)
            previewAbilityId = User.Instance.AbilityManager.GetMiniGameRewardPreview();
    }

    /// <summary>A <see cref="MiniGameReward"/>.</summary>
    public int Kind { get; }

    public double Value { get; }

    /// <summary>The ability that experience goes to; below 1 when none can rise.</summary>
    public int previewAbilityId { get; } = -1;

    public bool IsPaid => _sharesPaid > 0;

    public bool PaysAnything => Value > 0 && (Kind is MiniGameReward.MONEY or MiniGameReward.FANS || previewAbilityId > 0);

    /// <summary>What paying three shares would add now, for a spending that buys them.</summary>
    public Goods TripleGoods =>
        new(SpendGoods.MiniGameTriple, Kind, previewAbilityId, Value * Math.Max(TripleShares - _sharesPaid, 0));

    /// <summary>Tops what has been paid up to this many shares, and returns the amount that it added.</summary>
    public double Pay(int shares = 1)
    {
        var amount = Value * Math.Max(shares - _sharesPaid, 0);
        _sharesPaid = Math.Max(shares, _sharesPaid);
        if (amount > 0)
            SetReward(amount);
        return amount;
    }

    /// <summary>Pays an amount of a <see cref="MiniGameReward"/>; experience goes to the ability given.</summary>
    public static void Grant(int kind, int abilityId, double amount)
    {
        if (kind == MiniGameReward.ABILITY)
            User.Instance.AbilityManager.ReceiveMiniGameReward(abilityId, (int)amount);
        else if (kind == MiniGameReward.MONEY)
            User.Instance.AddMoney((long)amount, AppEventConst.MONEY_CHANGE_REASON.MiniGameReward);
        else if (kind == MiniGameReward.FANS)
            User.Instance.Model.AddFans((int)amount);
    }

    private void SetReward(double amount) => Grant(Kind, previewAbilityId, amount);
}
