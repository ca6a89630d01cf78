/*
 * Checks the draft list, the rules that decide whether the user is picked, and the champion rings.
 * Each test builds its own CareerFixture and sets up league, seasons and ability levels before it
 * asks the manager, because GetDraftList both returns the picks and applies the outcome to the
 * user.
 */
namespace DiamondYears.Tests.Career;

public sealed class DraftTests
{
    [Theory]
    [InlineData("en-US", 30)]
    [InlineData("zh-TW", 6)]
    public void Sixty_different_players_go_to_the_clubs_in_turn_even_when_a_roster_is_empty(string country, int clubs)
    {
        using var career = new CareerFixture(country);
        ZevIvoRuve.Teams.Club(101401)?.Players.Clear();

        var picks = DraftManager.Instance.GetDraftList(false, false);

        Assert.Equal(60, picks.Where(pick => pick.playerName != "").DistinctBy(pick => pick.playerId).Count());
        Assert.Equal(clubs, picks.DistinctBy(pick => pick.whichClubPickedMe).Count());
        // Pick i and pick i + clubs must share a club: with 6 clubs the same order repeats ten
        // times, with 30 twice.
        Assert.Equal(picks[..^clubs].Select(pick => pick.clubName), picks[clubs..].Select(pick => pick.clubName));
    }

    /// <summary>
    /// Level 120 is not enough in league 1022 after 7 seasons, while level 40 is signed after 8. In
    /// league 1031 a strong player only gets an offer, and watching keeps out a player who would
    /// otherwise be signed.
    /// </summary>
    [Theory]
    [InlineData(1021, 4, 40, false, "signed")]
    [InlineData(1021, 4, 40, true, "left out")]
    [InlineData(1031, 2, 120, false, "offered")]
    [InlineData(1031, 2, 40, false, "left out")]
    [InlineData(1022, 7, 120, false, "left out")]
    [InlineData(1022, 8, 40, false, "signed")]
    public void The_draft_takes_top_students_and_those_out_of_time(
        int leagueId, int seasons, int level, bool watches, string outcome)
    {
        using var career = new CareerFixture();
        var (user, model) = (career.User, career.User.Model);
        career.MoveToLeague(leagueId);
        model.AssignedSeasons = seasons;
        foreach (var id in SkillIds.BothSkillIds)
            user.AbilityManager.DevUpAbilityToLevel(id, level);

        var pick = DraftManager.Instance.GetDraftList(false, watches).SingleOrDefault(pick => pick.playerId == user.GetID());

        Assert.Equal(outcome != "left out", pick is not null);
        // Without a pick the comparison with null is false, so a player who was left out cannot
        // pass as signed.
        Assert.Equal(outcome == "signed", model.IsPickedUp && career.Club.Id == pick?.whichClubPickedMe);
        Assert.Equal(outcome == "offered", user.MessageManager.MessageList.OfType<ContractMessage>().Any());
        if (pick is not null)
            Assert.Equal((level > 100 ? 1 : 2, pick.pk), (model.DraftRound, model.DraftPick));
    }

    [Fact]
    public void A_better_player_never_goes_in_a_later_part_of_the_draft()
    {
        using var career = new CareerFixture();
        for (var level = 70; level <= 110; level++)
        {
            foreach (var id in SkillIds.BothSkillIds)
                career.User.AbilityManager.DevUpAbilityToLevel(id, level);

            // An OVR of 100 falls in the second band, picks 2 to 30, and one of 90 in the third,
            // 31 to 58.
            var (first, last) = ZevIvoRuve.Player.OVR switch { > 100 => (1, 1), > 90 => (2, 30), _ => (31, 58) };
            Assert.InRange(DraftManager.Instance.GetDraftPickIndexByLevel().Pick, first, last);
        }
    }

    [Fact]
    public void Each_title_brings_a_new_ring_until_all_nineteen_are_owned()
    {
        using var career = new CareerFixture();
        career.User.Model.WinDUVChampionClubId = career.Club.Id;

        var rings = Enumerable.Range(0, 20).Select(_ => ChampionRingManager.Instance.AwardNewRing()).ToList();
        career.Reload();

        var owned = career.User.Model.ChampionRingSet ?? [];
        // Twenty awards meet nineteen rings, so the sorted results are -1 and 0 to 18. The next
        // check shows that -1 came last.
        Assert.Equal(Enumerable.Range(-1, 20), rings.Order());
        Assert.Equal(rings[..19], owned.Select(ring => ring.RingId));
        Assert.All(owned, ring => Assert.Equal((career.Club.Name, "2025"), (ring.RingClubName, ring.RingSeasonText)));
    }
}
