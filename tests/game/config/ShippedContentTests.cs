using DiamondYears.ContentGen;
using DiamondYears.Harness;

namespace DiamondYears.Tests.Configuration;

public sealed class ShippedContentTests : ContentFixture
{
    [Fact]
    public void The_shipped_content_has_no_problem() => Assert.Equal("", string.Join('\n', ContentVerb.Problems()));

    [Fact]
    public void The_world_comes_out_the_same_each_time_that_it_is_generated()
    {
        var first = WorldGenerator.Generate().Select(table => table.Text).ToList();

        Assert.Equal(first, WorldGenerator.Generate().Select(table => table.Text));
    }

    [Fact]
    public void A_broken_cell_is_named_by_file_row_and_column()
    {
        Spoil("cfg_roundBattleRule", "10:7|8:9", "5:2|3:4");
        Spoil("cfg_round", "10/25", "10/32");
        Spoil("cfg_club_Japan", ",10330113,", ",10330213,");
        Spoil("cfg_national_clubs", ",jp,2011,", ",japan,2011,");
        Spoil("cfg_formation", "99,Standard,1,", "99,Standard,0,");

        var problems = string.Join('\n', ContentVerb.Problems());

        Assert.Contains("cfg_roundBattleRule row 5001 column GroupB", problems);
        Assert.Contains("cfg_round row 3 column KnockoutStageTW", problems);
        Assert.Contains("cfg_club of ja-JP row 103301 column captain", problems);
        Assert.Contains("cfg_national_clubs row 201111 column icon", problems);
        Assert.Contains("cfg_formation row 99 column weight", problems);
        Assert.Contains("cfg_formation.csv line 9: is not what the generator writes", problems);
    }

    private void Spoil(string table, string cell, string replacement)
    {
        var path = $"Baseball/Config/{table}";
        Ship(path, Resources.LoadText(path)?.Replace(cell, replacement) ?? "");
    }
}
