/*
 * Holds one row's cells as text and converts them at each read, in the invariant culture. Reads by
 * position go straight to the cell, while reads by name find the column in the field list and take
 * the cell at the same position in the value list. The two lists are set separately and kept by
 * reference, so both must be in place, in the same order, before a read by name.
 */
using System.Globalization;

namespace DiamondYears.Config.Untyped;

/// <summary>A row of text cells, read by column position or name as the type that the caller asks for.</summary>
public sealed class DataRow
{
    private const string ItemSeparator = "|";

    private List<string> _fields = [];
    private List<string> _values = [];

    public void setFields(List<string> fields) => _fields = fields;
    public void setValues(List<string> values) => _values = values;

    /// <summary>
    /// The raw cell: unlike the read by name, this leaves written line breaks as they are, and a
    /// position outside the row throws.
    /// </summary>
    public string getString(int index) => _values[index];
    /// <summary>
    /// Just the exact text "0" is false.
    /// </summary>
    public bool getBool(int index) => getString(index) != "0";
    public byte getInt8(int index) => Parse<byte>(getString(index));
    public short getInt16(int index) => Parse<short>(getString(index));
    public int getInt32(int index) => Parse<int>(getString(index));
    public long getInt64(int index) => Parse<long>(getString(index));
    public float getFloat32(int index) => Parse<float>(getString(index));
    public double getFloat64(int index) => Parse<double>(getString(index));
    public double getDouble(int index) => getFloat64(index);
    public string[] getStringArray(int index, string delims) => Split<string>(getString(index), delims);
    public int[] getInt32Array(int index, string delims) => Split<int>(getString(index), delims);
    public float[] getFloat32Array(int index, string delims) => Split<float>(getString(index), delims);

    /// <summary>A cell as it is written; empty when there is no such column.</summary>
    public string getKeyString(string field) => _fields.IndexOf(field) is >= 0 and var index ? _values[index] : "";

    /// <summary>A cell with its written line breaks turned into real ones.</summary>
    public string getString(string field) => getKeyString(field).Replace(@"\n", "\n").Replace("<br>", "\n");

    public bool getBool(string field) => getString(field) != "0";
    /// <summary>
    /// A missing column reads as empty text, which is not a number, so the single-number reads by
    /// name throw FormatException for it.
    /// </summary>
    public byte getInt8(string field) => Parse<byte>(getString(field));
    public short getInt16(string field) => Parse<short>(getString(field));
    public int getInt32(string field) => Parse<int>(getString(field));
    public long getInt64(string field) => Parse<long>(getString(field));
    public float getFloat32(string field) => Parse<float>(getString(field));
    public double getFloat64(string field) => Parse<double>(getString(field));
    public string[] getStringArray(string field, string delims) => Split<string>(getString(field), delims);
    public byte[] getInt8Array(string field) => Split<byte>(getString(field), ItemSeparator);
    public short[] getInt16Array(string field) => Split<short>(getString(field), ItemSeparator);
    public int[] getInt32Array(string field) => Split<int>(getString(field), ItemSeparator);
    public float[] getFloat32Array(string field) => Split<float>(getString(field), ItemSeparator);

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every device. An integer outside its
    /// type's range throws OverflowException, such as "300" read as a byte.
    /// </summary>
    private static T Parse<T>(string cell) where T : IParsable<T> => T.Parse(cell, CultureInfo.InvariantCulture);

    /// <summary>
    /// Empty items are dropped before parsing, so "3||5|" gives 3 and 5, and an empty cell gives an
    /// empty array. Items after a gap therefore move to a lower index.
    /// </summary>
    private static T[] Split<T>(string cell, string separator) where T : IParsable<T> =>
        Array.ConvertAll(cell.Split(separator, StringSplitOptions.RemoveEmptyEntries), Parse<T>);
}
