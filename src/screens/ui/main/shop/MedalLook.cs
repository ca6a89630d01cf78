/*
 * Turns a medal type into its picture, captions and advertising card. The type's number drives
 * each lookup: Meta finds the medal's table entry by it, and Icon and Name pass it on unchanged.
 */
namespace DiamondYears.Screens;

/// <summary>An experience medal's picture and texts.</summary>
public static class MedalLook
{
    public static MedalMeta[] OnSale => ZevIvoRuve.Player.Medals.MedalMetas;

    /// <summary>
    /// The table is read by position, so its order must follow the enum: type 1 reads entry 0 and
    /// type 3 reads entry 2.
    /// </summary>
    public static MedalMeta Meta(MedalType type) => OnSale[(int)type - 1];

    public static Sprite Icon(MedalType type) => Art.Medal((int)type);

    public static Caption Name(MedalType type) => new(() => LocalizationUtility.GetString("Shop UI", (int)type) ?? "");

    public static Caption Effect(MedalType type) =>
        new(() => Texts.Screen("Shop.Effect", $"<color=#ffc226>+{NumberFormatter.GetFormattedPercent(Meta(type).Effect, "G7")}</color>"));

    /// <summary>A medal as it is advertised, over the button that goes with it.</summary>
    public static Column Offer(MedalType type, Button button) => Kit.DarkCard(
        new Picture(Icon(type)).High(130),
        Kit.Strong(Name(type)).FontSize(24).Lines(2).CenterText().High(60),
        Kit.Numeral(30, Effect(type)),
        Kit.Note(Words.Of("Shop.Uses", Meta(type).Uses)).OneLine().CenterText(),
        button).Padded(14).Set(card => card.Gap = 8);
}
