namespace DiamondYears.Screens;

/// <summary>A component that works on the element that it is attached to.</summary>
public abstract class ElementEffect : Component
{
    protected Element Self => (Element)Node;
}

/// <summary>A component that works on the label that it is attached to.</summary>
public abstract class LabelEffect : Component
{
    protected Label Self => (Label)Node;
}
