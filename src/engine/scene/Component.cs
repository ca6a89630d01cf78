namespace DiamondYears.Engine;

/// <summary>A behaviour that is attached to a node and shares its life.</summary>
public abstract class Component : Behaviour
{
    private Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    internal override Node Host => Node;

    public override void Destroy()
    {
        base.Destroy();
        _node?.Detach(this);
    }

    internal void AttachTo(Node node) => _node = node;
}
