namespace DiamondYears.Screens;

/// <summary>
/// The game's shared look. Text takes its colour from the ground that it lies on, dark ink on a card and white on navy,
/// unless it is given one.
/// </summary>
public static partial class Kit
{
    public static Label Title(Caption text = default) => new InkedLabel(text, Theme.TitleText).CenterText();

    public static Label Heading(Caption text = default) => new InkedLabel(text, Theme.HeadingText);

    public static Label Body(Caption text = default) => new InkedLabel(text, Theme.BodyText);

    public static Label Strong(Caption text = default) => Body(text).Weighted(Weight.Bold);

    /// <summary>Small and muted.</summary>
    public static Label Note(Caption text = default) => new InkedLabel(text, Theme.CaptionText, muted: true);

    /// <summary>The small capitals above a field or a section.</summary>
    public static Label Overline(Caption text = default) => new InkedLabel(text, Theme.OverlineText, muted: true).OneLine();

    /// <summary>A big number: a score, a reward, a level.</summary>
    public static Label Numeral(float size, Caption text = default) =>
        new InkedLabel(text, new(size, Weight.Black) { Leading = 1.1f }).OneLine().CenterText();

    /// <summary>An outlined headline that stays readable over any picture.</summary>
    public static Label Banner(float size, Caption text = default) =>
        new Label(text, Theme.TitleText with { Size = size, Outline = (Theme.Night, size / 14) }).Colored(Theme.Gold)
            .CenterText();

    /// <summary>A short word on a coloured plate, such as a position. Recolour it through its background.</summary>
    public static Label Tag(Color ground, Caption text = default) =>
        new Label(text, Theme.CaptionText with { Weight = Weight.Bold }).OneLine().CenterText().Backed(new(ground, 10))
            .Padded((14, 5));

    /// <summary>What an empty list says.</summary>
    public static Label EmptyNote(Caption text) => Note(text).FontSize(26).CenterText().Padded(48);

    /// <summary>Whether text at this place in the tree has a light ground behind it.</summary>
    internal static bool IsOnLight(Node node)
    {
        for (var element = node as Element; element is not null; element = element.Parent as Element)
        {
            var tint = element is Label or Picture ? Color.White : element.Color;
            if (element.Background?.Fill * tint is { A: > 0.5f } ground)
                return 0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.62f;
        }
        return false;
    }

    private sealed class InkedLabel : Label
    {
        // Not a colour that anything would be given on purpose.
        private static readonly Color s_unset = Color.White.WithAlpha(0.999f);

        private readonly bool _muted;

        public InkedLabel(Caption text, TextStyle style, bool muted = false) : base(text, style) =>
            (Color, _muted) = (s_unset, muted);

        protected override void OnCreate()
        {
            if (Color == s_unset)
                Color = IsOnLight(this) ? (_muted ? Theme.MutedInk : Theme.Ink) : _muted ? Theme.MutedOnDark : Theme.OnDark;
        }
    }
}
