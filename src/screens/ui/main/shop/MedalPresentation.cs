namespace DiamondYears.Screens;

/// <summary>Holds a medal just bought up to the light, then flies it from the foot of the screen to its card.</summary>
public sealed class MedalPresentation : Element
{
    private const float ShowSeconds = 2.35f, FlightSeconds = 1.5f;

    private readonly Picture animatorPlayImage = new Picture().Sized(380);
    private readonly Picture sliderImage = new Picture().Sized(150).Pinned(Anchors.Bottom).Hidden();
    private readonly Element _spotlight;

    public MedalPresentation() => Add([_spotlight = Kit.Overlay(Celebration.Rays(900), animatorPlayImage).Hidden(), sliderImage]);

    public void Play(MedalType type, Element card, Element cardIcon)
    {
        this.KillTweens();
        animatorPlayImage.Sprite = sliderImage.Sprite = MedalLook.Icon(type);
        (card.Alpha, _spotlight.Alpha, sliderImage.Position) = (0, 1, new(0, -150));
        _spotlight.Active = sliderImage.Active = true;
        var start = sliderImage.WorldPosition;

        // The list may be scrolled meanwhile, so the medal aims anew at every step.
        var flight = Tween.Progress(FlightSeconds, share =>
            sliderImage.WorldPosition = Vector2.Lerp(start, cardIcon.ToWorld(new Vector2(0, -cardIcon.Size.Y / 2)), share));
        this.NewSequence()
            .Insert(0, animatorPlayImage.ScaleTo(1, 0.6f).From(default).Eased(Ease.OutBack))
            .Insert(0.7f, Tween.Progress(0.8f, sweep => animatorPlayImage.Shine = sweep))
            .Insert(ShowSeconds - 0.6f, animatorPlayImage.MoveYTo(-900, 0.6f).From(0).Eased(Ease.InBack))
            .Insert(ShowSeconds - 0.3f, _spotlight.FadeTo(0, 0.3f))
            .InsertCallback(ShowSeconds, () => _spotlight.Hide())
            .Insert(ShowSeconds, flight.Eased(Ease.OutCubic))
            .Append(card.FadeTo(1, 1))
            .OnComplete(() => sliderImage.Hide());
    }
}
