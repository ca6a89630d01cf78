namespace DiamondYears.Leagues;

/// <summary>
/// Books the figures of one match into its season. Each player brings the same score of types, so the table of a type is
/// found at its first figure and kept for the rest of the match, instead of being looked up for every figure. Use it for one
/// match only: the season's tables may be cleared or replaced between matches.
/// </summary>
public sealed class MatchFigures
{
    private readonly BattleStatisticsHelper _season;
    private readonly PlayerStatisticsHelper?[] _tables = new PlayerStatisticsHelper?[StatisticsStore.Columns];

    internal MatchFigures(BattleStatisticsHelper season) => _season = season;

    public void Add(int type, int playerId, double value, bool isUser)
    {
        if (type is < 0 or >= StatisticsStore.Columns)
        {
            _season.Add(type, playerId, value, isUser);
            return;
        }

        (_tables[type] ??= _season.TableToAddTo(type)).Add(playerId, value);
        if (isUser) _season.HaveUserPlayerData = true;
    }
}
