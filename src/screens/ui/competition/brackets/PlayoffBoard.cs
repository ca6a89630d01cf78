/*
 * Draws seeded playoffs as columns of series from left to right, joined by lines, and then scrolls
 * to the last row that shows the player's club. Each WildCardItem works out its winner while it is
 * constructed, so Fill can feed that winner straight into the next column; an undecided series
 * passes on null, which shows as an open slot. Links are gathered along the way and drawn only
 * once the last column is in place. The leagues differ in the Series they pass: the first two are
 * laid out together with the byes, and later ones pair off the winners.
 */
namespace DiamondYears.Screens;

/// <summary>A bracket of seeded series, which opens on the latest series of the player's club.</summary>
public abstract class PlayoffBoard<TProperties> : BracketWindow<TProperties> where TProperties : KnockoutProperties
{
    protected const float ColumnGap = 48;

    /// <summary>
    /// Ids that resolve to no club are dropped here, so a search for that seed ends in null and an
    /// open slot.
    /// </summary>
    protected static IEnumerable<Club> _Clubs => Record.ClubsId.Select(ZevIvoRuve.Teams.Club).OfType<Club>();

    protected override void Redraw()
    {
        base.Redraw();
        // Later rounds are added further right, so the last match is the furthest series the club
        // has reached. The base call has to come first, since it empties and refills the sheet;
        // without a match the view stays at the start.
        if (Sheet.FindAll<DivisionSeriesItem>().LastOrDefault(side => side.Club == ZevIvoRuve.Player.Team) is { } own)
            _ScrollRect.ScrollTo(own);
    }

    protected void Link(Element from, Element to, Club? goesThrough) =>
        Sheet.Connect(from, to, goesThrough is null ? Theme.RuleOnDark : Theme.Gold);

    protected static WinnerCard ChampionCard(Club? club) =>
        new(Words.Of("Bracket.YearChampion", TimeManager.Instance.GetNowTimeYear()), club, crestSize: 130);
}

/// <summary>Two conferences of six seeds: 3 meets 6 and 4 meets 5, and the winners meet 2 and 1.</summary>
public abstract class ConferenceBoard(params ConferenceBoard.Series[] rounds) : PlayoffBoard<ImportantLeagueUIProperties>
{
    private const string AL = "AL", NL = "NL";

    // The seed with a bye, and the two that play to meet it.
    private static readonly (int Bye, int High, int Low)[] s_quarters = [(2, 3, 6), (1, 4, 5)];

    /// <param name="AwayDays">The days of the round after which the lower seed has been the home side.</param>
    public sealed record Series(int Stage, int WinsNeeded, params int[] AwayDays);

    protected override int? Fill()
    {
        Sheet.Begin(ColumnGap);
        List<(Element From, Element To, Club? Club)> links = [];
        var series = AddFirstRounds(links);
        foreach (var round in rounds.Skip(2))
        {
            // Neighbours meet: the four division series come two to a conference and give two
            // championships, which a fourth round joins into one.
            var feeders = series.Chunk(2).ToList();
            series = feeders.ConvertAll(pair => NewSeries(round, pair[0].Winner, pair[1].Winner));
            links.AddRange(feeders.Zip(series).SelectMany(tie => tie.First.Select(from => Feed(from, tie.Second))));
            Sheet.AddColumn(series);
        }
        // Four rounds leave a single series and one champion; three rounds leave two series and a
        // card for each conference.
        var winners = series is [var final]
            ? [ChampionCard(final.Winner)]
            : series.ConvertAll(last => new WinnerCard(Words.Of("Bracket.Winner"), last.Winner, crestSize: 110));
        Sheet.AddColumn(winners);
        links.AddRange(series.Zip(winners, Feed));
        // False sorts before true, so the golden lines are added last and lie over the dull ones
        // where they share a stretch.
        links.OrderBy(link => link.Club is not null).ToList().ForEach(link => Link(link.From, link.To, link.Club));

        // In the divisional round, the second entry, the index is 1 and the title is that of round
        // 2. A state outside these rounds gives -1 and no title.
        var index = SeasonState == CLSeasonState.END ? rounds.Length - 1 : Array.FindIndex(rounds, r => r.Stage == SeasonState);
        return Properties.Round is null || index < 0 ? null : index + 1;
    }

    private static (Element, Element, Club?) Feed(WildCardItem from, Element to) => (from, to, from.Winner);

    /// <summary>Lays out the wild cards with the byes, and the division series, which it returns.</summary>
    private List<WildCardItem> AddFirstRounds(List<(Element, Element, Club?)> links)
    {
        List<Element> quarters = [];
        List<WildCardItem> divisionSeries = [];
        foreach (var conference in (string[])[AL, NL])
        {
            Club? Seed(int rank) => _Clubs.FirstOrDefault(club => club.Conference == conference && club.SeedRank == rank);
            foreach (var (waiting, high, low) in s_quarters)
            {
                var (bye, wildCard) = (DivisionSeriesItem.WithBye(Seed(waiting)), NewSeries(rounds[0], Seed(high), Seed(low)));
                // The second stack keeps an empty heading of the same height, so both are built
                // alike.
                var heading = Kit.Overline(waiting == s_quarters[0].Bye ? LeagueRankUI.ConferenceName(conference) : "");
                quarters.Add(new Column(gap: 10) { heading.High(28), bye, wildCard }.Wide(DivisionSeriesItem.SlotWidth));
                divisionSeries.Add(NewSeries(rounds[1], Seed(waiting), wildCard.Winner));
                // A bye has no result to wait for, so its line is golden as soon as the seed is
                // known.
                links.AddRange((bye, divisionSeries[^1], Seed(waiting)), Feed(wildCard, divisionSeries[^1]));
            }
        }
        Sheet.AddColumn(quarters);
        Sheet.AddColumn(divisionSeries);
        return divisionSeries;
    }

    // The upper row is the home side of the latest game.
    private WildCardItem NewSeries(Series round, Club? first, Club? second)
    {
        // Outside the World Series the better seed goes on top, and != flips that on the listed
        // days of the present round. With seed 2 first and 3 second, 3 < 2 is false, so 2 stays on
        // top; in the top league's divisional round a _CrossDay of 3 or 4 swaps them. The World
        // Series swaps only when the round holds exactly one game and the second club is at home
        // in it.
        var needSwap = round.Stage == CLSeasonState.WorldSeries
            ? second is not null && Properties.Round?.BattleDic.Values.ToList() is [var game] && game.HomeId == second.Id
            : second?.SeedRank < first?.SeedRank != (round.Stage == SeasonState && round.AwayDays.Contains(_CrossDay));
        return new(needSwap ? second : first, needSwap ? first : second, round.Stage, round.WinsNeeded);
    }
}

/// <summary>The top league's playoffs.</summary>
public sealed class ImportantLeagueUI() : ConferenceBoard(
    new Series(CLSeasonState.WILD_CARD_ROUND, ProfessionalEliminationStage.WILD_CARD_ROUND_NEED_WIN_COUNT),
    new Series(CLSeasonState.DIVISIONAL_ROUND, ProfessionalEliminationStage.DIVISIONAL_ROUND_NEED_WIN_COUNT, 3, 4),
    new Series(CLSeasonState.CONFERENCE_CHAMPIONSHIPS, ProfessionalEliminationStage.CONFERENCE_CHAMPIONSHIPS_NEED_WIN_COUNT,
        3, 4, 5),
    new Series(CLSeasonState.WorldSeries, ProfessionalEliminationStage.WORLD_SERIES_NEED_WIN_COUNT));

/// <summary>A minor league's playoffs, which end with a winner in each conference.</summary>
public sealed class ImportantLeagueUI_SingleAPlayoff() : ConferenceBoard(
    new Series(CLSeasonState.WILD_CARD_ROUND, SingleAPlayoff.WILD_CARD_ROUND_NEED_WIN_COUNT),
    new Series(CLSeasonState.DIVISIONAL_ROUND, SingleAPlayoff.DIVISIONAL_ROUND_NEED_WIN_COUNT, 2),
    new Series(CLSeasonState.CONFERENCE_CHAMPIONSHIPS, SingleAPlayoff.CONFERENCE_CHAMPIONSHIPS_NEED_WIN_COUNT, 2));
