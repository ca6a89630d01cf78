/*
 * Runs the training tab: it binds the four routine rows, shows the point pool, the skill course
 * and the trainers, and adapts titles to the player's role. Clicks in a PointAllocator change
 * UserTrainManager, and the career events listened to here bring the result back, so the screen
 * repaints from the manager's state. OnPropertiesSet prepares everything on opening, and
 * WhileHiding saves if points were moved. The order of _pointAllocators and of Trainers matters,
 * as both are matched by position with other lists.
 */
using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Screens;

/// <summary>The training tab: daily routines, the skill course and the three personal trainers.</summary>
public sealed class TrainUI : Panel, IPositionJudgeInterface
{
    // Every plan in cfg_clubRoutineTrain adds up to this.
    private const int TeamPoints = 8;

    private readonly Label _teamPointText = Kit.Numeral(36, Words.Count(TeamPoints)).Colored(Theme.Ice);
    private readonly Label _playerPointText = Kit.Numeral(36).Colored(Theme.Gold);
    private readonly SkillCourseCard _course = new();
    private readonly TrainerCard btnForHit = new(PTType.HIT), btnForPitch = new(PTType.PITCH);
    private readonly TrainerCard btnForDefense = new(PTType.BASE_RUNNING);
    /// <summary>
    /// Position ties each row to a routine in SetUpAllocators and to the indices given to ShowRole.
    /// The first caption is the usual title, the second the alternate.
    /// </summary>
    private readonly PointAllocator[] _pointAllocators =
    [
        new("bat", Words.Of("Train.Hitting"), Words.Of("Train.Control")),
        new("ball", Words.Of("Train.Pitching"), Words.Of("Train.Conditioning")),
        new("stamina", Words.Of("Train.Running"), Words.Of("Train.Reflexes")),
        new("glove", Words.Of("Train.Fundamentals"), Words.Of("Train.Composure")),
    ];
    /// <summary>
    /// Raised by an allocator's callback, so points moved during one visit lead to a single save
    /// when the tab hides.
    /// </summary>
    private bool isAddPoint;

    public override int Layer => Layers.TabPanels;

    private static UserTrainManager Training => User.Instance.TrainManager;

    /// <summary>
    /// ShowRole matches its captions to this order: hitting, pitching, base running.
    /// </summary>
    private TrainerCard[] Trainers => [btnForHit, btnForPitch, btnForDefense];

    /// <summary>
    /// No alternate rows: someone who plays both roles sees each routine under its usual title.
    /// </summary>
    public void BothJudge() =>
        ShowRole([], Words.Of("Train.Hitting"), Words.Of("Train.Pitching"), Words.Of("Train.Running"));

    /// <summary>
    /// Rows 0 and 3 change, so a pitcher reads Control for Hitting and Composure for Fundamentals.
    /// </summary>
    public void PitcherJudge() =>
        ShowRole([0, 3], Words.Of("Train.Control"), Words.Of("Train.Pitching"), Words.Of("Train.Stamina"));

    /// <summary>
    /// Rows 1 and 2 change, so a batter reads Conditioning for Pitching and Reflexes for Running.
    /// </summary>
    public void BatterJudge() =>
        ShowRole([1, 2], Words.Of("Train.Hitting"), Words.Of("Train.Stamina"), Words.Of("Train.Running"));

    protected override Node Build() => Kit.Page(Words.Of("Train.Title"),
        Section(Words.Of("Train.Routines"), new Column
        {
            new Row(gap: 24)
            {
                Points(Words.Of("Train.ClubPoints"), _teamPointText),
                Points(Words.Of("Train.OwnPoints"), _playerPointText),
            }.Backed(new(Theme.Raised)).Padded((Theme.Margin, 12)),
            new Column(gap: 22).Holding(_pointAllocators).Padded(new(20, 20, 20, 26)),
        }.Backed(Theme.CardFace).Clipped()),
        Section(Words.Of("Train.Course"), _course),
        Section(Words.Of("Train.Coaches"), new Row(gap: 12) { Items = Align.Stretch }.Holding(Trainers))).AboveTabs();

    protected override void AddListeners()
    {
        this.ListenInCareer(EventConfig.AddRoutineTrain, OnAddRoutineTrain);
        this.ListenInCareer(EventConfig.DelRoutineTrain, OnDelRoutineTrain);
        this.ListenInCareer(EventConfig.ClearRoutineTrain, OnClearRoutineTrain);
        this.ListenInCareer(EventConfig.SkillTrain, OnSkillTrain);
        this.ListenInCareer(EventConfig.SkillSpeedUpComplete, OnSkillSpeedUpComplete);
        this.ListenInCareer(EventConfig.SkillSpeedUp, OnSkillSpeedUp);
        this.ListenInCareer(EventConfig.PTTrain, OnPTTrain);
    }

    protected override void OnPropertiesSet()
    {
        // Binding comes before SetUserPoint below, whose Render reads the routines that Initialize
        // looked up. While the flag is set, an opening only renders the rows again.
        if (!TriggerManager.Instance.TrainUIFirstUpdate)
            SetUpAllocators();
        TriggerManager.Instance.TrainUIFirstUpdate = true;

        // An opened loot box hands over its course or its extra points when it is asked after.
        AchievementManager.Instance.CheckLootBoxStatus(AchievementConst.LootBoxType.UnlockTraing);
        AchievementManager.Instance.CheckLootBoxStatus(AchievementConst.LootBoxType.BattelSkin);
        Training.ChangeRedPointNotice(false);

        // Follows the loot box checks, since these may add points to the pool shown here.
        SetUserPoint();
        _course.SetSkill();
        SetPersonalTrainers();
        CheckTutorial();
        User.Instance.GetPositionInfoWithAction(BothJudge, BatterJudge, PitcherJudge);
    }

    protected override void WhileHiding()
    {
        // Skips the save when the visit changed no points, and the flag is then cleared for the
        // next one.
        if (isAddPoint)
            RecordManager.Instance.SaveRecord();
        isAddPoint = false;
    }

    private static Column Section(Caption title, Element content) => new(gap: 8) { Kit.Overline(title), content };

    private static Row Points(Caption name, Label amount) =>
        new Row(gap: 12) { amount, Kit.Strong(name).FontSize(24).OneLine().Growing() }.Growing();

    private static void CheckTutorial()
    {
        var tutorial = TutorialManager.Instance;
        // The training lesson is due only after the first match and until it has been taken.
        if (!tutorial.IsTutored(TutorialId.FirstMatch) || tutorial.IsTutored(TutorialId.TrainStart))
            return;
        // With more than one match played the tutorial goes to its step 0 directly; otherwise the
        // tutorial panel opens first.
        if (User.Instance.Model.TotalPlayedMatches > 1)
            TutorialClickManager.Instance.NextTutorial(0);
        else
            ScreenEvents.OpenPanel(ScreenIds.TutorialUI, new TutorialUIProperties(TutorialId.TrainStart));
    }

    private void OnAddRoutineTrain()
    {
        SetUserPoint();
        // The pool is shared, so the last point spent on one row must switch off the increase
        // buttons of all four.
        if (Training.RoutineTrainPoint == 0)
            Array.ForEach(_pointAllocators, allocator => allocator.SetIncreaseButtonInteractability(false));
    }

    private void OnDelRoutineTrain()
    {
        SetUserPoint();
        // A returned point can be spent on any row, so each one checks its buttons again, still
        // subject to its own level and lock.
        if (Training.RoutineTrainPoint > 0)
            Array.ForEach(_pointAllocators, allocator => allocator.SetIncreaseButtonInteractability(true));
    }

    private void OnClearRoutineTrain() => SetUpAllocators();

    private void OnSkillTrain() => _course.SetSkill();

    private void OnSkillSpeedUpComplete() => _course.SetSkill();

    private void SetUpAllocators()
    {
        // Zip pairs by position and stops at the shorter side: table rows beyond the fourth are
        // ignored, and an allocator without a row stays unbound.
        foreach (var (allocator, routine) in _pointAllocators.Zip(Tables.Get<RoutineTrainConfigTable>()))
        {
            allocator.Initialize(routine.id);
            allocator.OnIncreasePointAction = () => isAddPoint = true;
            allocator.Render();
        }
    }

    private void SetUserPoint()
    {
        Sounds.Play(SoundId.Skill_Point);
        _playerPointText.Text = Words.Number(Training.RoutineTrainPoint);
        // All rows are rendered, not just the clicked one, because the shared pool decides whether
        // each can still grow.
        foreach (var allocator in _pointAllocators)
            allocator.Render();
    }

    private void SetPersonalTrainers()
    {
        foreach (var card in Trainers)
            card.Render();
        // One sound for the whole set, and only when at least one trainer is hired.
        if (Trainers.Any(card => !card.IsVacant))
            Sounds.Play(SoundId.NORMAL_BTN_CLICK);
    }

    private void OnPTTrain(object?[] args)
    {
        // The event must carry a trainer type as an int in first place. Anything else, or a type
        // without a card, is ignored.
        if (Array.Find(Trainers, card => args is [int type, ..] && card.Type == type) is not { } changed)
            return;
        // IsVacant looks the trainer up anew, so it tells the state after the event even before
        // Render. Only a vacant pitching card stays silent.
        if (changed != btnForPitch || !changed.IsVacant)
            Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        changed.Render();
    }

    private void OnSkillSpeedUp(object?[] args)
    {
        // Both values must arrive as long; the pattern does not convert an int, and a mismatch is
        // ignored.
        if (args is [long oldEnd, long newEnd])
            _course.OnSkillSpeedUp(oldEnd, newEnd);
    }

    private void ShowRole(int[] alternateRows, params Caption[] trainerFields)
    {
        foreach (var (index, allocator) in _pointAllocators.Index())
            allocator.ShowAlternateTitle(alternateRows.Contains(index));
        foreach (var (card, field) in Trainers.Zip(trainerFields))
            card.ShowField(field);
    }
}
