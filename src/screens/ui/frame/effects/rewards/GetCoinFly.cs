/*
 * Makes a new handful of coins for each run, moves them in two timed passes and destroys them. The
 * element that holds them doubles as the playing flag: it is set at the start and cleared by
 * StopAni, which serves the normal end, a caller's stop and a disabled node alike.
 */
using System.Collections;

namespace DiamondYears.Screens;

/// <summary>A handful of coins that scatter and are then swept to a target together.</summary>
public sealed class GetCoinFly(Func<Element> iconTemplate, float range, float timeToBoom = 0.4f, float timeToCollect = 0.5f)
    : Element
{
    private const int minIcon = 10, maxIcon = 30;

    private Element? parentOfCurrency;

    public bool isPlaying => parentOfCurrency is not null;

    public Vector2 startPos => WorldPosition;

    public void BoombToCollectCurrency(Element target)
    {
        // A call during a run is dropped, not queued.
        if (isPlaying || !IsRunning)
            return;
        var icons = Enumerable.Range(0, Rng.Range(minIcon, maxIcon))
            .Select(_ => iconTemplate().At(0, 0).Set(icon => icon.Rotation = Rng.Range(0, 360))).ToList();
        parentOfCurrency = Add(new Element().At(0, 0).Named(nameof(parentOfCurrency)).Holding(icons));
        StartRoutine(Run(icons, ToLocal(target.WorldPosition)));
    }

    public void StopAni()
    {
        StopAllRoutines();
        parentOfCurrency?.Destroy();
        parentOfCurrency = null;
    }

    /// <summary>
    /// Without this the holder would stay set, and isPlaying would block later runs.
    /// </summary>
    protected override void OnDisable() => StopAni();

    private static IEnumerator Move(List<Element> icons, float seconds, Func<int, float, Vector2> place)
    {
        for (var timer = 0f; timer < seconds;)
        {
            // The timer moves before the coins, so the last pass has a share of 1 and puts them
            // exactly in place.
            timer += Clock.DeltaTime;
            for (var i = 0; i < icons.Count; i++)
                icons[i].Position = place(i, MathF.Min(timer / seconds, 1));
            yield return null;
        }
    }

    private IEnumerator Run(List<Element> icons, Vector2 destination)
    {
        var points = icons.ConvertAll(_ => Rng.InsideUnitCircle() * range);
        // Starts from the current position each frame, so the coins slow down: shares of 0.25,
        // 0.5, 0.75 and 1 cover 25, 62.5, about 91 and 100 percent of the way. The sweep below
        // starts from fixed points and is even.
        yield return Move(icons, timeToBoom, (i, share) => Vector2.Lerp(icons[i].Position, points[i], share));
        yield return Move(icons, timeToCollect, (i, share) => Vector2.Lerp(points[i], destination, share));
        StopAni();
    }
}
