/*
 * Maps an inbox message to its row in two steps: the show type decides whether an actionable row
 * is tried, and the message type picks the row class and badge. New rows carry no text yet;
 * PersonalMessageList calls UpdateViews after adding them.
 */
namespace DiamondYears.Screens;

/// <summary>The badge that tells one kind of message from another.</summary>
public sealed record MessageLayout(string Icon, Color Ground);

/// <summary>Picks the row and the badge for an inbox message.</summary>
public static class PersonalMessageVHFactory
{
    /// <summary>
    /// The layouts are shared by all rows, and the highest index used needs Theme.Festive to hold
    /// at least six colours.
    /// </summary>
    private static readonly MessageLayout
        contractMessageLayout = new("document", Theme.Good),
        injuredMessageLayout = new("heart", Theme.Bad),
        medalMessageLayout = new("medal", Theme.Bronze),
        matchMessageLayout = new("ball", Theme.Ice),
        trainingMessageLayout = new("training", Theme.Fire),
        randomEventMessageLayout = new("dice", Theme.Festive[5]),
        hpNotEnoughMessageLayout = new("stamina", Theme.Raised),
        miniGameMessageLayout = new("play", Theme.Selected),
        fanMessageLayout = new("fans", Theme.Festive[4]),
        newsMessageLayout = new("star", Theme.Festive[1]);

    /// <summary>
    /// A FUNCTION message whose type has no actionable row falls back to a text row: MATCH, for
    /// instance, yields null in the first step and then gets the ball badge.
    /// </summary>
    public static BasePersonalMessageVH CreateVH(IMessage message) =>
        (message.GetShowType() == MessageShowType.FUNCTION ? CreateFunctionVH(message) : null) ?? CreateTextVH(message);

    private static FunctionMessageVH? CreateFunctionVH(IMessage message) => message.GetMessageType() switch
    {
        MessageType.CONTRACT => new ContractPersonalMessageVH(message, contractMessageLayout),
        MessageType.INJURED => new InjuryMessageVH(message, injuredMessageLayout),
        MessageType.HP_NOT_ENOUGH => new HpNotEnoughMessageVH(message, hpNotEnoughMessageLayout),
        MessageType.MEDAL => new MedalMessageVH(message, medalMessageLayout),
        MessageType.MINIGAME => new MiniGameMessageVH(message, miniGameMessageLayout),
        _ => null,
    };

    /// <summary>
    /// CONTRACT and MEDAL appear here too, for messages whose show type is not FUNCTION. A type
    /// without its own case gets the star badge rather than an exception.
    /// </summary>
    private static BasePersonalMessageVH CreateTextVH(IMessage message) => new(message, message.GetMessageType() switch
    {
        MessageType.CONTRACT or MessageType.REFUSE_RENEW or MessageType.AGREE_CONTRACT => contractMessageLayout,
        MessageType.TREATMENT or MessageType.INJURED_RECOVERY => injuredMessageLayout,
        MessageType.MEDAL => medalMessageLayout,
        MessageType.MATCH or MessageType.NORMAL => matchMessageLayout,
        MessageType.TRAIN or MessageType.STOP_PT => trainingMessageLayout,
        MessageType.LOS_ANGELES_4AM or MessageType.LOS_ANGELES_4AM_TRAIN => trainingMessageLayout,
        MessageType.RANDOM_EVENT => randomEventMessageLayout,
        MessageType.FAN => fanMessageLayout,
        _ => newsMessageLayout,
    });
}
