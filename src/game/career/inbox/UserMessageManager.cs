namespace DiamondYears.Career;

/// <summary>The player's inbox and the world news.</summary>
public sealed class UserMessageManager
{
    // A dated line of the news table runs for the two weeks up to its date.
    private const int NewsLeadTime = 14 * GameConst.DAY;

    /// <summary>The inbox, newest first.</summary>
    public List<IMessage> MessageList { get; } = [];

    /// <summary>The world news, oldest first.</summary>
    public List<IMessage> WorldMessageList { get; } = [];

    /// <summary>The line in the news bar.</summary>
    public IMessage? ShowWorldMessage { get; set; }

    /// <summary>Game time of the last warning of low stamina.</summary>
    public long SendHpMessageTime { get; set; }

    public long SendMiniGameMessageTime { get; set; }

    private static long Now => TimeManager.Instance.NowTime;

    /// <summary>Files and announces a message; one without text is dropped.</summary>
    public void AddMessage(IMessage message)
    {
        if (message.GetContent().Length == 0)
            return;

        if (message.GetMessageType() == MessageType.WORLD)
        {
            WorldMessageList.Add(message);
            EventManager.Instance.Dispatch(EventConfig.NewWorldMessage, message);
        }
        else
        {
            MessageList.Insert(0, message);
            message.DispatchEvent();
        }
    }

    public void OnTimeChange()
    {
        CheckRemoveMessage();
        CheckWordMessage();
    }

    /// <summary>Removes due messages from the old end of the inbox, up to the first that is not due.</summary>
    public void CheckRemoveMessage()
    {
        var kept = MessageList.FindLastIndex(message => Now < message.GetRemoveTime()) + 1;
        var removed = MessageList.Count - kept;
        if (removed == 0)
            return;

        MessageList.RemoveRange(kept, removed);
        EventManager.Instance.Dispatch(EventConfig.RemoveMessage, removed);
    }

    /// <summary>Drops stale news and picks the line for the news bar; with nothing new the old line stays.</summary>
    public void CheckWordMessage()
    {
        WorldMessageList.RemoveAll(message => message.GetRemoveTime() <= Now);
        var dated = Tables.Get<WorldMessageConfigTable>().Where(row => row.Time - NewsLeadTime <= Now && Now <= row.Time);
        List<IMessage> candidates = [.. WorldMessageList, .. dated.Select(row => new ConfigWorldMessage(row.LocalizedContent()))];
        if (candidates.Count > 0)
            ShowWorldMessage = Rng.Pick(candidates);
        if (ShowWorldMessage is not null)
            EventManager.Instance.Dispatch(EventConfig.NewWorldMessage, ShowWorldMessage);
    }

    public void HandleInjuredMessage() => CloseInjuries(injury => injury.Handle());

    public void HandleInjuredMessageRecovery() => CloseInjuries(injury => injury.HandleRecovery());

    /// <summary>Drops the notice of an injury that is over, and that of the slow treatment which saw it out.</summary>
    public void RemoveInjuryMessages()
    {
        RemoveFirst(message => message is InjuredMessage);
        RemoveFirst(message =>
            message is TreatmentMessage { SpecialType: TreatmentType.CONSERVATIVE or TreatmentType.BASIC_THERAPY });
        RecordManager.Instance.SaveRecord();

        void RemoveFirst(Predicate<IMessage> match)
        {
            if (MessageList.Find(match) is { } found)
                MessageList.Remove(found);
        }
    }

    public MessageManagerSaveData PackData() => new()
    {
        MessageList = Pack(MessageList),
        WorldMessageList = Pack(WorldMessageList),
        ShowWorldMessage = ShowWorldMessage?.PackData(),
        SendHpMessageTime = SendHpMessageTime,
        SendMiniGameMessageTime = SendMiniGameMessageTime,
    };

    public void LoadData(MessageManagerSaveData? data)
    {
        if (data is null)
            return;

        MessageList.AddRange(data.MessageList.Select(CreateMessageFromSaveData).OfType<IMessage>());
        WorldMessageList.AddRange(data.WorldMessageList.Select(CreateMessageFromSaveData).OfType<IMessage>());
        if (data.ShowWorldMessage is { } onShow)
            ShowWorldMessage = CreateMessageFromSaveData(onShow);
        SendHpMessageTime = data.SendHpMessageTime;
        SendMiniGameMessageTime = data.SendMiniGameMessageTime;
    }

    public IMessage? CreateMessageFromSaveData(MessageSaveData record)
    {
        var message = MessageFactory.Create(record.Type);
        message?.LoadData(record);
        return message;
    }

    public void Dispose()
    {
        MessageList.Clear();
        WorldMessageList.Clear();
    }

    private static List<MessageSaveData> Pack(List<IMessage> messages) =>
        [.. messages.Select(message => message.PackData()).OfType<MessageSaveData>()];

    private void CloseInjuries(Action<InjuredMessage> close)
    {
        foreach (var injury in MessageList.OfType<InjuredMessage>().Where(injury => injury.GetState() == MessageState.INIT))
            close(injury);
        EventManager.Instance.Dispatch(EventConfig.RefreshMessage);
    }
}
