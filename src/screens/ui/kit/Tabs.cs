namespace DiamondYears.Screens;

/// <summary>A strip of choices side by side, one of them selected.</summary>
public sealed class Tabs : Row
{
    private const float Rounding = 16;

    public Tabs(Action<int>? selected, params Caption[] captions)
    {
        (Height, Items, Background) = (72, Align.Stretch, new(Theme.Rule, Rounding));
        Group.Selected += selected;
        foreach (var caption in captions)
        {
            var label = Kit.Strong(caption).OneLine().CenterText();
            var tab = Add(new Toggle(Group) { label }.Padded((10, 0)).Growing());
            tab.Looks(on => (tab.Background, label.Color) =
                (new(on ? Theme.Selected : Color.Clear, Rounding), on ? Theme.OnDark : Theme.TabInk));
        }
        Index = 0;
    }

    public ToggleGroup Group { get; } = new();

    /// <summary>Setting it does not call the handler.</summary>
    public int Index { get => Group.Index; set => Group.Index = value; }
}
