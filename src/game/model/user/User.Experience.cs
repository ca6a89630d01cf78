namespace DiamondYears.Model;

// A match leaves a few equal portions of experience to hand out; a medal makes each portion larger.
public sealed partial class User
{
    private const int BestMedalOnSale = 3;
    private const int FewMedalUses = 3;

    /// <summary>What the medal adds to each portion of the last match.</summary>
    public int MedicineExp { get; set; }

    public int AllAllocateExp => (AssignedExp + MedicineExp) * AssignedExpCount;

    private ExpMedicine? Medal => IAPConst.medicineDic.GetValueOrDefault(ExperienceBuff);

    public bool CheckCanAssignExpOnce() => AssignedExpCount >= 1 && AssignedExp > 0;

    /// <summary>Gives one portion to an ability.</summary>
    public void AssignExpOnce(int id)
    {
        if (!CheckCanAssignExpOnce())
            return;

        AssignedExpCount--;
        AbilityManager.AddAbilityExp(id, AssignedExp + MedicineExp, true);
    }

    public bool HasExpBuff() => Medal is not null && ExperienceBuffCount > 0;

    public int GetExpBuff() => ExperienceBuff;

    public bool CanExpBuffUpgrade() => ExperienceBuff is > 0 and < BestMedalOnSale;

    /// <summary>The medal's uses left. With none left, the screens are told to show no medal.</summary>
    public int GetExpBuffCount()
    {
        if (ExperienceBuffCount == 0)
            Raise(EventConfig.BuyMedalSucceed, 0);
        return ExperienceBuffCount;
    }

    /// <summary>Spends one use of the medal on a match that earned this much for each portion.</summary>
    public void AddMedicineExp(int exp)
    {
        if (!HasExpBuff())
        {
            MedicineExp = 0;
            return;
        }

        MedicineExp = MedalBonus(exp);
        ExperienceBuffCount--;
        if (ExperienceBuffCount is > 0 and <= FewMedalUses)
            MessageManager.AddMessage(new MedalMessage(ExperienceBuffCount));
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>Takes up a medal. Uses left of the old one carry over.</summary>
    public void AddExpBuff(ExpMedicine medicineData)
    {
        ExperienceBuffCount += IAPConst.medicineDic[medicineData.id].count;
        ExperienceBuff = medicineData.id;
        RecordManager.Instance.SaveRecord();
        Raise(EventConfig.BuyExpMedicine);
        Raise(EventConfig.AddExpMedicineCount);
    }

    public void UpgradeBuff(int medicineType)
    {
        if (ExperienceBuff >= medicineType)
            return;

        ExperienceBuff = medicineType;
        if (AssignedExpCount > 0)
        {
            MedicineExp = MedalBonus(AssignedExp);
            Raise(EventConfig.UpgradeExpMedicineWhenBattleEnd);
        }

        RecordManager.Instance.SaveRecord();
        Raise(EventConfig.UpgradeExpMedicine);
    }

    /// <summary>The difference in price for each use, times the uses left.</summary>
    public int GetExpBuffUpgradeCost(int medicineType)
    {
        var held = IAPConst.medicineDic[ExperienceBuff];
        var wanted = IAPConst.medicineDic[medicineType];
        if (held.id >= wanted.id)
            return 0;
        return (int)MathF.Ceiling(((float)wanted.cost / wanted.count - (float)held.cost / held.count) * ExperienceBuffCount);
    }

    /// <summary>Refills the medal that the player holds.</summary>
    public void AddExpBuffCount()
    {
        if (Medal is not { } medal)
            return;

        ExperienceBuffCount += medal.count;
        RecordManager.Instance.SaveRecord();
        Raise(EventConfig.AddExpMedicineCount);
    }

    public int GetBuffCountAddCost() => Medal?.cost ?? 0;

    private int MedalBonus(int exp) => (int)(IAPConst.medicineDic[ExperienceBuff].expAddition * exp);
}
