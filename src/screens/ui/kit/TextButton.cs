namespace DiamondYears.Screens;

/// <summary>A raised button with a label and perhaps an icon before it.</summary>
public sealed class TextButton : Button
{
    private static readonly string[] s_colouredIcons = ["money", "diamond", "stamina", "ball", "bat", "glove"];

    public TextButton(Caption text, Action? clicked, Surface face, Color ink, string? icon) : base(clicked)
    {
        (Background, Height, Padding) = (face, 92, (24, 0));
        Label = new Label(text, Theme.ButtonText).Colored(ink).OneLine().CenterText();
        var content = Add(new Row(gap: 10) { Justify = Align.Center });
        if (icon is not null)
            content.Add(Kit.Icon(icon, 36, s_colouredIcons.Contains(icon) ? Color.White : ink));
        content.Add(Label);
    }

    public Label Label { get; }

    /// <summary>The size for a row of a list.</summary>
    public TextButton Compact()
    {
        (Height, Padding, MinSize) = (64, (20, 0), new(120, 0));
        Background = Background is { } face ? face with { Radius = 18, Lip = (face.Lip.Color, 6) } : null;
        Label.FontSize(24);
        return this;
    }

    /// <summary>Names the keys that press it.</summary>
    public TextButton OnKey(Shortcut shortcut)
    {
        Shortcut = shortcut;
        return this;
    }
}
