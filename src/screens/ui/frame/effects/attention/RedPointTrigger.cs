namespace DiamondYears.Screens;

/// <summary>Pulses a red dot once its notice is on and no window covers the screen.</summary>
public sealed class RedPointTrigger : ElementEffect
{
    private bool flag;
    private bool canPlay;

    private static Element windowLayer => UIController.Instance.uiFrame.LayerAt(Layers.Windows);

    public void Play(bool t)
    {
        if (t == flag)
            return;
        flag = canPlay = t;
        this.KillTweens();
        Self.Scale = Vector2.One;
    }

    protected override void OnFrame()
    {
        if (!canPlay || windowLayer.Children.Any(window => window.ActiveInHierarchy))
            return;
        canPlay = false;
        Self.ScaleTo(1.2f, 0.5f).Looping(kind: Loop.Yoyo).For(this);
    }
}
