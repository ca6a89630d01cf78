namespace DiamondYears.Screens;

/// <summary>A point of experience, which hops from its place into the ability that it is spent on.</summary>
/// <param name="showTransform">What it flies in, so that it passes over the rows.</param>
public sealed class BaseBall(Element parentTransform, Element showTransform) : Picture(Art.Icon("ball"))
{
    private const float durationTime = 0.3f;
    private const float jumpPower = 120;
    private const int numJumps = 1;

    /// <summary>Puts it back in its place.</summary>
    public void SetPosition()
    {
        this.KillTweens();
        parentTransform.Add(this).Sized(72).At(0, 0);
        (Active, Scale) = (true, Vector2.One);
    }

    public void MoveBaseball(Element targetRect)
    {
        BarShake(targetRect);
        var start = showTransform.ToLocal(WorldPosition);
        showTransform.Add(this).Position = start;
        this.NewSequence()
            .Append(this.JumpTo(showTransform.ToLocal(targetRect.WorldPosition), jumpPower, numJumps, durationTime))
            .Append(this.PunchScale(0.5f, 0.3f))
            .Append(this.ScaleTo(0, 0.5f))
            .OnComplete(() =>
            {
                Active = false;
                BarShake(targetRect);
            });
    }

    private static void BarShake(Element targetRect)
    {
        targetRect.KillTweens();
        targetRect.Scale = Vector2.One;
        targetRect.NewSequence()
            .Append(targetRect.PunchScale(0.2f, 0.3f))
            .AppendInterval(0.25f)
            .Append(targetRect.PunchScale(0.2f, 0.3f));
    }
}
