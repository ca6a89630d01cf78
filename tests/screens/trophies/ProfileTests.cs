/*
 * Plays a career through its profile, career record and honor cabinet, and compares what is on
 * screen with values planted in the player's data. A test first starts a career with
 * TestGame.InCareer, then sets state through the User singleton, and only then opens the screen,
 * which has to show the planted values. Game clicks and opens, while Pilot reads what is shown.
 * BreaksBetweenWords supports the career grid test by tracing a label's drawn lines back to its
 * text.
 */
using static DiamondYears.Leagues.StatisticsType;

namespace DiamondYears.Tests.Trophies;

public sealed class ProfileTests
{
    private static User Player => User.Instance;

    /// <summary>
    /// 1,999 and 2,000 fans stand on either side of the step from New Face to Local Hero. The role
    /// that does both shows 19 abilities, not the 22 that 10 and 12 would add up to.
    /// </summary>
    [Theory]
    [InlineData(User.PositionType.Pitcher, 1999, 10, "New Face")]
    [InlineData(User.PositionType.Batter, 2000, 12, "Local Hero")]
    [InlineData(User.PositionType.Both, 9_000_000, 19, "Living Legend")]
    public void The_profile_and_the_overview_follow_role_and_fame(User.PositionType role, int fans, int abilities, string fame)
    {
        using var game = TestGame.InCareer(role: role);
        Player.Fans = fans;

        Game.Click("Abilities");
        Assert.Equal(abilities, Pilot.Shown<Ability>().Count());
        // The count below names no screen to search, so the abilities screen is closed first to
        // keep its entries out of the profile's count.
        Game.Click("DarkBgClose");
        Game.Click("PersonalInfoBtn", 1);

        Assert.Equal(abilities, Pilot.Shown<Ability>().Count());
        Assert.True(Pilot.Sees(fame) && Pilot.Sees(Texts.Screen("Profile.Fans", fans)));
        game.AssertNoFaults();
    }

    [Theory]
    [InlineData("vi-VN", "Fan: 48.300")]
    [InlineData("fr-FR", "Fans\u00A0: 48\u00A0300")]
    public void The_fans_are_counted_in_the_languages_own_thousands(string locale, string shown)
    {
        using var game = TestGame.InCareer();
        LocaleManager.SelectLocale(locale);
        Player.Fans = 48_300;

        Game.Click("PersonalInfoBtn", 1);

        Assert.True(Pilot.Sees(shown));
        game.AssertNoFaults();
    }

    [Fact]
    public void The_career_lists_the_latest_year_first_and_has_a_header_without_a_club()
    {
        using var game = TestGame.InCareer();
        // The years go in oldest first, so the order on screen can't come from the order of entry.
        // 2026 holds no AVG: its .300 is 60 hits over 200 at bats, and its 9.6 and 54 over 12
        // games give 0.800 and 4.500. 2025 shows its stored 0.75.
        Player.Model.UserYearRecord = new()
        {
            [2025] = new() { [SeasonHit] = 10, [AtBat] = 10, [AVG] = 0.75, [InningPitched] = 2.5 },
            [2026] = new() { [SeasonHit] = 60, [AtBat] = 200, [OPS] = 9.6, [ERA] = 54, [GamesPlayedCount] = 12 },
        };
        Player.ClubManager.ClearClub();

        var screen = Game.Open<CareerUI>();

        string[] expected = [Player.Name, "2026", "60", ".300", "0.800", "4.500", "2025", "10", ".750", "2"];
        var texts = Pilot.Shown<Label>(screen).Select(label => label.Text).ToList();
        // The header is dropped up to the first year and its second label, the name, put back in
        // front. Cells with unexpected texts are filtered out, but a wrong order or a repeated
        // value still fails.
        Assert.Equal(expected, texts.SkipWhile(text => text != "2026").Prepend(texts[1]).Where(expected.Contains));
        game.AssertNoFaults();
    }

    // Impulsionadas once broke into Impulsiona and das in its cell.
    [Theory]
    [InlineData("pt-BR")]
    [InlineData("fr-FR")]
    [InlineData("vi-VN")]
    [InlineData("es-DO")]
    [InlineData("id")]
    public void The_career_grid_breaks_its_labels_only_between_words(string locale)
    {
        using var game = TestGame.InCareer(role: User.PositionType.Both);
        Player.Model.UserYearRecord = new() { [2025] = new() { [SeasonHit] = 10, [AtBat] = 40, [GamesPlayedCount] = 12 } };
        LocaleManager.SelectLocale(locale);

        var screen = Game.Open<CareerUI>();

        var broken = Pilot.Shown<Label>(screen).Where(label => !BreaksBetweenWords(label)).Select(label => label.PlainText);
        Assert.Empty(broken);
        game.AssertNoFaults();
    }

    [Fact]
    public void The_cabinet_counts_what_is_won_and_only_that_glows_while_in_view()
    {
        using var game = TestGame.InCareer();
        var honors = Tables.Get<HonorConfigTable>().GetHonorListByType(HonorUI.Club, false);
        Player.HonorManager.AddHonor(honors[0].id, 2);
        Game.Click("HonorBtn");
        Game.Click("ClubHonors");

        var cells = Pilot.Shown<HonorItem>().ToList();
        Assert.Equal(honors.Count, cells.Count);
        // OfType drops the cells whose effect is null, so Single demands exactly one glowing cell.
        var glow = Assert.Single(cells.Select(cell => cell.GetEffectObject()).OfType<Element>());
        Assert.True(glow.Active && Pilot.Sees("x2"));

        // The drag moves 800 upwards, which takes the first cell, the one that was won, out of
        // view.
        Pilot.Drag(new(0, -400), new(0, 400));
        Assert.False(glow.Active);
        game.AssertNoFaults();
    }

    private static bool BreaksBetweenWords(Label label)
    {
        var (text, at) = (label.PlainText, 0);
        // The last line is skipped because no break follows it.
        foreach (var line in label.BrokenLines.SkipLast(1).Select(line => line.TrimEnd()))
        {
            // The search goes on from the end of the line before, so a repeated word is found at
            // its own place.
            at = text.IndexOf(line, at, StringComparison.OrdinalIgnoreCase);
            if (at < 0)
                return false;
            at += line.Length;
            // With "Home runs" broken after "Home", at is 4 and text[4] is a space, which passes.
            // A letter there passes only after a hyphen.
            if (at >= text.Length || !(char.IsWhiteSpace(text[at]) || text[at - 1] == '-'))
                return false;
        }
        return true;
    }
}
