using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using static DiamondYears.Leagues.StatisticsType;

namespace DiamondYears.Leagues;

/// <summary>
/// The figures of a season, a row for each player and a column for each <see cref="StatisticsType"/> that a match books. A
/// match books some twenty figures of a player one after the other, which then lie side by side instead of in twenty tables
/// of their own.
/// </summary>
internal sealed class StatisticsStore
{
    // The types that have a column: only those that a match books, so that a player's row stays short, and in the order in
    // which it books them, so that it fills his row from front to back. A table of any other type keeps a store of its own.
    private static readonly int[] ColumnTypes =
    [
        GamesPlayedCount, WinGameCount, Walks, StolenBase, AtBat, SeasonHit, StrikeOutCount, InningPitched,
        WinningPitcherCount, WalkAllowedCount, HitAllowedCount, HomeRunAllowedCount, PitchCount, StrikeCount, ErrorCount, Mvp,
        AVG, KBB, OPS, ERA, WHIP, B_HR, B_R, P_ER, P_K, RBI, SeasonHurtCount, SeasonTotalScore,
    ];

    private static readonly int[] ColumnOfType = ColumnsByType();

    private static long s_made;

    private readonly Dictionary<int, int> _rowOf;
    private readonly StatisticsTable?[] _owners;
    private int[] _ids;
    private PlayerStatisticsMin[] _cells;
    private ulong[] _present;
    private int _rows;

    // The figures of one player come in a run, so his row is remembered between them.
    private int _lastId;
    private int _lastRow = -1;

    /// <summary>The number of columns of a season's store.</summary>
    public static int Columns => ColumnTypes.Length;

    /// <summary>A season's store, with a column for each type that has one.</summary>
    public StatisticsStore()
        : this(Columns)
    {
    }

    public StatisticsStore(int width) =>
        (Width, _rowOf, _owners, _ids, _cells, _present) = (width, [], new StatisticsTable?[width], [], [], []);

    private StatisticsStore(StatisticsStore original)
    {
        Width = original.Width;
        _rowOf = new Dictionary<int, int>(original._rowOf);
        _owners = new StatisticsTable?[Width];
        (_ids, _cells, _present, _rows) = (original._ids[..original._rows], Cells(original), original._present[..original._rows],
            original._rows);
    }

    public int Width { get; }

    /// <summary>
    /// Tells this store from every other one, so that a player can remember his row without holding on to the store and the
    /// figures of a season long over.
    /// </summary>
    public long Serial { get; } = Interlocked.Increment(ref s_made);

    /// <summary>The column of a type in a season's store, or -1 when it has none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int ColumnOf(int type) => (uint)type < (uint)ColumnOfType.Length ? ColumnOfType[type] : -1;

    public int IdOf(int row) => _ids[row];

    public bool TryFindRow(int playerId, out int row)
    {
        if (playerId == _lastId && _lastRow >= 0)
        {
            row = _lastRow;
            return true;
        }

        if (!_rowOf.TryGetValue(playerId, out row))
            return false;

        (_lastId, _lastRow) = (playerId, row);
        return true;
    }

    public int RowOf(int playerId)
    {
        if (TryFindRow(playerId, out var row))
            return row;

        if (_rows == _ids.Length)
            Grow();
        row = _rows++;
        _ids[row] = playerId;
        _rowOf.Add(playerId, row);
        (_lastId, _lastRow) = (playerId, row);
        return row;
    }

    /// <summary>The row of a player, taken from where he remembered it when that is this store, and remembered there.</summary>
    public int RowOf(int playerId, ref SeasonRow remembered)
    {
        // Figures of his that come by his id, such as an MVP through the league, then find the row without a lookup.
        if (remembered.IsOf(this, playerId))
            (_lastId, _lastRow) = (playerId, remembered.Row);
        else
            remembered = new SeasonRow(this, playerId, RowOf(playerId));
        return remembered.Row;
    }

    public bool IsPresent(int row, int column) => (_present[row] & (1UL << column)) != 0;

    public void MarkPresent(int row, int column) => _present[row] |= 1UL << column;

    public ref PlayerStatisticsMin Cell(int row, int column) => ref _cells[row * Width + column];

    /// <summary>Gives a column to a table. What another table left in it, after being cleared away, is forgotten.</summary>
    public void Claim(int column, StatisticsTable table)
    {
        if (_owners[column] is { } previous && previous != table)
        {
            for (var row = 0; row < _rows; row++)
            {
                _present[row] &= ~(1UL << column);
                _cells[row * Width + column] = default;
            }
        }

        _owners[column] = table;
    }

    public void Own(int column, StatisticsTable table) => _owners[column] = table;

    /// <summary>A copy that shares nothing with this store.</summary>
    public StatisticsStore Copy() => new(this);

    private static int[] ColumnsByType()
    {
        var columns = new int[ColumnTypes.Max() + 1];
        Array.Fill(columns, -1);
        for (var column = 0; column < ColumnTypes.Length; column++)
            columns[ColumnTypes[column]] = column;
        return columns;
    }

    private static PlayerStatisticsMin[] Cells(StatisticsStore store) => store._cells[..(store._rows * store.Width)];

    private void Grow()
    {
        var rows = Math.Max(64, _ids.Length * 2);
        Array.Resize(ref _ids, rows);
        Array.Resize(ref _present, rows);
        Array.Resize(ref _cells, rows * Width);
    }
}

/// <summary>
/// One type's figures by player id, in the order the players first had one. Saved as a map from the id to the figure; its
/// figures may lie in the store of its season, which it then shares with the other types.
/// </summary>
[JsonConverter(typeof(StatisticsTableConverter))]
public sealed class StatisticsTable : IReadOnlyDictionary<int, PlayerStatisticsMin>
{
    private StatisticsStore _store = new(width: 1);
    private int _column;
    private List<int> _order = [];

    public int Count => _order.Count;

    public IEnumerable<int> Keys => _order.Select(_store.IdOf);

    public IEnumerable<PlayerStatisticsMin> Values => _order.Select(row => _store.Cell(row, _column));

    public PlayerStatisticsMin this[int key] =>
        TryGetValue(key, out var entry) ? entry : throw new KeyNotFoundException($"No figure of player {key}.");

    internal bool IsIn(StatisticsStore store) => ReferenceEquals(_store, store);

    /// <summary>The player's figure, added empty when he has none.</summary>
    public ref PlayerStatisticsMin Entry(int playerId) => ref EntryInRow(_store.RowOf(playerId));

    /// <summary>The figure in a row of the table's store, added empty when the row has none.</summary>
    internal ref PlayerStatisticsMin EntryInRow(int row)
    {
        if (!_store.IsPresent(row, _column))
        {
            _store.MarkPresent(row, _column);
            _order.Add(row);
        }

        return ref _store.Cell(row, _column);
    }

    /// <summary>Adds a figure as it was saved; a player's second figure replaces his first.</summary>
    public void Add(int playerId, PlayerStatisticsMin entry) => Entry(playerId) = entry;

    public bool ContainsKey(int key) => TryGetValue(key, out _);

    public bool TryGetValue(int key, out PlayerStatisticsMin value)
    {
        if (_store.TryFindRow(key, out var row) && _store.IsPresent(row, _column))
        {
            value = _store.Cell(row, _column);
            return true;
        }

        value = default;
        return false;
    }

    public IEnumerator<KeyValuePair<int, PlayerStatisticsMin>> GetEnumerator()
    {
        foreach (var row in _order)
            yield return KeyValuePair.Create(_store.IdOf(row), _store.Cell(row, _column));
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Moves the figures into a season's store, into the column of their type.</summary>
    internal void MoveTo(StatisticsStore store, int column)
    {
        store.Claim(column, this);
        var order = new List<int>(_order.Count);
        foreach (var row in _order)
        {
            var moved = store.RowOf(_store.IdOf(row));
            store.Cell(moved, column) = _store.Cell(row, _column);
            store.MarkPresent(moved, column);
            order.Add(moved);
        }

        (_store, _column, _order) = (store, column, order);
    }

    /// <summary>A copy of this table on a copy of its store, which the copies of the season's other tables share.</summary>
    internal StatisticsTable CopyOnto(Func<StatisticsStore, StatisticsStore> copyOf)
    {
        var copy = new StatisticsTable { _store = copyOf(_store), _column = _column, _order = [.. _order] };
        copy._store.Own(_column, copy);
        return copy;
    }
}

/// <summary>Writes a table as the map it always was, and reads it back.</summary>
internal sealed class StatisticsTableConverter : JsonConverter<StatisticsTable>
{
    public override void WriteJson(JsonWriter writer, StatisticsTable? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        writer.WriteStartObject();
        foreach (var (id, entry) in value)
        {
            writer.WritePropertyName(id.ToString(CultureInfo.InvariantCulture));
            serializer.Serialize(writer, entry);
        }

        writer.WriteEndObject();
    }

    public override StatisticsTable? ReadJson(
        JsonReader reader, Type objectType, StatisticsTable? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException($"A table of figures is an object, not {reader.TokenType}.");

        var table = new StatisticsTable();
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var key = (string)reader.Value!;
            if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                throw new JsonSerializationException($"\"{key}\" is not a player id.");
            reader.Read();
            table.Add(id, serializer.Deserialize<PlayerStatisticsMin>(reader));
        }

        return table;
    }
}
