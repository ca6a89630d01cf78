/*
 * Checks the random events and then the choices that belong to them. Events covers the event rows,
 * their four text sheets and whether every age has something to draw; Choices matches each choice
 * row to an event by id and sends both of its options through Option. Option parses the cost and
 * reward cells into type numbers with ThingTypes, then uses those to decide whether the result
 * text's placeholder can be filled.
 */
using System.Globalization;
using static DiamondYears.Config.ConfigTableName;

namespace DiamondYears.Harness;

/// <summary>The random events, their two choices and their six text sheets.</summary>
internal sealed class RandomEventCheck : ContentCheck
{
    private const int FewestEvents = 100;

    protected override Action[] Steps => [Events, Choices];

    /// <summary>
    /// There is no upper bound here, as ThingTypes already reports numbers beyond the last ability
    /// through IsKnown.
    /// </summary>
    private static bool IsExperience(int type) => type is ThingType.RAND_ABILITY_EXP or > ThingType.ABILITY_EXP;

    private static bool IsMoney(int type) => type is ThingType.MONEY_ABSOLUTE or ThingType.SALARY_RATIO;

    /// <summary>
    /// The and binds tighter than the or, so there are two ranges. ABILITY_EXP itself is only the
    /// base of the second: ability 1 is ABILITY_EXP + 1, and the base alone is not accepted through
    /// that range.
    /// </summary>
    private static bool IsKnown(int type) =>
        type is >= ThingType.MONEY_ABSOLUTE and <= ThingType.CLUB_GOOD_FEELING
            or > ThingType.ABILITY_EXP and <= ThingType.ABILITY_EXP + GameConst.ABILITY_AMOUNT;

    /// <summary>
    /// The last arm takes ability and any other name, and accepts it only beside a random ability
    /// reward. Experience in one fixed ability does not fill it.
    /// </summary>
    private static bool CanFill(string placeholder, List<int> costs, List<int> rewards) => placeholder switch
    {
        "energy" => rewards.Any(type => type is ThingType.HP_ABSOLUTE or ThingType.HP_RATIO),
        "add_money" => rewards.Any(IsMoney),
        "cost_money" => costs.Any(IsMoney),
        _ => rewards.Contains(ThingType.RAND_ABILITY_EXP),
    };

    private void Events()
    {
        var events = Tables.Get<GameEventUserConfigTable>();
        // With 80 events this asks for 100 and fails; with 120 it asks for 120, so the table can
        // grow.
        ExpectSequence(cfg_gameEventUser, events, Math.Max(events.Length, FewestEvents));
        string[] sheets =
            [cfg_gameEvent_Tittle_lang, cfg_gameEvent_Desc_lang, cfg_gameEvent_Option1_lang, cfg_gameEvent_Option2_lang];
        foreach (var sheet in sheets)
            ExpectRows(sheet, events.Length);

        foreach (var age in Span(15, GameConst.AGE_TO_RETIRE))
        {
            // Both age limits are inclusive. An age is covered by one public event, or by a
            // match-day and a week-end event together.
            var libraries = events.Where(row => row.MINAge <= age && age <= row.MAXAge).Select(row => row.Library).ToHashSet();
            Expect(libraries.Contains(UserGameEventLibrary.PUBLIC)
                || libraries.IsSupersetOf([UserGameEventLibrary.BATTLE_END, UserGameEventLibrary.WEEK_END]),
                cfg_gameEventUser, $"age {age} lacks an event for match days or for other days");
        }
    }

    private void Choices()
    {
        var count = Tables.Get<GameEventUserConfigTable>().Length;
        var choices = Tables.Get<GameEventUserChooseConfigTable>();
        // There must be exactly one choice row for each event, since the count comes from the
        // event table.
        ExpectSequence(cfg_gameEventUserChoose, choices, count);
        ExpectRows(cfg_gameEvent_Result1_lang, count, "energy", "add_money", "cost_money", "ability");
        ExpectRows(cfg_gameEvent_Result2_lang, count, "energy", "add_money", "cost_money", "ability");
        foreach (var row in choices)
        {
            Expect(row.gameEventId == row.id, cfg_gameEventUserChoose, row, "gameEventId", "must equal the id");
            Expect(row.Result_1 != row.Result_2, cfg_gameEventUserChoose, row, "Result_2", "must differ from Result_1");
            Option(row, 1, row.cost_1, row.reward_1, cfg_gameEvent_Result1_lang);
            Option(row, 2, row.cost_2, row.reward_2, cfg_gameEvent_Result2_lang);
        }
    }

    private void Option(BaseConfig row, int option, string cost, string reward, string results)
    {
        var costs = ThingTypes(row, $"cost_{option}", cost);
        var rewards = ThingTypes(row, $"reward_{option}", reward);
        Expect(!costs.Any(IsExperience), cfg_gameEventUserChoose, row, $"cost_{option}", "experience cannot be a cost");

        // Texts are taken by position: the ids run from 1, so the choice with id 5 reads the fifth
        // text. A missing text counts as empty and so has no placeholders.
        var placeholders = PlaceholdersOf(Sheet(results)[English]?[row.id - 1] ?? "");
        Expect(placeholders.Length <= 1, results, row, English, "only one kind of placeholder is filled");
        Expect(placeholders.All(name => CanFill(name, costs, rewards)), results, row, English,
            "the choice has no cost or reward to fill the placeholder with");
    }

    /// <summary>
    /// Turns a cell such as 2@50|3@10 into the types 2 and 3, and 0 into an empty list. The types
    /// are returned even when an item was reported, so that the caller's own checks still run.
    /// </summary>
    private List<int> ThingTypes(BaseConfig row, string column, string cell)
    {
        if (cell == "0") return [];

        // Text that is not a whole number, or is too large for one, becomes 0, so a bad count
        // fails the test for being above 0 instead of stopping the run. Split yields at least one
        // item, so taking item[0] below cannot fail.
        var items = cell.Split('|').Select(item => item.Split('@').Select(Number).ToArray()).ToList();
        Expect(items.All(item => item is [var type, > 0] && IsKnown(type)), cfg_gameEventUserChoose, row, column,
            "must be 0 or items of type@count");
        return [.. items.Select(item => item[0])];

        static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}
