using System.Collections;

namespace DiamondYears.Screens;

/// <summary>Drops a toast from the top of the screen for each achievement completed, one after another.</summary>
public sealed class AchievementPopUI : Panel
{
    private const float stayTime = 2.5f, fadeoutTime = 1.5f, DropSeconds = 1, DropWorldUnits = 5;
    private const float AtTop = -6, BelowTitleBar = -Theme.TitleBarHeight - 8, MoveSeconds = 0.25f;

    private readonly AchievementPopItem _toast = new AchievementPopItem().Hidden();
    private readonly Element _place = new Element().Sized(540, 112).Set(place => place.BlocksInput = true);
    private bool _isPopping;

    // The screen that the toast last made room for.
    private Screen? _under;

    public override int Layer => Layers.Toasts;

    public void PopStart()
    {
        if (_isPopping)
            return;
        _isPopping = true;
        StartRoutine(Pop());
    }

    // Only the toast's own place swallows clicks, and it leaves the title bar's buttons free.
    protected override Node Build() => _place.Holding(_toast).Pinned(Anchors.Top, y: AtTop);

    protected override void AddListeners() => ShowFinished += PopStart;

    protected override void OnPropertiesSet() => EventManager.Instance.Dispatch(EventConfig.AchievementRedPoint, true);

    protected override void WhileHiding()
    {
        StopAllRoutines();
        _toast.KillTweens();
        _isPopping = _toast.Active = false;
    }

    private IEnumerator Pop()
    {
        var achievements = AchievementManager.Instance;
        while (achievements.PopList is [var id, ..])
        {
            achievements.PopList.RemoveAt(0);
            Sounds.Play(SoundId.ACHIEVEMENT_UNLOCKED);
            _under = Under();
            _place.KillTweens();
            _place.Y = PlaceOver(_under);
            _toast.KillTweens();
            _toast.Show().SetData(id);
            _toast.MoveYTo(0, DropSeconds).From(DropWorldUnits * Stage.WorldUnit);
            _toast.FadeTo(0, fadeoutTime).From(1).Delayed(stayTime);
            yield return Wait.Seconds(stayTime + fadeoutTime);
        }

        achievements.ResetPoping();
        Hide();
    }

    // A page may open under a toast that is still up, as a match's pages do after its achievements; the toast then
    // slides out of the page's title.
    protected override void OnFrame()
    {
        if (!_isPopping || Under() is var under && under == _under)
            return;
        _under = under;
        _place.KillTweens();
        _place.MoveYTo(PlaceOver(under), MoveSeconds);
    }

    private static Screen? Under() => UIController.Instance.uiFrame.OpenScreens
        .LastOrDefault(screen => screen.Layer < Layers.Toasts && screen.IsOpaque);

    // Over a page the toast drops in under the title bar, where it hides no title; elsewhere it keeps to the top edge.
    private static float PlaceOver(Screen? screen) => screen?.FindAll<Page>().Any() == true ? BelowTitleBar : AtTop;
}

/// <summary>The toast of one achievement.</summary>
public sealed class AchievementPopItem : Row
{
    private readonly Picture icon = new Picture().Sized(88);
    private readonly Label AchievementNameText = Kit.Heading().OneLine();
    private readonly Label pointText = Kit.Numeral(34).Colored(Theme.Gold);

    public AchievementPopItem() : base(gap: 12) =>
        this.Backed(new(Theme.Night, Theme.Radius) { Border = (Theme.Gold, 3) }).Padded(new(12, 0, 20, 0)).Holding(
            icon,
            new Column { Kit.Overline(Words.Of("Achievements.Unlocked")).FontSize(18), AchievementNameText }.Growing(),
            Kit.Icon("star", 30, Theme.Gold),
            pointText);

    public void SetData(int id)
    {
        (icon.Sprite, AchievementNameText.Text) = (AchievementLook.Icon(id), AchievementLook.Name(id));
        pointText.Text = Words.Number(Tables.Get<AchievementConfigTable>().Row(id).point);
    }
}
