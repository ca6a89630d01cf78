using Baseball.Server.Proto;
using MoneyReason = DiamondYears.Services.AppEventConst.MONEY_CHANGE_REASON;

namespace DiamondYears.Model;

public sealed partial class User
{
    public void AddMoney(long addon, MoneyReason reason)
    {
        if (addon == 0)
            return;

        Money += addon;
        Raise(EventConfig.Money);
    }

    /// <summary>Pays the whole amount, or nothing when the player cannot afford it.</summary>
    public bool DelMoney(long delon, bool needTips, MoneyReason reason)
    {
        if (Money < delon)
            return false;

        Money -= delon;
        Raise(EventConfig.Money);
        return true;
    }

    /// <summary>The salary, raised by the player's share of his club's strength.</summary>
    public long GetWeekSalary()
    {
        if (ClubManager.Club is not { } club)
            return 0;

        var clubStrength = club.GetTotalAtkAndDef();
        var share = clubStrength > 0 ? (double)Model.GetAtkAndDef() / clubStrength : 0;
        return (long)(Model.Salary * (1 + share));
    }

    public void AddSalaryWeek() => AddMoney(GetWeekSalary(), MoneyReason.Salary);

    public int GetWeekMoneyCost() => TrainManager.GetWeekCost();

    /// <summary>Pays a diamond for every ten tokens and tells the game server of the purchase.</summary>
    public void BuyToken(long count) => IAPManager.Instance.Buy(IAPOperation.BUYTOKEN, (int)(count * 0.1), operationId =>
        ServerMessengerService.Singleton.SendMsg(new ReqBuyToken { TransactionId = operationId, Count = count }),
        gives: $"{count}");
}
