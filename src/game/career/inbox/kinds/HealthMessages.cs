/*
 * Writes the messages that follow an injury from the notice through treatment to recovery, and the
 * warning of low stamina. InjuredMessage and HpNotEnoughMessage keep a state that starts at INIT;
 * UserMessageManager closes the open injury notices through Handle or HandleRecovery.
 * TreatmentMessage marks itself with its treatment type, by which RemoveInjuryMessages later finds
 * it.
 */
namespace DiamondYears.Career;

/// <summary>The player was hurt in a match and can seek treatment.</summary>
public sealed class InjuredMessage : FunctionMessage
{
    public InjuredMessage() => state = MessageState.INIT;

    public InjuredMessage(string battleClubName, int injuredType = InjuryType.SLIGHT_INJURY) : this()
    {
        // A value other than SERIOUS_INJURY gets one of the two slight texts.
        message = injuredType == InjuryType.SERIOUS_INJURY
            ? Texts.Common("SeriousInjuryMessage")
            : AnyOf("SlightInjuryMessage1", "SlightInjuryMessage2");
        Highlight("{ClubName}", battleClubName);
    }

    public override int GetMessageType() => MessageType.INJURED;

    public override int GetState() => state;

    public override string GetStateText() => state == MessageState.RECOVERY ? Texts.Common("Revoeried") : base.GetStateText();

    public void HandleRecovery() => Close(MessageState.RECOVERY);

    /// <summary>
    /// Only answers and leaves the state alone. An open notice counts as recovered once the game
    /// time reaches InjuredEndTime; one closed as handled does not, however late it is.
    /// </summary>
    public bool CheckRecovery() =>
        state == MessageState.RECOVERY
        || (state == MessageState.INIT && TimeManager.Instance.NowTime >= User.Instance.InjuredEndTime);
}

/// <summary>The player is too tired for the next match.</summary>
public sealed class HpNotEnoughMessage : FunctionMessage
{
    public HpNotEnoughMessage()
    {
        state = MessageState.INIT;
        message = AnyOf("HpNotEnoughMessage1", "HpNotEnoughMessage2");
    }

    public override int GetMessageType() => MessageType.HP_NOT_ENOUGH;

    public override int GetState() => state;
}

/// <summary>A treatment has begun, and how many weeks the injury will still take.</summary>
public sealed class TreatmentMessage : TextMessage
{
    private readonly int _type;
    /// <summary>
    /// Seconds left, turned into weeks when the text is written.
    /// </summary>
    private readonly long _time;

    public TreatmentMessage() { }

    public TreatmentMessage(int treatmentType, long secondsLeft)
    {
        (_type, _time) = (treatmentType, secondsLeft);
        SetMessage();
    }

    public override int GetMessageType() => MessageType.TREATMENT;

    public override void DispatchEvent() => DispatchRefresh();

    protected override void SetMessage()
    {
        // Another treatment gets neither text nor special type.
        if (_type is not (TreatmentType.BASIC_THERAPY or TreatmentType.CONSERVATIVE))
            return;

        // RemoveInjuryMessages matches on this value, so without it the message would stay in the
        // inbox after the injury is over.
        SetSpecialType(_type);
        message =
            Texts.Common(_type == TreatmentType.BASIC_THERAPY ? "BasicTherapyTreatmentMessage" : "ConservativeTreatmentMessage");
        Fill("{Time}", Digits(TimeStamp.GetWeekString(_time)));
    }
}

/// <summary>The injury has healed.</summary>
public sealed class InjuredRecoveryMessage : TextMessage
{
    private readonly int _reason;

    public InjuredRecoveryMessage() { }

    public InjuredRecoveryMessage(int reason)
    {
        _reason = reason;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.INJURED_RECOVERY;

    public override void DispatchEvent()
    {
        // Natural healing is announced in the usual way; recovery through treatment only
        // refreshes.
        if (_reason == Reason.RECOVERY_NATURAL)
            base.DispatchEvent();
        else
            DispatchRefresh();
    }

    /// <summary>
    /// An unknown reason leaves the text null.
    /// </summary>
    protected override void SetMessage() => message = _reason switch
    {
        Reason.RECOVERY_NATURAL => Texts.Common("RecoveryNaturalMessage"),
        Reason.RECOVERY_OPERATION => Texts.Common("OperationTreatmentMessage"),
        Reason.RECOVERY_CONSERVATIVE => Texts.Common("RecoveryConservativeMessage"),
        _ => null,
    };
}
