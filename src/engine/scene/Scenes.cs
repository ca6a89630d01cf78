namespace DiamondYears.Engine;

/// <summary>The loaded scenes: trees of nodes that are built and torn down by name.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<Node>> s_builders = [];
    private static readonly List<Node> s_loaded = [];

    /// <summary>The root of what outlives every scene.</summary>
    public static Node Persistent { get; private set; } = NewPersistentRoot();

    public static IEnumerable<Node> Roots => s_loaded.Prepend(Persistent);

    public static IEnumerable<string> Names => s_builders.Keys;

    /// <summary>Names a scene and says how to fill its root.</summary>
    public static void Register(string name, Action<Node> build) => s_builders[name] = build;

    public static bool IsLoaded(string name) => s_loaded.Exists(root => root.Name == name);

    /// <summary>Replaces the loaded scenes in the next frame. The wait can be yielded by a routine.</summary>
    public static Wait Load(string name, Action? loaded = null) => Later(() => Open(name, alone: true), loaded);

    /// <summary>Adds a scene on top of the loaded ones in the next frame.</summary>
    public static Wait LoadOnTop(string name, Action? loaded = null) => Later(() => Open(name, alone: false), loaded);

    /// <summary>Destroys a scene in the next frame, and with it the routines, tweens and delayed calls of its nodes.</summary>
    public static Wait Unload(string name, Action? unloaded = null) => Later(() => Close(root => root.Name == name), unloaded);

    /// <summary>The first <typeparamref name="T"/> on an active node of any scene.</summary>
    public static T? Find<T>() where T : Behaviour =>
        Roots.SelectMany(root => root.FindAll<T>()).FirstOrDefault(found => found.IsAlive && found.Host.ActiveInHierarchy);

    internal static void Reset()
    {
        Close(_ => true);

        // A destroy hook may call a service back into being; it lands under the new root and goes in the next pass.
        do
        {
            var old = Persistent;
            Persistent = NewPersistentRoot();
            old.Destroy();
        }
        while (Persistent.Children.Count > 0);
        s_builders.Clear();
    }

    private static Wait Later(Action change, Action? then)
    {
        var done = false;
        Runtime.Post(() =>
        {
            done = true;
            change();
            then?.Invoke();
        });
        return Wait.Until(() => done);
    }

    private static void Open(string name, bool alone)
    {
        if (!s_builders.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene named {name}.", nameof(name));
        if (alone)
            Close(_ => true);
        var root = new Node(name) { IsSceneRoot = true };
        build(root);
        s_loaded.Add(root);
        root.JoinScene();
    }

    private static void Close(Predicate<Node> which)
    {
        foreach (var root in s_loaded.FindAll(which))
        {
            s_loaded.Remove(root);
            root.Destroy();
        }
    }

    private static Node NewPersistentRoot()
    {
        var root = new Node("Persistent") { IsSceneRoot = true };
        root.JoinScene();
        return root;
    }
}
