/*
 * Walks through the two pages on which a career is made, name, face and country first and the
 * positions second, and checks the user and the save that come out. The controls are clicked by
 * name through the local Click, which leaves time after each one for the page to change. SP and C
 * are already chosen when the second page opens, so clicking them takes them off. Tests that
 * depend on the device prepare it before launching; the others start from a launched game.
 */
using System.Globalization;

namespace DiamondYears.Tests.Entry;

public sealed class CreationTests
{
    [Fact]
    public void The_career_has_what_was_chosen_even_after_a_step_back()
    {
        using var game = TestGame.Launched();
        Game.Click("Name");
        Pilot.Type("Kim Reyes");
        // Going back and forward again must keep the choices of the first page. CP and LF then
        // replace the positions chosen in advance, and become the 1 and 5 expected below.
        Click("Face2", Texts.Common("RightHanded"), "nl-NL", "Create", "Back", "Create", "CP", "LF");

        // A double click must still make a single career, which Assert.Single checks on the next
        // step.
        Game.DoubleClick("BeginCareer");

        var career = RecordManager.Instance.GetPlayerMiniSaveData(Assert.Single(RecordManager.Instance.GetRecords()));
        Assert.NotNull(career);
        Assert.Equal(("Kim Reyes", "1021", 2, 1), (career.Name, career.Icon, User.Instance.Race, career.ThrowingHandedness));
        Assert.Equal((1, "R"), (User.Instance.Model.battingHandedness, User.Instance.Model.GetHand()));
        Assert.Equal(("nl-NL", "nl", 55_000), (career.CountryCode, career.CountryFlag, career.Money));
        Assert.Equal((1, 5), (career.PrimaryPosition, career.SecondaryPosition));
        Assert.True(Game.IsOpen<MainMenuUI>());
        game.AssertNoFaults();
    }

    [Fact]
    public void A_career_needs_a_name_and_a_position()
    {
        using var game = TestGame.Launched();

        Click("Create");
        Assert.True(Pilot.Sees(Texts.Common("ErrorNameCanNotEmpty")));

        // SP and C are switched off here, which leaves no position at all.
        Click("dice", "Create", "SP", "C", "BeginCareer");
        Assert.True(Pilot.Sees(Texts.Common("MustSelectPosition")));
        Assert.False(User.Instance.IsLoaded);

        Click("DH", "BeginCareer");
        // One position is enough: DH fills the second field with 8, and the first stays at -1 for
        // none.
        Assert.Equal((-1, 8), (User.Instance.Model.primaryPosition, User.Instance.Model.secondaryPosition));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Each_face_promises_the_two_abilities_that_it_raises(int face)
    {
        using var game = TestGame.Launched();
        Click($"Face{face}");
        // The template is filled with empty arguments and cut at its first tag. What remains is
        // the fixed beginning of the sentence, which finds the label whatever abilities it names.
        var promise = Assert.Single(Pilot.Labels, label => label.PlainText.Contains(
            Texts.Screen("Creation.HeadStart", "", "").Split('<')[0], StringComparison.Ordinal)).PlainText;

        Click("dice", "Create", "SP", "BeginCareer");

        // Abilities that the face does not raise stay at level 1, so anything above that is a
        // raised one.
        var raised = User.Instance.AbilityManager.AbilityDic.Values.Where(ability => ability.Level > 1)
            .Select(ability => TrainingTexts.AbilityName(ability.Id)).ToList();
        Assert.Equal(2, raised.Count);
        Assert.All(raised, name => Assert.Contains(name, promise, StringComparison.Ordinal));
    }

    /// <summary>
    /// Trimming white space is not enough for these: the zero-width characters are not white space
    /// in .NET, and U+3164 even counts as a letter.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("\u200B\u200C\u200D")]
    [InlineData(" \u2060\uFEFF\u3000 ")]
    [InlineData("\u3164\u200E")]
    public void A_name_of_nothing_but_spaces_and_invisible_characters_is_refused_like_an_empty_one(string name)
    {
        using var game = TestGame.Launched();
        Game.Click("Name");
        Pilot.Type(name);

        Click("Create");

        Assert.True(Pilot.Sees(Texts.Common("ErrorNameCanNotEmpty")));
        Assert.True(Game.IsOpen<SaveCreationUI>());
        Assert.False(Game.IsOpen<PositionSelectionUI>());
    }

    [Theory]
    [InlineData("", "en-US", "de-DE")]
    [InlineData("de-AT", "de-AT", "es-NI")]
    [InlineData("sv-SE", "sv-SE", "es-NI")]
    public void The_devices_country_comes_first_and_is_chosen(string culture, string first, string last)
    {
        using var game = new FreshProcess();
        // The culture has to be set before the launch, hence the fresh process. The empty name
        // gives the invariant culture, which has no country, so the usual order with en-US first
        // applies.
        Device.Culture = CultureInfo.GetCultureInfo(culture);
        Game.Launch();

        // The number of flags stays at 17: a country put in front pushes the last one out, so the
        // list ends with es-NI instead of de-DE.
        Assert.Equal((17, first, last), (Flags().Count, Flags()[0], Flags()[^1]));
        Click("dice", "Create", "BeginCareer");
        Assert.Equal(first, User.Instance.CountryCode);
    }

    [Fact]
    public void A_rare_country_moves_to_the_front_and_brings_its_language()
    {
        using var game = TestGame.Launched();

        Click("MoreCountries", "en-GB", "fr-FR", "CloseCountries");

        // Only the country chosen last moves to the front; en-GB, clicked before it, leaves no
        // trace there.
        Assert.Equal(["fr-FR", "en-US", "ja-JP"], Flags()[..3]);
        Assert.Equal("fr-FR", LocaleManager.UILocale);
    }

    [Fact]
    public void A_rebirth_has_no_way_back_and_counts_once()
    {
        using var game = TestGame.Launched();
        var reborn = NewPlayer.Describe("en-US", User.PositionType.Both);
        (reborn.isReborn, reborn.reborn) = (true, 2);
        Game.Close<SaveCreationUI>();
        Game.Open<PositionSelectionUI>(new PositionProperty(reborn));

        Assert.Null(Pilot.Find("Back"));
        // Escape must not lead back either; if it did, BeginCareer could not be clicked next.
        Pilot.Strike(Key.Escape);
        Click("BeginCareer");

        // The description already carries the new count, so 2 must stay 2 and not become 3.
        Assert.Equal(2, User.Instance.Model.Reborn);
    }

    private static List<string> Flags() => [.. Pilot.Reachable.OfType<SaveCreationFlag>().Select(flag => flag.countryCode)];

    /// <summary>
    /// Clicks the controls in order. The pause after each lets the next page arrive before its
    /// controls are looked up.
    /// </summary>
    private static void Click(params string[] controls)
    {
        foreach (var control in controls)
            Game.Click(control, 0.7f);
    }
}
