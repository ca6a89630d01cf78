/*
 * Builds an editing sheet for a PanelTest by reflection and shows it once a career has been
 * entered. The constructor turns writable properties into controls through Editor, whose change
 * handlers write straight back to the panel, so the command buttons act on the latest values.
 * Sheet and opener both start hidden; OnStart runs EnterCareer, and from then on ShowSheet keeps
 * exactly one of the two active.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace DiamondYears.Tools;

/// <summary>Enters a career, and then lies over the game with the developer panel's values and buttons.</summary>
public sealed class PanelTestControls : Canvas
{
    private const int OverEveryScreen = 10;

    private readonly Element _sheet;
    private readonly Button _opener;

    public PanelTestControls(PanelTest panel) : base(OverEveryScreen)
    {
        // DeclaredOnly keeps out what the base class brings, and CanWrite leaves out computed
        // properties such as ScreenId. A new settable property gets its row without a change here.
        var editors = typeof(PanelTest).GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(property => property.CanWrite)
            .Select(property => Kit.Fact(property.Name, Editor(panel, property).Wide(380).Named(property.Name)));
        var actions = new Grid(columns: 3, gap: 12)
        {
            Command("Show", panel.ShowPanel),
            Command("Close", panel.ClosePanel),
            Command("Achievement", panel.AchievementTest),
            Command("Post rank", panel.ConnectWithServer),
            Command("Ring", BaseballBattleResultUIManager.Instance.AddAddRewardChampionRingUITest),
            Command("Home", DeveloperCareer.GoHome),
        };
        _sheet = Add(Kit.Page("Developer panel", Kit.Scroll([.. editors]), actions).WithBack(() => ShowSheet(false)).Hidden());
        _opener = Add(Kit.IconButton("settings", () => ShowSheet(true)).Pinned(Anchors.Right).Named("Tools").Hidden());
    }

    protected override void OnStart() => StartRoutine(EnterCareer());

    private static Element Editor(PanelTest panel, PropertyInfo property)
    {
        switch (property.GetValue(panel))
        {
            case bool on:
                // Every control gets its first value before its handler is attached, so that
                // filling it does not write to the panel.
                var toggle = Kit.Switch().Set(control => control.SetSilently(on));
                toggle.Changed += value => property.SetValue(panel, value);
                return toggle;
            case Enum member:
                var names = Enum.GetNames(property.PropertyType);
                var list = Kit.Dropdown();
                (list.Options, list.Index) = ([.. names.Select(name => (Caption)name)], Array.IndexOf(names, member.ToString()));
                // The index is a place in names, not the enum's number, so the value is found
                // again by its name.
                list.Changed += index => property.SetValue(panel, Enum.Parse(property.PropertyType, names[index]));
                return list;
            case var value:
                var field = Kit.TextField().Set(control => control.Text = FormattableString.Invariant($"{value}"));
                // Whether to parse is decided by the value the property had when the field was
                // built. Anything but an int receives the raw text, so a property of another type,
                // such as float, would need its own case.
                field.Changed += text => property.SetValue(panel, value is int ? WholeNumber(text) : text);
                return field;
        }
    }

    /// <summary>
    /// Empty text, text such as "12a" and numbers too large for an int all count as 0.
    /// </summary>
    private static int WholeNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private IEnumerator EnterCareer()
    {
        yield return DeveloperCareer.Enter();
        ShowSheet(true);
    }

    private void ShowSheet(bool shown) => (_sheet.Active, _opener.Active) = (shown, !shown);

    private Button Command(string name, Action action) => Kit.RowButton(name, () =>
    {
        // Hidden before the action runs, so that the sheet does not cover the screen it opens.
        ShowSheet(false);
        action();
    }).Named(name);
}
