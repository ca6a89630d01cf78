/*
 * Shows the skill course under way with its end date, or a hint when there is none. SetSkill reads
 * the course afresh from the train manager and switches between the two sets of elements, so it
 * has to be called after each change of course. OnSkillSpeedUp builds on it to animate the date.
 * The card opens the course panel and its inner button the speed-up panel.
 */
namespace DiamondYears.Screens;

/// <summary>The training screen's card for the skill course under way, or for choosing one.</summary>
public sealed class SkillCourseCard : Element
{
    private readonly Picture skillIcon = new Picture().Sized(96);
    private readonly Picture noneSkillIcon = new Picture(ResPath.SKILL_ICON_PLUS).Sized(96);
    private readonly Label skillNameText = Kit.Heading().OneLine();
    private readonly Label skillLeftTimeText = Kit.Strong().FontSize(24).OneLine().Colored(Theme.Selected);
    private readonly Column trainingInfo, _trainingHint;
    private readonly Button speedUpBtn;

    public SkillCourseCard()
    {
        trainingInfo =
            new Column(gap: 4) { skillNameText, new Row(gap: 10) { Kit.Note(Words.Of("Train.Ends")), skillLeftTimeText } };
        _trainingHint = new Column(gap: 4)
        {
            Kit.Heading(Words.Of("Train.NoCourse")).OneLine(),
            Kit.Note(Words.Of("Train.CourseHint")).Lines(2),
        };
        speedUpBtn = Kit.RowButton(Words.Of("Train.SpeedUp"), OpenSkillSpeedUpUI, "clock");
        var trainingButton = Kit.CardButton(OnSkillOpen, new Row(gap: 20)
        {
            skillIcon, noneSkillIcon, trainingInfo.Growing(), _trainingHint.Growing(), speedUpBtn.Wide(200).Named("SpeedUp"),
        });
        Name = SkillTrainUI.TutorialTarget;
        Add(trainingButton.Named("Skill"));
    }

    public void SetSkill()
    {
        var course = User.Instance.TrainManager.GetTrainingSkill();
        trainingInfo.Active = skillIcon.Active = course is not null;
        _trainingHint.Active = noneSkillIcon.Active = course is null;
        // The pattern also fails on null, so the button shows only for a course that has not been
        // sped up yet.
        speedUpBtn.Active = course is { Speedup: false };
        // The name, icon and date of the last course may stay as they are, because their elements
        // were just hidden.
        if (course is null)
            return;

        var row = Tables.Get<SkillTrainConfigTable>().Row(course.Id);
        skillNameText.Text = Texts.Get(ConfigTableName.cfg_skillTrain_lang, row.name);
        skillIcon.Sprite = new(ResPath.BASEBALL_SKILL_ICON + row.icon);
        skillLeftTimeText.Text = DateOf(course.EndTime);
    }

    /// <summary>Counts the end date down to the earlier one.</summary>
    public void OnSkillSpeedUp(long oldEnd, long newEnd)
    {
        // Brings the rest of the card up to date first, speed-up button included; the count then
        // takes over the date label.
        SetSkill();
        // Grows the label, counts for two seconds, twinkles and shrinks back. The count runs on
        // the raw time values and DateOf formats each step, so the label reads as a date
        // throughout.
        skillLeftTimeText.NewSequence()
            .Append(skillLeftTimeText.ScaleTo(1.1f, 0.8f).Eased(Ease.OutBounce))
            .Append(skillLeftTimeText.CountTo(oldEnd, newEnd, 2, DateOf))
            .AppendCallback(() => TwinkleFX.DoTwinkle(skillLeftTimeText))
            .Append(skillLeftTimeText.ScaleTo(1, 0.8f));
    }

    private static void OnSkillOpen() => ScreenEvents.OpenPanel(ScreenIds.SkillTrainUI);

    private static void OpenSkillSpeedUpUI() => ScreenEvents.OpenPanel(ScreenIds.SkillSpeedUpUI);

    private static string DateOf(long time) => Dates.Full(time);
}
