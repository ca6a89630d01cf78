/*
 * Plays one timed sequence on a single label and asks to be closed when it ends. A new message
 * reuses the label and starts the sequence afresh.
 */
namespace DiamondYears.Screens;

/// <summary>A toast: pops a short message up, holds it and slides it away.</summary>
public sealed class TipsUI : Panel<TipProperties>
{
    private readonly Label _message = Kit.Strong().FontSize(28).CenterText().Colored(Theme.OnDark)
        .Backed(new(Theme.Night, Theme.Radius) { Border = (Theme.Gold, 2) }).Padded((40, 28)).Margined(48).Centered();
    private Sequence? seq;

    public override int Layer => Layers.Toasts;

    protected override Node Build() => _message;

    protected override void OnPropertiesSet()
    {
        // Left alive, the old run would go on moving the label and then close the panel under the
        // new message.
        seq?.Kill();
        (_message.Position, _message.Scale, _message.Text) = (default, new(0.8f), Properties.Message);
        // A Duration of 2 asks for closing after 0.3 + 2 + 0.1 + 0.5 = 2.9 s.
        seq = this.NewSequence()
            .Append(_message.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .AppendInterval(Properties.Duration)
            .Append(_message.MoveBy(new(0, -10), 0.1f))
            .Append(_message.MoveBy(new(0, 140), 0.5f))
            .OnComplete(RequestClose);
    }
}
