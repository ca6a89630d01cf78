/*
 * Lists the skill courses that the train manager returns, one SkillItemViewsHolder each. The list
 * is refilled whenever the panel's properties are set, and disabling the panel while the player is
 * being taught moves the tutorial on.
 */
namespace DiamondYears.Screens;

/// <summary>The skill courses of the player's role.</summary>
public sealed class SkillTrainUI : CareerPanel
{
    public const string TutorialTarget = "Training Icon Background <img>";

    private readonly SkillTrainList _list = new();

    protected override Node Build() =>
        Kit.Page(Words.Of("Skills.Title"), Kit.Scroll(_list))
            .Headed(subtitle: Kit.Note(Words.Of("Skills.Hint"))).WithBack(OnClose);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        AppEvent.AdBtnShow(AppEventConst.AD_TYPE.RewardVideo, VideoConfig.VideoId.SkillTrain);
        _list.SetData();
    }

    protected override void OnDisable()
    {
        if (!TrainingTexts.IsBeingTaught)
            return;

        // The tutorial advances first, and only then is the hand placed on the target named by
        // TutorialTarget.
        TutorialClickManager.Instance.NextTutorial(0);
        TutorialClickManager.Instance.SetHandPos(TutorialClickManager.FindTarget(TutorialTarget));
    }
}

public sealed class SkillTrainList() : Column(gap: 16)
{
    /// <summary>
    /// The first lambda only builds a row; everything about the course reaches it through
    /// UpdateViews.
    /// </summary>
    public void SetData() =>
        this.Repeat(
            User.Instance.TrainManager.GetSKills(), () => new SkillItemViewsHolder(), (row, skill, _) => row.UpdateViews(skill));
}
