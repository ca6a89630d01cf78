/*
 * Shows one skill course as a row with a start button, a running tag or a done tag. UpdateViews
 * fills the row from the course's config and state and remembers its id; for a course that is
 * neither running nor finished, ShowOffer decides whether the button can be pressed and what it
 * says. A press goes through Check and then hands the remembered id to the train manager, so
 * UpdateViews has to run before the button is of use.
 */
namespace DiamondYears.Screens;

/// <summary>One skill course: what it trains, and its start button or its state.</summary>
public sealed class SkillItemViewsHolder : Row
{
    /// <summary>
    /// This course shows no price on its button, and its description comes from the last table
    /// entry.
    /// </summary>
    private const int TrickSkillId = 24;
    private const float ActionWidth = 170;
    private static readonly Color s_lockedInk = Color.Hex(0xD5D5E5);

    private readonly SkillEmblem icon = new(104);
    private readonly Label nameText = Kit.Heading().OneLine();
    private readonly Label desText = Kit.Body().FontSize(22);
    private readonly Label _terms = Kit.Note().FontSize(20).Weighted(Weight.Bold).Colored(Theme.Selected);
    private readonly Label btnText = Kit.Numeral(24);
    private readonly Picture videoIcon = new Picture(ResPath.NormalMeiYuanPath).Sized(32);
    private readonly Label complete = Kit.Tag(Theme.Good, Words.Of("Skills.Done")).Wide(ActionWidth);
    private readonly Label training = Kit.Tag(Theme.Selected, Words.Of("Skills.Running")).Wide(ActionWidth);
    private readonly Button btn;
    private int _skillId;

    public SkillItemViewsHolder() : base(gap: 20)
    {
        (Background, Padding) = (Theme.CardFace, 20);
        // ShowOffer paints the locked face itself, so the button's own greying is turned off.
        btn = new Button(OnSelect) { GreysOut = false }.Sized(ActionWidth, 68).Padded((8, 0));
        btn.Add(new Row(gap: 6) { videoIcon, btnText }.Set(row => row.Justify = Align.Center));
        Add([icon, new Column(gap: 4) { nameText, desText, _terms }.Growing(), btn, complete, training]);
    }

    private static UserTrainManager Training => User.Instance.TrainManager;

    public void UpdateViews(SkillTrain skill)
    {
        // The id is stored here for OnSelect, which has no other link to the course.
        var cfg = Tables.Get<SkillTrainConfigTable>().Row(_skillId = skill.Id);
        icon.Show(cfg);
        btn.Name = $"Start{skill.Id}";
        nameText.Text = Texts.Get(ConfigTableName.cfg_skillTrain_lang, cfg.name);
        desText.Text = Texts.Get(ConfigTableName.cfg_skillTrainDesc_lang, Words.Digits(skill.Id));
        _terms.Text =
            Texts.Screen("Skills.Terms", Training.CourseDays(cfg),
                NumberFormatter.GetFormattedNumber(cfg.expBase * cfg.trainTime));

        if (skill.State == UserSkillState.TRAINING)
        {
            SetSkillUIState(isComplete: false);
        }
        else if (skill.State is UserSkillState.COMPLETE or UserSkillState.DOUBLE)
        {
            SetSkillUIState(isComplete: true);
        }
        else
        {
            training.Active = complete.Active = false;
            btn.Active = true;
            ShowOffer(cfg);
        }
    }

    private void SetSkillUIState(bool isComplete) =>
        (btn.Active, complete.Active, training.Active) = (false, isComplete, !isComplete);

    /// <summary>
    /// Lets a course begin only while none is in training; otherwise shows an error tip and returns
    /// false.
    /// </summary>
    private static bool Check()
    {
        if (Training.GetTrainingSkill() is null)
            return true;

        ErrorTips.Show("ErrorSkillHave");
        return false;
    }

    private static string Requirement(SkillTrainConfig cfg)
    {
        var required = cfg.GetRequires();
        return Texts.Screen("Skills.Needs", TrainingTexts.AbilityName(required.key), Stressed(Words.Number(required.value)));
    }

    private static string Stressed(string text) => BoldString.GetBoldString(ColorString.GetColorString("#b81a1a", text));

    private void ShowOffer(SkillTrainConfig cfg)
    {
        // The first check still sees the verdict of the last time the list was shown.
        Training.CheckSkillCanTrain(cfg);
        // The result drives the button, its face and its wording; checkResult is read further
        // down, after this call, to explain a locked course.
        var canStart = btn.Interactable = Training.CheckSkillCanTrain(cfg);
        var cost = cfg.GetCosts();
        var price = NumberFormatter.GetFormattedMoney(cost.Value);

        // A price appears only for a startable course that costs more than zero in money; a
        // startable course without one reads Skills.Start.
        videoIcon.Active = canStart && cost is { NeedCostMoney: true, Value: > 0 } && cfg.id != TrickSkillId;
        btnText.Text = videoIcon.Active ? price : Texts.Screen(canStart ? "Skills.Start" : "Skills.Locked");
        (btn.Background, btnText.Color) = canStart
            ? (Theme.PrimaryFace, Theme.ButtonInk)
            : (new Surface(Theme.MutedInk, Theme.Radius), s_lockedInk);

        // With 30 descriptions this takes index 29, whether or not the course can start. Other
        // locked courses replace the description set by UpdateViews with the price or the ability
        // they need; startable ones keep it.
        if (cfg.id == TrickSkillId)
            desText.Text =
                Texts.At(ConfigTableName.cfg_skillTrainDesc_lang, Texts.Count(ConfigTableName.cfg_skillTrainDesc_lang) - 1);
        else if (!canStart)
            desText.Text = cfg.checkResult == SkillCheckResult.needMoney
                ? Texts.Screen("Skills.Costs", Stressed(price))
                : Requirement(cfg);
    }

    private void OnSelect()
    {
        if (!Check())
            return;

        Training.BeginSkill(_skillId);
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        Sounds.Play(SoundId.WHISTLES3);
    }
}
