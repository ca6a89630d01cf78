/*
 * Opens the award, ring and story screens directly with their properties and clicks through them
 * as a player would. Besides the texts, the tests check what a ceremony leaves behind: the event
 * that ends the queue, the music and the error log. TextsOf opens one screen, collects its labels
 * and leaves it again, so calls in a row show whether a screen keeps anything from the time
 * before. One test needs no screen and tries only the choice of replies.
 */
using System.Globalization;
using static DiamondYears.Screens.KeyEventUI;

namespace DiamondYears.Tests.Trophies;

/// <summary>Awards, the ring and the story moments.</summary>
public sealed class CeremonyTests
{
    private static User Player => User.Instance;

    private static AudioChannel Music => AudioManager.Instance.Music;

    [Fact]
    public void A_short_list_or_an_unknown_winner_shows_no_names_of_the_time_before()
    {
        using var game = TestGame.InCareer();
        List<string> five = ["Abe", "Bo", Player.Name, "Dee", "Zed"];
        var queueEnded = game.Listen(EventConfig.MainUIMask);

        Assert.Contains("Zed", TextsOf<USABaseballHonorNoticeUI>(new USABaseballHonorNoticeProperties(51, true, five)));
        // The same screen has just shown all five names, so any other name found here would be
        // left over from that call.
        Assert.Equal(["Bo"], TextsOf<USABaseballHonorNoticeUI>(new USABaseballHonorNoticeProperties(51, true, ["Bo"]))
            .Intersect(five));
        Assert.Contains(Player.Name, TextsOf<WorldHonorRewardUI>(new WorldHonorRewardProperties(12, true, Player.GetID())));
        Assert.DoesNotContain(Player.Name, TextsOf<WorldHonorRewardUI>(new WorldHonorRewardProperties(12, false, -5)));
        Assert.Contains(
            Player.ClubManager.GetClubName(), TextsOf<WorldHonorRewardUI>(
                new WorldHonorRewardProperties(21, true, Player.GetID())));
        Assert.Contains("Zed", TextsOf<WorldHonorNoticeUI>(new WorldHonorNoticeProperties(12, true, five)));
        // Checked before the last call, because that one is meant to log an error: its list is too
        // short for this award.
        game.AssertNoFaults();

        Assert.Empty(TextsOf<WorldHonorNoticeUI>(new WorldHonorNoticeProperties(12, true, ["Bo"])).Intersect(five));
        Assert.Contains("Properties.ConfigId: 12", game.ErrorReport);
        // Seven screens were opened through TextsOf and each must end the queue once, the one with
        // the error included. The music must be back at full volume.
        Assert.Equal((7, 1), (queueEnded.Count, Music.Volume));
    }

    [Fact]
    public void The_ring_ceremony_runs_from_the_speeches_to_the_ring_row()
    {
        using var game = TestGame.InCareer();
        var ring = ChampionRingManager.Instance.AwardNewRing();
        var queueEnded = game.Listen(EventConfig.MainUIMask);
        Game.Open<RewardUI>(new RewardUIProperties(ring, Player.ClubManager.GetClubId()), seconds: 3);

        var speakers = new List<string>();
        // The box is looked up again after each click, so the loop ends when the last line has
        // gone.
        while (Pilot.Find("Dialogue") is DialoguePanel box)
        {
            speakers.Add(box.speakerNameText.Text);
            // A brace left in the line would mean that a placeholder was not filled in.
            Assert.DoesNotContain("{", box.Line.Text);
            Game.Click("Dialogue", 0.1f);
        }
        // CountBy keeps the order of first appearance: four lines by the first speaker, three by
        // the second and the rest by a third. With nine lines the counts are 4, 3 and 2.
        Assert.Equal([4, 3, speakers.Count - 7], speakers.CountBy(name => name).Select(speaker => speaker.Value));
        Assert.Equal(Player.Name, speakers[^1]);

        Game.Run(4);
        Game.Click("OpenBox");
        Game.DoubleClick("Claim", 2);

        Assert.NotNull(Pilot.Find($"Ring{ring}"));
        Assert.Single(queueEnded);
        game.AssertNoFaults();
    }

    [Theory]
    [InlineData(1, new[] { 13 })]
    [InlineData(2, new[] { 13, 16 })]
    public void The_reply_is_repeated_only_when_there_is_no_other(int groups, int[] starts)
    {
        using var game = new FreshProcess();
        // Thirteen other keys take indexes 0 to 12, so the first group of three replies starts at
        // 13 and the second at 16.
        List<string> keys = [.. Enumerable.Repeat("ceo_1", 13), .. Enumerable.Range(0, 3 * groups)
            .Select(n => $"p_{n / 3}_{n % 3 + 1}")];
        var replies = new RingReplies();

        var drawn = Enumerable.Range(0, 12).Select(_ => replies.RandomPlayerDialogueStartIndex(keys)).ToList();

        // One instance makes the twelve draws, so it can take account of the one before. With two
        // groups each pair must hold both 13 and 16; with one, it can only repeat 13.
        Assert.All(drawn.Chunk(2), pair => Assert.Equal(starts, pair.Distinct().Order()));
    }

    [Theory]
    [InlineData(KeyEventId.FirstSeasonEndRecapKeyEvent, "03/15/2024")]
    [InlineData(KeyEventId.HighSchoolGraduationCeremonyKeyEvent, "School is out")]
    [InlineData(KeyEventId.CollegeGraduationCeremonyKeyEvent, "At dawn")]
    [InlineData(KeyEventId.AvgKeyEvent, "A fine .412")]
    public void A_story_moment_can_be_clicked_to_its_end_and_leaves_only_the_music_playing(KeyEventId id, string lastWords)
    {
        using var game = TestGame.InCareer();
        var screen = Game.Open<KeyEventUI>(new KeyEventUIProperties(id, "A fine .412"));
        Assert.False(Music.IsPlaying);

        var sawLastWords = false;
        // Sixty steps of half a second limit the wait to 30 seconds of play, so a moment that
        // can't be left fails the test instead of hanging it.
        for (var step = 0; step < 60 && screen.IsVisible; step++)
        {
            // Overwritten at each step and read before the click, so in the end it tells whether
            // the words were on screen at the last step, not just at some time.
            sawLastWords = Pilot.Sees(lastWords);
            if (Pilot.Reachable.LastOrDefault() is { } button)
                Pilot.Click(button);
            Game.Run(0.5f);
        }

        Assert.True(sawLastWords && !screen.IsVisible);
        Assert.True(Music.IsPlaying);
        Assert.DoesNotContain(screen.FindAll<KeyEvent>(), view => view.IsGraduationMusicPlaying);
        game.AssertNoFaults();
    }

    [Theory]
    [InlineData("en", "{0} and {1}")]
    [InlineData("ko", "{0} 및 {1}")]
    public void The_first_season_recap_names_a_two_way_players_positions_as_the_language_writes_a_list(string locale, string list)
    {
        using var game = TestGame.InCareer(role: User.PositionType.Both);
        // The locale has to be chosen before the names are read, since the expected text is built
        // from them in that language.
        LocaleManager.SelectLocale(locale);
        var positions = PositionCodes.Played(User.Instance.PrimaryPosition, User.Instance.SecondaryPosition)
            .Select(PositionCodes.FullName).ToArray();

        Game.Open<KeyEventUI>(new KeyEventUIProperties(KeyEventId.FirstSeasonEndRecapKeyEvent), 1.5f);

        // The format has two places, so the check means something only for a player with two
        // different positions.
        Assert.Equal(2, positions.Length);
        var joined = string.Format(CultureInfo.InvariantCulture, list, positions);
        Assert.Contains(Pilot.Labels, label => label.PlainText.Contains(joined, StringComparison.Ordinal));
        game.AssertNoFaults();
    }

    [Fact]
    public void An_unknown_story_moment_does_not_trap_the_player()
    {
        using var game = TestGame.InCareer();

        // No story moment has the id 42. The screen must close by itself, with the music still
        // playing and the id in the error log.
        Assert.False(Game.Open<KeyEventUI>(new KeyEventUIProperties((KeyEventId)42)).IsVisible);

        Assert.True(Music.IsPlaying);
        Assert.Contains("No event found with id: 42", game.ErrorReport);
    }

    private static List<string> TextsOf<T>(ScreenProperties properties) where T : Screen
    {
        // ToList reads the texts while the screen is still open; the click on Next then leaves it,
        // so that the following call opens it anew.
        var texts = Pilot.Shown<Label>(Game.Open<T>(properties, seconds: 2)).Select(label => label.Text).ToList();
        Game.DoubleClick("Next");
        return texts;
    }
}
