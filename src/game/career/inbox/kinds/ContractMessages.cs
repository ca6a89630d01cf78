/*
 * Writes the messages on a club's offer, a refused renewal and a signing. ContractMessage holds
 * the contract itself and reads its state from it, so the message follows whatever happens to the
 * contract. Its save record carries just the contract's id, and RefuseRenewMessage's the club's
 * id; LoadData uses these to restore what the icon needs. AgreeContractMessage uses its fields
 * only while writing the text.
 */
namespace DiamondYears.Career;

/// <summary>A club's offer. It is open for as long as its contract is.</summary>
public sealed class ContractMessage : FunctionMessage
{
    public ContractMessage() { }

    public ContractMessage(Contract? contract)
    {
        // Set before the check, so an offer from an unknown club keeps its contract but gets no
        // text.
        Contract = contract;
        if (contract is null || ClubManager.Instance.GetClub(contract.ClubId) is not { } club)
            return;

        message = Letter(contract);
        Highlight("{ClubName}", club.Name);
    }

    public Contract? Contract { get; private set; }

    public override int GetMessageType() => MessageType.CONTRACT;

    public override string GetIcon() => Contract is null ? "" : ClubIcon(Contract.ClubId);

    /// <summary>
    /// Without a contract the message counts as handled, so nothing is left open to answer.
    /// </summary>
    public override int GetState() => Contract?.State == ContractState.INIT ? MessageState.INIT : MessageState.HANDLED;

    /// <summary>
    /// A message without a contract yields null, which UserMessageManager leaves out of the save.
    /// </summary>
    public override MessageSaveData? PackData() => Contract is null ? null : MakeRecord(Contract.Id);

    public override void LoadData(MessageSaveData data)
    {
        base.LoadData(data);
        // Param holds the contract's id, so the player's contracts must be in place before the
        // inbox is loaded.
        Contract = User.Instance.ClubManager.GetContract(data.Param);
    }

    public override void DispatchEvent()
    {
        // An offer of this type only refreshes the inbox and skips the usual announcement.
        if (Contract?.Type == ContractType.JOB_HOPPING)
            EventManager.Instance.Dispatch(EventConfig.RefreshMessage);
        else
            base.DispatchEvent();
    }

    private static string Letter(Contract contract)
    {
        var key = contract.MessageLocalizationKey ?? "";
        try
        {
            return Texts.Common(key);
        }
        catch (KeyNotFoundException error)
        {
            // A missing text stops the message from being built. The new exception adds club,
            // locale and key, and keeps the first one as its cause.
            throw new InvalidOperationException(
                $"get template, clubId:{contract.ClubId},UILocale:{LocaleManager.UILocale},key:{key}\nException: {error.Message}",
                error);
        }
    }
}

/// <summary>The club will not renew the player's contract.</summary>
public sealed class RefuseRenewMessage : TextMessage
{
    public RefuseRenewMessage() { }

    public RefuseRenewMessage(int clubId)
    {
        ClubId = clubId;
        SetMessage();
    }

    public int ClubId { get; private set; }

    public override int GetMessageType() => MessageType.REFUSE_RENEW;

    public override string GetIcon() => ClubIcon(ClubId);

    /// <summary>
    /// The icon is worked out from the club's id, so the id has to go into the record.
    /// </summary>
    public override MessageSaveData PackData() => MakeRecord(ClubId);

    public override void LoadData(MessageSaveData data)
    {
        base.LoadData(data);
        ClubId = data.Param;
    }

    public override void DispatchEvent() => DispatchRefresh();

    protected override void SetMessage() => message = Texts.Common("RefuseRenewMessage");
}

/// <summary>What the press makes of a signing.</summary>
public sealed class AgreeContractMessage : TextMessage
{
    private readonly string _clubName = "";
    private readonly int _rank;
    private readonly int _type;

    public AgreeContractMessage() { }

    public AgreeContractMessage(int contractType, string clubName, int rank)
    {
        (_type, _clubName, _rank) = (contractType, clubName, rank);
        SetMessage();
    }

    public override int GetMessageType() => MessageType.AGREE_CONTRACT;

    public override void DispatchEvent() => DispatchRefresh();

    protected override void SetMessage()
    {
        var templates = Tables.Get<BattleMessageConfigTable>();
        // A renewal is drawn by trigger alone; another signing must also match the rank.
        var row = _type == ContractType.RENEWAL
            ? templates.GetRandConfigByTriggerType(BattleMessageTriggerType.RENEW_CONTRACT)
            : templates.GetRandConfig(BattleMessageTriggerType.AGREE_CONTRACT, BattleResultType.ALL, _rank);
        message = row is null ? "" : Texts.Get(ConfigTableName.cfg_battleMessage_lang, $"battleMessage_{row.id}");
        // Ignoring case lets one call fill both {club} and {Club}.
        Fill("{club}", _clubName, StringComparison.OrdinalIgnoreCase);
        Fill("{name}", User.Instance.Name, StringComparison.OrdinalIgnoreCase);
    }
}
