/*
 * Keeps a pool of falling items and runs one of two routines over it: a timed random spawn, or a
 * guide that drops one type after another. Take marks an item active and lists it, and Release
 * undoes the listing when the item goes inactive. Subclasses build the items and place them.
 */
using System.Collections;

namespace DiamondYears.MiniGames;

/// <summary>Drops items from the strip above the field: at random in a game, one type at a time in the guide.</summary>
public abstract class FallingPool<TItem, TType> : Element where TItem : FallingItem where TType : struct, Enum
{
    protected const float StripWidth = 600, StripY = 920;

    private readonly XShakeBucket<TType> xShakeBucket = new();
    private readonly List<TItem> _active = [];
    private readonly Pool<TItem> pools;
    private readonly float spawnInternal;
    private bool isPausing, isInGuide, isOneGuideStepEnd;

    protected FallingPool(float interval, params (TType Type, int Weight)[] weights)
    {
        (spawnInternal, pools) = (interval, new(() => Add(Create())));
        foreach (var (type, weight) in weights)
            xShakeBucket.AddItem(weight, type);
    }

    /// <summary>A guide item has left play.</summary>
    public event Action? GuideOneStep;

    /// <summary>The last guide item has been dropped.</summary>
    public event Action? GuideEnd;

    public bool IsStartNextGuideStep { get; set; }

    public IReadOnlyList<TItem> InPlay => _active;

    public bool HasHanging => _active.Exists(item => item.IsHanging);

    public void StartSpawn() => StartRoutine(SpawnLoop());

    public void StartGuideSpawn() => StartRoutine(GuideLoop());

    public void Clear()
    {
        StopAllRoutines();
        // SetInactive leads to Release, which shortens the list, so this takes the last item until
        // none is left.
        while (_active.Count > 0)
            _active[^1].SetInactive();
    }

    public void GuideClear()
    {
        // Lowered first, so that the items cleared next do not count as guide steps.
        isInGuide = false;
        Clear();
    }

    public void SetActiveBallsPause()
    {
        isPausing = true;
        _active.ForEach(item => item.SetPause());
    }

    public void SetActiveBallsResume()
    {
        isPausing = false;
        _active.ForEach(item => item.SetResume());
    }

    /// <summary>
    /// The item's Inactive must be wired to Release, or Clear would never finish.
    /// </summary>
    protected abstract TItem Create();

    protected abstract void Drop(TItem item, TType type);

    protected static Vector2 PlaceOnStrip(float inset) => new(Rng.Range(inset - StripWidth / 2, StripWidth / 2 - inset), StripY);

    protected TItem Take()
    {
        var item = pools.Get();
        item.SetActive();
        _active.Add(item);
        return item;
    }

    // The item is back in the pool before the guide hears of it, since the last step starts the game and its spawning.
    protected void Release(TItem item, bool isGuideStep)
    {
        _active.Remove(item);
        pools.Release(item);
        if (!isInGuide || !isGuideStep)
            return;
        GuideOneStep?.Invoke();
        isOneGuideStepEnd = true;
    }

    private IEnumerator SpawnLoop()
    {
        while (true)
        {
            // The loop keeps ticking during a pause and just drops nothing.
            if (!isPausing)
                Drop(Take(), xShakeBucket.GetOne());
            yield return Wait.Seconds(spawnInternal);
        }
    }

    private IEnumerator GuideLoop()
    {
        // The step flag starts true because there is no earlier item to wait for, only the tap.
        isInGuide = isOneGuideStepEnd = true;
        foreach (var type in Enum.GetValues<TType>().Take(xShakeBucket.GetCount()))
        {
            // Looks once a second, so an item may come up to about a second after the tap.
            while (!isOneGuideStepEnd || !IsStartNextGuideStep)
                yield return Wait.Seconds(1);
            isOneGuideStepEnd = IsStartNextGuideStep = false;
            // The guide flag is set before Drop, which may choose the place by it.
            Drop(Take().Set(item => item.IsInGuide = true), type);
        }
        GuideEnd?.Invoke();
    }
}
