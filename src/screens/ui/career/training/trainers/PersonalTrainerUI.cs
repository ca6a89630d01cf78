/*
 * Lists the trainers of one training type and lets the player hire or fire them. The panel picks
 * its title from the player's position and the type in its properties, then fills one
 * PersonalTrainerBtn per trainer. Each entry talks to the train manager itself and calls the
 * callback it was given, here RequestClose, once a hire has succeeded or a trainer has been fired.
 */
namespace DiamondYears.Screens;

/// <summary>The trainers of one field, to hire or to let go.</summary>
public sealed class PersonalTrainerUI : CareerPanel<PersonalTrainProperties>, IPositionJudgeInterface
{
    private readonly Label titleText = Kit.Title();
    private readonly Column trainerBtns = new(gap: 16);

    /// <summary>
    /// The three judge methods differ only in their keys, listed in the order of types 1, 2 and 3.
    /// </summary>
    public void BothJudge() => SetTitle("UIHittingCoach", "UIPitchingCoach", "UIBaseRunningCoach");

    public void PitcherJudge() => SetTitle("UIControlCoach", "UIPitchingCoach", "UIStaminaCoach");

    public void BatterJudge() => SetTitle("UIHittingCoach", "UIStaminaCoach", "UIBaseRunningCoach");

    protected override Node Build() =>
        Kit.Dialog(default, Kit.Note(Words.Of("Trainer.Terms")).FontSize(24).CenterText(), trainerBtns.Margined(new(Bottom: 12)))
            .Headed(titleText).WithClose(OnClose).Dark();

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        // The callbacks go in as both, batter, pitcher; swapping two would compile and show the
        // wrong titles.
        Player.GetPositionInfoWithAction(BothJudge, BatterJudge, PitcherJudge);
        trainerBtns.Repeat(
            Tables.Get<PersonalTrainerConfigTable>().GetTrainerListByType(Properties.type),
            () => new PersonalTrainerBtn(RequestClose),
            (entry, trainer, _) => entry.SetData(trainer.id));
    }

    protected override void OnDisable()
    {
        // Leaving the panel during the lesson counts as finishing its step.
        if (TrainingTexts.IsBeingTaught)
            TutorialClickManager.Instance.NextTutorial(0);
    }

    private void SetTitle(params string[] keyByType)
    {
        // Types start at 1, so type 2 reads index 1, which is "UIPitchingCoach" for BothJudge. A
        // type outside 1 to 3 yields null and leaves the title as it was.
        if (keyByType.ElementAtOrDefault(Properties.type - 1) is { } key)
            titleText.Text = Texts.Common(key);
    }
}

/// <summary>One trainer on offer.</summary>
public sealed class PersonalTrainerBtn : Row
{
    private const int LastVoicedTrainer = 9;

    private readonly Picture icon = new Picture().Sized(150);
    private readonly Label nameText = Kit.Heading().OneLine();
    private readonly Label costText = Kit.Numeral(28);
    private readonly Label _effect = Kit.Strong().FontSize(24).Lines(2).Colored(Theme.GoodOnDark);
    private readonly Button hireBtn, fireBtn;
    private readonly Action _decided;
    private int trainerId;

    public PersonalTrainerBtn(Action decided) : base(gap: 16)
    {
        (_decided, Background, Padding) = (decided, Theme.PanelFace, 16);
        hireBtn = Kit.RowButton(Words.Of("Trainer.Hire"), OnHire).Wide(160);
        fireBtn = Kit.DangerButton(Words.Of("Trainer.Fire"), OnFire).Compact().Wide(160).Named("Fire");
        var cost = new Row(gap: 8) { Kit.Icon("money", 34), costText, Kit.Note(Words.Of("Trainer.Weekly")).OneLine() };
        Add([
            new Picture(ResPath.BASEBALL_TRAINER_BACKGROUND).Sized(150).Holding(icon),
            new Column(gap: 6) { nameText, _effect, cost }.Growing(),
            hireBtn,
            fireBtn,
        ]);
    }

    private static UserTrainManager Training => User.Instance.TrainManager;

    /// <summary>
    /// Looked up by trainerId on each use, so it is only meaningful after SetData has stored the
    /// id.
    /// </summary>
    private PersonalTrainerConfig cfg => Tables.Get<PersonalTrainerConfigTable>().Row(trainerId);

    /// <summary>
    /// Stores the id first, because every later read of cfg depends on it.
    /// </summary>
    public void SetData(int id)
    {
        (trainerId, hireBtn.Name) = (id, $"Hire{id}");
        nameText.Text = TrainerCard.NameOf(id).ToString();
        _effect.Text = Texts.Screen("Train.CoachEffect", cfg.ratio);
        icon.Sprite =
            new((LocaleManager.HasLocalLeague ? ResPath.BASEBALL_TRAIN_ASIAN_ICON : ResPath.BASEBALL_TRAINER_ICON) + cfg.icon);

        // Having exactly the weekly cost is enough: 500 in hand covers 500. Otherwise the button
        // is disabled and the price turns to the bad colour with a white outline.
        var affordable = hireBtn.Interactable = User.Instance.Money >= cfg.weekCost;
        costText.Text = NumberFormatter.GetFormattedMoney(cfg.weekCost);
        costText.Color = affordable ? Color.White : Theme.Bad;
        costText.Style = costText.Style with { Outline = (affordable ? Color.Black : Color.White, 2) };

        // The trainer now engaged for this type shows only the fire button, the others only the
        // hire button.
        fireBtn.Active = Training.GetTrainerId(cfg.type) == id;
        hireBtn.Active = !fireBtn.Active;
    }

    private void OnHire()
    {
        // Only trainers 1 to 9 get the hiring sound, after a tenth of a second of unscaled time.
        if (trainerId is >= 1 and <= LastVoicedTrainer)
            Tween.Delay(0.1f, () => Sounds.Play(SoundId.ONHIRECOACH)).Unscaled();
        // If the manager refuses the hire, the panel stays open.
        if (Training.BeginPT(trainerId))
            _decided();
    }

    private void OnFire()
    {
        // The trainer is stopped before the event goes out and the record is saved, so listeners
        // and the save both come after the change.
        Training.StopPT(cfg.type, isFire: true);
        EventManager.Instance.Dispatch(EventConfig.PTTrain, cfg.type);
        RecordManager.Instance.SaveRecord();
        _decided();
    }
}
