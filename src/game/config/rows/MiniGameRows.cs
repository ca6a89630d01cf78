/*
 * Holds the rows for mini-games, puzzle boards and visual effects. The payout and board cells stay
 * packed as text and are parsed afresh on each call, with nothing cached.
 */
using System.Globalization;

namespace DiamondYears.Config;

/// <summary>A mini-game and what it pays.</summary>
public sealed class MiniGameConfig : BaseConfig
{
    public string msg_des { get; set; } = "";
    public string view_des { get; set; } = "";
    public string hints { get; set; } = "";
    public string win { get; set; } = "";
    public string fail { get; set; } = "";
    public string tips { get; set; } = "";

    /// <summary>A <see cref="MiniGameReward"/>.</summary>
    public int reward { get; set; }

    public string win_value { get; set; } = "";
    public string fail_value { get; set; } = "";

    public List<string> hintList { get; } = [];

    public double GetWinValue(int level) => ValueAt(win_value, level);

    public double GetFailValue(int level) => ValueAt(fail_value, level);

    /// <summary>
    /// The level is an index from 0: with "10|20|30", level 1 gives 20. A level outside the list
    /// throws, as does an item that is not a number.
    /// </summary>
    private static double ValueAt(string cell, int level) => double.Parse(cell.Split('|')[level], CultureInfo.InvariantCulture);
}

/// <summary>A board of the sliding-block puzzle.</summary>
public sealed class MiniGame10MapsConfig : BaseConfig
{
    private const int Columns = 4;

    /// <summary>The rows of the board, as "{1|2|3|4}#{5|6|7|8}".</summary>
    public string map { get; set; } = "";

    /// <summary>
    /// The example cell above gives a 2 by 4 grid in which [1, 0] is 5. Each call returns a new
    /// array, so a caller can move blocks without changing the row.
    /// </summary>
    public int[,] GetMap()
    {
        var rows = map.Split('#');
        var grid = new int[rows.Length, Columns];
        foreach (var (y, row) in rows.Index())
        {
            // A row with fewer than four cells leaves zeros at its end; a fifth cell would throw.
            foreach (var (x, cell) in PackedCell.Ints(row.Trim('{', '}')).Index())
                grid[y, x] = cell;
        }
        return grid;
    }
}

/// <summary>A visual effect.</summary>
public sealed class EffectConfig : BaseConfig
{
    public int type { get; set; }
    public string desc { get; set; } = "";
    public int loop { get; set; }
    public string path { get; set; } = "";

    /// <summary>How many are prepared in advance.</summary>
    public int count { get; set; }
}
