using System.Globalization;

namespace DiamondYears.Sim;

/// <summary>Turns the user's abilities into his share of each figure of a quick match, by a shipped table.</summary>
public static class DefaultPlayerWeightConfigReader
{
    private const string tableName = "cfg_attributeImpactData";

    // A row is a label, a switch, and then one factor for each ability.
    private const int SwitchColumn = 1;
    private const int FirstFactorColumn = 2;

    private static string[]? cachedData;

    // The rows after the last offset asked for, read from cachedData; read again once that is read again.
    private static Row[]? cachedRows;
    private static string[]? cachedRowsSource;
    private static int cachedRowsOffset;

    static DefaultPlayerWeightConfigReader() => Runtime.Resetting += () =>
    {
        cachedData = cachedRowsSource = null;
        cachedRows = null;
    };

    /// <summary>The table's lines after the first <paramref name="offset"/>; none when it cannot be read.</summary>
    public static string[] Load(int offset)
    {
        try
        {
            cachedData ??= ReadLines(Resources.LoadText("Baseball/Config/" + tableName));
            return [.. cachedData.Skip(offset)];
        }
        catch (Exception e)
        {
            Log.Error($"加载数据表 <{tableName}> 失败：{e.Message}\n堆栈跟踪：{e.StackTrace}");
            return [];
        }
    }

    public static float[] ReadAndCalculate(float[] playerAbilityRatio, int rowOffset)
    {
        var rows = RowsAfter(rowOffset);
        if (rows.Length != Weights.FigureCount)
        {
            throw new ArgumentOutOfRangeException(
                nameof(rowOffset), $"Mismatch in player stat count: expected {Weights.FigureCount}, but got {rows.Length}");
        }

        var weights = new float[rows.Length];
        for (var row = 0; row < rows.Length; row++)
        {
            weights[row] = WeightOf(rows[row], row, playerAbilityRatio);
        }

        return weights;
    }

    private static Row[] RowsAfter(int offset)
    {
        if (cachedRows is not null && cachedRowsSource == cachedData && cachedRowsOffset == offset)
        {
            return cachedRows;
        }

        Row[] rows = [.. Load(offset).Select(line => new Row(line.Split(',')))];
        if (cachedData is not null)
        {
            (cachedRows, cachedRowsSource, cachedRowsOffset) = (rows, cachedData, offset);
        }

        return rows;
    }

    private static string[] ReadLines(string? text) =>
        string.IsNullOrEmpty(text) ? [] : text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');

    private static float WeightOf(Row fields, int row, float[] ratios)
    {
        if (fields.Number(SwitchColumn, row) == 0)
        {
            return ratios.Average();
        }

        var weight = 0f;
        for (var ability = 0; ability < ratios.Length; ability++)
        {
            weight += Math.Max(0, fields.Number(FirstFactorColumn + ability, row)) * ratios[ability] / 10;
        }

        return weight;
    }

    // A line's fields as numbers, read once; a field that is none reads as 0 and is reported at every use.
    private sealed class Row
    {
        private readonly float[] _numbers;
        private readonly bool[] _valid;

        public Row(string[] fields)
        {
            _numbers = new float[fields.Length];
            _valid = new bool[fields.Length];
            for (var column = 0; column < fields.Length; column++)
            {
                _valid[column] = float.TryParse(
                    fields[column], NumberStyles.Float, CultureInfo.InvariantCulture, out _numbers[column]);
            }
        }

        public float Number(int column, int row)
        {
            if (!_valid[column])
            {
                Log.Error($"Invalid float format in column {column} for line {row}");
            }

            return _numbers[column];
        }
    }
}
