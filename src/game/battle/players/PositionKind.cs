namespace DiamondYears.Battles;

/// <summary>The values of the position table's <c>type</c> column.</summary>
public static class PositionKind
{
    public const int Pitcher = 1;
    public const int Batter = 2;

    /// <summary>The kind of a position id; 0 when its row is empty.</summary>
    public static int Of(int positionId) => Of(Tables.Get<PositionConfigTable>(), positionId);

    /// <summary>The same, for a caller that asks of many players and so looks the table up once.</summary>
    public static int Of(PositionConfigTable positions, int positionId) => positions[positionId - 1]?.type ?? 0;
}
