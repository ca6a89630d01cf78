namespace DiamondYears.Screens;

/// <summary>A row of the inbox: a badge and the message's text.</summary>
public class BasePersonalMessageVH : Element
{
    private readonly Label desText = Kit.Body().FontSize(24).Colored(Theme.OnDark);

    /// <param name="frame">What carries the row's face, when that is to be more than a plain panel.</param>
    public BasePersonalMessageVH(IMessage message, MessageLayout layout, Element? frame = null)
    {
        this.message = message;
        var badge = Kit.Badge(layout.Icon, layout.Ground, 60);
        Content = new Row(gap: 16) { badge, desText.Growing() };
        var background = Add((frame ?? new Element()).Holding(Content).Backed(Theme.PanelFace).Padded((18, 14)));
        Attach(new BroadcastAnimation(background, desText, badge));
    }

    public IMessage message { get; }

    public bool IsRandomEvent => message.GetMessageType() == MessageType.RANDOM_EVENT;

    protected Row Content { get; }

    public virtual void UpdateViews() => desText.Text = message.GetContent();
}
