namespace DiamondYears.Leagues;

/// <summary>
/// Books the figures of one match into its season. Each player brings the same score of types, so the table of a type is
/// found at its first figure and kept for the rest of the match. A player's row is the one he remembers from his last match
/// in the same season's store, or else is found at his first figure, and is kept for the rest of his. Use it for one match
/// only: the season's tables may be cleared or replaced between matches.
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

        if (playerId != _playerId || _row < 0)
            (_playerId, _row) = (playerId, _store.RowOf(playerId));

        AddToRow(type, column, value);
        if (isUser) _season.HaveUserPlayerData = true;
    }

    /// <summary>
    /// Begins the line of a computer-run player, whose figures <see cref="AddToLine"/> then books. His row is taken from
    /// <paramref name="remembered"/> when it is of this season's store, and remembered there for his next match.
    /// </summary>
    public void BeginLine(int playerId, ref SeasonRow remembered) =>
        (_playerId, _row) = (playerId, _store.RowOf(playerId, ref remembered));

    /// <summary>Books a figure of the player whose line was begun last.</summary>
    public void AddToLine(int type, double value)
    {
        var column = StatisticsStore.ColumnOf(type);
        if (column < 0)
            _season.Add(type, _playerId, value, isUser: false);
        else
            AddToRow(type, column, value);
    }

    // Every table with a column keeps its figures in the season's store once it has been found.
    private void AddToRow(int type, int column, double value)
    {
        var table = _tables[column] ??= _season.TableToAddTo(type);
        table.Dic.EntryInRow(_row).Add(type, _playerId, value);
    }
}

/// <summary>
/// Where a player's figures lie in a season's store. A row keeps its player for as long as its store lives, so a player
/// keeps his from match to match; it is found again when his match books into another store, as in a new season.
/// </summary>
public readonly struct SeasonRow
{
    private readonly long _store;
    private readonly int _playerId;

    internal SeasonRow(StatisticsStore store, int playerId, int row) => (_store, _playerId, Row) = (store.Serial, playerId, row);

    internal int Row { get; }

    internal bool IsOf(StatisticsStore store, int playerId) => _store == store.Serial && _playerId == playerId;
}
