/*
 * Base for inbox rows that can be clicked. UpdateViews refreshes the text and passes the message's
 * state to HandleMessage, which alone decides whether the button answers and how the state label
 * looks. A click runs the subclass's OnClickHandle.
 */
namespace DiamondYears.Screens;

/// <summary>A row that asks the player to act. All of it is a button, and a finger points it out for a while.</summary>
public abstract class FunctionMessageVH : BasePersonalMessageVH
{
    private const float FingerSeconds = 4;

    private readonly Button btn;
    private readonly Label _state =
        new Label("", Theme.ButtonText).FontSize(22).OneLine().CenterText().Sized(112, 52).Padded((10, 0));
    private readonly Picture fingerObj = new Picture("UI/Home/finger").Sized(52).Pinned(Anchors.BottomRight, 12, -20);

    protected FunctionMessageVH(IMessage message, MessageLayout layout)
        : this(message, layout, new Button { GreysOut = false }) { }

    /// <summary>
    /// Exists so that one button can be handed to the base as the row's frame and also be kept in
    /// btn.
    /// </summary>
    private FunctionMessageVH(IMessage message, MessageLayout layout, Button button) : base(message, layout, button)
    {
        btn = button.Named(GetType().Name);
        btn.Clicked += OnClick;
        Content.Add(new Element { _state, fingerObj });
    }

    public override void UpdateViews()
    {
        base.UpdateViews();
        HandleMessage(message.GetState());
    }

    /// <summary>
    /// Only INIT leaves the row clickable. Subclasses may call this directly after handling a
    /// message, as MiniGameMessageVH does, to update the row without a full refresh.
    /// </summary>
    public void HandleMessage(int state)
    {
        var isWaiting = btn.Interactable = state == MessageState.INIT;
        _state.Show(new Caption(message.GetStateText));
        (_state.Background, _state.Color) = isWaiting
            ? (Theme.PrimaryFace with { Radius = 16, Lip = (Theme.PrimaryFace.Lip.Color, 5) }, Theme.ButtonInk)
            : (new Surface(Theme.Raised, 16), Theme.MutedOnDark);
        if (isWaiting)
            this.Delay(FingerSeconds, HideFinger);
        else
            HideFinger();
    }

    protected static void RefreshInbox() => EventManager.Instance.Dispatch(EventConfig.RefreshMessage);

    protected override void OnCreate() => fingerObj.ScaleTo(0.85f, 0.4f).Looping(kind: Loop.Yoyo);

    /// <summary>
    /// A click does not itself disable the row; that takes a changed message state and another
    /// HandleMessage.
    /// </summary>
    protected abstract void OnClickHandle();

    private void HideFinger() => fingerObj.Hide().KillTweens();

    private void OnClick()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        OnClickHandle();
        HideFinger();
    }
}
