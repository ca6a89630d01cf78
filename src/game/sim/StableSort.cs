using System.Numerics;
using System.Runtime.InteropServices;

namespace DiamondYears.Sim;

/// <summary>In-place sorts that keep equal items in their order; meant for lists as short as a lineup.</summary>
internal static class StableSort
{
    public static void StableSortBy<T>(this List<T> items, Func<T, double> key) => Sort(CollectionsMarshal.AsSpan(items), key, 1);

    public static void StableSortByDescending<T>(this List<T> items, Func<T, double> key) =>
        Sort(CollectionsMarshal.AsSpan(items), key, -1);

    /// <summary>Sorts the items by keys already worked out, lowest first, moving each key along with its item.</summary>
    public static void SortByKeys<T, TKey>(Span<T> items, Span<TKey> keys)
        where TKey : struct, IComparisonOperators<TKey, TKey, bool>
    {
        for (var next = 1; next < items.Length; next++)
        {
            var item = items[next];
            var itemKey = keys[next];
            var place = next;
            for (; place > 0 && keys[place - 1] > itemKey; place--)
            {
                items[place] = items[place - 1];
                keys[place] = keys[place - 1];
            }

            items[place] = item;
            keys[place] = itemKey;
        }
    }

    // Every key is asked for once, in the list's order, before anything moves.
    private static void Sort<T>(Span<T> items, Func<T, double> key, int direction)
    {
        Span<double> keys = stackalloc double[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            keys[i] = key(items[i]) * direction;
        }

        SortByKeys(items, keys);
    }
}
