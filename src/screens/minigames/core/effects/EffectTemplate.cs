/*
 * Describes effects in code, keyed by the last part of the path that the effect table gives. Load
 * turns such a path into a shared template, and the helpers below the table build the pictures and
 * particle styles that several entries have in common. The centrepiece is a function rather than
 * an element, so that copies made from one template can each build their own.
 */
namespace DiamondYears.MiniGames;

/// <summary>How an effect looks and how long it lasts.</summary>
/// <param name="Spread">The side of the square that its particles start from.</param>
public sealed record EffectTemplate(float Duration, Func<Element> Centrepiece, ParticleStyle Particles, float Spread = 10)
{
    private const string Folder = "Baseball/Effects/";

    /// <summary>
    /// Static fields are set in the order in which they are written, so this colour and the two
    /// styles below must stay above s_all. Moved under it, they would still hold their defaults
    /// when the table reads them.
    /// </summary>
    private static readonly Color s_poison = Color.Hex(0x8A5BD6);

    private static readonly ParticleStyle s_confetti = new(Theme.Festive)
    {
        Shape = ParticleShape.Confetti,
        Burst = 90,
        Life = (1, 1.5f),
        Size = (14, 24),
        Speed = (300, 1300),
        Gravity = 500,
        Drag = 2,
    };

    private static readonly ParticleStyle s_rain = new(Theme.Ice, Theme.MutedOnDark)
    {
        Shape = ParticleShape.Spark,
        Burst = 10,
        Rate = 40,
        Life = (0.4f, 0.6f),
        Speed = (400, 600),
        Direction = (265, 270),
    };

    /// <summary>
    /// The keys are the ends of table paths, not EffectId names. A row's id and path join the two,
    /// so renaming a key breaks the rows whose path ends in it.
    /// </summary>
    private static readonly Dictionary<string, EffectTemplate> s_all = new()
    {
        ["Wow"] = new(1.5f, () => new Element { Celebration.Rays(640), Headline("MiniGame.Wow", Theme.Gold) }, s_confetti),
        ["Miss"] = new(1.5f, () => Headline("MiniGame.Miss", Theme.BadOnDark), s_rain, Spread: 320),
        ["Punch"] = new(0.45f, () => Drawn("burst", 130), Sparks(Theme.Gold)),
        ["EmojiCool"] = Face("cool"),
        ["EmojiTearyEyes"] = Face("teary"),
        ["EmojiInjured"] = Face("injured"),
        ["EmojiAngry"] = Face("angry"),
        ["EmojiSmile"] = Face("smile"),
        ["GasExplosionFire"] = new(0.7f, () => Drawn("burst", 190).Colored(Theme.Fire), Puffs(Theme.Fire, Theme.Gold)),
        ["FrostExplosion"] = new(0.7f, () => Drawn("snowflake", 150), Puffs(Theme.Ice, Color.White)),
        ["BubbleShield"] = new(1, () => Drawn("bubble", 230), Trail(Color.White) with { Rate = 6 }, Spread: 160),
        ["FrostMissile"] = new(1, () => new Element(), Trail(Color.White) with { Sprite = Sketch("snowflake") }, Spread: 90),
        ["StarMissile"] = new(1, () => new Element(), Trail(Theme.Gold) with { Sprite = Art.Icon("star") }, Spread: 90),
        ["PoisonExplosion"] = new(4, () => Drawn("cloud", 760), Trail(s_poison) with { Size = (20, 50) }, Spread: 420),
        ["Score"] = new(0.8f, () => Kit.Icon("star", 110, Theme.Gold), Sparks(Theme.GoodOnDark)),
    };

    /// <summary>
    /// "Baseball/Effects/Punch" gives the entry "Punch". The match is case-sensitive, and another
    /// folder or an unknown name gives null, which the caller has to handle.
    /// </summary>
    public static EffectTemplate? Load(string path) =>
        path.StartsWith(Folder, StringComparison.Ordinal) ? s_all.GetValueOrDefault(path[Folder.Length..]) : null;

    private static Sprite Sketch(string name) => new(Folder + name);

    private static Picture Drawn(string name, float size) => new Picture(Sketch(name)).Sized(size);

    private static Label Headline(string key, Color color) => Kit.Banner(120, Words.Of(key)).OneLine().Wide(680).Colored(color);

    private static EffectTemplate Face(string name) =>
        new(1.1f, () => Drawn("face_" + name, 92), Sparks(Color.White) with { Burst = 8, Speed = (200, 300) });

    private static ParticleStyle Sparks(Color color) =>
        new(color, Color.White) { Shape = ParticleShape.Spark, Burst = 18, Life = (0.25f, 0.45f), Speed = (350, 750), Drag = 3 };

    private static ParticleStyle Puffs(params Color[] colors) =>
        new(colors) { Burst = 22, Life = (0.35f, 0.7f), Size = (16, 42), Speed = (150, 520), Drag = 3.5f };

    /// <summary>
    /// The directions centre on 90, opposite to the 265 to 270 of s_rain. Entries adjust the result
    /// through "with", which copies the style and leaves other entries alone.
    /// </summary>
    private static ParticleStyle Trail(Color color) =>
        new(color) { Burst = 3, Rate = 12, Life = (0.5f, 0.9f), Size = (16, 30), Speed = (50, 130), Direction = (50, 130) };
}
