/*
 * Sets up the pairings of playoffs with two conferences and fixes the length of their rounds.
 * PairWildCards orders the wild cards, and PairWithSeeds joins their winners to the waiting top
 * seeds; both rely on list positions, because neighbours in a list play each other. The top league
 * adds a last series between the conferences. The minor league stops one round earlier with two
 * finalists, and ChooseChampion takes the one from the player's conference if the player took
 * part.
 */
namespace DiamondYears.Leagues;

/// <summary>Six seeds from each of two conferences: 6 meets 3 and 4 meets 5, and the winners meet 2 and 1.</summary>
public abstract class ConferencePlayoff(SeasonBase season, params SeriesRound[] rounds)
    : PlayoffStage(season, ChampionsLeagueRankType.TOP_12, rounds)
{
    private static readonly string[] Conferences = [Leagues.Season.CONFERENCE_AL, Leagues.Season.CONFERENCE_NL];
    /// <summary>
    /// Read in pairs, 6-3 and 4-5. The order also decides where the winners land in PairWithSeeds,
    /// which expects the 3/6 winner before the 4/5 winner.
    /// </summary>
    private static readonly int[] WildCardSeeds = [6, 3, 4, 5];

    public void MakeDivisionalRound() => MakeRoundBySeasonStage(CLSeasonState.DIVISIONAL_ROUND);

    public void MakeConferenceChampionships() => MakeRoundBySeasonStage(CLSeasonState.CONFERENCE_CHAMPIONSHIPS);

    protected override List<CLClub> PairWildCards()
    {
        List<CLClub> order = [];
        foreach (var conference in Conferences)
        {
            foreach (var seed in WildCardSeeds) AddClubBySeedRankAndConference(order, seed, conference);
        }

        return order;
    }

    /// <summary>
    /// Matches only four seeds and four winners, AL before NL. Seed 1 gets the 4/5 winner and seed
    /// 2 the 3/6 winner, and each conference keeps its four clubs side by side. With other counts
    /// the seeds come back unchanged.
    /// </summary>
    protected override List<CLClub> PairWithSeeds(List<CLClub> seeds, List<CLClub> wildCardWinners) =>
        (seeds, wildCardWinners) is ([var al1, var al2, var nl1, var nl2], [var al36, var al45, var nl36, var nl45])
            ? [al1, al45, al2, al36, nl1, nl45, nl2, nl36]
            : seeds;

    /// <summary>
    /// A seed that is not found adds nothing and leaves no gap, so the list comes out shorter.
    /// </summary>
    private void AddClubBySeedRankAndConference(List<CLClub> clClubs, int seedRank, string conference)
    {
        if (WildCardClubs.Find(entry => entry.Club.SeedRank == seedRank && entry.Club.Conference == conference) is { } seed)
            clClubs.Add(seed);
    }
}

/// <summary>The top league's playoffs: series of 3, 5, 7 and 7, the longer ones hosted 2-2-1 and 2-3-2.</summary>
public sealed class ProfessionalEliminationStage(SeasonBase season) : ConferencePlayoff(
    season,
    new SeriesRound(CLSeasonState.WILD_CARD_ROUND, WILD_CARD_ROUND_STAGE_DAY, WILD_CARD_ROUND_NEED_WIN_COUNT),
    new SeriesRound(CLSeasonState.DIVISIONAL_ROUND, DIVISIONAL_ROUND_STAGE_DAY, DIVISIONAL_ROUND_NEED_WIN_COUNT, 2, 4),
    new SeriesRound(
        CLSeasonState.CONFERENCE_CHAMPIONSHIPS,
        CONFERENCE_CHAMPIONSHIPS_STAGE_DAY, CONFERENCE_CHAMPIONSHIPS_NEED_WIN_COUNT, 2, 5),
    new SeriesRound(CLSeasonState.WorldSeries, WORLD_SERIES_STAGE_DAY, WORLD_SERIES_NEED_WIN_COUNT, 2, 5))
{
    /// <summary>
    /// The days of a round are twice the wins needed, less one: with 3 wins needed, a series at 2-2
    /// is settled on the fifth day. Change both numbers together.
    /// </summary>
    public const int WILD_CARD_ROUND_STAGE_DAY = 3;
    public const int DIVISIONAL_ROUND_STAGE_DAY = 5;
    public const int CONFERENCE_CHAMPIONSHIPS_STAGE_DAY = 7;
    public const int WORLD_SERIES_STAGE_DAY = 7;
    public const int WILD_CARD_ROUND_NEED_WIN_COUNT = 2;
    public const int DIVISIONAL_ROUND_NEED_WIN_COUNT = 3;
    public const int CONFERENCE_CHAMPIONSHIPS_NEED_WIN_COUNT = 4;
    public const int WORLD_SERIES_NEED_WIN_COUNT = 4;

    protected override SocialAppEnums.EventType? SocialPost => SocialAppEnums.EventType.MlbDebut;

    public void MakeWorldSeries() => MakeRoundBySeasonStage(CLSeasonState.WorldSeries);

    protected override void ProcessUserMatchResult(BattleBase battle, BattleMiniData game)
    {
        base.ProcessUserMatchResult(battle, game);
        // The flag is overwritten each time, so the player's latest game decides and a loss clears
        // it.
        NoteFinalMvp(battle, game);
    }

    protected override void Crown(List<CLClub> finalists)
    {
        // The list has at least one entry here, as MakeChampion checks before it calls Crown. The
        // -1 marks a title won by another club.
        LeagueUser.Model.WinDUVChampionClubId = finalists[0].IsUsers ? finalists[0].Id : -1;
        base.Crown(finalists);
    }
}

/// <summary>A minor league's playoffs: series of 1, 3 and 3, ending with a winner in each conference.</summary>
public sealed class SingleAPlayoff(SeasonBase season) : ConferencePlayoff(
    season,
    new SeriesRound(CLSeasonState.WILD_CARD_ROUND, WILD_CARD_ROUND_STAGE_DAY, WILD_CARD_ROUND_NEED_WIN_COUNT),
    new SeriesRound(CLSeasonState.DIVISIONAL_ROUND, DIVISIONAL_ROUND_STAGE_DAY, DIVISIONAL_ROUND_NEED_WIN_COUNT, 1, 2),
    new SeriesRound(
        CLSeasonState.CONFERENCE_CHAMPIONSHIPS,
        CONFERENCE_CHAMPIONSHIPS_STAGE_DAY, CONFERENCE_CHAMPIONSHIPS_NEED_WIN_COUNT, 1, 2))
{
    /// <summary>
    /// The same rule ties days to wins here: one day for one win, three days for two.
    /// </summary>
    public const int WILD_CARD_ROUND_STAGE_DAY = 1;
    public const int DIVISIONAL_ROUND_STAGE_DAY = 3;
    public const int CONFERENCE_CHAMPIONSHIPS_STAGE_DAY = 3;
    public const int WILD_CARD_ROUND_NEED_WIN_COUNT = 1;
    public const int DIVISIONAL_ROUND_NEED_WIN_COUNT = 2;
    public const int CONFERENCE_CHAMPIONSHIPS_NEED_WIN_COUNT = 2;

    // The season's champion is the winner of the conference that the player took part in.
    protected override CLClub? ChooseChampion(List<CLClub> finalists) =>
        UserIn ? finalists.Find(entry => entry.Club.Conference == UsersLeagueClub?.Conference) : finalists[0];
}
