/*
 * Collects rows in insertion order and hands each the table's column names as it is added, so
 * setFileds must come before insertRow: a row keeps the list it got then.
 */
namespace DiamondYears.Config.Untyped;

/// <summary>A table of text rows under named columns.</summary>
public sealed class DataTable
{
    private readonly List<DataRow> _data_rows = [];
    private List<string> _fileds = [];

    public IReadOnlyList<DataRow> Rows => _data_rows;

    public void setFileds(List<string> fields) => _fileds = fields;

    public void insertRow(DataRow row)
    {
        row.setFields(_fileds);
        _data_rows.Add(row);
    }

    public DataRow getDataRow(int index) => _data_rows[index];

    public int getRowCount() => _data_rows.Count;
}
