/*
 * Turns comma-separated text into lines or into records whose public fields are named by the
 * header. Load fetches the text, Read splits off the header, and ReadRecord pairs each cell with a
 * column and has Store convert it. Problems are logged rather than thrown: a missing file gives an
 * empty list, and a bad cell costs only its own field.
 */
using System.Globalization;
using System.Reflection;

namespace DiamondYears.Prototypes;

/// <summary>A sketch of a table reader that knows no quoting and binds columns to public fields by name.</summary>
public static class CSVLoader
{
    public static List<string> LoadCSV(string resourcePath) => Lines(Load(resourcePath) ?? "");

    public static List<T> LoadCSVOrdered<T>(string resourcePath) where T : class, new() =>
        Load(resourcePath) is { } text ? Read<T>(text) : [];

    /// <summary>An empty cell gives the type's zero, even to an optional field.</summary>
    public static object? ConvertToFieldType(string value, Type fieldType)
    {
        // An optional int is treated as an int from here on, which is why its empty cell becomes 0
        // and not null.
        var type = Nullable.GetUnderlyingType(fieldType) ?? fieldType;
        if (type == typeof(string))
            return value;
        // The invariant culture reads "1.5" alike on every machine. Text that does not fit, such
        // as "1.5" for an int, throws, and Store catches it.
        if (type == typeof(int) || type == typeof(float) || type == typeof(double) || type == typeof(bool))
            return value == "" ? Activator.CreateInstance(type) : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        return value == "" ? null : throw new NotSupportedException($"Unsupported field type: {fieldType.Name}");
    }

    public static string ToString(IEnumerable<string> lines) => string.Join(Environment.NewLine, lines);

    internal static List<T> Read<T>(string text) where T : class, new()
    {
        // Text without a line has no header and fails here, while a header alone passes and gives
        // an empty list.
        if (Lines(text) is not [var header, .. var rows])
        {
            Log.Error("Error: CSV file is empty or missing header.");
            return [];
        }
        var (names, fields) = (Cells(header), typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance));
        Log.Info("CSV Header: " + string.Join(", ", names));
        Log.Info("Fields: " + string.Join(", ", fields.Select(field => field.Name)));
        return rows.ConvertAll(row => ReadRecord<T>(row, names, fields));
    }

    private static T ReadRecord<T>(string line, string[] names, FieldInfo[] fields) where T : class, new()
    {
        Log.Info("Read Line: " + line);
        var record = new T();
        // Zip stops at the shorter side: surplus cells are ignored, and fields without a cell keep
        // what the constructor gave them.
        foreach (var (name, cell) in names.Zip(Cells(line)))
        {
            if (Array.Find(fields, field => field.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } bound)
                Store(record, bound, cell);
            else
                Log.Warning($"Warning: Field '{name}' not found in type '{typeof(T).Name}'.");
        }
        Log.Info($"Added object of type '{typeof(T).Name}' to result list.");
        return record;
    }

    /// <summary>
    /// The record must be a class, as Read demands, because a struct would be boxed here and the
    /// value set on the copy.
    /// </summary>
    private static void Store(object record, FieldInfo field, string cell)
    {
        try
        {
            field.SetValue(record, ConvertToFieldType(cell, field.FieldType));
            Log.Info(FormattableString.Invariant($"<color=red> Field: {field.Name}, Value: {field.GetValue(record)} </color>"));
        }
        catch (Exception e) when (e is FormatException or OverflowException or NotSupportedException)
        {
            // The field keeps its earlier value and the row's other cells are still read.
            Log.Error($"Error converting value '{cell}' to type '{field.FieldType.Name}' for field '{field.Name}': {e.Message}");
        }
    }

    /// <summary>
    /// Null means that the failure has been logged, so callers need not report it again.
    /// </summary>
    private static string? Load(string resourcePath)
    {
        try
        {
            if (Resources.LoadText(resourcePath) is { } text)
                return text;
            Log.Error("Error: Could not find file at Resources/" + resourcePath);
        }
        catch (IOException e)
        {
            Log.Error("Error reading CSV file: " + e.Message);
        }
        return null;
    }

    private static List<string> Lines(string text)
    {
        using var reader = new StringReader(text);
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    /// <summary>
    /// Empty cells are kept so that later ones stay under their columns: "1,,3" gives "1", "" and
    /// "3".
    /// </summary>
    private static string[] Cells(string line) => line.Split(',', StringSplitOptions.TrimEntries);
}
