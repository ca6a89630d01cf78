/*
 * Shows the club's morale as a row of flame or ice icons, with a word and a moving figure.
 * Initialize sets the amount from before the last result without animation, and ChangeTo then
 * moves to the new amount by popping a single icon. Both store the amount before calling SetState,
 * which reads it to choose word, pose and sprites. TeamMorale also uses the icons as starting
 * points for its flying particle.
 */
namespace DiamondYears.Screens;

/// <summary>The club's mood: a flame or a block of ice for each point of morale, beside the player who feels it.</summary>
public sealed class MoraleCardManager : Row
{
    private const float PopSeconds = 0.1f, IconSize = 84;

    private static readonly Sprite s_fire = new("UI/Home/flame"), s_ice = new("UI/Match/morale_ice");

    private readonly Ballplayer _figure = new(230);
    private readonly Label _mood = Kit.Banner(44).OneLine();
    /// <summary>
    /// Signed: above zero is fire, below is ice, and the absolute value is the number of icons lit.
    /// That value may not exceed Morale.Max, the length of the icon array.
    /// </summary>
    private int _moraleAmount;

    public MoraleCardManager() : base(gap: 16)
    {
        var slots = _moralImages.Select(icon => new Box(Theme.Night.WithAlpha(0.55f), 20) { icon }.Sized(104));
        this.High(330).Padded((Theme.Margin, 0)).Holding(
            new Element { _figure.Margined(new(Top: 30)) }.Wide(170),
            new Column(gap: 20) { _mood, new Row(gap: 10) { Justify = Align.Center }.Holding(slots) }.Growing());
    }

    public Picture[] _moralImages { get; } = [.. Enumerable.Range(0, Morale.Max).Select(_ => new Picture().Sized(IconSize))];

    public void Initialize(int amount)
    {
        _moraleAmount = amount;
        _figure.Show(User.Instance.Icon, ZevIvoRuve.Player.Team);
        SetState(isFire: amount > 0);
        // Undoes what ChangeTo leaves behind, such as a lost icon shrunk to nothing, before
        // lighting the first icons.
        foreach (var (index, icon) in _moralImages.Index())
        {
            icon.KillTweens();
            (icon.Scale, icon.Alpha) = (Vector2.One, index < Math.Abs(amount) ? 1 : 0);
        }
    }

    /// <summary>Pops one icon in or out.</summary>
    public void ChangeTo(int amount, bool isFire)
    {
        // From 2 to 3 the icon at index 2 pops in; from -3 to -2 the one at index 2 shrinks away.
        // The move is meant for steps of one, as just one icon is animated. If only the sign
        // changes, none pops and the sprites are swapped.
        var (before, after) = (Math.Abs(_moraleAmount), Math.Abs(amount));
        _moraleAmount = amount;
        // Comes before the animation so that a gained icon already has its sprite. A lost icon is
        // outside the new amount and keeps its old sprite while it vanishes.
        SetState(isFire);
        if (after > before && _moralImages[before] is var gained)
        {
            gained.NewSequence().Append(gained.ScaleTo(1.2f, PopSeconds)).Join(gained.FadeTo(1, PopSeconds))
                .Append(gained.ScaleTo(1, PopSeconds));
        }
        else if (after < before && _moralImages[after] is var lost)
        {
            lost.NewSequence().Append(lost.ScaleTo(0, PopSeconds)).Join(lost.FadeTo(0, PopSeconds));
        }
    }

    /// <summary>
    /// At zero the word and the pose are neutral, but the colours still follow isFire.
    /// </summary>
    private void SetState(bool isFire)
    {
        var (color, word, move) = isFire ? (Theme.Fire, "Morale.Fire", Moves.Cheer) : (Theme.Ice, "Morale.Ice", Moves.Dejected);
        Background = Theme.PanelFace with { FadesTo = color.Darker(0.45f), Border = (color, 3) };
        (_mood.Text, _mood.Color) = (Texts.Screen(_moraleAmount == 0 ? "Morale.Even" : word), color.Lighter(0.3f));
        _figure.Keep(_moraleAmount == 0 ? Moves.Idle : move);
        foreach (var icon in _moralImages.Take(Math.Abs(_moraleAmount)))
            icon.Sprite = isFire ? s_fire : s_ice;
    }
}
