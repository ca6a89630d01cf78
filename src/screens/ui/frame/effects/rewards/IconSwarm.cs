namespace DiamondYears.Screens;

/// <summary>Icons that are made once and burst from a place any number of times.</summary>
public abstract class IconSwarm(Func<Element> iconTemplate) : Element
{
    private const float SwollenScale = 1.5f, SwellSeconds = 0.2f;

    /// <summary>Where the icons start; without one, the swarm's own place.</summary>
    public Element? parentOfCurrency { get; set; }

    public Vector2 startPos { get; set; }

    public List<Element> currencyObj { get; } = [];

    protected static Tween Spin(Element icon, float seconds) => icon.RotateTo(Rng.Range(180, 360), seconds);

    protected void CreateIcons(int count)
    {
        while (currencyObj.Count < count)
            currencyObj.Add(Add(iconTemplate().At(0, 0).Set(icon => icon.Scale = default)));
    }

    /// <summary>Sends every icon on its flight, which is given the icon and its point within the radius.</summary>
    protected void Launch(float radius, Func<Element, Vector2, Sequence> flight, Action? callback, Action? completeCallback)
    {
        var origin = ToLocal((parentOfCurrency ?? this).WorldPosition);
        var landed = 0;
        foreach (var icon in currencyObj)
        {
            icon.KillTweens();
            (icon.Position, icon.Scale, icon.Alpha, icon.Rotation) = (origin, Vector2.One, 1, Rng.Range(0, 360));
            icon.ScaleTo(SwollenScale, SwellSeconds);
            flight(icon, origin + Rng.InsideUnitCircle() * radius).For(icon).OnComplete(() =>
            {
                (icon.Scale, icon.Position) = (default, origin);
                callback?.Invoke();
                if (++landed == currencyObj.Count)
                    completeCallback?.Invoke();
            });
        }
    }
}
