/*
 * Lets the player pick between a free winter plan and one paid for with diamonds. Opening the
 * panel draws fresh abilities for both cards, then runs the entrance animation, which hands over
 * to the cards for their dialogue. Either button passes its card's abilities to
 * DataPromotionManager and ends in EnhancedSuccessBuy, which marks the choice, celebrates and
 * opens a confirmation whose callback closes the panel.
 */
namespace DiamondYears.Screens;

/// <summary>The choice between the two winter plans.</summary>
public sealed class DataPromotionUI : CareerPanel
{
    private const float OffStage = 600;

    private readonly Picture title = new Picture("UI/Career/winter_camp").High(300);
    private readonly Label specialTrainText = Kit.Banner(44, Words.Of("Winter.Banner")).OneLine();
    private readonly Particles colourBar = Celebration.Confetti();
    private readonly DiamondButton commonUpgradeBtn;
    private readonly PlanCard _PlanAContent, _PlanBContent;
    /// <summary>
    /// Set once a plan has been taken; from then on both plan buttons and OnClose do nothing. It is
    /// cleared on each opening.
    /// </summary>
    private bool _hasChosen;

    public DataPromotionUI()
    {
        commonUpgradeBtn = new DiamondButton(Words.Of("Winter.Book"), OnCommonUpgrade).Named("PlanB");
        var superUpgradeBtn = Kit.PrimaryButton(Words.Of("Winter.Free"), OnSuperUpgrade).Named("PlanA");
        _PlanAContent = new(DataPromotionManager.PlanA, Words.Of("Winter.PlanA"), superUpgradeBtn);
        _PlanBContent = new(DataPromotionManager.PlanB, Words.Of("Winter.PlanB"), commonUpgradeBtn);
    }

    private PlanCard[] Plans => [_PlanAContent, _PlanBContent];

    protected override Node Build() => Kit.Page(Words.Of("Winter.Title"),
        title, new Spacer(), specialTrainText, new Spacer(), new Row(gap: 20).Holding(Plans).Margined(new(Bottom: 24)))
        .WithBack(OnClose).Holding(colourBar);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.WHISTLES);
        (_hasChosen, commonUpgradeBtn.Price, specialTrainText.Scale) = (false, DataPromotionManager.PlanBPrice, Vector2.Zero);
        colourBar.Stop(clear: true);
        foreach (var plan in Plans)
            plan.SetPlanContent();

        // With no abilities drawn for plan A there is nothing to offer, so the panel closes
        // instead of animating.
        if (_PlanAContent.Abilities.Count == 0)
            RequestClose();
        else
            AnimateButtons();
    }

    protected override void OnClose()
    {
        // After a choice, only the confirmation's RequestClose is meant to end the panel, so the
        // back button is ignored.
        if (!_hasChosen)
            base.OnClose();
    }

    /// <summary>
    /// Moves everything to its starting place before the sequence begins. Append waits for the step
    /// before it and Join runs alongside it, which keeps the two sides in step: title, buttons in,
    /// buttons to full size, shake, cards, then dialogue and banner.
    /// </summary>
    private void AnimateButtons()
    {
        var (left, right) = (_PlanAContent.Button, _PlanBContent.Button);
        (title.Y, left.Position, right.Position) = (OffStage, new(-OffStage, 0), new(OffStage, 0));
        left.Scale = right.Scale = new(0.6f);
        title.NewSequence()
            .Append(title.MoveYTo(0, 0.6f).Eased(Ease.OutBack))
            .Append(left.MoveXTo(0, 0.5f).Eased(Ease.OutBack))
            .Join(right.MoveXTo(0, 0.5f).Eased(Ease.OutBack))
            .Append(left.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Join(right.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Append(left.Shake(5, 0.3f, joltsPerSecond: 20))
            .Join(right.Shake(5, 0.3f, joltsPerSecond: 20))
            .Append(_PlanAContent.Appear())
            .Join(_PlanBContent.Appear())
            .AppendCallback(PlayDialogue)
            .Append(specialTrainText.ScaleTo(1.2f, 0.4f).Eased(Ease.OutBack))
            .Append(specialTrainText.ScaleTo(1, 0.2f))
            .Append(specialTrainText.Shake(7, 0.8f));
    }

    private void PlayDialogue()
    {
        _PlanAContent.PlayDialogue();
        _PlanBContent.PlayDialogue();
        // Both delays use plan A's typing time, so the buttons pulse one after the other. With 300
        // letters, A starts after 3 seconds and B after 3.2.
        _PlanAContent.Breathe(_PlanAContent.TypingSeconds);
        _PlanBContent.Breathe(_PlanAContent.TypingSeconds + 0.2f);
    }

    private void OnSuperUpgrade()
    {
        if (_hasChosen)
            return;

        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        DataPromotionManager.Instance.ChoosePlanA(_PlanAContent.Abilities);
        EnhancedSuccessBuy(_PlanAContent);
    }

    private void OnCommonUpgrade()
    {
        if (_hasChosen)
            return;

        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // The choice is marked only when BuyPlanB runs the callback, whereas the free plan is
        // marked straight away.
        DataPromotionManager.Instance.BuyPlanB(_PlanBContent.Abilities, () => EnhancedSuccessBuy(_PlanBContent));
    }

    private void EnhancedSuccessBuy(PlanCard chosen)
    {
        // Set before the celebration, so that no second choice or close gets in during the second
        // before the confirmation opens.
        _hasChosen = true;
        foreach (var plan in Plans)
            plan.ShowChoice(plan == chosen);
        colourBar.Play();
        colourBar.Delay(1, () =>
        {
            Sounds.Play(SoundId.ENTERU16);
            ScreenEvents.OpenPanel(ScreenIds.SecondaryConfirmationUI,
                new SecondaryConfirmationProperties(
                    "LangTips", "PurchaseSucceed", RequestClose, SecondaryConfirmationProperties.Type.NoCancel));
        }).Unscaled();
    }
}
