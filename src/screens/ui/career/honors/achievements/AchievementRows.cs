/*
 * Builds the headers and rows that AchievementList stacks, with AchievementLook supplying their
 * pictures and texts. Both are filled once, in their constructors. A header keeps its own open or
 * folded state and announces a change through the AchievementExpand event, which AchievementUI
 * hands to the list.
 */
using static System.FormattableString;

namespace DiamondYears.Screens;

/// <summary>An achievement's picture and texts in the screen language.</summary>
public static class AchievementLook
{
    /// <summary>
    /// Invariant formatting keeps the id independent of the device's culture, since the path must
    /// match an asset's name.
    /// </summary>
    public static Sprite Icon(int id) => new(Invariant($"{ResPath.ACHIEVEMENT_ICON}AchievementIcon/{id}"));

    public static string Name(int id) => Texts.Get(ConfigTableName.cfg_achievementTittle_lang, Words.Digits(id));

    /// <summary>
    /// The text is keyed by the id's digits, and the row's target replaces the placeholder wherever
    /// the translation puts it.
    /// </summary>
    public static string Description(AchievementConfig row) =>
        Texts.Get(ConfigTableName.cfg_achievementDesc_lang, Words.Digits(row.id)).Replace("{target}", Words.Number(row.target));

    /// <summary>How far the player has come of a goal: 10/18, 1,250/5,000.</summary>
    public static string Progress(long done, long all) => Words.Number(done) + "/" + Words.Number(all);
}

/// <summary>The header of a type of achievements, with how many of them are complete.</summary>
public sealed class AchievementTypeItemVH : Button
{
    public AchievementTypeItemVH(int model, int type, bool expanded)
    {
        var achievements = AchievementManager.Instance;
        // A type with no entry in the dictionary counts as 0 done, so a group of 18 reads 0/18.
        var (done, all) = (achievements.AchieveCountDicByType.GetValueOrDefault(type), achievements.GetCountByType(model, type));
        var title = Words.Bracketed(Texts.Common(AchievementConst.AchievementTypeName[type]), AchievementLook.Progress(done, all));
        // The two states are opposite angles, which lets the click handler turn the arrow by
        // negating its rotation.
        var arrow = Kit.Icon("forward", 30).Set(icon => icon.Rotation = expanded ? 90 : -90);
        this.Named($"Group{type}").Backed(new(Theme.Raised, 18)).High(72).Padded((Theme.Margin, 0))
            .Add(new Row(gap: 12) { Kit.Heading(title).OneLine().Growing(), arrow });
        // The captured constructor parameter serves as the header's state between clicks. It is
        // flipped before the event goes out, so listeners receive the new state.
        Clicked += () =>
        {
            Sounds.Play(SoundId.NORMAL_BTN_CLICK);
            (expanded, arrow.Rotation) = (!expanded, -arrow.Rotation);
            // AchievementUI.OnExpand matches exactly an int followed by a bool; other arguments
            // would be ignored without an error.
            EventManager.Instance.Dispatch(EventConfig.AchievementExpand, type, expanded);
        };
    }
}

/// <summary>One achievement: its progress, and its points or the mark that it is done.</summary>
public sealed class AchievementItemVH : Row
{
    public AchievementItemVH(AchievementData data) : base(gap: 18)
    {
        var (row, isDone) = (data.Cfg, data.IsComplete());
        // Progress is capped at the target, so 25 towards a goal of 18 reads 18/18.
        var progress = Words.Bracketed(
            AchievementLook.Description(row), AchievementLook.Progress(Math.Min(data.GetProgress(), row.target), row.target));
        // IsNew is read once, here. AchievementUI calls RemoveAllNew only as it hides, so the dot
        // stays while the page is open.
        var newMark = Kit.RedDot().Set(dot => (dot.Anchor, dot.Active) = (null, data.IsNew())).Named("RedPoint");
        var worth = Kit.Strong("x" + Words.Number(row.point)).OneLine().CenterText();
        Element points = new Column { Kit.Icon("star", 34, Theme.Gold), worth };
        (Name, Scale) = ($"Achievement{data.Id}", new(0.97f, 1));
        this.Backed(Theme.CardFace).Padded((18, 14)).Holding(
            new Picture(AchievementLook.Icon(data.Id)) { Greyscale = !isDone }.Sized(88),
            new Column(gap: 2) { new Row(gap: 5) { Kit.Strong(AchievementLook.Name(data.Id)), newMark }, Kit.Note(progress) }
                .Growing(),
            isDone ? Kit.Badge("check", Theme.Good, 60) : points.Wide(60));
    }
}
