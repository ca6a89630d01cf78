namespace DiamondYears.Screens;

/// <summary>The inbox on the main screen: what asks for an answer first, then the news, each newest first.</summary>
public sealed class PersonalMessageList : Element
{
    private readonly Column _rows = new Column(gap: 10).Padded(new(Bottom: 4));
    private readonly Element _empty = new Column(gap: 8)
    {
        Kit.Icon("mail", 72, Theme.RuleOnDark),
        Kit.EmptyNote(Words.Of("Home.EmptyInbox")).Padded((48, 0)),
    }.Aligned(y: Align.Center);
    private readonly ScrollView _view;

    public PersonalMessageList()
    {
        _view = Add(new ScrollView(_rows.With(new MainUIContentManager(_rows))));
        Add(_empty);
    }

    /// <summary>The messages on show, from the top.</summary>
    public List<IMessage> Data { get; private set; } = [];

    private static UserMessageManager Inbox => User.Instance.MessageManager;

    /// <summary>Brings the rows in line with the inbox. A message that stays keeps its row.</summary>
    public void SetData()
    {
        if (Inbox.MessageList.Count == 0 && User.Instance.StatisticsManager.TotalPlayingCount > 0)
            Inbox.AddMessage(new NormalMessage());
        Data = [.. Inbox.MessageList.OrderBy(message => message.GetShowType() != MessageShowType.FUNCTION)];

        var rows = _rows.Children.OfType<BasePersonalMessageVH>().ToList();
        foreach (var stale in rows.Where(row => !Data.Contains(row.message)))
            stale.Destroy();
        foreach (var (index, message) in Data.Index())
        {
            var row = rows.Find(row => row.message == message) ?? AddRow(message);
            row.SiblingIndex = index;
            row.UpdateViews();
        }
        _empty.Active = Data.Count == 0;
    }

    /// <summary>Takes the messages of an injury that is over out of the inbox.</summary>
    public void RemoveByIndex()
    {
        Inbox.RemoveInjuryMessages();
        SetData();
    }

    private BasePersonalMessageVH AddRow(IMessage message)
    {
        _view.ScrollToTop();
        return _rows.Add(PersonalMessageVHFactory.CreateVH(message));
    }
}
