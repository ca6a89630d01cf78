namespace DiamondYears.Career;

/// <summary>
/// The goods that diamonds buy, as the career receives them without a screen: what a purchase's success hands out, and
/// what the next entry into the career hands out when the program died between the charge and the save.
/// </summary>
public static class SpendGoods
{
    public const string SkillSpeedUp = nameof(SkillSpeedUp);
    public const string SkillDoubling = nameof(SkillDoubling);
    public const string Medal = nameof(Medal);
    public const string Treatment = nameof(Treatment);
    public const string DataPromotion = nameof(DataPromotion);
    public const string SeasonCoolDown = nameof(SeasonCoolDown);
    public const string Cash = nameof(Cash);
    public const string MiniGameTriple = nameof(MiniGameTriple);

    /// <summary>Hands the goods to the entered career; goods that no longer apply (a course since finished) are skipped.</summary>
    public static void Apply(Goods goods)
    {
        var user = User.Instance;
        switch (goods.Kind)
        {
            case SkillSpeedUp:
                user.TrainManager.SpeedUpBought(goods.Item);
                break;
            case SkillDoubling:
                Career.SkillDoubling.Grant(goods.Item);
                break;
            case Medal when IAPConst.medicineDic.TryGetValue(goods.Item, out var medal):
                user.AddExpBuff(medal);
                break;
            case Treatment:
                user.TreatmentBought();
                break;
            case DataPromotion:
                DataPromotionManager.Instance.BookPlanB(goods.Item);
                break;
            case SeasonCoolDown:
                Career.SeasonCoolDown.EndEarly();
                break;
            case Cash:
                new CashShipper(goods.Item).Ship();
                break;
            case MiniGameTriple:
                MiniGamePrize.Grant(goods.Item, goods.Target, goods.Amount);
                break;
            default:
                Log.Error($"Unknown goods {goods.Kind}");
                break;
        }
    }
}
