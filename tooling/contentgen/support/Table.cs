/*
 * Gathers a table's rows as text in memory: a factory fixes the path and the header, each Add
 * appends one row, and Text returns what has been gathered so far. Cells must come in the header's
 * order, since nothing here matches them to columns.
 */
using System.Globalization;
using System.Text;

namespace DiamondYears.ContentGen;

/// <summary>A comma-separated file being written, with its path under the content folder.</summary>
public sealed class Table
{
    private readonly StringBuilder _text = new();

    private Table(string path, string header)
    {
        Path = path;
        _text.Append(header).Append('\n');
    }

    public string Path { get; }

    public string Text => _text.ToString();

    internal static Table Config(string name, string header) => new($"Baseball/Config/{name}.csv", header);

    internal static Table Sheet(string name) =>
        new($"Baseball/LocalizationConfig/{name}.csv", "Key,en,zh-Hans,zh-TW,ja,ko,es-DO,pt-BR,vi-VN,fr-FR,id");

    /// <summary>Packs a list into one cell.</summary>
    internal static string Packed<T>(IEnumerable<T> items) => string.Join('|', items);

    internal void Add(params object[] cells) => _text.AppendJoin(',', cells.Select(Cell)).Append('\n');

    /// <summary>
    /// Invariant culture keeps 4.5 from becoming "4,5", and null gives an empty cell. Quotes inside
    /// a quoted cell are doubled.
    /// </summary>
    private static string Cell(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return text.Contains(',') || text.Contains('"') ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
    }
}
