namespace DiamondYears.Leagues;

/// <summary>
/// Books the figures of one match into its season. Each player brings the same score of types, so the table of a type is
/// found at its first figure and kept for the rest of the match, and a player's row is found at his first figure and kept
/// for the rest of his. Use it for one match only: the season's tables may be cleared or replaced between matches.
/// </summary>
public sealed class MatchFigures
{
    private readonly BattleStatisticsHelper _season;
    private readonly StatisticsStore _store;
    private readonly PlayerStatisticsHelper?[] _tables = new PlayerStatisticsHelper?[StatisticsStore.Columns];
    private int _playerId;
    private int _row = -1;

    internal MatchFigures(BattleStatisticsHelper season, StatisticsStore store) => (_season, _store) = (season, store);

    /// <summary>The page of a match in the league's current season; null when the match is of another season.</summary>
    public static MatchFigures? Of(LeagueBase? league, int seasonId) =>
        league?.GetNowSeason() is { } season && season.Id == seasonId ? season.StatisticsHelper.BeginMatch() : null;

    public void Add(int type, int playerId, double value, bool isUser)
    {
        var column = StatisticsStore.ColumnOf(type);
        if (column < 0)
        {
            _season.Add(type, playerId, value, isUser);
            return;
        }

        // Every table with a column keeps its figures in the season's store once it has been found.
        var table = _tables[column] ??= _season.TableToAddTo(type);
        if (playerId != _playerId || _row < 0)
            (_playerId, _row) = (playerId, _store.RowOf(playerId));

        table.Dic.EntryInRow(_row).Add(playerId, value);
        if (isUser) _season.HaveUserPlayerData = true;
    }
}
