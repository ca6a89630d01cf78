/*
 * Sums up the season of the user's club and shows the league's leaders in six cards.
 * OnPropertiesSet fills three parts that depend on different lookups: the club's record, its
 * statistics and the star lists. When a lookup finds nothing, its part is passed over and the
 * others are still filled. OnEnable separately starts the fades and card flips, which touch no
 * values.
 */
namespace DiamondYears.Screens;

/// <summary>The season of the player's club in figures, and the league's best three in six statistics.</summary>
public sealed class TeamSeasonRecapUI : SeasonReviewWindow<TeamSeasonRecapUIProperties>
{
    private const float StatSeconds = 0.25f, CardGap = 0.15f, CardSeconds = 0.4f;

    /// <summary>
    /// Build and ShowTeamStatistics pair these entries with _texts by position, so key, formatter
    /// and label stay together when an entry is added or moved.
    /// </summary>
    private static readonly (string Key, Func<ClubStatistics, string> Text)[] s_stats =
    [
        ("Stat.R", club => Words.Number((long)club.Runs)),
        ("Stat.HR", club => Words.Number((long)club.HomeRuns)),
        ("Stat.AVG", club => MatchText.Rate(club.Average)),
        ("Stat.OPS", club => MatchText.Rate(club.Ops)),
        ("Stat.ERA", club => MatchText.Fixed(club.Era, 3)),
        ("Stat.WHIP", club => MatchText.Fixed(club.Whip, 3)),
    ];

    private readonly Crest _teamAvatarImage = new(140);
    private readonly ClubName _teamNameText = new(size: 32);
    private readonly Label _standingsText = Kit.Strong().OneLine().Colored(Theme.Gold);
    private readonly Label _rankingText = Kit.Numeral(56), _winRateText = Kit.Numeral(30);
    private readonly Label[] _texts = [.. s_stats.Select(_ => Kit.Numeral(30))];
    /// <summary>
    /// One card for each type in the order of the enum, which has to be the order of the lists from
    /// GetStarPlayers, because ShowStars joins them by index.
    /// </summary>
    private readonly StarPlayerItem[] _items =
        [.. Enum.GetValues<PlayerStatisticsType>().Select(type => new StarPlayerItem(type))];

    protected override Node Build() => ReviewPage("Review.Team",
        Kit.DarkCard(
            new Row(gap: 20)
            {
                _teamAvatarImage,
                new Column(gap: 10) { _teamNameText, _standingsText }.Growing(),
                new Column(gap: 8)
                {
                    Kit.Stat(Words.Of("Review.Place"), _rankingText).Growing(0),
                    Kit.Stat(Words.Of("Review.WinRate"), _winRateText).Growing(0),
                }.Wide(140),
            },
            Kit.Divider(),
            new Row(gap: 4).Holding(s_stats.Zip(_texts, (stat, text) => Kit.Stat(Words.Of(stat.Key), text)))),
        Kit.Overline(Words.Of("Review.Leaders")),
        new Grid(columns: 2, gap: 16).Holding(_items));

    protected override void OnPropertiesSet()
    {
        var leagueId = Properties.LeagueId;
        ShowLeague(leagueId);
        ShowTeam(OwnClub(leagueId, Properties.ClubId));
        if (StatisticsOf(leagueId) is { } statistics && ZevIvoRuve.Teams.Club(Properties.ClubId) is { } club)
            ShowTeamStatistics(statistics.GetCurrentClubStatistics(club));
        var isInternational = LeagueIds.IsInternationalLeague(leagueId);
        // The leaders of an international league come from that league itself; otherwise they come
        // from the user's LastLeagueId, which is looked up apart from the league in the
        // properties.
        if (StatisticsOf(isInternational ? leagueId : User.Instance.Model.LastLeagueId) is { } leagueWide)
            ShowStars(leagueWide, isInternational);
    }

    protected override void OnEnable() => StartAnimation();

    /// <summary>
    /// Gives null after reporting it, whether the season or its statistics are missing, and the
    /// callers skip their part on null.
    /// </summary>
    private static BattleStatisticsHelper? StatisticsOf(int leagueId)
    {
        var statistics = ZevIvoRuve.Leagues.CurrentSeason(leagueId)?.StatisticsHelper;
        if (statistics is null)
            CrashReport.Error($"StarPlayerManager SetProperty season is null for leagueId: {leagueId}");
        return statistics;
    }

    private void ShowTeam(Club? club)
    {
        _teamAvatarImage.Show(club);
        _teamNameText.Show(club, onDark: true);
        // Without a club or a record the standings, place and win rate keep the text they had. A
        // win rate of 0.5625 is passed on as 56.25, to be written with two decimals.
        if (club is null || SeasonReview.RecordOf(club, Properties.LeagueId) is not { } record)
            return;
        _standingsText.Text =
            NumberFormatter.Counted((record.Wins, Texts.Common("Win")), (record.Losses, Texts.Common("Lose")));
        (_rankingText.Text, _winRateText.Text) = (Words.Number(record.Place), NumberFormatter.GetFormattedPercent(100 * record.WinRate, "F2"));
    }

    private void ShowTeamStatistics(ClubStatistics statistics)
    {
        foreach (var (index, text) in _texts.Index())
            text.Text = s_stats[index].Text(statistics);
    }

    private void ShowStars(BattleStatisticsHelper statistics, bool isInternational)
    {
        foreach (var (index, stars) in statistics.GetStarPlayers(ZevIvoRuve.Player.Team).Index())
            _items[index].SetProperty(stars, isInternational);
        SeasonReview.CheckLeaderAchievements(statistics);
    }

    /// <summary>The club's figures appear one after another while the cards of the leaders turn over in turn.</summary>
    private void StartAnimation()
    {
        foreach (var (index, text) in _texts.Index())
        {
            // The window can be enabled again during a fade, so the old one is ended first. The
            // six figures start at 0, 0.25 and so on up to 1.25 seconds, each as the one before it
            // finishes.
            text.KillTweens();
            text.FadeTo(1, StatSeconds).From(0).Delayed(index * StatSeconds);
        }
        foreach (var (index, card) in _items.Index())
            card.FlipIn(CardSeconds, (index + 1) * CardGap);
    }
}
