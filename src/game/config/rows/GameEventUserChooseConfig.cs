/*
 * Turns a row's option cells into lists of things and builds the text shown after a choice. The
 * four list getters go through Things, which parses a cell on first use and keeps the result while
 * ThingFactory.Context stays equal. GetMessage picks the result text for the option and fills its
 * placeholder from those same lists.
 */
namespace DiamondYears.Config;

/// <summary>The two options of a random event, with what each costs and gives.</summary>
public sealed class GameEventUserChooseConfig : BaseConfig
{
    private const string NoMessage = "0";

    private List<ThingBase> _costList1 = [];
    private List<ThingBase> _rewardList1 = [];
    private List<ThingBase> _costList2 = [];
    private List<ThingBase> _rewardList2 = [];
    /// <summary>
    /// The ThingFactory.Context under which the four cached lists were built.
    /// </summary>
    private object? _listContext;

    public int gameEventId { get; set; }
    public string Option_1 { get; set; } = "";
    public string Option_2 { get; set; } = "";
    public string Result_1 { get; set; } = "";
    public string Result_2 { get; set; } = "";
    public string cost_1 { get; set; } = "";
    public string cost_2 { get; set; } = "";
    public string reward_1 { get; set; } = "";
    public string reward_2 { get; set; } = "";

    /// <summary>The inbox message; after a choice, its result with the placeholder still unfilled.</summary>
    public string message { get; set; } = "";

    public List<ThingBase> GetCostList1() => Things(ref _costList1, cost_1);
    public List<ThingBase> GetRewardList1() => Things(ref _rewardList1, reward_1);
    public List<ThingBase> GetCostList2() => Things(ref _costList2, cost_2);
    public List<ThingBase> GetRewardList2() => Things(ref _rewardList2, reward_2);

    /// <summary>What came of choosing option 1 or 2; empty when there is nothing to tell.</summary>
    public string GetMessage(int option)
    {
        // Texts are looked up by position from 0, so the row with id 1 reads entry 0. Any other
        // option keeps the message already stored.
        message = option switch
        {
            1 => Texts.At(ConfigTableName.cfg_gameEvent_Result1_lang, id - 1),
            2 => Texts.At(ConfigTableName.cfg_gameEvent_Result2_lang, id - 1),
            _ => message,
        };
        if (message == NoMessage)
            return "";

        // Only the first placeholder found, in this order, is filled: Fill returns null when its
        // placeholder is absent, which passes control to the next. The filled text is returned but
        // not stored.
        return Fill("{energy}", GetRewardEnergy)
            ?? Fill("{add_money}", GetAddMoney)
            ?? Fill("{cost_money}", GetCostMoney)
            ?? Fill("{ability}", GetAbilityName)
            ?? message;

        string? Fill(string placeholder, Func<int, string> value) =>
            message.Contains(placeholder) ? message.Replace(placeholder, value(option)) : null;
    }

    public string GetRewardEnergy(int option) =>
        Rewards(option).Find(thing => thing.Id is ThingType.HP_ABSOLUTE or ThingType.HP_RATIO) is { } stamina
            ? NumberFormatter.GetFormattedNumber(stamina.GetNum())
            : "";

    public string GetAddMoney(int option) => MoneyIn(Rewards(option));

    public string GetCostMoney(int option) => MoneyIn(option == 1 ? GetCostList1() : GetCostList2());

    public string GetAbilityName(int option) =>
        Rewards(option).OfType<ThingRandAbility>().FirstOrDefault()?.GetRandAbilityName() ?? "";

    /// <summary>
    /// Any option other than 1 reads the second list.
    /// </summary>
    private List<ThingBase> Rewards(int option) => option == 1 ? GetRewardList1() : GetRewardList2();

    private static string MoneyIn(List<ThingBase> things) =>
        things.Find(thing => thing.Id is ThingType.MONEY_ABSOLUTE or ThingType.SALARY_RATIO) is { } money
            ? NumberFormatter.GetFormattedMoney((double)money.GetNum())
            : "";

    private List<ThingBase> Things(ref List<ThingBase> cache, string cell)
    {
        // A new context drops all four lists together. Since cache refers to one of these fields,
        // it is empty too after the reset and gets parsed again below.
        if (!ThingFactory.Context.Equals(_listContext))
        {
            _listContext = ThingFactory.Context;
            (_costList1, _rewardList1, _costList2, _rewardList2) = ([], [], [], []);
        }

        // An empty list counts as not yet parsed, so a cell that yields nothing is parsed on each
        // call.
        return cache.Count > 0 ? cache : cache = ThingFactory.GetThingList(cell);
    }
}
