namespace DiamondYears.Screens;

/// <summary>A club's offer. It stays open until the contract itself is settled.</summary>
public sealed class ContractPersonalMessageVH(IMessage offer, MessageLayout layout) : FunctionMessageVH(offer, layout)
{
    protected override void OnClickHandle() => ScreenEvents.OpenPanel(
        ScreenIds.UserClubContractUI, new UserClubContractProperties((message as ContractMessage)?.Contract));
}

/// <summary>An injury that waits for treatment.</summary>
public sealed class InjuryMessageVH(IMessage injury, MessageLayout layout) : FunctionMessageVH(injury, layout)
{
    protected override void OnClickHandle()
    {
        ScreenEvents.OpenPanel(ScreenIds.InjuryTreatmentUI);
        RefreshInbox();
    }
}

/// <summary>A warning of low stamina.</summary>
public sealed class HpNotEnoughMessageVH(IMessage warning, MessageLayout layout) : FunctionMessageVH(warning, layout)
{
    protected override void OnClickHandle()
    {
        (message as HpNotEnoughMessage)?.Handle();
        ScreenEvents.OpenPanel(ScreenIds.RecoverEnergyUI);
        RefreshInbox();
    }
}

/// <summary>A reminder that the medal is running out.</summary>
public sealed class MedalMessageVH(IMessage reminder, MessageLayout layout) : FunctionMessageVH(reminder, layout)
{
    protected override void OnClickHandle()
    {
        (message as MedalMessage)?.Handle();
        ScreenEvents.OpenPanel(ScreenIds.ShopUI);
        RefreshInbox();
    }
}

/// <summary>An invitation to a mini-game, good for one look.</summary>
public sealed class MiniGameMessageVH(IMessage invitation, MessageLayout layout) : FunctionMessageVH(invitation, layout)
{
    protected override void OnClickHandle()
    {
        if (message is not MiniGameMessage { MiniGameConfig: var game } offer)
            return;
        ScreenEvents.OpenPanel(ScreenIds.MiniGameTrainingUI, new MiniGameViewDesProperties(game.id, game.view_des, offer, this));
        offer.Handle();
        HandleMessage(offer.GetState());
    }
}

/// <summary>A mini-game on offer, with the message and the inbox row that made the offer.</summary>
public sealed record MiniGameViewDesProperties(
    int id, string viewDes, IMessage? message = null, FunctionMessageVH? messageVh = null) : ScreenProperties;
