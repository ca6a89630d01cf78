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

    static DefaultPlayerWeightConfigReader() => Runtime.Resetting += () => cachedData = null;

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
        var lines = Load(rowOffset);
        if (lines.Length != Weights.FigureCount)
        {
            throw new ArgumentOutOfRangeException(
                nameof(rowOffset), $"Mismatch in player stat count: expected {Weights.FigureCount}, but got {lines.Length}");
        }

        return [.. lines.Select((line, row) => WeightOf(line.Split(','), row, playerAbilityRatio))];
    }

    private static string[] ReadLines(string? text) =>
        string.IsNullOrEmpty(text) ? [] : text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');

    private static float WeightOf(string[] fields, int row, float[] ratios)
    {
        if (Parse(fields, SwitchColumn, row) == 0)
        {
            return ratios.Average();
        }

        var weight = 0f;
        for (var ability = 0; ability < ratios.Length; ability++)
        {
            weight += Math.Max(0, Parse(fields, FirstFactorColumn + ability, row)) * ratios[ability] / 10;
        }

        return weight;
    }

    private static float Parse(string[] fields, int column, int row)
    {
        if (!float.TryParse(fields[column], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            Log.Error($"Invalid float format in column {column} for line {row}");
        }

        return value;
    }
}
