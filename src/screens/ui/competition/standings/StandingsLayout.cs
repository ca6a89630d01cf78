/*
 * Turns a league's ranked clubs into rows ready for display. Type, settled once from the league id
 * and the locale, decides whether Rows cuts the clubs by group, by region or not at all. Ranked
 * then numbers each of those lists from 1 and measures every club against the first one, which
 * also carries the heading. GenerateQualifiedItem adds a bar where the position matches an entry
 * for the league.
 */
using static DiamondYears.Leagues.LeagueIds;

namespace DiamondYears.Screens;

/// <summary>
/// Only RegionWithConference makes Rows use its conference argument.
/// </summary>
public enum LeagueRankType { NoGrouping, RegionOnly, RegionWithConference, GroupOnly }

/// <summary>A club's place in its part of the table, with the heading above it and the bar below it, if any.</summary>
public sealed record Standing(
    Club Club, int Position, int Wins, int Losses, double? GamesBehind, string? Heading, (string Text, bool IsGood)? Bar);

/// <summary>Divides a league's table into its regions or groups, and marks who goes up, down or through.</summary>
public sealed class StandingsLayout(int leagueId)
{
    private const int RelegationTip = 3;

    /// <summary>
    /// After is the position, counted from 1 within a list, that the bar stands below. Tip picks
    /// the text, and Count and Target fill it in: (1021, 6, 3, 2, 1022) puts a bar below sixth
    /// place in league 1021, naming 2 and league 1022, and marks it as bad because its tip is
    /// RelegationTip.
    /// </summary>
    private static readonly (int League, int After, int Tip, int Count, int Target)[] s_bars =
    [
        (1021, 4, 5, 4, 2022), (1021, 6, 3, 2, 1022),
        (1022, 2, 4, 2, 1021), (1022, 4, 5, 4, 2023), (1022, 6, 3, 2, 1023),
        (1023, 2, 4, 2, 1022), (1023, 4, 5, 4, 2024),
        (1031, 6, 1, 6, 2033), (1031, 16, 3, 8, 1032),
        (1032, 5, 1, 5, 2033), (1032, 8, 2, 8, 1031), (1032, 16, 3, 8, 1033),
        (1033, 5, 1, 5, 2033), (1033, 8, 2, 8, 1032),
    ];

    /// <summary>Taiwan's two professional leagues are one plain table.</summary>
    public LeagueRankType Type { get; } = HasGroupLeague(leagueId) ? LeagueRankType.GroupOnly
        : LocaleManager.IsLocalTaiwanUser && IsTaiwanProfessionalLeague(leagueId) ? LeagueRankType.NoGrouping
        : IsASeriesNormalLeague(leagueId) ? LeagueRankType.RegionWithConference
        : IsCollegeNormalLeague(leagueId) ? LeagueRankType.RegionOnly
        : LeagueRankType.NoGrouping;

    /// <summary>
    /// Null while the user has no club; ByRegion then keeps the regions in the order given.
    /// </summary>
    private static Club? Own => User.Instance.ClubManager.Club;

    /// <summary>The table, or where the league has conferences, that of one.</summary>
    public List<Standing> Rows(string conference)
    {
        var clubs = LeagueManager.Instance.GetLeague(leagueId)?.GetRankList(24) ?? [];
        // A club whose group or region is not named here drops out of the table.
        IEnumerable<IEnumerable<Club>> lists = Type switch
        {
            LeagueRankType.GroupOnly => "ABCD".Select(group => clubs.Where(club => club.Group == $"{group}")),
            LeagueRankType.RegionOnly => ByRegion(clubs, "NORTH", "WEST", "EAST", "SOUTH"),
            LeagueRankType.RegionWithConference =>
                ByRegion(clubs.FindAll(club => club.Conference == conference), "WEST", "EAST", "CENTRAL"),
            _ => [clubs],
        };
        // Ranked takes the first club as the leader, so each list must be in rank order before it
        // gets there.
        return [.. lists.SelectMany(list => Ranked([.. list.OrderBy(club => club.Rank)]))];
    }

    // The player's own region comes first.
    private static IEnumerable<List<Club>> ByRegion(List<Club> clubs, params string[] regions) =>
        regions.Select(region => clubs.FindAll(club => club.Region == region))
            .OrderBy(list => !list.Exists(club => club.Id == Own?.Id));

    /// <summary>
    /// The lambda runs once per club, so an empty list yields no rows and never reaches clubs[0].
    /// </summary>
    private IEnumerable<Standing> Ranked(List<Club> clubs) => clubs.Select((club, index) =>
    {
        var topClub = clubs[0];
        var ((wins, losses), (topWins, topLosses)) = (Record(club), Record(topClub));
        // Half the gap between the two win-loss margins: a leader at 10-4 and a club at 7-6 give
        // (6 - 1) / 2.0 = 2.5. The leader gets null, while a club level with it gets 0.
        var behind = club == topClub ? (double?)null : (topWins - topLosses - (wins - losses)) / 2.0;
        return new Standing(
            club, index + 1, wins, losses, behind, club == topClub ? Heading(topClub) : null, GenerateQualifiedItem(index + 1));
    });

    private (int Wins, int Losses) Record(Club club) =>
        IsChampionsLeague(leagueId) ? (club.CLWinCount, club.CLLoseCount) : (club.WinCount, club.LoseCount);

    private string? Heading(Club topClub)
    {
        var isSpecial = LocaleManager.Instance.IsSpecialRegion(User.Instance.CountryCode) && Own?.IsInCollege() == true;
        return Type switch
        {
            LeagueRankType.NoGrouping => null,
            LeagueRankType.GroupOnly =>
                Texts.Common("Group").Replace("{group}", topClub.GetNationalClubConfig()?.group ?? topClub.Group),
            _ => Texts.Common((isSpecial ? "Special_Region_" : "Region_") + topClub.Region),
        };
    }

    private (string, bool)? GenerateQualifiedItem(int position)
    {
        // Group leagues skip the table and use one entry: below second place, tip 6, count 2, with
        // the league itself as target.
        var bars = Type == LeagueRankType.GroupOnly ? [(leagueId, 2, 6, 2, leagueId)] : s_bars;
        var here = Array.Find(bars, bar => bar.Item1 == leagueId && bar.Item2 == position);
        // Find returns a tuple of zeros, not null, when nothing matches, so a league id above 0 is
        // the sign of a hit.
        if (here is not ( > 0, _, var tip, var count, var target))
            return null;
        var text = Texts.Get(ConfigTableName.cfg_leaguePromotionBarTips_lang, Words.Digits(tip))
            .Replace("{N}", Words.Number(count), StringComparison.OrdinalIgnoreCase)
            .Replace("{LeagueName}", ZevIvoRuve.Leagues.GetLeagueName(target), StringComparison.OrdinalIgnoreCase);
        return (text, tip != RelegationTip);
    }
}
