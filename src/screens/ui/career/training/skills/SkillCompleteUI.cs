/*
 * Presents a finished skill course and sells a doubling of its experience. OnPropertiesSet resets
 * whatever an earlier animation changed, then fills in the skill, date, ability and levels from
 * Properties and drops the stamp. OnDiamond passes the purchase to SkillDoubling with AddDoubleExp
 * as the callback. That method plays the long sequence on _stage, which calls AddLevel partway to
 * run the bar and the level count, and ends with OK as the footer's only button.
 */
namespace DiamondYears.Screens;

/// <summary>Celebrates a finished skill course, and offers to double what it gave.</summary>
public sealed class SkillCompleteUI : CareerPanel<SkillCompleteProperties>
{
    /// <summary>
    /// Caps how often the bar refills, and so the count's length: 10 rounds of 0.2 seconds make 2
    /// seconds.
    /// </summary>
    private const int MAXLOOPTIME = 10;
    /// <summary>
    /// IconScale is the emblem's resting size, to which both the reset and the pop in AddDoubleExp
    /// return.
    /// </summary>
    private const float Beat = 0.5f, SecondsPerLevel = 0.2f, IconScale = 0.83f;
    private static readonly Color s_finalGreen = Color.Hex(0x3C6C10);

    private readonly SkillEmblem skillIconImage = new(300);
    private readonly Label skillNameText = Kit.Title().OneLine();
    private readonly Label trainingComleteTimeText = Kit.Note().FontSize(24).CenterText();
    private readonly Label abilityNameText = Kit.Heading().OneLine();
    private readonly Label totalExpText = Kit.Numeral(32).Colored(Theme.Good);
    private readonly Label oldLevelText = Kit.Numeral(52).Colored(Theme.MutedInk);
    private readonly Label newLevelText = Kit.Numeral(52).Colored(Theme.Selected);
    private readonly Label upgradedEndNewLevel = Kit.Numeral(96).Colored(Color.White).At(0, 0);
    private readonly Label trainedImage =
        Kit.Tag(Theme.Good, Words.Of("SkillDone.Stamp")).FontSize(34).At(170, 130).Set(tag => tag.Rotation = -12);
    private readonly Picture arrowTransform = Kit.Icon("forward", 44, Theme.Selected);
    private readonly Bar fillImage = new(28), upgradedEndBg = new(160);
    private readonly Box highLightImage = new(Color.White, Surface.Round);
    private readonly Particles levelUpParticle = Celebration.Sparks();
    // Blue sparks that rise off the price, never beside the button's words: a spark at the end of a word reads as a
    // comma after it.
    private readonly Particles diamondParticle = new Particles(new(Theme.Ice)
    {
        Shape = ParticleShape.Spark,
        Burst = 0,
        Rate = 8,
        Speed = (40, 110),
        Direction = (78, 102),
    })
    { PlaysWhenEnabled = true }.Sized(110, 40).Pinned(Anchors.Right, -20, 0);

    private readonly Column skillDetailFadeGroup, _stage = new Column(gap: 20).Growing();
    private readonly Row btnParent;
    private readonly DiamondButton diamondBtn;
    private readonly Button okBtn;
    /// <summary>
    /// Kept in a field so that the callback ending AddLevel's sequence can stop the arrow's swing.
    /// </summary>
    private Tween? arrowTween;

    public SkillCompleteUI()
    {
        diamondBtn = new DiamondButton(Words.Of("SkillDone.Double"), OnDiamond).Named("Double").Holding(diamondParticle);
        diamondParticle.SiblingIndex = 0;
        okBtn = Kit.PrimaryButton(Words.Of("OK"), OnClose).Named("OK");
        btnParent = Kit.Footer(diamondBtn, okBtn).Set(_ => (diamondBtn.Grow, okBtn.Grow) = (3, 2));
        skillDetailFadeGroup = new Column(gap: 20)
        {
            new Row(gap: 16) { abilityNameText.Growing(), totalExpText },
            new Row(gap: 28) { oldLevelText, arrowTransform, newLevelText }.Set(row => row.Justify = Align.Center),
            fillImage.Holding(highLightImage, levelUpParticle),
        };
    }

    protected override Node Build() => Kit.Page(Words.Of("SkillDone.Title"),
        _stage.Holding(
            new Element { Celebration.Rays(620), skillIconImage.At(0, 0), trainedImage }.Growing(),
            skillNameText,
            trainingComleteTimeText,
            Kit.Card(new Element { skillDetailFadeGroup, upgradedEndBg.Centered().Wide(620), upgradedEndNewLevel })
                .Margined((0, 24))),
        btnParent).On(Art.Lights).WithAction(Kit.CloseButton(OnClose));

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        Sounds.Play(SoundId.BASEBALL_STADIUM);
        // Comes first, because an earlier doubling leaves the diamond button inactive and the
        // details faded out.
        InItAnimation();
        // Without a config row there is no ability to show, so the page stops at its reset state;
        // the error is already logged.
        if (SetSkillConfiguration() is not { } skill)
            return;

        SetTrainingSkill();
        SetAbilityConfiguration(skill.abilitys);
        InitializeAnimation();
    }

    protected override void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        CloseAndShowNext();
    }

    private SkillTrainConfig? SetSkillConfiguration()
    {
        if (Tables.Get<SkillTrainConfigTable>().GetConfigByID(Properties.SkillId) is not { } skill)
        {
            Log.Error($"skillCfg is null, skillId:{Properties.SkillId}");
            return null;
        }

        skillIconImage.Show(skill);
        skillNameText.Text = Texts.Get(ConfigTableName.cfg_skillTrain_lang, skill.name);
        return skill;
    }

    private void SetTrainingSkill()
    {
        // A completion time of 0 counts as not given, and the present time is shown instead.
        var time = Properties.CompleteTime == 0 ? TimeManager.Instance.NowTime : Properties.CompleteTime;
        trainingComleteTimeText.Text = Texts.Screen("SkillDone.Date", Dates.Full(time));
    }

    /// <summary>
    /// The stamp falls from four times its size to its normal size in half a second, and the smash
    /// sounds as it lands.
    /// </summary>
    private void InitializeAnimation() =>
        trainedImage.ScaleTo(1, Beat).From(new(4)).Eased(Ease.OutBounce).OnComplete(() => Sounds.Overlay(SoundId.SMASH));

    private void SetAbilityConfiguration(int abilityId)
    {
        abilityNameText.Text = TrainingTexts.AbilityName(abilityId);
        totalExpText.Text = "+ " + Words.Number(Properties.TotalExp);
        (oldLevelText.Text, newLevelText.Text) =
            (Texts.Screen("Ability.Level", Properties.OldLevel), Texts.Screen("Ability.Level", Properties.NewLevel));
        diamondBtn.Price = SkillDoubling.Price;
        // If the player lacks the ability, the bar is left as it was. Otherwise it moves to the
        // share of the current level already earned.
        if (Player.AbilityManager.GetAbility(abilityId) is { } ability)
            fillImage.FillTo(TrainingTexts.Progress(ability), 0.1f);
    }

    /// <summary>
    /// Undoes AddDoubleExp and AddLevel property by property, so a property newly animated there
    /// needs its starting value here. The large level starts unseen at scale 8, ready to slam down
    /// to 1.
    /// </summary>
    private void InItAnimation()
    {
        (skillIconImage.Scale, newLevelText.Scale, upgradedEndNewLevel.Scale) = (new(IconScale), Vector2.One, new(8));
        arrowTransform.Position = btnParent.Position = _stage.Position = Vector2.Zero;
        diamondBtn.Active = diamondBtn.Interactable = okBtn.Interactable = diamondParticle.Active = true;
        fillImage.Preview = upgradedEndBg.Fill = upgradedEndNewLevel.Alpha = highLightImage.Alpha = 0;
        skillDetailFadeGroup.Alpha = btnParent.Alpha = newLevelText.Alpha = 1;
        (upgradedEndBg.Color, upgradedEndBg.Active) = (Color.White, false);
    }

    private void OnDiamond()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // Nothing is animated at this point; that waits until SkillDoubling calls AddDoubleExp
        // with the ability.
        SkillDoubling.Buy(Properties, AddDoubleExp);
    }

    private void AddDoubleExp(UserAbility ability)
    {
        diamondBtn.ShowDiamondsSpent();
        // Both buttons are locked while the sequence runs, which rules out a second purchase in
        // the meantime. OK is released near the end, and the diamond button is removed.
        diamondBtn.Interactable = okBtn.Interactable = diamondParticle.Active = false;
        upgradedEndNewLevel.Text = $"LV {ability.Level}";
        // Runs beside the _stage sequence. The emblem's pop takes 0.3 + 0.1 + 0.1 = 0.5 seconds,
        // then light flies to the bar, well before the level count starts at 2 seconds.
        skillIconImage.NewSequence()
            .Append(skillIconImage.ScaleTo(0.7f, 0.3f).Eased(Ease.InOutQuad))
            .Append(skillIconImage.ScaleTo(1, 0.1f).Eased(Ease.OutQuad))
            .Append(skillIconImage.ScaleTo(IconScale, 0.1f).Eased(Ease.OutBounce))
            .AppendCallback(() => GEffectManager.Instance.PlayFlyLight(skillIconImage, fillImage));

        // AddLevel starts after 1.5 + 0.5 = 2 seconds, and the details fade 0.5 + 2 = 2.5 seconds
        // later. Its longest run takes 10 × 0.2 + 3 × 0.1 = 2.3 seconds, so raising MAXLOOPTIME or
        // SecondsPerLevel calls for a longer interval here. The footer moves back to its place
        // while still transparent and fades in only once the diamond button is gone.
        _stage.NewSequence()
            .AppendInterval(1.5f)
            .Append(btnParent.FadeTo(0, Beat))
            .Join(btnParent.MoveYTo(-40, Beat).Eased(Ease.Linear))
            .AppendCallback(() => AddLevel(ability))
            .Append(btnParent.MoveYTo(0, Beat).Eased(Ease.Linear))
            .AppendInterval(2)
            .Append(skillDetailFadeGroup.FadeTo(0, Beat))
            .AppendCallback(() => upgradedEndBg.Show())
            .Append(upgradedEndBg.FillTo(1, Beat))
            .AppendCallback(() => Sounds.Overlay(SoundId.SMASH))
            .Append(upgradedEndNewLevel.FadeTo(1, Beat))
            .Join(upgradedEndNewLevel.ScaleTo(1, Beat).Eased(Ease.OutBounce))
            .Join(upgradedEndBg.ColorTo(s_finalGreen, Beat))
            .Join(_stage.Shake(20, Beat, joltsPerSecond: 50))
            .AppendInterval(Beat)
            .AppendCallback(() => (diamondBtn.Active, okBtn.Interactable) = (false, true))
            .Append(btnParent.FadeTo(1, Beat))
            .Append(newLevelText.FadeTo(0, Beat).Looping(2))
            .Append(newLevelText.FadeTo(1, Beat));
    }

    /// <summary>
    /// Plays the gain on the bar and the labels. From level 3 to 5 the bar fills twice in 0.4
    /// seconds while the label counts, then settles at the progress within level 5.
    /// </summary>
    private void AddLevel(UserAbility ability)
    {
        arrowTween = arrowTransform.MoveXTo(5, 0.1f).Eased(Ease.InOutSine).Looping(kind: Loop.Yoyo);
        var progress = TrainingTexts.Progress(ability);
        // Only the refills are capped. A gain of 14 levels fills the bar 10 times, while the label
        // still counts through all 14 in the same 2 seconds.
        var loops = Math.Min(ability.Level - Properties.OldLevel, MAXLOOPTIME);
        var upgradeSequence = fillImage.NewSequence();
        // No level gained: the preview moves ahead to the new progress, then the fill catches up,
        // half a second each.
        if (loops <= 0)
        {
            upgradeSequence.Append(FillBehind(progress, Beat)).Append(fillImage.FillTo(progress, Beat));
            return;
        }

        var seconds = loops * SecondsPerLevel;
        // Not appended to the sequence, so the preview rises to full while the first fillings are
        // already running.
        FillBehind(1, Beat);
        newLevelText.ScaleTo(1.2f, 0.1f);
        // Shares its duration with the level count below and the refills, so all three end
        // together.
        totalExpText.CountTo(1, SkillDoubling.Gain(Properties), seconds, exp => "Exp+ " + Words.Number(exp));
        newLevelText.CountTo(Properties.OldLevel, ability.Level, seconds, level => $"LV {level}");
        // Each round fills to 1, and ShowLevelUp then empties the bar for the next. The first
        // starts from wherever the bar stood.
        for (var loop = 0; loop < loops; loop++)
            upgradeSequence.Append(fillImage.FillTo(1, SecondsPerLevel)).AppendCallback(ShowLevelUp);
        // After the last refill the fill rises from 0 to the real progress, and only then does the
        // preview drop from full to meet it. The arrow is stopped last.
        upgradeSequence
            .Append(newLevelText.ScaleTo(1, 0.1f).Eased(Ease.OutQuad))
            .Append(fillImage.FillTo(progress, 0.1f))
            .Append(FillBehind(progress, 0.1f))
            .AppendCallback(() => arrowTween.Kill());
    }

    /// <summary>
    /// Moves the bar's Preview value through a getter and setter, separately from Fill, which
    /// FillTo moves.
    /// </summary>
    private Tween FillBehind(float share, float seconds) =>
        Tween.To(() => fillImage.Preview, value => fillImage.Preview = value, share, seconds).For(fillImage);

    private void ShowLevelUp()
    {
        Sounds.Overlay(SoundId.DATAPROMOTIONLEVELUP);
        // One tween up and one back, 0.1 seconds each, so the flash is over when the next
        // 0.2-second filling ends.
        highLightImage.FadeTo(1, 0.1f).From(0).Looping(2, Loop.Yoyo);
        levelUpParticle.Play();
        // Without this the next FillTo(1) would start at 1 and show no movement.
        fillImage.Fill = 0;
    }
}
