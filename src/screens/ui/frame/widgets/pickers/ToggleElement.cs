namespace DiamondYears.Screens.Pickers;

/// <summary>One entry of a <see cref="ToggleGroup"/>; it colours its text while it is the pick.</summary>
public sealed class ToggleElement(Label? text, Color normalColor, Color selectedColor)
{
    public event Action<ToggleElement>? ElementSelected, ElementDeselected;

    public void Select()
    {
        ElementSelected?.Invoke(this);
        text?.Color = selectedColor;
    }

    public void Deselect()
    {
        ElementDeselected?.Invoke(this);
        text?.Color = normalColor;
    }
}
