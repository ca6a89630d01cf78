/*
 * Offers to shorten the running skill course for diamonds and plays a stopwatch animation
 * afterwards. Opening the panel refreshes the price and puts the animated elements back to their
 * starting state. The buy button passes AddSpeedUpAnimation to the train manager as a callback, so
 * the manager decides when the animation runs.
 */
namespace DiamondYears.Screens;

/// <summary>Offers to take half a year off the running skill course.</summary>
public sealed class SkillSpeedUpUI : CareerPanel
{
    private const float OffStage = 620;

    private readonly Picture clock = new Picture("UI/Props/stopwatch").Sized(380).At(OffStage, 0);
    private readonly Element speedLine = SpeedLines(-290), speedLine2 = SpeedLines(290);
    private readonly DiamondButton diamondBtn;
    private readonly Dialog _dialog;

    public SkillSpeedUpUI()
    {
        diamondBtn = new DiamondButton(Words.Of("Train.SpeedUp"), OnDiamond).Named("Buy");
        _dialog = Kit.Dialog(Words.Of("SpeedUp.Title"),
            new Picture("UI/Props/stopwatch").High(200),
            Kit.Body(Words.Of("SpeedUp.Text")).CenterText(),
            Kit.Footer(Kit.SecondaryButton(Words.Of("Cancel"), OnClose), diamondBtn)
                .Set(_ => diamondBtn.Grow = 2)).WithClose(OnClose);
    }

    /// <summary>
    /// Only the card fades; the clock and speed lines are held by the dialog itself and stay
    /// visible after it has gone.
    /// </summary>
    private Element fadeGroup => _dialog.Card;

    protected override Node Build() => _dialog.Holding(speedLine, speedLine2, clock);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.WHISTLES2);
        (diamondBtn.Price, diamondBtn.Interactable) = (UserTrainManager.SpeedUpPrice, true);
        InitAnimation();
    }

    private static Element SpeedLines(float x) => new Column(gap: 36)
        .Holding(new[] { 110, 160, 90, 140 }.Select(length => new Box(Theme.Ice, Surface.Round).Sized(length, 10).Centered()))
        .Wide(160).At(x, 0);

    /// <summary>
    /// A finished run leaves the clock at -620 and the card transparent and locked, so each opening
    /// has to undo that.
    /// </summary>
    private void InitAnimation()
    {
        (clock.X, clock.Rotation, fadeGroup.Alpha, fadeGroup.Interactable) = (OffStage, 0, 1, true);
        speedLine.Active = speedLine2.Active = false;
    }

    private void OnDiamond()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        Player.TrainManager.SpeedUpSkill(diamondBtn, AddSpeedUpAnimation);
    }

    private void AddSpeedUpAnimation()
    {
        Sounds.Play(SoundId.CLOCK_SPEED_UP);
        // Locks the card at once, so its buttons don't react while it fades.
        fadeGroup.Interactable = false;
        // The steps run one after another: the card fades, the clock slides from 620 to 0, the
        // lines show while it shakes, then it leaves towards -620.
        clock.NewSequence()
            .Append(fadeGroup.FadeTo(0, 0.5f))
            .Append(clock.MoveXTo(0, 0.3f).Eased(Ease.InQuad))
            .AppendInterval(0.1f)
            .AppendCallback(() => speedLine.Active = speedLine2.Active = true)
            .Append(clock.ShakeRotation(24, 2, joltsPerSecond: 24))
            .AppendCallback(() => speedLine.Active = speedLine2.Active = false)
            .Append(clock.MoveXTo(-OffStage, 0.3f).Eased(Ease.InQuad));
    }
}
