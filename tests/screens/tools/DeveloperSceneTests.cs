/*
 * Starts the developer scenes one by one, each in a fresh process, and checks what they show and
 * log. Open launches a scene and lets it run briefly; OpenPanel also waits until the tool panel
 * offers its Show command. Press runs a panel command by clicking Tools first. Most tests end by
 * requiring an empty error list, and the caller of Open or OpenPanel disposes of the process.
 */
using DiamondYears.Tools;

using HomeRun = DiamondYears.MiniGames.HomeRun;

namespace DiamondYears.Tests.Tools;

public class DeveloperSceneTests
{
    [Theory]
    [InlineData("Prototype", "@Execute End------", 12)]
    [InlineData("ConfigLoader", "Total random access time for 10000 accesses", 128)]
    [InlineData("LanRequest", "Response: {", 1)]
    public void A_log_scene_shows_what_its_tool_found(string scene, string line, int times)
    {
        using var process = Open(scene);

        process.WaitFor(() => Pilot.Sees(line));

        // The exact count matters: a tool that ran twice or stopped half way would still show the
        // line.
        Assert.Equal(times, Pilot.Labels.Count(label => label.PlainText.Contains(line)));
        Assert.Empty(process.Errors);
    }

    [Fact]
    public void An_unreachable_test_server_is_tried_three_times()
    {
        using var process = new FreshProcess(1);
        // The address must be set before the scene starts, so this test launches it without Open.
        // Nothing is expected to listen on that port, so each attempt fails.
        Settings.Set("lan.address", "http://127.0.0.1:1/");
        Launcher.Start("LanRequest");

        Game.RunUntil(() => process.Errors.Count == 4);

        // Four errors are three attempts and one closing line. Their first nine characters are
        // enough to tell them apart and leave out the rest of the message.
        Assert.Equal(["Attempt 1", "Attempt 2", "Attempt 3", "All retry"], process.Errors.Select(line => line[..9]));
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void The_sample_match_shows_and_prints_its_box_score(int seed)
    {
        using var process = Open("SampleMatch", seed);
        var match = Assert.IsType<SampleMatchSimulatorManager>(Scenes.Find<SampleMatchSimulatorManager>()).MatchSimulator;

        SampleMatchSimulatorManager.PrintMatch(match);

        // The pattern also drops rows without a background. Of the others it counts those less
        // than half opaque whose red lies strictly between 0.8 and 0.81, and there must be eight.
        Assert.Equal(5 + 3, Pilot.Shown<Row>().Count(row => row.Background?.Fill is { R: > 0.8f and < 0.81f, A: < 0.5f }));
        Assert.True(Pilot.Sees(Words.Number(match.Home.BatterTotal.AtBats)));
        // PrintMatch writes to the log, so the total is looked for there, with the blank lines
        // that set it apart.
        Assert.Contains(process.LogLines, line => line.Contains($"\n\nTotal {match.Visitor.PitcherTotal}\n\n"));
        Assert.Empty(Inspector.Overflows());
        Assert.Empty(process.Errors);
    }

    [Fact]
    public void The_redraw_detector_names_flags_when_they_change_and_is_quiet_in_between()
    {
        using var process = Open("Flags");
        // Counts the reports logged since the start. The checks below therefore use the difference
        // from atFirst, which leaves out what opening the scene reported.
        int Reports() => process.LogLines.Count(line => line.Contains("Layout element redrawn: Flag"));
        var atFirst = Reports();

        Game.Run(0.3f);
        Assert.Equal(atFirst, Reports());

        Game.Run(0.7f);
        Assert.InRange(Reports() - atFirst, 1, 15);
        Assert.All(Pilot.Shown<Picture>(), picture => Assert.NotNull(picture.Sprite));
        Assert.Empty(process.Errors);
    }

    [Fact]
    public void Every_entry_of_the_panel_opens_its_screen()
    {
        using var process = OpenPanel();
        var panel = PanelTest.Instance;

        foreach (var entry in Enum.GetValues<PanelTest.streenId>())
        {
            panel.streenID = entry;
            Game.Click("Show", seconds: 0.3f);
            // The inequality turns the expectation round for one entry: KeyEventUI must not be
            // open after Show, and each other screen must be.
            Assert.True(Game.OpenScreens.Contains(panel.ScreenId) != (entry == PanelTest.streenId.KeyEventUI), $"{entry}");
            Game.Run(1);
            Press("Close");
            Press("Home");
            // Leaves the tools open for the next pass, which clicks Show directly, as the first
            // pass can after OpenPanel.
            Game.Click("Tools", seconds: 0);
        }

        Assert.True(process.Errors.All(ExpectedErrors.Includes), process.ErrorReport);
    }

    [Fact]
    public void The_panel_checks_an_achievement_posts_an_entry_and_awards_rings_until_none_is_left()
    {
        using var process = OpenPanel();
        Game.Click("Achievement");
        Press("Post rank");
        RankInfoManager.GetRankInfo();
        Press("Ring");
        Assert.True(Game.IsOpen<AchievementPopUI>());
        Assert.Equal(3, Assert.Single(RankInfoManager.RankDatas[RankBoard.TopLeague] ?? []).Champs);
        Assert.True(Game.IsOpen<RewardUI>());

        Press("Home");
        // AwardNewRing returns a negative number when no ring is left. The Ring command has
        // already given one, so the first award here makes two, and the upper bound stops the loop
        // if rings were given beyond the total.
        while (ChampionRingManager.Instance.AwardNewRing() >= 0)
            Assert.InRange(User.Instance.Model.ChampionRingSet?.Count ?? 0, 2, ChampionRingManager.TotalRings);
        Press("Ring");

        Assert.False(Game.IsOpen<RewardUI>());
    }

    [Fact]
    public void The_home_run_scene_brings_the_referee_whose_keys_stage_plays()
    {
        using var process = Open("HomeRun");
        Assert.True(Game.RunUntil(() => Scenes.Find<HomeRun.PostHitDebugger>() is not null), process.ErrorReport);
        var debugger = Scenes.Find<HomeRun.PostHitDebugger>()!;

        Pilot.Strike(Key.F1);
        Pilot.Strike(Key.Digit1);
        // Six seconds let the staged single play out until a fielder has the ball, which the log
        // must then show.
        Game.Run(6);

        Assert.True(Pilot.Sees("Simulated Single hit"), string.Join("\n", debugger.debugMessages));
        Assert.Contains(debugger.debugMessages, line => line.Contains("Event: Ball caught by", StringComparison.Ordinal));
        Assert.Empty(process.Errors);
    }

    private static FreshProcess Open(string scene, int seed = 1)
    {
        var process = new FreshProcess(seed);
        Launcher.Start(scene);
        Game.Run(0.3f);
        return process;
    }

    private static FreshProcess OpenPanel()
    {
        var process = Open("Panel");
        Assert.True(Game.RunUntil(() => Pilot.Find("Show") is not null), process.ErrorReport);
        return process;
    }

    private static void Press(string command)
    {
        Game.Click("Tools", seconds: 0);
        Game.Click(command);
    }
}
