using System.Collections;

namespace DiamondYears.Config;

/// <summary>A read-only view of a table's rows or of a sheet's language column.</summary>
public class ReadOnlyDataEnumerable<T>(T[] data) : IEnumerable<T>
{
    public int Count => data.Length;

    /// <summary>The text of an element; empty for an empty slot.</summary>
    public string this[int index] => data[index]?.ToString() ?? "";

    public virtual IEnumerator<T> GetEnumerator() => data.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
