/*
 * Draws a fan's round avatar from a number. The number picks the person, the colours of the
 * clothes, the mood and the background, each by its own arithmetic, so the same number gives the
 * same picture and any number from 1 up has one. BustArt draws the figure and sets it in the disc.
 */
using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>The round avatars of the fans who post about the player, by number.</summary>
public sealed class FanFamily : IPictureFamily
{
    /// <summary>
    /// Order matters, since the number picks by position. WearsCap also decides between jersey and
    /// shirt.
    /// </summary>
    private static readonly (Person Person, bool WearsCap)[] s_fans =
    [
        (new(Person.Tan, Person.Chestnut, HairStyle.Long) { IsWoman = true }, false),
        (new(Person.Dark, Person.Black, HairStyle.Curly, AgeBand.Teen), false),
        (new(Person.Fair, Person.Grey, HairStyle.Bald, AgeBand.Senior) { Beard = Beard.Moustache, Glasses = true, Jaw = 2 },
            false),
        (new(Person.Light, Person.Black, HairStyle.Ponytail, AgeBand.Young) { IsWoman = true, EyeHeight = 0.85f }, true),
        (new(Person.Brown, Person.Black) { Beard = Beard.Full, Jaw = 2 }, true),
        (new(Person.Fair, Person.Ginger, HairStyle.Shaggy, AgeBand.Teen) { Freckles = true }, false),
        (new(Person.Dark, Person.Black, HairStyle.Curly) { IsWoman = true, Glasses = true }, false),
        (new(Person.Light, Person.Black, Age: AgeBand.Young) { Glasses = true, EyeHeight = 0.8f }, false),
        (new(Person.Fair, Person.Blond, HairStyle.Ponytail, AgeBand.Teen) { IsWoman = true }, false),
        (new(Person.Tan, Person.Chestnut, HairStyle.Shaggy) { Beard = Beard.Goatee, Jaw = 1 }, true),
        (new(Person.Brown, Person.Grey, HairStyle.Long, AgeBand.Senior) { IsWoman = true }, false),
        (new(Person.Fair, Person.Blond) { Beard = Beard.Stubble, Jaw = 1 }, false),
    ];

    public string Folder => "Baseball/Sprites/SocialHeadPortrait/";

    public IEnumerable<string> Samples => s_fans.Select((_, index) => (index + 1).ToString(CultureInfo.InvariantCulture));

    public string? Draw(string name)
    {
        // Digits only; 0 is refused too, as it would lead to index -1 below.
        if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 1)
            return null;
        // Numbers wrap after the twelve people: fan 13 is the person of fan 1, but in colour pair
        // 13 instead of 1.
        var (person, wearsCap) = s_fans[(number - 1) % s_fans.Length];
        var clothes = Uniform.Away(ClubColors.Of(number));
        // Numbers 2, 6, 10 and so on smile. As 4 divides 12, a person keeps the same mood however
        // often the list wraps.
        var bust = BustArt.Markup(person, clothes with { Cap = wearsCap ? clothes.Cap : null },
            wearsCap ? Garment.Jersey : Garment.Shirt,
            number % 4 == 2 ? Mood.Happy : Mood.Calm);
        return BustArt.InDisc(bust, Theme.Festive[number % Theme.Festive.Length].Lighter(0.15f));
    }
}
