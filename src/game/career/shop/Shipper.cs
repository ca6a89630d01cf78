using MoneyReason = DiamondYears.Services.AppEventConst.MONEY_CHANGE_REASON;

namespace DiamondYears.Career;

/// <summary>Delivers an item of the shop. The screen hears of it and flies the goods to their counter.</summary>
public abstract class Shipper(int amount)
{
    public event Action? OnShipped;

    public int Amount => amount;

    public abstract void Ship();

    protected void Announce() => OnShipped?.Invoke();

    protected void Deliver(Action handOver)
    {
        Cues.Instance.PlaySound(Cues.CashSound);
        handOver();
        RecordManager.Instance.SaveRecord();
        Announce();
    }
}

/// <summary>Delivers money.</summary>
public sealed class CashShipper(int amount) : Shipper(amount)
{
    public override void Ship() => Deliver(() => ZevIvoRuve.Player.AddMoney(Amount, MoneyReason.BuyCashPack));
}

/// <summary>Delivers stamina and takes its price in money.</summary>
public sealed class StaminaShipper(int amount, int price = 2000) : Shipper(amount)
{
    public override void Ship() => Deliver(() =>
    {
        ZevIvoRuve.Player.CostMoney(price, MoneyReason.CostDailyTreatmentFee);
        ZevIvoRuve.Player.AddStamina(Amount, Reason.DAILY_STAMINA_PACK, canOverflow: true);
    });
}

/// <summary>Only announces diamonds: it is the server that hands them out.</summary>
public sealed class GemShipper(int amount) : Shipper(amount)
{
    public override void Ship() => Announce();
}
