/*
 * Lets the player spend points on one daily routine and take them back. Initialize ties the row to
 * a routine id and must run before Render, since without a routine the levels read as 0. A click
 * asks UserTrainManager for the change, and only if that succeeds is a cell repainted, the buttons
 * recomputed and OnIncreasePointAction run. While _positionLock is set, clicks in both directions
 * are turned away.
 */
using static DiamondYears.Career.TutorialEnums;
using static DiamondYears.Screens.PointIndicatorManager;

namespace DiamondYears.Screens;

/// <summary>One daily routine, with the buttons that add and take back the player's points.</summary>
public sealed class PointAllocator : Row
{
    private const int TutorialStep = 3;

    private readonly Label _titleText, _titleTextAlternate;
    private readonly Button _increaseButton, _decreaseButton;
    private readonly PointIndicatorManager _pointIndicatorManager = new(GameConst.ROUTINE_TRAIN_LEVEL_MAX);
    private RoutineTrain? _routineTrainManager;
    /// <summary>
    /// Set through SetAddButtonInteractable, and checked by both click handlers and both button
    /// updates.
    /// </summary>
    private bool _positionLock;

    /// <param name="alternate">The title for a role that gets something else out of the routine.</param>
    public PointAllocator(string icon, Caption title, Caption alternate) : base(gap: 14)
    {
        (_titleText, _titleTextAlternate) = (Kit.Strong(title).OneLine(), Kit.Strong(alternate).OneLine().Hidden());
        _decreaseButton = StepButton(OnDecreasePoint, Kit.Icon("minus", 32), Theme.SecondaryFace);
        _increaseButton = StepButton(OnIncreasePoint, Kit.Icon("plus", 32, Theme.ButtonInk), Theme.PrimaryFace);
        Add([
            Kit.Badge(icon, Theme.Raised),
            new Column(gap: 6) { _titleText, _titleTextAlternate, _pointIndicatorManager }.Growing(),
            _decreaseButton,
            _increaseButton,
        ]);
    }

    /// <summary>Runs after every point added or taken back.</summary>
    public Action? OnIncreasePointAction { get; set; }

    public int Id { get; private set; }

    private static UserTrainManager Training => User.Instance.TrainManager;

    /// <summary>
    /// The whole level, the club's share included.
    /// </summary>
    private int Level => _routineTrainManager?.GetLevel() ?? 0;

    /// <summary>
    /// The part the club gives. It fills the lowest cells and cannot be taken back by the player.
    /// </summary>
    private int ClubLevel => _routineTrainManager?.GetClubAddLevel() ?? 0;

    public void Initialize(int id)
    {
        (Id, _routineTrainManager) = (id, Training.GetRoutineTrain(id));
        (_increaseButton.Name, _decreaseButton.Name) = ($"Increase{id}", $"Decrease{id}");
    }

    public void Render()
    {
        // With a club level of 2 and a level of 5, cells 0 and 1 are Team, 2 to 4 are Player and
        // the rest None.
        var cells = Enumerable.Range(0, _pointIndicatorManager.Length)
            .Select(cell => cell < ClubLevel ? FillType.Team : cell < Level ? FillType.Player : FillType.None);
        _pointIndicatorManager.SetFills([.. cells]);
        UpdateButtonInteractability();
    }

    public void UpdateButtonInteractability()
    {
        // Adding needs a free point in the pool and an empty cell in the strip.
        _increaseButton.Interactable = !_positionLock && Training.RoutineTrainPoint > 0 && Level < _pointIndicatorManager.Length;
        // Equal levels mean that the player has put nothing in here, so there is nothing to take
        // back. Under the lock this button keeps its state, and OnDecreasePoint rejects the click
        // itself.
        if (!_positionLock)
            _decreaseButton.Interactable = Level != ClubLevel;
    }

    public void ChangePointAt(int index, FillType fillType)
    {
        _pointIndicatorManager.SetFill(index, fillType);
        UpdateButtonInteractability();
    }

    /// <summary>Follows the pool: false once the last point is spent, true when one comes back.</summary>
    public void SetIncreaseButtonInteractability(bool value)
    {
        if (_positionLock)
        {
            _increaseButton.Interactable = false;
            return;
        }

        // The argument can only hold the button back: true still requires a free point and an
        // empty cell.
        var points = Training.RoutineTrainPoint;
        _increaseButton.Interactable = value && points > 0 && Level != _pointIndicatorManager.Length;

        // Asking after the box also hands over its two extra points if the career lacks them.
        var isPoolEnlarged = AchievementManager.Instance.CheckLootBoxStatus(AchievementConst.LootBoxType.BattelSkin)
            == LootBoxState.Opended;
        // The pool's full size depends on the loot box. When all points are back in the pool, none
        // can be returned, so the decrease button goes off.
        var pool = isPoolEnlarged ? GameConst.ROUTINE_TRAIN_POINT_MAX_NEW : GameConst.ROUTINE_TRAIN_POINT_MAX;
        _decreaseButton.Interactable = Level != ClubLevel && points < pool;
    }

    /// <summary>
    /// Only records the lock, inverted. The buttons follow at the next Render or button update.
    /// </summary>
    public void SetAddButtonInteractable(bool value) => _positionLock = !value;

    public void ShowAlternateTitle(bool alternate) => (_titleText.Active, _titleTextAlternate.Active) = (!alternate, alternate);

    public Element GetButtonTransform() => _increaseButton;

    private static Button StepButton(Action clicked, Picture icon, Surface face) =>
        new Button(clicked) { icon }.Sized(72, 64).Backed(face with { Radius = 18, Lip = (face.Lip.Color, 6) });

    private void OnIncreasePoint()
    {
        if (_positionLock)
        {
            _increaseButton.Interactable = false;
            return;
        }

        var tutorial = TutorialManager.Instance;
        // A click moves the tutorial on only between the first match and the end of the training
        // lesson, and does so before the point is added.
        if (tutorial.IsTutored(TutorialId.FirstMatch) && !tutorial.IsTutored(TutorialId.TrainStart))
            TutorialClickManager.Instance.NextTutorial(TutorialStep);
        if (!Training.AddRoutineTrainLevel(Id))
            return;

        // The level has already risen, so its top cell is Level - 1: going from 3 to 4 paints cell
        // 3.
        ChangePointAt(Level - 1, FillType.Player);
        OnIncreasePointAction?.Invoke();
    }

    private void OnDecreasePoint()
    {
        if (_positionLock)
        {
            _increaseButton.Interactable = false;
            return;
        }

        // A refusal leaves cells and callback alone. After a success Level is already lower, so
        // going from 4 to 3 clears cell 3.
        if (!Training.DelRoutineTrainLevel(Id))
            return;

        // The cell that was just given back.
        ChangePointAt(Level, FillType.None);
        OnIncreasePointAction?.Invoke();
    }
}
