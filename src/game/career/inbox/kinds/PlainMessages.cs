/*
 * Holds the simple messages, whose text is handed in ready-made or comes from a fixed key.
 * Constructors with values store them in fields before calling SetMessage, which takes no
 * arguments.
 */
namespace DiamondYears.Career;

/// <summary>How a random event turned out.</summary>
public sealed class RandomEventMessage : TextMessage
{
    private readonly string? _result;

    /// <summary>
    /// Without a result the text stays null.
    /// </summary>
    public RandomEventMessage(string? result = null)
    {
        _result = result;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.RANDOM_EVENT;

    protected override void SetMessage() => message = _result;
}

/// <summary>A word from a fan.</summary>
public sealed class FanMessage : TextMessage
{
    private readonly string? _words;

    public FanMessage(string? words = null)
    {
        _words = words;
        SetMessage();
    }

    /// <summary>
    /// A MatchMessage whose template speaks as a fan reports this type too, so the type alone does
    /// not tell the two classes apart.
    /// </summary>
    public override int GetMessageType() => MessageType.FAN;

    protected override void SetMessage() => message = _words;
}

/// <summary>Stands in an inbox that would otherwise be empty.</summary>
public sealed class NormalMessage : TextMessage
{
    /// <summary>
    /// The text needs no values, so even the plain constructor writes it.
    /// </summary>
    public NormalMessage() => SetMessage();

    public override int GetMessageType() => MessageType.NORMAL;

    protected override void SetMessage() => message = Texts.Common("NothingHappenedRecently");
}

/// <summary>Why a player is suspended.</summary>
public enum BanMessageBanType
{
    /// <summary>
    /// Numbering starts at 1, so an unset value equals neither member.
    /// </summary>
    YELLOW_CARD = 1,
    RED_CARD = 2,
}

/// <summary>The player is suspended.</summary>
public sealed class BanMessage : TextMessage
{
    private readonly BanMessageBanType _type;
    private readonly string _battleClubName = "";

    public BanMessage() { }

    public BanMessage(string battleClubName, BanMessageBanType banType)
    {
        (_battleClubName, _type) = (battleClubName, banType);
        SetMessage();
    }

    public override int GetMessageType() => MessageType.BAN;

    protected override void SetMessage()
    {
        // Whatever is not RED_CARD gets the yellow card text.
        message = Texts.Common(_type == BanMessageBanType.RED_CARD ? "RedCardBanMessage" : "YellowCardBanMessage");
        Fill("{ClubName}", _battleClubName);
    }
}
