namespace DiamondYears.Career;

/// <summary>
/// A report, a fan's word or a news item on the player's match, drawn from the templates that fit what happened.
/// </summary>
public class MatchMessage : TextMessage
{
    // The template that each trigger drew last, so that the inbox does not say the same thing twice running.
    private static readonly Dictionary<int, int> s_lastTemplates = [];

    static MatchMessage() => Runtime.Resetting += s_lastTemplates.Clear;

    public MatchMessage() { }

    public MatchMessage(int triggerType, int battleResultType, int count, string clubName)
    {
        (TriggerType, BattleResultType, Count, ClubName) = (triggerType, battleResultType, count, clubName);
        SetMessage();
    }

    /// <summary>For the kinds that find their trigger in the player's line of the box score.</summary>
    protected MatchMessage(int battleResultType, string clubName, BaseballBattlePlayer userPlayer)
    {
        (BattleResultType, Count, ClubName, UserPlayer) = (battleResultType, -1, clubName, userPlayer);
        SetFilterCondition(userPlayer);
        SetMessage();
    }

    /// <summary>The template's voice: 1 a report, 2 a fan, 3 the news.</summary>
    public int MessageType { get; private set; } = -1;

    public int BattleResultType { get; private set; }

    public int TriggerType { get; private set; }

    public int Count { get; private set; }

    public string ClubName { get; } = "";

    public BaseballBattlePlayer? UserPlayer { get; }

    private string Wanted => $"TriggerType: {TriggerType}, BattleResultType: {BattleResultType}, Count: {Count}";

    public override int GetMessageType() => type;

    protected virtual void SetFilterCondition(BaseballBattlePlayer player) => TriggerCommon();

    protected void Trigger(int triggerType, int count) => (TriggerType, Count) = (triggerType, count);

    /// <summary>Nothing stood out, so a text that suits any result will do.</summary>
    protected void TriggerCommon()
    {
        Trigger(BattleMessageTriggerType.CommonMessage, 1);
        BattleResultType = Config.BattleResultType.ALL;
    }

    protected override void SetMessage()
    {
        message = DrawTemplate();
        Highlight("{name}", User.Instance.Name);
        Highlight("{Name}", User.Instance.Name);
        Highlight("{club}", ClubName);
        Highlight("{Club}", ClubName);
    }

    // A gap in the templates costs the message, never the match day.
    private string? DrawTemplate()
    {
        var lastTemplate = s_lastTemplates.GetValueOrDefault(TriggerType);
        if (Tables.Get<BattleMessageConfigTable>().GetRandConfig(TriggerType, BattleResultType, Count, lastTemplate) is not { } row)
        {
            CrashReport.Error($"No configuration found for {Wanted}, "
                + $"User: B_Runs {UserPlayer?.B_Runs} B_HomeRuns {UserPlayer?.B_HomeRuns}");
            return null;
        }

        s_lastTemplates[TriggerType] = row.id;
        MessageType = row.MessageType;
        type = row.MessageType switch
        {
            1 => Config.MessageType.MATCH,
            2 => Config.MessageType.FAN,
            3 => Config.MessageType.NEWS,
            _ => type,
        };
        var key = $"battleMessage_{row.id}";
        var text = Texts.Find(ConfigTableName.cfg_battleMessage_lang, key);
        if (text is null)
        {
            CrashReport.Error($"GetLocalizedMessage Error: no such text, config.id {row.id}, key {key} "
                + $"TriggerType {TriggerType} BattleResultType {BattleResultType} Count {Count}");
        }
        return text;
    }
}
