/*
 * Closes a winter camp by typing out the coach's verdict and then showing the gained levels. The
 * two sealed panels differ only in the verdict they pass to the base class. When the typing ends,
 * SetData collects the gains from DataPromotionManager, gives each one a SpecialTrainAbility row
 * that animates its climb, and unlocks the Continue button. The music is lowered on opening and
 * restored on closing.
 */
namespace DiamondYears.Screens;

/// <summary>The end of a winter camp: the coach's verdict, then the levels it brought.</summary>
public abstract class DataPromotionResults : CareerPanel
{
    private readonly Label dialogueText = Kit.Body().FontSize(28).High(120).CenterText();
    private readonly Column specialTrainAbilities = new(gap: 16);
    private readonly Button closeBtn;
    private readonly Caption _verdict;

    protected DataPromotionResults(Caption verdict)
    {
        _verdict = verdict;
        closeBtn = Kit.PrimaryButton(Words.Of("Continue"), OnClose).OnKey(Shortcut.Both).Named("Continue");
    }

    protected override Node Build() => Kit.Page(Words.Of("Winter.Results"),
        new Picture("UI/Career/winter_camp").High(300), dialogueText, specialTrainAbilities, Kit.Footer(closeBtn));

    /// <summary>
    /// Hides the rows and locks Continue until the typing is over. At 0.01 seconds a letter, a
    /// verdict of 200 letters takes 2 seconds.
    /// </summary>
    protected override void OnPropertiesSet()
    {
        AudioManager.Instance.SetBgmValue(0.3f);
        Sounds.Overlay(SoundId.BASEBALL_STADIUM);
        (specialTrainAbilities.Active, closeBtn.Interactable, dialogueText.Text) = (false, false, "");
        var dialogue = _verdict.ToString();
        dialogueText.NewSequence()
            .Append(dialogueText.FadeTo(1, 0.1f))
            .Append(dialogueText.TypeTo(dialogue, dialogue.Length * PlanCard.SecondsPerLetter))
            .AppendCallback(SetData);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Undoes the 0.3 set on opening; without it the music would stay quiet after the panel has
        // gone.
        AudioManager.Instance.SetBgmValue(1);
    }

    private void SetData()
    {
        // PayOut is called here and not on opening, and Continue is unlocked only afterwards, so
        // the button can't be used before the gains are paid.
        specialTrainAbilities.Show()
            .Repeat(DataPromotionManager.Instance.PayOut(), () => new SpecialTrainAbility(), (row, gain, _) => row.SetData(gain));
        closeBtn.Interactable = true;
    }
}

public sealed class DataPromotionCompletedUI() : DataPromotionResults(Words.Of("Winter.ResultA"));

public sealed class DataPromotionCompletedUI_PlanB() : DataPromotionResults(Words.Of("Winter.ResultB"));

/// <summary>One ability climbing through the levels it gained.</summary>
public sealed class SpecialTrainAbility : Column
{
    private readonly Label abilityName = Kit.Heading().OneLine();
    private readonly Label abilityValue = Kit.Numeral(30).Colored(Theme.MutedInk);
    private readonly Label abilityUpValue = Kit.Numeral(40).Colored(Theme.Good);
    private readonly Bar fillImage = new();

    public SpecialTrainAbility() : base(gap: 10)
    {
        (Background, Padding) = (Theme.CardFace, (Theme.Margin, 18));
        Add([new Row(gap: 12) { abilityName.Growing(), abilityValue, Kit.Icon("forward", 28, Theme.Good), abilityUpValue.Wide(96) }, fillImage]);
    }

    /// <summary>
    /// Starts from the old level with an empty bar, then queues one short step per level gained.
    /// NewLevel must not be below OldLevel, since Enumerable.Range throws on a negative count.
    /// </summary>
    public void SetData(DataPromotionGain gain)
    {
        (abilityName.Text, abilityValue.Text) =
            (TrainingTexts.AbilityName(gain.AbilityId), Texts.Screen("Ability.Level", gain.OldLevel));
        (abilityUpValue.Text, abilityUpValue.Scale, fillImage.Fill) = (Words.Number(gain.OldLevel), Vector2.One, 0);
        // Without a gain, or without a matching ability, the row stays at the old level and its
        // bar stays empty.
        if (gain.NewLevel == gain.OldLevel || User.Instance.AbilityManager.GetAbility(gain.AbilityId) is not { } ability)
            return;

        var climb = this.NewSequence();
        // From level 3 to 5 this yields 4 and 5. Each step lasts 0.05 + 0.075 + 0.075 = 0.2
        // seconds, so the climb takes 0.4 seconds before the closing step. Each callback captures
        // its own level.
        foreach (var level in Enumerable.Range(gain.OldLevel + 1, gain.NewLevel - gain.OldLevel))
        {
            climb.Append(fillImage.FillTo(1, 0.05f).Eased(Ease.Linear))
                .AppendCallback(() =>
                {
                    Sounds.Overlay(SoundId.DATAPROMOTIONLEVELUP);
                    abilityUpValue.Text = Words.Number(level);
                })
                .Append(abilityUpValue.ScaleTo(1.2f, 0.075f).Eased(Ease.OutQuad))
                .Append(abilityUpValue.ScaleTo(1, 0.075f).Eased(Ease.InQuad))
                .AppendCallback(() => fillImage.Fill = 0);
        }
        // The number ends enlarged at 1.2, and the bar stops at the ability's progress within its
        // present level.
        climb.Append(abilityUpValue.ScaleTo(1.2f, 0.05f).Eased(Ease.OutQuad))
            .Append(fillImage.FillTo(TrainingTexts.Progress(ability), 0.05f));
    }
}
