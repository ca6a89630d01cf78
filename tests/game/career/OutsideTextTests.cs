/*
 * Plays a career whose player and club carry a markup-like name, collects the text of messages as
 * they are announced and compares it raw and stripped.
 */
using DiamondYears.Toolkit;

namespace DiamondYears.Tests.Career;

/// <summary>What the player typed reaches the news, the ticker and the inbox as he typed it, never as markup.</summary>
public sealed class OutsideTextTests
{
    /// <summary>
    /// The third name already contains entities, which must be shown as typed and not decoded.
    /// </summary>
    [Theory]
    [InlineData("<size=99999>W")]
    [InlineData("<color=red>Red</color>")]
    [InlineData("Tom &amp; Jerry &lt;3")]
    public void A_name_with_markup_in_it_is_shown_as_typed_in_every_message(string name)
    {
        using var game = new CareerFixture();
        game.User.Model.Name = name;
        ClubDesign.Save(game.Club, name, png: null);
        var texts = new List<string>();
        EventManager.Instance.Register(EventConfig.NewMessage,
            args => texts.Add(args is [IMessage message] ? message.GetContent() : ""));

        game.PlayTo(2025, 4, 30);

        var naming = texts.Count(text => Markup.Strip(text).Contains(name, StringComparison.Ordinal));
        // At least three messages must name him; otherwise the check below could pass merely
        // because the name never appeared.
        Assert.True(naming >= 3, $"{naming} of {texts.Count} messages name the player or his club as typed.");
        Assert.All(texts, text => Assert.DoesNotContain(name, text, StringComparison.Ordinal));
    }
}
