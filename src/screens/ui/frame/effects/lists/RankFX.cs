namespace DiamondYears.Screens;

/// <summary>Pulses the arrow beside a rank for as long as the rank is shown in pure green.</summary>
public class RankFX(Label rank, Element up, Element down) : Component
{
    private Sequence? sequence;

    public void Show()
    {
        var arrow = up.ActiveInHierarchy ? up : down;
        if (rank.Color != Color.Green)
            Rest();
        else if (sequence is null && CanPulse(arrow))
            sequence =
                this.NewSequence().Append(arrow.ScaleTo(1.4f, 0.5f)).Append(arrow.ScaleTo(1, 0.5f)).AppendInterval(0.5f)
                    .Looping();
    }

    protected virtual bool CanPulse(Element arrow) => true;

    protected override void OnFrame() => Show();

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        sequence?.Kill();
        sequence = null;
        up.Scale = down.Scale = Vector2.One;
    }
}

/// <summary>A <see cref="RankFX"/> for rows that may show no arrow at all.</summary>
public sealed class AFLRankFx(Label rank, Element up, Element down) : RankFX(rank, up, down)
{
    protected override bool CanPulse(Element arrow) => arrow.ActiveInHierarchy;
}
