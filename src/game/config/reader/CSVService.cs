using System.Globalization;
using System.Text;
using DiamondYears.Config.Untyped;

namespace DiamondYears.Config;

/// <summary>
/// Reads the configuration tables: a header line that names members of the row class, then one row to a line.
/// Every fault in a table is raised as a <see cref="FormatException"/> that names its line and column.
/// </summary>
public sealed class CSVService
{
    private static readonly char[] s_trimChars = [' ', '\r', '\n'];
    private static readonly CSVService Shared = new();

    private enum PaseLineState
    {
        STATE__NORMAL,
        STATE__QUOTA,
    }

    public static CSVService getInstance() => Shared;

    /// <summary>Reads one slot for each data line. The array is handed over first, so a fault keeps the rows before it.</summary>
    public static void FastLoad<T>(string csvData, out T[] result) where T : class, new()
    {
        var lines = SplitLines(csvData);
        if (lines.Length == 0)
            throw new FormatException("The table has no header line.");

        var columns = Columns(ParseHeader(lines[0]), RowMembers.Of(typeof(T)));
        result = new T[lines.Length - 1];
        for (var i = 0; i < result.Length; i++)
        {
            var row = new T();
            try
            {
                if (ParseLineToObject(lines[i + 1], columns, row))
                    result[i] = row;
            }
            catch (FormatException error)
            {
                throw new FormatException($"row {i + 1}, {error.Message}", error);
            }
        }
    }

    /// <summary>Reads the lines that set at least one member.</summary>
    public static List<T> LoadObjects<T>(string csvData) where T : class, new()
    {
        FastLoad<T>(csvData, out var rows);
        return [.. rows.OfType<T>()];
    }

    /// <summary>Reads a text resource as untyped rows; a missing resource gives an empty table.</summary>
    public DataTable FetchRows(string file_name, string? asset_bundle_name)
    {
        var path = string.IsNullOrEmpty(asset_bundle_name) ? file_name : $"{asset_bundle_name}/{file_name}";
        var lines = SplitLines(Resources.LoadText(path) ?? "").Select(line => parseLine(line.Trim('\r', ' ', '\t'))).ToList();
        var table = new DataTable();
        table.setFileds(lines.FirstOrDefault() ?? []);
        foreach (var cells in lines.Skip(1))
        {
            var row = new DataRow();
            row.setValues(cells);
            table.insertRow(row);
        }
        return table;
    }

    /// <summary>Splits a line into cells. Quotes may open anywhere in a cell; tabs outside them are dropped.</summary>
    public static List<string> parseLine(string line)
    {
        List<string> cells = [];
        if (line.Length == 0)
            return cells;

        var cell = new StringBuilder();
        var state = PaseLineState.STATE__NORMAL;
        for (var i = 0; i < line.Length; i++)
        {
            switch (state, line[i])
            {
                case (PaseLineState.STATE__NORMAL, '\t'):
                    break;
                case (PaseLineState.STATE__NORMAL, '"'):
                    state = PaseLineState.STATE__QUOTA;
                    break;
                case (PaseLineState.STATE__NORMAL, ','):
                    cells.Add(cell.ToString().Trim(' '));
                    cell.Clear();
                    break;
                case (PaseLineState.STATE__QUOTA, '"') when i + 1 < line.Length && line[i + 1] == '"':
                    cell.Append(line[++i]);
                    break;
                case (PaseLineState.STATE__QUOTA, '"'):
                    state = PaseLineState.STATE__NORMAL;
                    break;
                default:
                    cell.Append(line[i]);
                    break;
            }
        }
        cells.Add(cell.ToString().Trim(' '));
        return cells;
    }

    /// <summary>The position of each column by name, without the comment columns, whose names begin with "#".</summary>
    public static Dictionary<string, int> ParseHeader(string header)
    {
        Dictionary<string, int> positions = [];
        foreach (var (position, name) in parseLine(header.Trim(s_trimChars)).Select(cell => cell.Trim()).Index())
        {
            if (!name.StartsWith('#'))
                positions[name] = position;
        }
        return positions;
    }

    /// <summary>Each column of a header, in its order, with what sets its cells; a column that names no member sets none.</summary>
    public static TableColumn[] Columns(Dictionary<string, int> header, RowMembers members) =>
        [.. header.Select(column => new TableColumn(column.Key, column.Value, members.SetterOf(column.Key)))];

    /// <summary>Fills a row from a line; true when any member was set.</summary>
    public static bool ParseLineToObject(string line, TableColumn[] columns, object destObject)
    {
        var cells = parseLine(line);
        var anySet = false;
        foreach (var (name, position, set) in columns)
        {
            if (position >= cells.Count || set is null)
                continue;

            try
            {
                set(destObject, cells[position].Trim(s_trimChars));
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                throw new FormatException($"column {name}: {error.Message}", error);
            }
            anySet = true;
        }
        return anySet;
    }

    public static object ParseString(string strValue, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => strValue,
        TypeCode.Int32 => int.Parse(strValue, CultureInfo.InvariantCulture),
        TypeCode.Int64 => long.Parse(strValue, CultureInfo.InvariantCulture),
        TypeCode.Single => float.Parse(strValue, NumberStyles.Float, CultureInfo.InvariantCulture),
        TypeCode.Double => (object)double.Parse(strValue, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => throw new FormatException($"A cell cannot be read as {type.Name}."),
    };

    // A blank line of a file with Windows line ends is a lone carriage return.
    private static string[] SplitLines(string text) =>
        [.. text.TrimStart('\uFEFF').Split('\n').Where(line => line is not ("" or "\r"))];
}

/// <summary>A column of a table: its name, its position in a line, and what reads its cell into a row.</summary>
public readonly record struct TableColumn(string Name, int Position, Action<object, string>? Set);
