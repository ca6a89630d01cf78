/*
 * Offers rest, paid therapy or surgery for an injury and keeps the choices in step with the
 * player's state. The buttons pass the chosen treatment to Player, and the Injury event makes a
 * visible panel read the state again through UpdateTreatment. That method decides which options
 * are shown, refreshes the costs and closes the panel once the injury is gone or the treatment has
 * ended. _awaitsSurgery connects a press on the surgery button with the recovery that follows it.
 */
namespace DiamondYears.Screens;

/// <summary>The doctor's choices for the current injury. It closes once the player has recovered.</summary>
public sealed class InjuryTreatmentUI : CareerPanel
{
    private readonly Label _hintLocalizer = Kit.Body().CenterText();
    private readonly DiamondButton diamondBtn;
    private readonly PriceButton userMoneyBtn;
    private readonly Element _surgery, _therapy;
    /// <summary>
    /// Set when surgery is requested, so that a later update can tell a recovery paid for with
    /// diamonds from one by other means. Choosing another treatment clears it.
    /// </summary>
    private bool _awaitsSurgery;

    public InjuryTreatmentUI()
    {
        diamondBtn = new DiamondButton(Words.Of("Injury.Surgery"), OnDiamond).Named("Surgery");
        userMoneyBtn = new PriceButton(Words.Of("Injury.Therapy"), "money", OnUserMoneyBtn).Named("Therapy");
        (_surgery, _therapy) =
            (Option(diamondBtn, Words.Of("Injury.SurgeryText")), Option(userMoneyBtn, Words.Of("Injury.TherapyText")));
    }

    protected override Node Build() => Kit.Dialog(Words.Of("Injury.Title"),
        new Picture("UI/Props/firstaid").High(180),
        _hintLocalizer,
        Kit.Divider(),
        Option(Kit.PrimaryButton(Words.Of("Injury.Rest"), OnConservative).Named("Rest"), Words.Of("Injury.RestText")),
        _therapy,
        _surgery,
        Kit.Footer(Kit.SecondaryButton(Words.Of("Close"), OnClose))).WithClose(OnClose).Dark();

    protected override void AddListeners() => this.Listen(EventConfig.Injury, () =>
    {
        if (IsVisible)
            UpdateTreatment();
    });

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        // Cleared before the update, or a request left from an earlier opening could play the
        // spending effect again.
        _awaitsSurgery = false;
        UpdateTreatment();
    }

    private static Column Option(Button button, Caption effect) => new(gap: 10) { button, Kit.Note(effect).CenterText() };

    private void UpdateTreatment()
    {
        // This has to happen before OnClose below, which ends the update for a player who has
        // recovered.
        if (_awaitsSurgery && Player.InjuredType == InjuryType.NORMAL)
            diamondBtn.ShowDiamondsSpent();
        if (Player.InjuredType == InjuryType.NORMAL)
            EventManager.Instance.Dispatch(EventConfig.RemoveListTreatTips);
        if (Player.InjuredType == InjuryType.NORMAL || Player.IsTreatedEnd)
        {
            OnClose();
            return;
        }

        var isSerious = Player.InjuredType == InjuryType.SERIOUS_INJURY;
        // A serious injury offers therapy first, and surgery replaces it after rest or therapy.
        // For any other injury both are hidden and rest is what remains.
        var wasTreated = Player.TreatedType is TreatmentType.CONSERVATIVE or TreatmentType.BASIC_THERAPY;
        (_therapy.Active, _surgery.Active) = (isSerious && !wasTreated, isSerious && wasTreated);
        SetMoneyCost();
        UpdateInjuryDuration();
    }

    private void SetMoneyCost()
    {
        var cost = Player.GetTherapyCost();
        // Having exactly the cost is enough: 500 in hand pays for a therapy of 500.
        userMoneyBtn.Interactable = Player.Money >= cost;
        userMoneyBtn.ShowPrice(NumberFormatter.GetFormattedMoney(cost), userMoneyBtn.Interactable);
    }

    private void UpdateInjuryDuration()
    {
        _hintLocalizer.Text = Texts.Screen(
            "Injury.Hint", Player.CalculateInjuryDurationInWeek(), NumberFormatter.GetFormattedMoney(Player.Model.Salary / 7));
        // The surgery price is read again along with the duration, so it is also refreshed after a
        // treatment that brings no Injury event.
        SetDiamondCost();
    }

    private void SetDiamondCost() => diamondBtn.Price = Player.GetDiamondCost();

    private void OnConservative()
    {
        Sounds.Play(SoundId.AWARD_NEXT);
        Treat(TreatmentType.CONSERVATIVE);
    }

    private void OnUserMoneyBtn()
    {
        Sounds.Play(SoundId.AWARD_NEXT);
        OnUseMoney();
    }

    private void OnUseMoney()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // Disabled before the treatment starts, so a second press cannot pay twice. Treat does not
        // enable it again; that happens in SetMoneyCost, if the money still suffices.
        userMoneyBtn.Interactable = false;
        Treat(TreatmentType.BASIC_THERAPY);
        // Surgery can appear where therapy was, and a double press meant for therapy should not
        // land on it.
        _surgery.OutwaitDoubleClick();
    }

    private void Treat(int treatment)
    {
        _awaitsSurgery = false;
        Player.Treatment(treatment);
        UpdateInjuryDuration();
    }

    private void OnDiamond()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // Set before the call, because an Injury event raised during it would already need the
        // flag in UpdateTreatment.
        _awaitsSurgery = true;
        if (Player.InjuredType != InjuryType.NORMAL)
            Player.TreatmentWithDiamond();
    }
}
