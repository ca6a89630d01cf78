namespace DiamondYears.Screens;

public static partial class Kit
{
    /// <summary>A whole screen: backdrop, title bar and a column of content. End it with a <see cref="Footer"/>.</summary>
    public static Page Page(Caption title, params Element[] content) => new(title, content);

    /// <summary>A card in the middle of the dimmed screen.</summary>
    public static Dialog Dialog(Caption title, params Element[] content) => new(title, content);

    /// <summary>A backdrop with nothing on it yet, for a screen without a title bar.</summary>
    public static Element Scene(Sprite backdrop, params Element[] content) => new Backdrop(backdrop).Holding(content);

    /// <summary>Dims and blocks what is behind.</summary>
    public static Element Overlay(params Element[] content) => new Box(Theme.Shade) { BlocksInput = true }.Holding(content);

    public static Column Card(params Element[] content) =>
        new Column(gap: 16).Backed(Theme.CardFace).Padded(Theme.Margin).Holding(content);

    /// <summary>A card under a coloured strip that carries its heading.</summary>
    public static Column HeadedCard(Label heading, Element? aside, params Element[] content) => new Column
    {
        new Row(gap: 16) { heading.Growing(), aside ?? new Element() }.Backed(new(Theme.Selected)).Padded((Theme.Margin, 14)),
        new Column(gap: 16).Padded(Theme.Margin).Holding(content).Set(body => body.AlignY = Align.Start),
    }.Backed(Theme.CardFace).Clipped();

    public static Column DarkCard(params Element[] content) => Card(content).Backed(Theme.PanelFace);

    /// <summary>A scrolling column that takes the room that its neighbours leave.</summary>
    public static ScrollView Scroll(params Element[] content) =>
        new ScrollView(new Column(gap: 16) { Padding = new(Bottom: 8) }.Holding(content)).Growing();

    /// <summary>The row of buttons at the foot of a page or dialog. The main button takes twice the room of the others.</summary>
    public static Row Footer(params Element[] buttons) => new FooterRow(buttons);

    public static Element Divider() => new ThemedBox(onLight: Theme.Rule, onDark: Theme.RuleOnDark).High(2);

    /// <summary>A name on the left and its value on the right.</summary>
    public static Row Fact(Caption name, Element value) => new(gap: 16) { Note(name).FontSize(24).Growing(), value };

    /// <summary>A value over its name; several make a strip of statistics.</summary>
    public static Column Stat(Caption name, Label value) =>
        new Column(gap: 2) { value.OneLine().CenterText(), Overline(name).FontSize(20).CenterText() }.Growing();

    public static Picture Icon(string name, float size = 40, Color? tint = null) =>
        new Picture(Art.Icon(name)).Sized(size).Colored(tint ?? Color.White);

    /// <summary>An icon on a coloured disc.</summary>
    public static Picture Badge(string icon, Color ground, float size = 64) =>
        Icon(icon, size).Padded(size * 0.2f).Backed(new(ground, Surface.Round));

    /// <summary>An icon and its amount in a pill, as for money and diamonds.</summary>
    public static Row Counter(string icon, Label amount) =>
        new Row(gap: 10) { Icon(icon), amount.OneLine() }.Backed(new(Theme.Panel, Surface.Round)).Padded(new(8, 6, 22, 6));

    /// <summary>A portrait in a white ring; give it a sprite.</summary>
    public static Picture Portrait(float size) =>
        new Picture().Sized(size).Backed(new(Color.White, Surface.Round)).Padded(MathF.Max(2, size / 40));

    /// <summary>The mark on the corner of something that has news. It starts hidden.</summary>
    public static Element RedDot(float x = 0, float y = 0) =>
        new Box(Color.Hex(0xF5324B), Surface.Round).Sized(20).Pinned(Anchors.TopRight, x, y).Hidden();

    private sealed class FooterRow : Row
    {
        public FooterRow(Element[] buttons) : base(gap: 20)
        {
            (Justify, Padding) = (Align.Center, new(Top: 8, Bottom: 12));
            foreach (var button in buttons)
                Add(buttons.Length == 1 ? button.Wide(500) : button.Growing(button.Background == Theme.PrimaryFace ? 2 : 1));
        }
    }
}

/// <summary>A plain box with one colour on cards and another on dark panels.</summary>
public class ThemedBox(Color onLight, Color onDark, float radius = 0) : Box(Color.Clear, radius)
{
    protected override void OnCreate() => Color = Kit.IsOnLight(this) ? onLight : onDark;
}
