/*
 * Draws a three-club playoff as one centred column, with arrows between the stages instead of
 * connecting lines. Fill builds the challenge before the final, because the challenge's winner is
 * the final's second side and stays an open slot until it is decided. The type of the elimination
 * stage chooses how many wins each series needs, and the season's half winners choose which series
 * starts with a bonus win.
 */
namespace DiamondYears.Screens;

/// <summary>
/// Three clubs: seeds 2 and 3 play a challenge series, and its winner meets seed 1. It reads from the top down.
/// </summary>
public sealed class TaiwanProfessionalLeagueUI : PlayoffBoard<TaiwanProfessionalLeagueUIProperties>
{
    private const int Challenge = CLSeasonState.DIVISIONAL_ROUND, Final = CLSeasonState.CONFERENCE_CHAMPIONSHIPS;
    /// <summary>
    /// These are round numbers for looking up stage names, not season states like the two constants
    /// above.
    /// </summary>
    private const int ChallengeTitle = 2, FinalTitle = 3;

    protected override int? Fill()
    {
        var (challengeWins, finalWins) = Properties.EliminationStage is CPBL1EliminationStage
            ? (CPBL1EliminationStage.PLAYOFF_CHALLENGE_NEED_WIN_COUNT, CPBL1EliminationStage.CHAMPIONSHIP_NEED_WIN_COUNT)
            : (CPBL2EliminationStage.PLAYOFF_CHALLENGE_NEED_WIN_COUNT, CPBL2EliminationStage.CHAMPIONSHIP_NEED_WIN_COUNT);
        var (firstClub, secondClub, thirdClub) = (Seed(1), Seed(2), Seed(3));
        var playoffChallengeItem = new WildCardItem(secondClub, thirdClub, Challenge, challengeWins, BonusWinTeamId(Challenge));
        var championshipItem = DivisionSeriesItem.WithBye(firstClub);
        var finalItem = new WildCardItem(firstClub, playoffChallengeItem.Winner, Final, finalWins, BonusWinTeamId(Final));

        Sheet.Sized(Stage.Size.X, BracketSheet.SheetHeight).Add(new Column(gap: 10)
        {
            championshipItem,
            RoundName(ChallengeTitle), playoffChallengeItem, Onward(playoffChallengeItem),
            RoundName(FinalTitle), finalItem, Onward(finalItem),
            ChampionCard(finalItem.Winner),
        }.Centered().Set(bracket => bracket.Scale = new(1.25f)));

        // The final keeps its title after the season's end; without a round, or in another state,
        // the page has none.
        return Properties.Round is null ? null : SeasonState switch
        {
            Challenge => ChallengeTitle,
            Final or CLSeasonState.END => FinalTitle,
            _ => null,
        };
    }

    private static Club? Seed(int rank) => _Clubs.FirstOrDefault(club => club.SeedRank == rank);

    private static Picture Onward(WildCardItem series) =>
        Kit.Icon("down", 44, series.Winner is null ? Theme.RuleOnDark : Theme.Gold);

    private Label RoundName(int round) =>
        Kit.Overline(ZevIvoRuve.Leagues.GetLeagueEliminationStageName(Properties.CurrentBattle.LeagueId, round)).CenterText();

    // The winner of both halves has a win in hand in the final; otherwise the weaker half winner has one in the challenge.
    private int BonusWinTeamId(int stage)
    {
        if (Properties.League.GetNowSeason() is not Season season)
            return -1;
        // Only one stage gets the bonus. If club 7 won both halves, the final receives the club id
        // and the challenge receives -1, which means no bonus. WildCardItem adds the extra win to
        // the recorded ones, so it counts towards the wins needed.
        var bonusStage = season.SeasonFirstHalfWinner4TwId == season.SeasonSecondHalfWinner4TwId ? Final : Challenge;
        return stage == bonusStage ? season.GetLowerWinRateClubId() : -1;
    }
}
