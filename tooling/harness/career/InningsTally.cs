namespace DiamondYears.Harness;

/// <summary>
/// Keeps the outs of every match line booked for the user, and finds the totals of innings that differ from them: his
/// season's in the league of each match, his calendar year's and his career's. Each total is in the scorebook's notation.
/// </summary>
public sealed class InningsTally
{
    private readonly Dictionary<(string Total, int Id, int Season), int> _outs = [];
    private readonly HashSet<(string Total, int Id, int Season)> _off = [];

    /// <summary>The totals that differed from the outs of their matches at some match.</summary>
    public int Off => _off.Count;

    /// <summary>Takes in one booked line and holds the totals against the matches so far.</summary>
    public void Check(BaseballBattlePlayer line, LeagueBase? league)
    {
        var (model, outs) = (User.Instance.Model, Innings.OutsOf(line.P_InningsPitched));
        Hold(("career", 0, 0), outs, model.PitcherIPCount);

        // A line without innings adds nothing to the year or the season, which may then have no figure yet.
        var year = TimeManager.Instance.GetNowTimeYearInt();
        Hold(("year", year, 0), outs,
            model.UserYearRecord.GetValueOrDefault(year)?.GetValueOrDefault(StatisticsType.InningPitched) ?? 0);
        if (league?.GetNowSeason() is { } season)
        {
            Hold(("season", league.Lid, season.Id), outs,
                season.StatisticsHelper.GetPlayerCount(StatisticsType.InningPitched, model.Id));
        }
    }

    private void Hold((string Total, int Id, int Season) key, int outs, double total)
    {
        var sum = _outs[key] = _outs.GetValueOrDefault(key) + outs;
        if (Innings.OutsOf((float)total) != sum)
        {
            _off.Add(key);
        }
    }
}
