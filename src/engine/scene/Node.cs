using System.Collections;

namespace DiamondYears.Engine;

/// <summary>A member of the scene tree. List its children in a collection initializer.</summary>
public class Node : Behaviour, IEnumerable
{
    private readonly List<Node> _children = [];
    private List<Component>? _components;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>This node's own switch; it is only really active while all its ancestors are too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshTree();
        }
    } = true;

    public bool ActiveInHierarchy => Active && IsAlive && (Parent?.ActiveInHierarchy ?? IsSceneRoot);

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal bool IsSceneRoot { get; set; }

    internal override Node Host => this;

    /// <summary>Makes the node this one's last child, taking it from any other parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        for (var ancestor = this; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == child)
                throw new InvalidOperationException($"{child.Name} cannot be its own descendant.");
        }
        child.LeaveParent();
        child.Parent = this;
        _children.Add(child);
        OnChildrenChanged();
        if (IsCreated)
            child.JoinScene();
        return child;
    }

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children.ToList())
            Add(child);
    }

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        (_components ??= []).Add(component);
        if (IsCreated)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>This node or its first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class => this as T ?? _components?.OfType<T>().FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> among this node, its descendants and their components, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => Behaviours().OfType<T>();

    /// <summary>The descendant at a path of names such as "result/score".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?._children.Find(child => child.Name == name));

    public T? FindAncestor<T>() where T : class => Parent is null ? null : Parent.Get<T>() ?? Parent.FindAncestor<T>();

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this node out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent != Scenes.Persistent)
            Scenes.Persistent.Add(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override void Destroy()
    {
        if (!IsAlive)
            return;
        base.Destroy();
        foreach (var component in _components?.ToArray() ?? [])
            component.Destroy();
        DestroyChildren();
        LeaveParent();
    }

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    /// <summary>A child came, went, moved or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Detach(Component component) => _components?.Remove(component);

    internal List<Behaviour> Behaviours(List<Behaviour>? found = null)
    {
        (found ??= []).Add(this);
        if (_components is not null)
            found.AddRange(_components);
        foreach (var child in _children)
            child.Behaviours(found);
        return found;
    }

    /// <summary>Creates the whole branch before any of it is enabled.</summary>
    internal void JoinScene()
    {
        foreach (var behaviour in Behaviours())
            behaviour.Create();
        RefreshTree();
    }

    private void RefreshTree()
    {
        if (!IsCreated)
            return;
        foreach (var behaviour in Behaviours())
            behaviour.Refresh();
    }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
