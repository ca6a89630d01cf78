/*
 * Plays the tutorials from the choice of a first club to the later talks of the coach, and checks
 * what can be clicked, what is recorded as done and where the pointing hand lies.
 * BeginAtClubChoice brings a launched game to the club cards; other tests clear the record of a
 * running career so that a tutorial appears again. Overlay holds the control being pointed at, and
 * NextTutorial gives it the cue to move on or close. The tests of the hand compare its bounds or
 * its fingertip with the words around it, frame by frame where it moves.
 */
using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Tests.Entry;

public sealed class TutorialTests
{
    private static TutorialClickManager Overlay => TutorialClickManager.Instance;

    [Fact]
    public void The_first_days_lead_from_the_welcome_to_a_club_and_into_the_season()
    {
        using var game = TestGame.Launched();
        BeginAtClubChoice();
        var firstDay = TimeManager.Instance.NowTime;

        Game.Click("Club3");
        // Read before joining, while the card is still on the screen.
        var picked = MarkedClub();
        Game.Click("JoinClub", 3);
        Game.Click("TutorialContinue");
        Game.Click("TutorialConfirm", 1);

        // Nothing may be clicked while the days run on into the season.
        Assert.Empty(Pilot.Reachable);
        Game.Run(2);
        Assert.Equal(picked, User.Instance.ClubManager.Club?.Name);
        Assert.True(TimeManager.Instance.NowTime > firstDay);
        // GetValues lists the ids in ascending order, so the result does not depend on the order
        // in which the tutorials were completed.
        Assert.Equal([2, 3, 4, 5], Enum.GetValues<TutorialId>().Where(TutorialManager.Instance.IsTutored).Select(id => (int)id));
        game.AssertNoFaults();
    }

    [Fact]
    public void In_a_second_career_join_gives_the_marked_club()
    {
        using var game = TestGame.Launched();
        BeginAtClubChoice();
        // The first career marks another card on purpose. The second clicks none, so a choice left
        // over from the first would show up as a different club.
        Game.Click("Club4");
        Game.Click("JoinClub");
        GameManager.Instance.Logout(isReborn: false);

        BeginAtClubChoice();
        var marked = MarkedClub();
        Game.Click("JoinClub");

        Assert.Equal(marked, User.Instance.ClubManager.Club?.Name);
    }

    [Fact]
    public void The_players_own_club_needs_a_name_and_a_picture()
    {
        using var game = TestGame.Launched();
        BeginAtClubChoice();
        var opened = game.Listen(EventConfig.UIOpenPanel);
        Game.Click("Club5");
        // The first recorded event is the opening of the design screen, and its second argument
        // holds the properties with the club.
        var club = Assert.IsType<CustomizeClubProperties>(opened[0][1]).club;
        Assert.NotNull(club);
        ScreenEvents.ClosePanel(ScreenIds.CustomizeClubUI);

        // A name without a saved picture is not enough, so joining must leave the player without a
        // club.
        Design(club.Id);
        Assert.Null(User.Instance.ClubManager.Club);

        // The file name joins the club's id and the current record, so a picture belongs to one
        // career only. With it in place, the same steps succeed.
        Pilot.SavePng($"{App.DataFolder}/CustomizeClubUI/{club.Id}_{RecordManager.Instance.RecordId}.png", 168, 168);
        Design(club.Id);
        Assert.Equal(club.Id, User.Instance.ClubManager.Club?.Id);

        // Sends the event that carries a finished design, without going through the design screen,
        // and then tries to join.
        static void Design(int clubId)
        {
            EventManager.Instance.Dispatch(EventConfig.RefreshCustomTeamIconAndName, clubId, "Sandlot Nine");
            Game.Run(1);
            Game.Click("JoinClub");
        }
    }

    [Fact]
    public void The_club_name_field_counts_its_letters_and_says_when_it_is_full()
    {
        using var game = TestGame.Launched();
        CareerEntry.Begin(NewPlayer.Describe("es-VE", User.PositionType.Both));
        var club = ClubManager.Instance.GetClubs().First(club => club.IsInHighSchool());
        Game.Open<CustomizeClubUI>(new CustomizeClubProperties(club));
        Assert.True(Pilot.Sees("0/24"));

        Game.Click("ClubName");
        // 32 characters are typed and the field keeps the first 24, which end in the "d" of the
        // second "de".
        Pilot.Type("Tiburones de La Guaira de Macuto");

        Assert.True(Pilot.Sees("Tiburones de La Guaira d"));
        var count = Assert.Single(Pilot.Labels, label => label.PlainText == "24/24");
        // The counter changes its colour at the limit, and deleting one letter must make room
        // again.
        Assert.Equal(Theme.Bad, count.Color);
        Pilot.Strike(Key.Backspace);
        Assert.True(Pilot.Sees("23/24"));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public void The_crests_offered_for_the_players_own_club_are_worn_by_no_club_of_his_league(string country)
    {
        using var game = TestGame.Launched();
        CareerEntry.Begin(NewPlayer.Describe(country, User.PositionType.Both));
        var club = ClubManager.Instance.GetClubs().First(club => club.IsInHighSchool() && club.GetBelongLeague() is not null);

        Game.Open<CustomizeClubUI>(new CustomizeClubProperties(club));

        // The pattern matches names of exactly six characters that begin with "Crest", which picks
        // out the pictures on the crest buttons.
        var offered = Pilot.Shown<Picture>(Game.Screen<CustomizeClubUI>())
            .Where(picture => picture.Parent is Button { Name: ['C', 'r', 'e', 's', 't', _] }).Select(picture => picture.Sprite)
            .ToList();
        // The player's own club is added, so that its present crest is ruled out as well.
        var league = club.GetBelongLeague()!.Clubs.Values.Append(club).ToList();
        Assert.Equal(5, offered.Distinct().Count());
        Assert.DoesNotContain(offered, crest =>
            league.Any(rival => crest == LocaleConfigurationLoader.LoadCommonSprite(rival.Icon) || crest == rival.GetClubIcon()));
    }

    [Fact]
    public void The_coach_blocks_the_screen_until_a_click_and_then_the_hand_points_the_way()
    {
        using var game = TestGame.InCareer();
        Game.Open<TutorialUI>(new TutorialUIProperties(TutorialId.FirstMatch));
        // While the coach speaks, his tap area is the only control that can be reached.
        Assert.Equal(["CoachTap"], Pilot.Reachable.Select(control => control.Name));
        Assert.Null(Overlay.PointedAt);

        Game.Click("CoachTap");
        Overlay.NextTutorial(1);

        Assert.Equal("Play <anim>", Overlay.PointedAt?.Name);
        Assert.DoesNotContain(Pilot.Reachable, control => control.Name == "CoachTap");
        Assert.NotEmpty(Pilot.Reachable);
        var glove = Assert.Single(Pilot.Shown<Picture>(Assert.Single(Pilot.Shown<PointingHand>())));
        // The words stand still, so they are measured once, while the glove is measured anew in
        // each of the 40 steps, two seconds in all.
        var words = Pilot.Shown<Label>(Overlay.PointedAt).Select(label => label.WorldBounds).ToList();
        for (var frame = 0; frame < 40; frame++, Game.Run(0.05f))
            Assert.DoesNotContain(words, word => word.Overlaps(glove.WorldBounds));
    }

    // A long word leaves the finger no room beside it, and then the finger keeps to the button's edge above the word.
    [Theory]
    [InlineData("ja", true)]
    [InlineData("es-DO", false)]
    public void The_hand_that_comes_down_onto_the_talks_button_keeps_touching_it_and_off_its_word(string locale, bool deep)
    {
        using var game = TestGame.InCareer();
        LocaleManager.SelectLocale(locale);
        TutorialManager.Instance.Clear();
        // With only the first match recorded as done, opening the club screen starts its own
        // tutorial, whose two speeches are clicked away below.
        TutorialManager.Instance.Save(TutorialId.FirstMatch);
        Game.Open<ClubUI>();
        Game.Click("CoachTap");
        Game.Click("CoachTap");
        var talks = Assert.IsAssignableFrom<Control>(Overlay.PointedAt);
        Assert.Equal("Talks", talks.Name);
        var glove = Assert.Single(Pilot.Shown<Picture>(Assert.Single(Pilot.Shown<PointingHand>())));
        // All through its tap the fingertip stays inside the button, well inside where the word leaves it room, so that the
        // hand is not read as pointing at the scholarship card just above.
        var bounds = talks.WorldBounds;
        var word = Assert.Single(Pilot.Shown<Label>(talks)).WorldBounds;
        for (var frame = 0; frame < 40; frame++, Game.Run(0.05f))
        {
            // The position of the glove picture is its fingertip, not its middle.
            var tip = glove.WorldPosition;
            Assert.True(bounds.Contains(tip), $"The finger is at {tip}, off {bounds}.");
            // Where the word leaves room, the tip stays at least a quarter of the button's height
            // above its lower edge: 10 for a button 40 high.
            Assert.True(!deep || bounds.Max.Y - tip.Y >= bounds.Size.Y / 4, $"The finger is at {tip}, at the edge of {bounds}.");
            Assert.False(word.Contains(tip), $"The finger at {tip} is on the word at {word}.");
        }
    }

    [Fact]
    public void The_hand_beside_the_coachs_words_on_the_season_target_leaves_the_line_it_points_at_readable()
    {
        using var game = TestGame.InCareer();
        // A career in progress may have this tutorial behind it; clearing the record brings the
        // coach and the hand back.
        TutorialManager.Instance.Clear();
        var screen = Game.Open<SeasonTargetUI>(new SeasonTargetUIProperties(User.Instance.ClubManager.Club?.GetSeasonTarget(), 0));

        var hand = Assert.Single(Pilot.Shown<Picture>(screen), picture => picture.Sprite?.Path == "UI/Tutorial/hand");
        var line = Assert.Single(Pilot.Shown<Label>(screen), label => label.PlainText == "Click to continue");
        Assert.False(line.WorldBounds.Overlaps(hand.WorldBounds));
    }

    /// <summary>
    /// After one match the training tutorial closes by itself, and after two it waits for the cue.
    /// The club tutorial waits too, but only once its two speeches are clicked away.
    /// </summary>
    [Theory]
    [InlineData(TutorialId.TrainStart, 0, 1, false)]
    [InlineData(TutorialId.TrainStart, 0, 2, true)]
    [InlineData(TutorialId.ClubStart, 2, 2, true)]
    public void A_later_tutorial_is_recorded_and_closes_on_cue(TutorialId id, int speeches, int matches, bool waits)
    {
        using var game = TestGame.InCareer();
        TutorialManager.Instance.Clear();
        User.Instance.Model.TotalPlayedMatches = matches;
        Game.Open<TutorialUI>(new TutorialUIProperties(id));
        for (var i = 0; i < speeches; i++)
            Game.Click("CoachTap");
        Assert.Equal((waits, null), (Game.IsOpen<TutorialUI>(), Pilot.Find("CoachTap")));

        // The cue is also given where the tutorial has already closed; it must then change
        // nothing, and the tutorial must still count as done.
        Overlay.NextTutorial(0);
        Game.Run(0.5f);

        Assert.True(TutorialManager.Instance.IsTutored(id));
        Assert.False(Game.IsOpen<TutorialUI>());
        Assert.Null(Overlay.PointedAt);
    }

    /// <summary>
    /// Needs a launched game with no career loaded. It begins one, goes home, waits for the welcome
    /// and leaves it, which ends at the club cards.
    /// </summary>
    private static void BeginAtClubChoice()
    {
        CareerEntry.Begin(NewPlayer.Describe("en-US", User.PositionType.Both));
        Game.GoHome();
        Game.Run(3);
        Game.Click("TutorialContinue", 2);
    }

    /// <summary>
    /// Single throws unless exactly one card is marked, so each call also checks that there is one
    /// clear choice.
    /// </summary>
    private static string MarkedClub() => Pilot.Shown<ChooseClub>().Single(card => card.IsOn).Face.Name;
}
