namespace DiamondYears.Screens;

// The controls make no sound of their own: each handler plays the one that goes with its action.
public static partial class Kit
{
    /// <summary>The next thing to press; Enter and Space press it.</summary>
    public static TextButton PrimaryButton(Caption text, Action clicked, string? icon = null) =>
        new(text, clicked, Theme.PrimaryFace, Theme.ButtonInk, icon) { Shortcut = Shortcut.Confirm };

    public static TextButton SecondaryButton(Caption text, Action clicked, string? icon = null) =>
        new(text, clicked, Theme.SecondaryFace, Theme.OnDark, icon);

    /// <summary>For what cannot be undone.</summary>
    public static TextButton DangerButton(Caption text, Action clicked, string? icon = null) =>
        new(text, clicked, Theme.DangerFace, Theme.OnDark, icon);

    /// <summary>The action of one row of a list.</summary>
    public static TextButton RowButton(Caption text, Action clicked, string? icon = null) =>
        new TextButton(text, clicked, Theme.PrimaryFace, Theme.ButtonInk, icon).Compact();

    /// <summary>An icon on a square plate. It is named after its icon.</summary>
    public static Button IconButton(string icon, Action clicked, float size = 72) =>
        new Button(clicked) { Icon(icon, size * 0.55f) }.Sized(size).Backed(new(Theme.Raised, 18)).Named(icon);

    public static Button BackButton(Action clicked) => CancelButton("back", clicked);

    public static Button CloseButton(Action clicked) => CancelButton("close", clicked);

    /// <summary>A card that is one big button.</summary>
    public static Button CardButton(Action clicked, Element content) =>
        new Button(clicked) { content }.Backed(Theme.CardFace).Padded(20);

    /// <summary>One of several things to pick from; it wears a ring while it is the pick.</summary>
    public static Toggle Choice(ToggleGroup group, Element content, float radius = Theme.Radius, Color? ring = null)
    {
        var toggle = new Toggle(group) { content }.Padded(8);
        return toggle.Looks(on => toggle.Background = new(Color.Clear, radius + 6) { Border = (ring ?? Theme.Gold, on ? 5 : 0) });
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch()
    {
        var knob = new Box(Color.White, Surface.Round).Sized(40).At(0, 0);
        var track = new Box(Theme.Good, Surface.Round) { knob }.Sized(96, 52);
        return new Toggle { track }.Sized(104, 64)
            .Looks(on => (knob.X, track.Color) = on ? (22, Theme.Good) : (-22, Theme.MutedInk));
    }

    public static TextField TextField(Caption hint = default) =>
        new TextField(Theme.HeadingText, Theme.Ink, Theme.Selected, hint).Backed(FieldFace).High(80).Padded((24, 0));

    public static Dropdown Dropdown() =>
        new Dropdown(Theme.BodyText with { Weight = Weight.Bold }, Theme.Ink, Theme.Selected).Backed(FieldFace);

    private static Surface FieldFace => new(Color.White, 16) { Border = (Theme.Rule.Darker(0.08f), 2) };

    private static Button CancelButton(string icon, Action clicked) =>
        new Button(clicked) { Icon(icon, 34) }.Sized(72).Backed(new(Theme.Raised, Surface.Round)).Named(icon)
            .Set(b => b.Shortcut = Shortcut.Cancel);
}
