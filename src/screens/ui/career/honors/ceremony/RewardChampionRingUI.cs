/*
 * Stages the handing over of a ring in two taps. OnPropertiesSet closes the box, puts the ring
 * back at its start and looks up the pictures and the landing place; OnOpenBox shows the ring and
 * the claim button; OnClaim starts Fly, which moves the ring along a curve frame by frame. The
 * ring is added to RingLayout only when the flight is over, after which the screen closes.
 */
using System.Collections;

namespace DiamondYears.Screens;

/// <summary>The ring in the box, and the club it was won with.</summary>
public sealed record RewardChampionRingProperties(int RingID, int ClubID) : ScreenProperties;

/// <summary>The player opens the ring box and takes the ring, which flies to its row on the main screen.</summary>
public sealed class RewardChampionRingUI : Panel<RewardChampionRingProperties>
{
    private const float animationDuration = 1;

    private static readonly Vector2 initialPosition = new(0, 10);
    private static readonly Vector2 controlPosition1 = new(380, -160), controlPosition2 = new(320, 560);
    /// <summary>
    /// The curve arrives with a slope of 1.5, steeper than its average of 1, so the ring is still
    /// moving quickly as it lands.
    /// </summary>
    private static readonly Curve speedCurve = new(new CurveKey(0, 0), new CurveKey(1, 1, InSlope: 1.5f));

    private readonly Picture boxClose = new Picture("UI/Awards/ring_box").Sized(520).At(0, 0);
    private readonly Element boxOpen = new Element { Celebration.Rays(1100), new Picture("UI/Awards/ring_box_open").Sized(520) };
    private readonly Picture ringImage = new Picture().Sized(290).At(0, 0);
    private readonly Picture clubIconImage = new Picture().Sized(170).At(0, 440);
    private readonly Label playerNameText =
        Kit.Banner(56).EndsInEllipsis().Wide(660).At(0, -420).Set(label => label.ReadsMarkup = false);
    private readonly Label _hint = Kit.Heading(Words.Of("Ceremony.OpenBox")).CenterText().Wide(660).At(0, -420);
    private readonly Particles _confetti = Celebration.Confetti();
    private readonly Button openBoxBtn, claimBtn;
    private Vector2 targetPosition;
    private bool _isFlying;

    public RewardChampionRingUI()
    {
        openBoxBtn = new Button(OnOpenBox) { Shortcut = Shortcut.Confirm, GreysOut = false }.Named("OpenBox");
        claimBtn = Kit.PrimaryButton(Words.Of("Ceremony.Claim"), OnClaim).Named("Claim");
    }

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var u = 1 - t;
        // The four weights add up to 1. At t = 0 the result is p0 and at t = 1 it is p3; at t =
        // 0.5 the weights are 1/8, 3/8, 3/8 and 1/8, so the two control points count for most in
        // mid-flight.
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public void OnOpenBox()
    {
        Sounds.Play(SoundId.OPENRINGBOX);
        ShowBox(isOpen: true);
        playerNameText.Text = User.Instance.Name;
        _confetti.Play();
        // The shine sweeps for 0.9 seconds, rests for 1 and starts over until WhileHiding kills
        // the tweens.
        ringImage.NewSequence().Append(Tween.Progress(0.9f, sweep => ringImage.Shine = sweep)).AppendInterval(1).Looping();
    }

    protected override Node Build() => Kit.Scene(new("UI/Awards/stage"),
        boxOpen,
        clubIconImage,
        openBoxBtn.Sized(520).Holding(boxClose),
        ringImage,
        playerNameText,
        _hint,
        Kit.Footer(claimBtn).Margined(Theme.Margin).Aligned(y: Align.End),
        _confetti);

    protected override void OnPropertiesSet()
    {
        ShowBox(isOpen: false);
        (ringImage.Position, ringImage.Scale, _isFlying) = (initialPosition, Vector2.One, false);
        ringImage.Sprite = RingInfoUIProperties.SpriteOf(Properties.RingID);

        var icon = ClubManager.Instance.GetClub(Properties.ClubID)?.Icon;
        if (string.IsNullOrEmpty(icon))
        {
            CrashReport.Error($"RewardChampionRingUI: Club icon is null or empty for club ID {Properties.ClubID}."
                + "Country: " + User.Instance.CountryName);
        }
        clubIconImage.Sprite = ZevIvoRuve.Teams.Avatar(icon);
        targetPosition = RingLayout.Instance.WorldPosition;
    }

    protected override void WhileHiding() => ringImage.KillTweens();

    /// <summary>
    /// Switches between two states that exclude each other: what belongs to the open box is shown
    /// exactly when the closed box, the hint and the tap on the box are not.
    /// </summary>
    private void ShowBox(bool isOpen)
    {
        boxOpen.Active = ringImage.Active = playerNameText.Active = claimBtn.Active = isOpen;
        boxClose.Active = _hint.Active = openBoxBtn.Interactable = !isOpen;
    }

    private void OnClaim()
    {
        // The claim button stays active during the flight, so without this test a second tap would
        // start another Fly and gain the ring twice.
        if (_isFlying)
            return;
        _isFlying = true;
        StartRoutine(Fly());
    }

    private IEnumerator Fly()
    {
        // The last pass falls short of the full second, so the end position and a scale of zero
        // are set after the loop instead of being reached in it.
        for (var elapsed = 0f; elapsed < animationDuration; elapsed += Clock.DeltaTime)
        {
            var s = speedCurve.Evaluate(elapsed / animationDuration);
            ringImage.Position = CalculateBezierPoint(s, initialPosition, controlPosition1, controlPosition2, targetPosition);
            ringImage.Scale = new(1 - Math.Clamp(s, 0, 1));
            yield return null;
        }

        (ringImage.Position, ringImage.Scale) = (targetPosition, default);
        Sounds.Play(SoundId.GETAWARD);
        EventManager.Instance.Dispatch(EventConfig.ClaimSuperBowlRing);
        RingLayout.Instance.GainNewRing();
        RingLayout.Instance.UpdateRingLayout();
        AudioManager.Instance.StartBgm();
        CloseAndShowNext();
    }
}
