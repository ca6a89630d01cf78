namespace DiamondYears.MiniGames.HomeRun;

/// <summary>A part of the ballpark of which each visit has its own, and that dies with the scene.</summary>
public abstract class SceneService<T> : Component where T : SceneService<T>
{
    public static T? Current { get; private set; }

    public static T Instance => Current ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    protected override void OnCreate() => Current ??= (T)this;

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }
}
