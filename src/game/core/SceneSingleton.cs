namespace DiamondYears.Core;

/// <summary>
/// A service that needs frames or routines. It is found in the scene or made on first use, on the main thread,
/// and outlives scene loads. Once it exists, any thread may read <see cref="Instance"/>.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance is { IsAlive: true } live ? live : _instance = Scenes.Find<T>() ?? Spawn();

    /// <summary>An override runs this step first. A second component of the type takes its whole node down with it.</summary>
    protected override void OnCreate()
    {
        if (_instance is { IsAlive: true } && _instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = (T)this;
        Node.KeepAcrossScenes();
    }

    private static T Spawn() => Scenes.Persistent.Add(new Node(typeof(T).Name)).Attach(new T());
}
