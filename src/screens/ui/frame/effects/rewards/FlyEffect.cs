/*
 * Builds three flights on the icons and the Launch of its base class: two burst and then gather at
 * a target, the third bursts and shrinks away. Each first fills up the set of icons, then gives
 * Launch a function that makes the sequence for one icon.
 */
namespace DiamondYears.Screens;

/// <summary>Icons that burst out, then fly to a target or shrink away.</summary>
public sealed class FlyEffect(Func<Element> iconTemplate, float range, int maxIcon = 30) : IconSwarm(iconTemplate)
{
    private const float timeToBoom = 0.5f, minTimeToCollect = 0.5f, maxTimeToCollect = 1.2f;
    private const float VanishSeconds = 1.6f;

    /// <param name="callback">Runs each time an icon lands.</param>
    public void Play(Element target, Action? callback, Action? completeCallback) =>
        Fly(target, range, spins: true, callback, completeCallback);

    /// <summary>
    /// A range of 320 gives a burst of 80. The chime is joined in front of the callback, so it
    /// sounds even when that is null.
    /// </summary>
    public void PlayLight(Element target, Action? callback, Action? completeCallback) =>
        Fly(target, range / 4, spins: false, (() => Sounds.Overlay(SoundId.JUMP)) + callback, completeCallback);

    public void PlayBoom(Action? callback, Action? completeCallback)
    {
        CreateIcons(maxIcon);
        Sounds.Play(SoundId.BOOM);
        Launch(range * 2, (icon, point) => new Sequence()
            .Append(icon.MoveTo(point, VanishSeconds).Eased(Ease.OutCirc))
            .Join(Spin(icon, VanishSeconds))
            .Join(icon.ScaleTo(0, VanishSeconds)), callback, completeCallback);
    }

    private void Fly(Element target, float radius, bool spins, Action? callback, Action? completeCallback)
    {
        // The icons must exist before Launch, which loops over them and reports completion when
        // the last one lands.
        CreateIcons(maxIcon);
        // Read once: the icons fly to where the target stood at the start.
        var destination = ToLocal(target.WorldPosition);
        Launch(radius, (icon, point) =>
        {
            var flight = new Sequence().Append(icon.MoveTo(point, timeToBoom).Eased(Ease.OutCirc));
            if (spins)
                flight.Join(Spin(icon, timeToBoom));
            // Each icon draws its own time, so the landings, and the callbacks with them, are
            // spread out instead of coming all at once.
            return flight.Append(icon.MoveTo(destination, Rng.Range(minTimeToCollect, maxTimeToCollect)).Eased(Ease.InCirc));
        }, callback, completeCallback);
    }
}
