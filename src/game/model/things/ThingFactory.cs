using System.Globalization;

namespace DiamondYears.Model;

/// <summary>Reads the reward and cost cells of the event tables, such as "1@5000|6@200".</summary>
public static class ThingFactory
{
    /// <summary>Things are made for one language and one player's role; a list kept under another context is stale.</summary>
    public static object Context => (LocaleManager.UILocale, User.Instance.Model);

    public static ThingBase? Create(int type, int num) => type switch
    {
        ThingType.MONEY_ABSOLUTE => new ThingMoney(num),
        ThingType.SALARY_RATIO => new ThingSalaryRatio(num),
        ThingType.HP_ABSOLUTE => new ThingHP(num),
        ThingType.HP_RATIO => new ThingHPRatio(num),
        ThingType.RAND_ABILITY_EXP => new ThingRandAbility(num),
        ThingType.FANS => new ThingFans(num),
        ThingType.CLUB_GOOD_FEELING => new ThingGoodFeeling(num),
        > ThingType.ABILITY_EXP => new ThingAbility(type, num),
        _ => null,
    };

    public static List<ThingBase> GetThingList(string str) => [.. str.Split('|').Select(Parse).OfType<ThingBase>()];

    private static ThingBase? Parse(string item)
    {
        var pieces = item.Split('@');
        var type = int.Parse(pieces[0], CultureInfo.InvariantCulture);
        return type == ThingType.EMPTY_THING ? null : Create(type, int.Parse(pieces[1], CultureInfo.InvariantCulture));
    }
}
