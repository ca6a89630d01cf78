namespace DiamondYears.Net;

/// <summary>What the shop sells for diamonds, by item id.</summary>
public static class IAPConst
{
    /// <summary>What an operation costs for each day that the injury still has to run.</summary>
    public const float TREATMENT_PER_DAY = 1.5f;

    public static readonly IReadOnlyDictionary<int, ExpMedicine> medicineDic = new ExpMedicine[]
    {
        new(1, "MedicineLow", 30, 0.3f, 598, "Sprites/Medicine/1", IAPOperation.EXP_MEDICINE_BOUGHT_LOW),
        new(2, "MedicineMedium", 50, 0.8f, 1198, "Sprites/Medicine/2", IAPOperation.EXP_MEDICINE_BOUGHT_MEDIUM),
        new(3, "MedicineHigh", 100, 1.8f, 2798, "Sprites/Medicine/3", IAPOperation.EXP_MEDICINE_BOUGHT_HIGH),
        new(4, "MedicineAchievement", 100, 0.2f, 0, "Sprites/Medicine/1", IAPOperation.EXP_MEDICINE_BOUGHT_ACHIEVEMENT),
    }.ToDictionary(medal => medal.id);

    public static readonly IReadOnlyDictionary<int, CashPack> CashPackDic = new CashPack[]
    {
        new(10, 1_880_000, 299, IAPOperation.CASH_LOW),
        new(11, 6_280_000, 599, IAPOperation.CASH_MEDIUM),
        new(12, 16_880_000, 1_299, IAPOperation.CASH_HIGH),
    }.ToDictionary(pack => pack.id);
}

/// <summary>A medal: the next <c>count</c> grants of experience grow by the fraction <c>expAddition</c>.</summary>
public sealed record ExpMedicine(
    int id, string name, int count, float expAddition, int cost, string icon, IAPOperation operatoinId);

/// <summary><c>count</c> in money for <c>cost</c> in diamonds.</summary>
public sealed record CashPack(int id, int count, int cost, IAPOperation operatoinId);

/// <summary>An endorsement deal: <c>money</c> for <c>cost</c> in diamonds.</summary>
public sealed record AdvocateData(int cost, int money, IAPOperation operationId);
