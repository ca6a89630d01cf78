/*
 * Holds the look shared by the screens: sizes, colours, button and card surfaces, text styles and
 * the built-in pictures. Faces and the festive palette are built from the colours, and static
 * initialisers run from top to bottom, so a colour must stay above whatever reads it; moved below,
 * it would still be its default value when read. Controls take these values when they are built,
 * as `Tabs` and `TextButton` do, and the ballplayer's shoes and belt buckle use two of them.
 */
namespace DiamondYears.Screens;

/// <summary>A night game under the lights: deep navy, near-white cards, amber for the next thing to press.</summary>
public static class Theme
{
    public const float Margin = 24;
    public const float Radius = 22;
    public const float TabBarHeight = 124;
    public const float TitleBarHeight = 124;

    // Grounds.
    public static readonly Color Night = Color.Hex(0x0B1430);
    public static readonly Color Sky = Color.Hex(0x1B2C5E);
    public static readonly Color Panel = Color.Hex(0x14224A);
    public static readonly Color Raised = Color.Hex(0x223463);
    public static readonly Color Card = Color.Hex(0xF6F7FB);
    public static readonly Color CardAlternate = Color.Hex(0xEBEEF6);
    /// <summary>
    /// Also the ground of the `Tabs` strip, which shows through unselected tabs because their own
    /// background is clear. `TabInk` has to stay readable on it.
    /// </summary>
    public static readonly Color Rule = Color.Hex(0xDDE1EE);
    public static readonly Color RuleOnDark = Color.Hex(0x2C3F73);
    /// <summary>
    /// At 0.78 alpha, 22 percent of what lies beneath still shows through.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x040816).WithAlpha(0.78f);

    // Text.
    public static readonly Color OnDark = Color.White;
    public static readonly Color MutedOnDark = Color.Hex(0x9FB0D6);
    public static readonly Color Ink = Color.Hex(0x18203A);
    public static readonly Color MutedInk = Color.Hex(0x68718F);
    public static readonly Color TabInk = Color.Hex(0x363F5E);
    public static readonly Color ButtonInk = Color.Hex(0x712B13);

    // Accents.
    public static readonly Color Selected = Color.Hex(0xC85300);
    public static readonly Color Gold = Color.Hex(0xFFC226);
    public static readonly Color Silver = Color.Hex(0xC3CCE0);
    public static readonly Color Bronze = Color.Hex(0xD08A4E);
    public static readonly Color Good = Color.Hex(0x219640);
    public static readonly Color GoodOnDark = Color.Hex(0x5BDB85);
    public static readonly Color Bad = Color.Hex(0xCE0355);
    public static readonly Color BadOnDark = Color.Hex(0xFF6B8E);
    public static readonly Color Ice = Color.Hex(0x47C6F0);
    public static readonly Color Fire = Color.Hex(0xFF7A22);

    /// <summary>For charts, badges and confetti.</summary>
    public static readonly Color[] Festive = [Ice, Color.Hex(0x35B36A), Gold, Fire, Color.Hex(0xE2557F), Color.Hex(0x9B7BF2)];

    /// <summary>
    /// `TextButton.Compact` copies a button's face with radius 18 and lip depth 6 but keeps the
    /// lip's colour, so only the colour of a lip set here reaches compact buttons.
    /// </summary>
    public static readonly Surface CardFace = new(Card, Radius) { Lip = (Color.Black.WithAlpha(0.3f), 4) };
    public static readonly Surface PanelFace = new(Panel, Radius) { Border = (RuleOnDark, 2) };
    public static readonly Surface PrimaryFace =
        new(Color.Hex(0xFFD65C), Radius) { FadesTo = Color.Hex(0xFFB400), Lip = (Color.Hex(0xB87400), 8) };
    public static readonly Surface SecondaryFace = new(Color.Hex(0x2B4079), Radius) { Lip = (Color.Hex(0x101B3D), 8) };
    /// <summary>
    /// The lip is worked out from `Bad` and follows it when it changes. The lips of the primary and
    /// secondary faces are written out and must be matched by hand.
    /// </summary>
    public static readonly Surface DangerFace = new(Bad, Radius) { Lip = (Bad.Darker(0.45f), 8) };

    public static readonly TextStyle TitleText = new(40, Weight.Black) { Italic = true, Capitals = true };
    public static readonly TextStyle HeadingText = new(30, Weight.Bold);
    public static readonly TextStyle BodyText = new(26);
    public static readonly TextStyle CaptionText = new(22, Weight.Medium);
    public static readonly TextStyle OverlineText = new(22, Weight.Bold) { Capitals = true, Tracking = 0.06f };
    /// <summary>
    /// `TextButton.Compact` lowers the size to 24 on its own label, leaving this shared style at
    /// 32.
    /// </summary>
    public static readonly TextStyle ButtonText = new(32, Weight.Black) { Capitals = true, Tracking = 0.02f };
}

/// <summary>The kit's own pictures.</summary>
public static class Art
{
    /// <summary>
    /// These pictures are built once and shared, whereas `Medal` and `Icon` build a new `Sprite` at
    /// each call.
    /// </summary>
    public static readonly Sprite Logo = new("UI/logo");
    public static readonly Sprite Night = new("UI/Backdrops/night");
    public static readonly Sprite Lights = new("UI/Backdrops/lights");
    public static readonly Sprite Stadium = new("UI/Backdrops/stadium");
    public static readonly Sprite Rays = new("UI/Effects/rays");
    public static readonly Sprite Glow = new("UI/Effects/glow");

    /// <summary>The copper, silver or gold experience medal: 1 to 3.</summary>
    public static Sprite Medal(int type) => new($"Sprites/Medicine/{type}");

    /// <summary>One of UI/Icons. They are white, to be tinted, but for money, diamond, stamina, ball, bat and glove.</summary>
    public static Sprite Icon(string name) => new("UI/Icons/" + name);
}
