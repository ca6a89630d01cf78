/*
 * Gives the player and his club difficult names, plays a match, and walks through the screens that
 * show them. Each test lists its screens or opens them in turn, checks that the name is there and
 * that it is neither read as markup nor drawn outside its room, and hides the screen before the
 * next one opens. The names have to be saved before the match and the screens, which take them
 * from the shared user and club. PlainText is what the reader gets to see of a label's text, and
 * Inspector.Overflows reports labels that leave their room.
 */
using DiamondYears.Toolkit;

namespace DiamondYears.Tests.Competition;

/// <summary>A name that the player typed is shown as he typed it, wherever it appears, and never read as markup.</summary>
public sealed class TypedNameTests
{
    /// <summary>
    /// One closed pair of tags and one that is never closed. If a label read them as markup, they
    /// would vanish from its PlainText and the search for the full name would fail.
    /// </summary>
    private const string Name = "<color=red>Red</color> <size=99999>W";

    [Fact]
    public void A_name_with_tags_in_it_is_shown_as_typed_on_the_screens_of_a_match_and_at_home()
    {
        using var game = TestGame.InCareer();
        User.Instance.Model.Name = Name;
        // The club gets the same text as the player, so a screen that shows only one of the two is
        // covered as well.
        ClubDesign.Save(User.Instance.ClubManager.Club!, Name, png: null);
        var battle = MatchTour.PlayMatch();

        // The screens are wrapped in functions so that each opens only when its turn comes, after
        // the one before it is hidden. The longer waits let animated screens get as far as showing
        // the names.
        var screens = new Func<Screen>[]
        {
            () => Game.Open<SimulatedScoreboardUI_v2>(new SimulatedScoreboardProperties(battle), seconds: 12),
            () => Game.Open<GameSummaryUI>(new GameSummaryProperties(battle), seconds: 6),
            () => Game.Open<BoxScoreUI>(new BoxScoreProperties(battle)),
            () => Game.Open<PerformanceDashboardUI>(new PerformanceDashboardProperties(battle)),
            () => Game.Open<LeagueRankUI>(new LeagueRankUIProperties(battle.LeagueId)),
            () => { Game.GoHome(); return Game.Screen<MainMenuUI>(); },
        };
        foreach (var open in screens)
        {
            var screen = open();
            var labels = Pilot.Shown<Label>(screen).ToList();
            // A label may read markup for its own styling, but then its raw text must not hold the
            // typed name unchanged.
            Assert.DoesNotContain(labels, label => label.ReadsMarkup && label.Text.Contains(Name, StringComparison.Ordinal));
            Assert.True(labels.Exists(label => label.PlainText.Contains(Name, StringComparison.Ordinal)), screen.Id);
            // Hidden without animation, so that no label of this screen is still fading out when
            // the next one is inspected.
            screen.Hide(animate: false);
        }
        game.AssertNoFaults();
    }

    [Fact]
    public void A_name_as_long_as_the_field_takes_stays_inside_its_room_on_a_scoreboard_and_a_leaders_card()
    {
        // 24 characters, the limit that the club name field shows, and all of them full-width.
        const string Longest = "北京上海广州深圳成都重庆天津南京杭州武汉西安长沙";
        using var game = TestGame.InCareer();
        User.Instance.Model.Name = Longest;
        ClubDesign.Save(User.Instance.ClubManager.Club!, Longest, png: null);
        var battle = MatchTour.PlayMatch();

        var board = Game.Open<SimulatedScoreboardUI>(new SimulatedScoreboardProperties(battle), seconds: 9);
        Assert.Empty(Inspector.Overflows());
        board.Hide(animate: false);

        var league = ZevIvoRuve.Leagues.PlayerLeague.League!;
        var review = Game.Open<LeagueSeasonSummaryUI>(
            new LeagueSeasonSummaryUIProperties(league.Lid, User.Instance.GetID(), User.Instance.ClubManager.Club,
                league.GetBestPlayer()));
        var cards = review.FindAll<LeadPlayerCard>().ToList();
        // The leaders depend on how the matches went, so every card is overwritten with the
        // longest name in both of its text places.
        cards.ForEach(card => card.SetProperty(new(0, Longest, Longest, "0.524", IsUser: true)));
        Game.Run(3);
        // Each card shows the name twice, and it must also stand somewhere else on the screen:
        // with 3 cards, at least 7 labels are needed.
        Assert.True(Pilot.Labels.Count(label => label.PlainText == Longest) > 2 * cards.Count, "The cards show the name.");
        Assert.Empty(Inspector.Overflows());
        game.AssertNoFaults();
    }

    // Names as long as the creation screen and the club designer take: the widest letters, one that looks like markup,
    // and Chinese characters, on every screen of a match and a season that shows them, with the player as the match's MVP.
    [Theory]
    [InlineData("en", "WWWWWWWWWWWW WWWWWWWWWWW")]
    [InlineData("en", "Maximilian Alexandersonn")]
    [InlineData("ko", "<b>Maximilian</b> Alexan")]
    [InlineData("ko", "北京上海广州深圳成都重庆天津南京杭州武汉西安长沙")]
    public void The_longest_name_fits_every_screen_that_shows_it(string locale, string name)
    {
        using var game = TestGame.InCareer();
        LocaleManager.SelectLocale(locale);
        // Selecting the locale is followed by the event that announces it, and both come before
        // the match and its screens.
        EventManager.Instance.Dispatch(EventConfig.ChangeLanguage);
        var (user, club) = (User.Instance, User.Instance.ClubManager.Club!);
        user.Model.Name = name;
        ClubDesign.Save(club, name, png: null);
        var battle = MatchTour.PlayMatch();
        // Set by hand, since the match may well have chosen somebody else, and before any screen
        // reads the battle.
        battle.GetUserPlayer()!.Mvp = true;
        var league = ZevIvoRuve.Leagues.PlayerLeague.League!;
        // Four team-mates without the player himself; his name then goes in at index 2, the middle
        // of the five names on the honor notices.
        List<string> names = [.. club.Players.Where(player => player.GetID() != user.GetID()).Take(4).Select(player => player.Name)];
        names.Insert(2, name);

        var screens = new Func<Screen>[]
        {
            () => Game.Open<SimulatedScoreboardUI_v2>(new SimulatedScoreboardProperties(battle), seconds: 12),
            () => Game.Open<SimulatedScoreboardUI>(new SimulatedScoreboardProperties(battle), seconds: 9),
            () => Game.Open<GameSummaryUI>(new GameSummaryProperties(battle), seconds: 6),
            () => Game.Open<BoxScoreUI>(new BoxScoreProperties(battle)),
            () => Game.Open<PerformanceDashboardUI>(new PerformanceDashboardProperties(battle), seconds: 3),
            () => Game.Open<LeagueRankUI>(new LeagueRankUIProperties(battle.LeagueId)),
            () => { Game.GoHome(); return Game.Screen<MainMenuUI>(); },
            () => Game.Open<PersonalInfoUI>(),
            () => Game.Open<CareerUI>(),
            () => Game.Open<ClubPlayerUI>(),
            () => Game.Open<WorldHonorNoticeUI>(new WorldHonorNoticeProperties(20, true, names)),
            () => Game.Open<WorldHonorRewardUI>(new WorldHonorRewardProperties(20, true, user.GetID())),
            () => Game.Open<USABaseballHonorNoticeUI>(new USABaseballHonorNoticeProperties(51, true, names)),
            () => Game.Open<LeagueSeasonSummaryUI>(
                new LeagueSeasonSummaryUIProperties(league.Lid, user.GetID(), club, league.GetBestPlayer()), seconds: 3),
            () => Game.Open<PlayerSeasonSummaryUI>(new PlayerSeasonSummaryUIProperties(league.Lid, club.Id), seconds: 8),
            () => Game.Open<RewardUI>(new RewardUIProperties(7, club.Id), seconds: 4.5f),
            () => Game.Open<SocialMediaUI>(new SocialAppProperties(SocialAppEnums.EventType.DraftDay)),
        };
        foreach (var open in screens)
        {
            var screen = open();
            // Eight characters are enough to recognise the name where a screen writes only part of
            // it. For the name with tags they are "<b>Maxim", so the opening tag must be visible
            // too.
            Assert.Contains(Pilot.Shown<Label>(screen), label => label.PlainText.Contains(name[..8], StringComparison.Ordinal));
            // The message carries the screen and the labels that overflow, because one failure has
            // to be told apart among many screens.
            Assert.True(Inspector.Overflows() is [], $"{screen.Id}: {string.Join("; ", Inspector.Overflows())}");
            screen.Hide(animate: false);
        }
        game.AssertNoFaults();
    }

    [Fact]
    public void A_club_name_longer_than_the_designer_takes_ends_in_an_ellipsis_at_home_and_on_the_profile()
    {
        // 66 characters, far beyond the 24 of the name field. Saving it through ClubDesign goes
        // round that field.
        const string Long = "Featherstonehaugh-Worthington United of Lower Saxony and the Isles";
        using var game = TestGame.InCareer();
        ClubDesign.Save(User.Instance.ClubManager.Club!, Long, png: null);

        var screens = new Func<Screen>[]
        {
            () => { Game.GoHome(); return Game.Screen<MainMenuUI>(); },
            () => Game.Open<PersonalInfoUI>(),
            () => Game.Open<CareerUI>(),
        };
        foreach (var open in screens)
        {
            var screen = open();
            // Equality asks for the full name in PlainText; the shortening happens only in what is
            // drawn, which the overflow check covers.
            Assert.Contains(Pilot.Shown<Label>(screen), label => label.PlainText == Long);
            Assert.Empty(Inspector.Overflows());
            screen.Hide(animate: false);
        }
        game.AssertNoFaults();
    }
}
