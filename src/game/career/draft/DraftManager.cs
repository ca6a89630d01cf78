/*
 * Builds the sixty picks of a draft and, when he qualifies or is entered by the caller, writes the
 * player over one of them. GetDraftList first refills the two index pools, because MakePicks takes
 * the drafting clubs from one and the clubs that supply names from the other. PlacePlayer then
 * turns the overall rating into a pick number and keeps that pick's club, so the shuffle decides
 * who drafts him. Contract follows only for a player not yet picked up, and stores the outcome in
 * the user's model.
 */
namespace DiamondYears.Career;

/// <summary>Holds the draft: sixty picks, and among them the player when the time has come.</summary>
public sealed class DraftManager : Singleton<DraftManager>
{
    private const int Picks = 60;
    private const int PicksPerRound = 30;
    private const int LatestPlayerPick = 58;

    // The clubs of the lowest professional league both pick and supply the names.
    private const int FirstClubId = 101401;
    private const int DraftingClubs = 30;
    private const int GivingClubs = 24;
    private const int TaiwanClubs = 6;

    private const int TopCollegeLeague = 1021;
    private const int TopHighSchoolLeague = 1031;
    private const int AmateurSeasons = 7;

    // A pick must be rated above these overall.
    private const int HighSchoolProspectRating = 85;
    private const int FirstRoundRating = 90;
    private const int FirstPickRating = 100;

    /// <summary>
    /// Both pools hold offsets from FirstClubId, so 0 stands for club 101401 and 5 for 101406.
    /// </summary>
    private readonly List<int> mblClubIndex = [];
    private readonly List<int> schoolTeamIndex = [];

    /// <param name="join">Enters the player whatever his standing.</param>
    /// <param name="isJapanOrKorea">A draft that the player only watches.</param>
    public List<DraftItemData> GetDraftList(bool join, bool isJapanOrKorea)
    {
        if (!User.Instance.IsLoaded)
        {
            CrashReport.Error("GetDraftList User.Instance.Model is null");
            return [];
        }

        FillShuffled(mblClubIndex, LocaleManager.IsLocalTaiwanUser ? TaiwanClubs : DraftingClubs);
        FillShuffled(schoolTeamIndex, LocaleManager.IsLocalTaiwanUser ? TaiwanClubs : GivingClubs);
        var picks = MakePicks();
        var user = User.Instance;
        // A belonging league of 0 falls back to the last league, which then decides both
        // eligibility and the kind of contract.
        var leagueId = user.ClubManager.GetBelongLeagueId() is int belonging and not 0 ? belonging : user.Model.LastLeagueId;
        // A watched draft overrules join, so it changes neither the picks nor the player's model.
        if (!isJapanOrKorea && (join || IsEligible(user.Model, leagueId)))
            PlacePlayer(picks, user.Model, leagueId);
        return picks;
    }

    /// <summary>
    /// A rating of 101 gives pick 1, 95 a pick between 2 and 30, and 90 one between 31 and 58. The
    /// two lower tiers are random, so a second call may name another pick.
    /// </summary>
    public (int Round, int Pick) GetDraftPickIndexByLevel() => ZevIvoRuve.Player.OVR switch
    {
        > FirstPickRating => (1, 1),
        > FirstRoundRating => (1, XShake.GetPointBetween(2, PicksPerRound)),
        _ => (2, XShake.GetPointBetween(PicksPerRound + 1, LatestPlayerPick)),
    };

    private static void FillShuffled(List<int> pool, int count)
    {
        pool.Clear();
        pool.AddRange(Enumerable.Range(0, count));
        Shuffler.ShuffleListIndexes(pool, count);
    }

    private static bool IsEligible(UserModel model, int leagueId) =>
        leagueId == TopCollegeLeague
        || (leagueId == TopHighSchoolLeague && ZevIvoRuve.Player.OVR > HighSchoolProspectRating)
        || (!model.IsPickedUp && model.AssignedSeasons > AmateurSeasons);

    private List<DraftItemData> MakePicks()
    {
        // FindAll builds new lists, so TakePlayer can remove names without touching the clubs'
        // real rosters. A club that is not found adds an empty list, which is passed over later.
        var undrafted = schoolTeamIndex.ConvertAll(index =>
            ClubManager.Instance.GetClub(FirstClubId + index)?.Players.FindAll(player => !player.IsUser) ?? []);
        List<DraftItemData> picks = [];
        for (var i = 0; i < Picks; i++)
        {
            // The order repeats once the pool is used up: with 30 clubs, i = 30 returns to the
            // first; with 6, each club picks ten times.
            var clubId = FirstClubId + mblClubIndex[i % mblClubIndex.Count];
            var club = ClubManager.Instance.GetClub(clubId);
            var player = TakePlayer(undrafted, i);
            picks.Add(new DraftItemData
            {
                whichClubPickedMe = clubId,
                round = 1,
                pk = i + 1,
                clubIcon = club?.Icon ?? "",
                clubName = club?.Name ?? "",
                playerName = player?.Name ?? "",
                playerId = player?.GetID() ?? 0,
            });
        }
        return picks;
    }

    /// <summary>Draws from the giving club whose turn it is, or from the next one that has anybody left.</summary>
    private static IPlayer? TakePlayer(List<List<IPlayer>> undrafted, int turn)
    {
        // The search starts at the turn's own roster and wraps round all of them once. With 24
        // rosters, turn 25 begins at index 1 and ends at index 0.
        var roster = Enumerable.Range(turn, undrafted.Count).Select(i => undrafted[i % undrafted.Count])
            .FirstOrDefault(players => players.Count > 0);
        if (roster is null)
            return null;

        var player = Rng.Pick(roster);
        roster.Remove(player);
        return player;
    }

    private void PlacePlayer(List<DraftItemData> picks, UserModel model, int leagueId)
    {
        // Pick numbers count from 1 and the list from 0, so pick 31 is picks[30].
        var (round, number) = GetDraftPickIndexByLevel();
        var pick = picks[number - 1];
        pick.playerName = model.Name;
        pick.playerId = model.GetID();
        pick.round = round;
        if (round == 1)
            AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.DraftDayDreams);
        if (!model.IsPickedUp)
            Contract(pick, model, leagueId);
    }

    private static void Contract(DraftItemData pick, UserModel model, int leagueId)
    {
        var clubs = User.Instance.ClubManager;
        if (leagueId == TopCollegeLeague || model.AssignedSeasons >= AmateurSeasons)
        {
            clubs.DraftContract(pick.whichClubPickedMe);
            model.IsPickedUp = true;
        }
        else if (leagueId == TopHighSchoolLeague)
        {
            // A schoolboy only gets an offer; he may turn it down for college and be drafted again.
            if (ClubManager.Instance.GetClub(pick.whichClubPickedMe) is { } club)
                clubs.MakeClubContractInDraft(ContractType.POACHING, club);
        }
        else
        {
            // The stored draft result stays as it was, though his name still stands in the list.
            return;
        }

        model.SelectedTeamID = pick.whichClubPickedMe;
        model.DraftRound = pick.round;
        model.DraftPick = pick.pk;
    }
}
