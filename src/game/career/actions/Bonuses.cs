namespace DiamondYears.Career;

/// <summary>The two lump sums a club pays: for signing, and for meeting the season's target.</summary>
public static class Bonuses
{
    private const int SigningBonusWeeks = 2;

    public static long SigningBonus(Contract offer) => SigningBonusWeeks * offer.Salary;

    /// <summary>Signs an open offer and pays its bonus; false, with nothing paid, for any other.</summary>
    public static bool AcceptOffer(Contract offer)
    {
        if (offer.State != ContractState.INIT)
            return false;

        User.Instance.ClubManager.AgreeContract(offer.Id);
        if (offer.State != ContractState.AGREE)
            return false;

        Pay(SigningBonus(offer), AppEventConst.MONEY_CHANGE_REASON.SigningBonus);
        return true;
    }

    /// <summary>Pays the bonus of a target that was met, once however often it is asked; true when it paid.</summary>
    public static bool CollectSeasonTarget(SeasonTargetResultUIProperties result)
    {
        if (!result.Success || result.IsBonusPaid)
            return false;

        result.IsBonusPaid = true;
        Pay(result.Bonus, AppEventConst.MONEY_CHANGE_REASON.ClubTarget);
        return true;
    }

    private static void Pay(long amount, AppEventConst.MONEY_CHANGE_REASON reason)
    {
        User.Instance.AddMoney(amount, reason);
        RecordManager.Instance.SaveRecord();
    }
}
