/*
 * Lists the nominees for an honor on the shared awards stage. Each subclass presents its honor in
 * OnPropertiesSet and passes the names to ShowNames, which fills one plate per name and fades them
 * in by turns. The tournament screen insists on a full list and reports a short one, while the
 * college screen shows what it gets.
 */
namespace DiamondYears.Screens;

/// <summary>Reads out the five nominees for an honor.</summary>
public abstract class HonorNotice<TProperties>() : HonorAnnouncement<TProperties>(trophySize: 280)
    where TProperties : ScreenProperties
{
    protected const int Nominees = 5;

    private static readonly Color MINE_NAME = Color.Hex(0x0CCA00);

    /// <summary>
    /// The height of five plates and four gaps, 5 × 76 + 4 × 12 = 428, so the layout holds still
    /// when fewer names are shown.
    /// </summary>
    private readonly Column _names = new(gap: 12) { MinSize = new(0, 428) };

    protected override Element Announcement() =>
        new Column(gap: 16) { Kit.Overline(Words.Of("Award.Nominees")).FontSize(26).Colored(Theme.Gold).CenterText(), _names };

    protected void ShowNames(IEnumerable<string> names) => _names.Repeat(names.Take(Nominees), NewPlate, (plate, name, place) =>
    {
        // The list carries only names, so the player's own plate is found by comparing names.
        var isMine = name == User.Instance.Name;
        (plate.Text, plate.Color) = (name, isMine ? MINE_NAME : Color.White);
        // The with expression makes a changed copy, leaving the theme's shared face as it is.
        plate.Background = Theme.PanelFace with { Border = isMine ? (MINE_NAME, 3) : Theme.PanelFace.Border };
        plate.KillTweens();
        // Plates appear in order: the first starts after 0.3 seconds, the fifth after 1.5.
        plate.FadeTo(1, 0.3f).From(0).Delayed(0.3f * (place + 1));
    });

    private static Label NewPlate() =>
        Kit.Heading().FontSize(34).EndsInEllipsis().CenterText().High(76).Padded((24, 0)).Set(label => label.ReadsMarkup = false);
}

/// <summary>The nominees for a tournament's most valuable player.</summary>
public sealed class WorldHonorNoticeUI : HonorNotice<WorldHonorNoticeProperties>
{
    protected override void OnPropertiesSet()
    {
        PresentWorldHonor(Properties.ConfigId);
        // False for a null list as well as for one with fewer than five names. Then no plate is
        // shown and the error report describes the state.
        var isComplete = Properties.NameList is { Count: >= Nominees };
        ShowNames(isComplete ? Properties.NameList : []);
        if (!isComplete)
            CrashReport.Error(string.Join('\n', DescribeShortList(Properties.NameList)));
    }

    /// <summary>
    /// Lines are produced as string.Join asks for them. The null test comes before the count is
    /// read, and the seasons line needs both a list and a loaded user.
    /// </summary>
    private IEnumerable<string> DescribeShortList(List<string>? names)
    {
        var user = User.Instance;
        yield return names is null ? $"{Id}: NameList is null" : $"{Id}: NameList.Count is {names.Count}";
        if (names is not null && user.IsLoaded)
            yield return $"AssignedSeasons: {user.Model.AssignedSeasons}";
        yield return "languageCode: " + LocaleManager.UILocale;
        yield return $"UserIn is {Properties.UserIn}";
        yield return $"Properties.ConfigId: {Properties.ConfigId}";
        yield return $"LeagueId:{ZevIvoRuve.Player.Team?.LeagueId ?? 0}";
    }
}

/// <summary>The nominees for the national college honor.</summary>
public sealed class USABaseballHonorNoticeUI : HonorNotice<USABaseballHonorNoticeProperties>
{
    protected override void AddListeners() => ShowFinished += () => Sounds.Play(SoundId.SFX_CANDIDATE);

    protected override void OnPropertiesSet()
    {
        PresentNationalHonor(Properties.ConfigId, SoundId.WORLD_BEST_CANDIDATE);
        // A null list counts as empty, and a short one is shown without a report.
        ShowNames(Properties.NameList ?? []);
    }
}
