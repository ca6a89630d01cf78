/*
 * Shows one ability that can receive a ball of experience and animates what it gains. SetData must
 * come first, since it binds the row to an experience and an id, from which Progress is read
 * afresh at each use. A click on the add button only calls the given callback; the owner spends
 * the ball and then calls ShowGain. The pitch version differs only in its name sheet and its help.
 */
namespace DiamondYears.Screens;

/// <summary>One ability that can take a ball: its level, its way to the next and the add button.</summary>
public class StatAllocator : Element
{
    private const int FirstHelpId = 2000;
    private const float BarSeconds = 0.4f, LeadSeconds = 0.07f;

    private readonly Label levelText = Kit.Numeral(32);
    private readonly Label _progressText = Kit.Note().FontSize(20).OneLine();
    private readonly Bar fillImage = new(18);
    private readonly Element levelUpEffectImage = new Box(Theme.Gold.WithAlpha(0.6f), Theme.Radius) { Alpha = 0 };
    private readonly Picture _addIcon = Kit.Icon("plus", 36, Theme.ButtonInk);
    private readonly Element effectTransform;
    private MatchExperience? _experience;
    /// <summary>
    /// The level last shown, not the live one. ShowGain compares the two to notice a level-up, so
    /// only UpdateLevel may move it on.
    /// </summary>
    private int currentLevel;

    public StatAllocator(Action<StatAllocator> allocate)
    {
        AllocateButton = new Button(() => allocate(this)) { _addIcon }
            .Sized(84, 68).Backed(Theme.PrimaryFace).Margined(new(Bottom: 6));
        effectTransform = new Column { Kit.Overline(Words.Of("Allocation.Level")).FontSize(18).CenterText(), levelText }
            .Set(plate => plate.Justify = Align.Center).Sized(80, 72).Backed(new(Theme.Raised, 16));
        var showTipButton = new Button(ShowHelp)
        {
            new Column(gap: 8)
            {
                new Row(gap: 8) { nameText, Kit.Icon("help", 26, Theme.MutedInk), new Spacer(), _progressText },
                fillImage,
            }.Aligned(y: Align.Center),
        }.High(72).Growing();

        Background = Theme.CardFace;
        // The gold overlay is added last so that it flashes over the whole row; it starts at alpha
        // 0.
        Add([new Row(gap: 20) { effectTransform, showTipButton, AllocateButton }.Padded((16, 12)), levelUpEffectImage]);
    }

    public Button AllocateButton { get; }

    public int abilityId { get; private set; } = 1;

    protected Label nameText { get; } = Kit.Heading().FontSize(28).OneLine();

    protected virtual string NameSheet => ConfigTableName.cfg_ability_lang;

    /// <summary>
    /// Before SetData there is no experience, and the default stands in for it.
    /// </summary>
    private LevelProgress Progress => _experience?.ProgressOf(abilityId) ?? default;

    public Element GetChildTransform() => effectTransform;

    public void SetData(MatchExperience experience, int id)
    {
        (_experience, abilityId, AllocateButton.Name) = (experience, id, $"Add{id}");
        // Ids count from 1 and texts from 0, so id 3 reads the text at 2.
        nameText.Text = Texts.At(NameSheet, id - 1);
        // Rows are set up again for later experiences, and a running fill would otherwise carry on
        // over the reset.
        fillImage.KillTweens();
        ResetFillAmounts();
        FadeFillImage(Progress.Share);
        UpdateLevel();
    }

    /// <summary>Plays out the experience that the ability has just taken.</summary>
    public void ShowGain()
    {
        var progress = Progress;
        // Balls can follow each other quickly, so the fill of the previous one is stopped before a
        // new one starts.
        fillImage.KillTweens();
        if (progress.IsAtTop)
            ResetFillAmounts();
        // The bar has three ways to go. At the top it restarts from empty, after a level-up it
        // fills, empties and fills again, and otherwise it moves on from where it stands.
        if (progress.Level > currentLevel && !progress.IsAtTop)
            LevelUp(progress.Share);
        else
            FadeFillImage(progress.Share);

        // Must follow the comparison above: it overwrites currentLevel, after which no gain would
        // look like a level-up.
        UpdateLevel();
        levelText.NewSequence().Append(levelText.ScaleTo(1.2f, 0.1f)).Append(levelText.ScaleTo(1, 0.1f));
    }

    /// <summary>
    /// Ability 3 opens help text 2003.
    /// </summary>
    protected virtual void ShowHelp() => HelpTips.Show(FirstHelpId + abilityId);

    private void UpdateLevel()
    {
        var progress = Progress;
        currentLevel = progress.Level;
        levelText.Text = progress.IsAtTop ? Texts.Screen("Allocation.Max") : Words.Number(currentLevel);
        _progressText.Text = progress.IsAtTop ? "" : $"{Words.Number(progress.Gained)} / {Words.Number(progress.Needed)}";
        _addIcon.Sprite = Art.Icon(progress.IsAtTop ? "check" : "plus");
        // Asked again after each ball, since an ability may have reached its limit. Without an
        // experience the comparison with true yields false and the button stays off.
        AllocateButton.Interactable = _experience?.CanSpendOn(abilityId) == true;
    }

    private void LevelUp(float share)
    {
        // Going from 0.8 of one level to 0.3 of the next, the bar runs to 1, drops to 0 and then
        // grows to 0.3. Without the stop at 1 it would appear to shrink.
        FadeFillImage(1).OnComplete(() =>
        {
            ResetFillAmounts();
            FadeFillImage(share);
        });
        // The flash takes 0.3 s up and 0.1 s down, as long as the bar's first run of 0.4 s, with
        // the sound at its peak.
        levelUpEffectImage.NewSequence()
            .Append(levelUpEffectImage.FadeTo(1, 0.3f))
            .AppendCallback(() => Sounds.Overlay(SoundId.LEVEL_UP))
            .Append(levelUpEffectImage.FadeTo(0, 0.1f));
    }

    private void ResetFillAmounts() => fillImage.Fill = fillImage.Preview = 0;

    // The golden stretch darts ahead and the green one catches up.
    private Tween FadeFillImage(float targetPercentage)
    {
        // Tied to fillImage so that its KillTweens stops this tween along with the fill. The
        // preview arrives after 0.07 s, the fill after 0.4 s.
        Tween.To(() => fillImage.Preview, share => fillImage.Preview = share, targetPercentage, LeadSeconds)
            .Eased(Ease.Linear).For(fillImage);
        // Only the slower tween is returned, so OnComplete in LevelUp waits until the fill itself
        // has arrived.
        return fillImage.FillTo(targetPercentage, BarSeconds).Eased(Ease.Linear);
    }
}

/// <summary>One pitch that can take a ball.</summary>
public sealed class StatAllocatorBallType(Action<StatAllocator> allocate) : StatAllocator(allocate)
{
    /// <summary>
    /// Added to an id that counts from 1, so pitch 1 opens help text 2040.
    /// </summary>
    private const int FirstPitchHelpId = 2039;

    protected override string NameSheet => ConfigTableName.cfg_pitchType_lang;

    protected override void ShowHelp() => HelpTips.Show(FirstPitchHelpId + abilityId, nameText.Text);
}
