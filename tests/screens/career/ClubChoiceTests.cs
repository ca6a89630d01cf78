/*
 * Drives contract offers, raises, the club's design, depth charts and the draft, mostly through
 * the game's own screens. Each test starts from the career that TestGame.InCareer sets up, presses
 * controls by name through Game and Pilot, and reads the outcome from Player and Club. Where a
 * result has to outlive the session, _game.Reload stands between the action and the check. Dispose
 * then asks for faults, so a test can fail there even when its own assertions passed.
 */
namespace DiamondYears.Tests.Choices;

public sealed class ClubChoiceTests : IDisposable
{
    private readonly TestGame _game = TestGame.InCareer();

    /// <summary>
    /// Looked up anew at each use, so a check made after Reload reads the current user and not one
    /// kept from before.
    /// </summary>
    private static User Player => User.Instance;

    private static Club Club => Player.ClubManager.Club!;

    public void Dispose()
    {
        _game.AssertNoFaults();
        _game.Dispose();
    }

    [Fact]
    public void One_offer_is_declined_and_another_signed_with_one_bonus()
    {
        var (declined, signed) = (CareerTour.MakeOffer(0), CareerTour.MakeOffer(1));
        var money = Player.Money;
        Game.Click("ClubBtn");
        Game.Click("Talks");
        Pilot.Click(Pilot.Reachable.First(control => control.Name == "View"));
        Game.Run(0.5f);
        Game.Click("Decline");
        Assert.Equal(ContractState.REFUSE, declined.State);

        Game.Click("View");
        // The double click tries to sign twice; the bonus check after the reload shows whether it
        // was paid twice.
        Game.DoubleClick("Accept", 1);
        Game.Click("Continue");
        Assert.True(Pilot.Sees(Club.Name));

        _game.Reload();
        // The bonus is two salaries: 500 in hand and a salary of 100 must give 700, where a second
        // payment would give 900.
        Assert.Equal((signed.ClubId, money + 2 * signed.Salary), (Club.Id, Player.Money));
    }

    [Fact]
    public void An_offer_in_the_talks_list_elides_de_before_a_club_that_begins_with_a_vowel()
    {
        var clubs = LeagueManager.Instance.GetLeague(LeagueIds.HighSchoolRegionalLeagueDI)!.Clubs.Values.ToList();
        // FindIndex returns -1 when nothing matches, so the league needs a club other than the
        // player's own whose name begins with a vowel.
        var offer = CareerTour.MakeOffer(clubs.FindIndex(club => club != Club && Elision.BeginsWithVowel(club.Name)));
        // The message and the locale are both set before the talks list opens, so the list is
        // built from them.
        offer.MessageLocalizationKey = "ContractMessage2";
        LocaleManager.SelectLocale("fr-FR");

        Game.Click("ClubBtn");
        Game.Click("Talks");

        var club = ClubManager.Instance.GetClub(offer.ClubId)!;
        Assert.True(Pilot.Sees($"Le coach d'{club.Name} a appelé"));
    }

    [Fact]
    public void A_transfer_and_a_raise_are_asked_for_once()
    {
        Game.Click("ClubBtn");
        Game.Click("Raise");
        // At the start of the career the button must not lead to the salary request, which is why
        // matches are played before the rest is tried.
        Assert.False(Game.IsOpen<UserSalaryAskUI>());

        Game.FastForward(player =>
            player.PlayUntil(() => Player.ClubManager.CheckCanJobHopping() == 0 && Player.Model.TotalPlayedMatches > 5));
        Game.Click("ClubBtn");
        Game.Click("Transfer");
        Game.Click("Ask");
        Assert.True(Game.IsOpen<UserTalksUI>());
        Game.Click("back");
        Game.Click("Transfer");
        // The first request was accepted on this same day, so the second must meet the refusal
        // text.
        Assert.True(Pilot.Sees(Texts.Common("ErrorJobHoppingToday")));

        var salary = Player.Model.Salary;
        Game.Open<UserSalaryAskUI>();
        Game.DoubleClick("Ask");
        // The request may succeed or fail, so the test fixes neither; it demands that the result
        // screen and the salary agree.
        Assert.Equal(Game.Screen<UserSalaryResultUI>().Properties.success, Player.Model.Salary > salary);
        // Checked whatever the answer was, so a refused request also has to set the time of the
        // last adjustment.
        Assert.Equal(TimeManager.Instance.NowTime, Player.ClubManager.LastSalaryAdjustmentTime);
    }

    [Fact]
    public void A_club_keeps_its_picture_when_only_the_name_changes_or_a_file_is_no_picture()
    {
        Game.Click("ClubBtn");
        Game.Click("Customize");
        Rename("Otters");
        // A name without a picture is not enough; the typed name stays in the box, so choosing a
        // crest completes the design.
        Assert.True(Pilot.Sees(Texts.Common("ErrorNameOrIconCanNotEmpty")));
        Game.Click("Crest1");
        Game.Click("Save", 3);
        // These bytes are the reference for both later checks that the stored picture was left
        // alone.
        var icon = File.ReadAllBytes(ClubDesign.IconPath(Club.Id));

        var notes = Path.Combine(App.DataFolder, "notes.png");
        // The extension is that of a picture, so only the content can give the file away.
        File.WriteAllText(notes, "not a picture");
        Game.Click("Customize");
        Input.Feed.Drop(notes);
        Game.Run(0.5f);
        Assert.True(Pilot.Sees(Texts.Screen("Design.NotAPicture")));
        Rename(" II");

        _game.Reload();
        // Rename adds to the text already there, so "Otters" followed by " II" gives "Otters II".
        Assert.Equal(("Otters II", true), (Club.Name, Club.GetClubIcon()!.IsFile));
        Assert.Equal(icon, File.ReadAllBytes(ClubDesign.IconPath(Club.Id)));

        // A directory now occupies the icon's path with .tmp added, so no file can be written
        // there; Save has to report false and leave the old icon whole.
        Directory.CreateDirectory(ClubDesign.IconPath(Club.Id) + ".tmp");
        Assert.False(ClubDesign.Save(Club, "Lost", [1, 2, 3]));
        Assert.Equal(icon, File.ReadAllBytes(ClubDesign.IconPath(Club.Id)));

        static void Rename(string text)
        {
            Game.Click("ClubName");
            // Moves the caret to the end, so that typing appends to the present name.
            Pilot.Strike(Key.End);
            Pilot.Type(text);
            Game.Click("Save");
        }
    }

    [Fact]
    public void A_club_name_of_nothing_but_invisible_characters_is_refused()
    {
        Game.Click("ClubBtn");
        Game.Click("Customize");
        // With a crest chosen, the name is the only thing left that can cause the refusal.
        Game.Click("Crest1");
        Game.Click("ClubName");
        // Trim would leave this string as it is: the zero-width space in front and the word joiner
        // at the end do not count as white space in .NET, and they enclose the ideographic space.
        Pilot.Type("\u200B\u3000\u2060");
        Game.Click("Save");

        Assert.True(Pilot.Sees(Texts.Common("ErrorNameOrIconCanNotEmpty")));
        Assert.Equal("", Club.CustomizedName);
    }

    [Fact]
    public void Fewer_losses_rank_higher_and_the_lists_keep_their_quotas()
    {
        var rival = Club.GetBelongLeague()!.Clubs.Values.First(other => other != Club);
        (rival.WinCount, rival.LoseCount, Club.WinCount, Club.LoseCount) = (10, 5, 10, 3);
        // Wins are level at 10, so 3 losses against 5 must decide the first place. The rival is
        // listed first, so the order of the list cannot produce the right answer by chance.
        Assert.Equal(new ClubStanding(10, 3, 1), ClubStanding.Among(Club, [rival, Club], cupOnly: false));

        var pool = Club.GetBelongLeague()!.Clubs.Values.SelectMany(club => club.Players).ToList();
        var lineup = DepthChart.Lineup(pool, againstLeftHander: true);
        // The counts follow the position ids in ascending order and add up to 16 batters, with a
        // single one at the fifth and ninth positions.
        Assert.Equal([2, 2, 2, 2, 1, 2, 2, 2, 1],
            lineup.GroupBy(DepthChart.Position).OrderBy(group => group.Key).Select(group => group.Count()));
        Assert.DoesNotContain(lineup, batter => DepthChart.Hand(batter) == "L");
        // The staff takes 9 pitchers and the bullpen the rest: a pool with 70 players at positions
        // 1 and 2 gives 9 and 61.
        Assert.Equal((9, pool.Count(player => player.GetPositionId() is 1 or 2) - 9),
            (DepthChart.Staff(pool).Count, DepthChart.Bullpen(pool).Count));
    }

    [Fact]
    public void An_unskipped_draft_ends_by_itself()
    {
        Game.Open<PlayerDraftUI>(CareerTour.Draft(ownPick: 0));
        // Nothing is pressed during this time, so the draft has to reach its Continue button
        // unaided.
        Game.Run(150);
        Game.Click("Continue");
        // With an own pick of 0, Continue must close the draft without opening an invitation
        // letter.
        Assert.False(Game.IsOpen<PlayerDraftUI>() || Game.IsOpen<InvitationLetterUI>());
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(60, 3)]
    public void Skipping_stops_at_the_players_own_card_and_leads_to_the_letter_and_the_feed(int pick, int skips)
    {
        var draft = Game.Open<PlayerDraftUI>(CareerTour.Draft(pick), seconds: 0.5f);
        // Pick 12 is reached with one skip and pick 60 with three; the single card checked below
        // must then carry the player's name.
        for (var skip = 0; skip < skips; skip++)
            Game.Click("Skip", 0.1f);
        Game.Run(4);
        Assert.Contains(Pilot.Shown<Label>(draft.FindAll<PkCard>().Single()), label => label.Text == Player.Name);
        Game.Click("Cheer");
        // The number of skips left after the own card is not fixed, so the loop goes on until
        // Continue appears.
        while (Pilot.Find("Continue") is null)
            Game.Click("Skip");
        Game.Click("Continue", 1);
        Game.Click("OpenLetter", 2);
        Game.Click("Confirm", 1);

        var fans = Player.Fans;
        // Looked up once, so both presses land on the same control, and the fans gained are
        // measured over the two together.
        var like = Pilot.Reachable.First(control => control.Name == "Like");
        Pilot.Click(like);
        Pilot.Click(like);
        Assert.InRange(Player.Fans - fans, 50, 149);
    }
}
