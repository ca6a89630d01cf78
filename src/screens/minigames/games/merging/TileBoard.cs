/*
 * Reads swipes and keys and applies them to a four by four grid. OnFrame takes a direction only
 * when the board is in play and settled, and Move then slides or merges each tile in turn. The
 * cells change at once; WaitForChanges lets the slides finish, unlocks the tiles, adds a new one
 * and looks for a lost game. _Tiles holds the tiles that stay on the board, so one merging away
 * leaves it immediately.
 */
using System.Collections;

namespace DiamondYears.MiniGames;

/// <summary>The merging puzzle's board: its input, and the rules of sliding, merging and running out of moves.</summary>
public sealed class TileBoard : Element
{
    public const int TARGET_SCORE = 2048;

    private const float MinimumSwipeDistance = 50;

    private readonly GameConfig2048 _gameConfig;
    private readonly TileState[] tileStates;
    private readonly List<Tile> _Tiles = [];
    private Vector2? _touchStartPosition;
    private bool _hasMerged, _Waiting;

    public TileBoard(GameConfig2048 gameConfig, TileState[] states)
    {
        (_gameConfig, tileStates) = (gameConfig, states);
        this.Backed(Theme.PanelFace with { Radius = 32 }).Padded(18).Add(grid);
    }

    /// <summary>Raised with the result of each merge.</summary>
    public event Action<TileState>? Merged;

    public TileGrid grid { get; } = new(4, 4);

    public bool IsInPlay { get; set; }

    /// <summary>A move is still settling.</summary>
    public bool IsWaiting => _Waiting;

    /// <summary>
    /// A swipe of exactly 50, such as (30, 40), counts; a shorter one gives null.
    /// </summary>
    public static GridVector? GetSwipeDirection(Vector2 start, Vector2 end) =>
        Vector2.Distance(start, end) < MinimumSwipeDistance ? null : GridVector.GetDirection(end - start);

    public void ClearBoard()
    {
        Array.ForEach(grid.cells, cell => cell.tile = null);
        _Tiles.ForEach(tile => tile.Destroy());
        _Tiles.Clear();
    }

    /// <summary>Puts the lowest number on a free cell, if there is one.</summary>
    public void CreateTile()
    {
        if (grid.GetRandomEmptyCell() is { } cell)
            CreateTile(cell, tileStates[0]);
    }

    public void CreateTile(TileCell cell, TileState state)
    {
        var tile = Add(new Tile(_gameConfig, state).At(0, 0));
        tile.Spawn(cell);
        tile.Pop(from: 0.4f);
        _Tiles.Add(tile);
    }

    public void UpdateAllTilesDisplay() => _Tiles.ForEach(tile => tile.SetState(tile.State));

    protected override void OnFrame()
    {
        // Dropping the start here means that a swipe begun during a pause or a settling move does
        // nothing when it ends.
        if (!IsInPlay || _Waiting || FindAncestor<MiniGameBase>() is { IsInExit: true })
            _touchStartPosition = null;
        else if (GetInputDirection() is { } direction)
            Move(direction);
    }

    /// <summary>
    /// Only the tile being met can be locked, since it has had its turn; the moving one has not.
    /// </summary>
    private static bool CanMerge(Tile tile, Tile other) => tile.State == other.State && !other.Locked;

    private GridVector? GetInputDirection() => ProcessTouchInput() ?? GridVector.FromKeys();

    private GridVector? ProcessTouchInput()
    {
        if (Input.Touch == TouchPhase.Began)
            _touchStartPosition = Input.Pointer;
        if (Input.Touch != TouchPhase.Ended || _touchStartPosition is not { } start)
            return null;
        _touchStartPosition = null;
        return GetSwipeDirection(start, Input.Pointer);
    }

    // The tiles nearest the wall go first, so that each meets its neighbour's final place.
    private void Move(GridVector direction)
    {
        _hasMerged = false;
        var changed = false;
        // With X at 1 the key is -X, so the highest column goes first; with Y at 1 the lowest row
        // number does. The |= matters: a short-circuiting || would stop moving tiles after the
        // first success.
        foreach (var cell in grid.cells.OrderBy(cell => cell.coordinates.Y * direction.Y - cell.coordinates.X * direction.X))
            changed |= cell.tile is { } tile && MoveTile(tile, cell, direction);
        if (changed)
            StartRoutine(WaitForChanges());
    }

    /// <summary>
    /// Moving 2, empty, 2, 4 to the left, the second 2 merges into the first and locks it as 4. The
    /// old 4 then stops beside it, giving 4, 4. The starting cell is empty afterwards only if the
    /// tile moved or merged.
    /// </summary>
    private bool MoveTile(Tile tile, TileCell from, GridVector direction)
    {
        var destination = from;
        while (grid.GetAdjacentCell(destination, direction) is { Empty: true } free)
            destination = free;
        if (grid.GetAdjacentCell(destination, direction) is { tile: { } other } taken && CanMerge(tile, other))
            MergeTiles(tile, other, taken);
        else if (destination != from)
            tile.MoveTo(destination);
        return from.Empty;
    }

    private void MergeTiles(Tile tile, Tile other, TileCell cell)
    {
        _hasMerged = true;
        _Tiles.Remove(tile);
        tile.Merge(cell);
        // The index is capped, so two tiles of the last state merge into one of the same state.
        other.SetState(tileStates[Math.Min(Array.IndexOf(tileStates, other.State) + 1, tileStates.Length - 1)]);
        other.BringToFront();
        other.Pop(from: 1.2f);
        Merged?.Invoke(other.State);
        if (other.State.number >= TARGET_SCORE)
            EventManager.Instance.Dispatch(EventConfig.MiniGameAchieved2048);
    }

    private IEnumerator WaitForChanges()
    {
        _Waiting = true;
        yield return Wait.Seconds(Tile.SlideSeconds);
        _Waiting = false;
        // Unlocking and adding the tile both come before the check: a locked tile would hide a
        // possible merge, and the new tile may fill the last cell.
        _Tiles.ForEach(tile => tile.Locked = false);
        CreateTile();
        if (_hasMerged)
            Sounds.Play(SoundId.minigame_2048_sound);
        if (CheckForGameOver())
            EventManager.Instance.Dispatch(EventConfig.MiniGame2048Fail);
    }

    /// <summary>
    /// One empty cell is enough to go on, and so is one pair of equal neighbours on a full board.
    /// </summary>
    private bool CheckForGameOver() => grid.cells.All(cell => cell.tile is { } tile
        && !GridVector.Directions.Any(way => grid.GetAdjacentCell(cell, way)?.tile is { } other && CanMerge(tile, other)));
}
