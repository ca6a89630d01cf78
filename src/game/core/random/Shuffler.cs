namespace DiamondYears.Core;

/// <summary>Shuffles in place, for draws and schedules.</summary>
public static class Shuffler
{
    public static void Shuffle(int[] ids) => Shuffle(ids, divisionCount: 1, ids.Length);

    /// <summary>Shuffles each division's block of ids by itself, so that no club leaves its division.</summary>
    public static void Shuffle(int[] ids, int divisionCount, int clubsPerDivision)
    {
        for (var division = 0; division < divisionCount; division++)
        {
            var first = division * clubsPerDivision;
            for (var i = 0; i < clubsPerDivision; i++)
                Swap(ids, first + i, first + Rng.Range(0, clubsPerDivision));
        }
    }

    /// <summary>Shuffles the first <paramref name="count"/> items.</summary>
    public static void ShuffleListIndexes<T>(IList<T> list, int count)
    {
        for (var i = 0; i < count; i++)
            Swap(list, i, Rng.Range(0, i + 1));
    }

    public static List<T> Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
            Swap(list, i, Rng.Range(i, list.Count));
        return list;
    }

    private static void Swap<T>(IList<T> items, int a, int b) => (items[a], items[b]) = (items[b], items[a]);
}
