/*
 * Checks that the pitching rotation screen writes throwing hands in the chosen language, by
 * comparing its visible labels with the hands that DepthChart reports for the same staff.
 */
namespace DiamondYears.Tests.Career;

public sealed class RosterTests
{
    [Theory]
    [InlineData("ja-JP", "右", "左")]
    [InlineData("ko-KR", "우", "좌")]
    [InlineData("pt-BR", "Destro", "Canhoto")]
    public void The_hand_column_speaks_the_screens_language(string locale, string right, string left)
    {
        using var game = TestGame.InCareer();
        LocaleManager.SelectLocale(locale);
        Game.Open<ClubRotationUI>();

        var pitchers = Player.ClubManager.Club!.GetPlayers().Where(player => player.GetPositionId() is 1 or 2).ToList();
        var staff = DepthChart.Staff(pitchers);
        // A set of whole label texts, so a single letter is found only where it stands alone and
        // not inside a name.
        var shown = Pilot.Labels.Select(label => label.PlainText).ToHashSet();

        Assert.DoesNotContain("R", shown);
        Assert.DoesNotContain("L", shown);
        Assert.DoesNotContain("S", shown);
        // The word for right is expected if anyone on the staff throws right-handed; otherwise the
        // word for left has to appear.
        Assert.Contains(staff.Any(player => DepthChart.Hand(player) == "R") ? right : left, shown);
        game.AssertNoFaults();
    }

    private static User Player => User.Instance;
}
