/*
 * Draws a numbered tile and slides it between cells. Tile and cell point at each other, and Occupy
 * changes both ends together, so the board's logic is up to date at once while the picture catches
 * up over SlideSeconds. A slide is a routine and a pop is a tween, so either can be stopped or
 * restarted without ending the other.
 */
using System.Collections;

namespace DiamondYears.MiniGames;

/// <summary>One tile of the merging puzzle.</summary>
public sealed class Tile : Element
{
    /// <summary>
    /// TileBoard waits this long after a move, so slides and the pause between moves stay in step.
    /// </summary>
    public const float SlideSeconds = 0.1f;

    private readonly GameConfig2048 _gameConfig;
    private readonly Box background = new(Color.Clear);
    private readonly Label text;
    private readonly Picture tileImage = new();

    public Tile(GameConfig2048 gameConfig, TileState state, float size = TileCell.Side)
    {
        (_gameConfig, text) = (gameConfig, Kit.Numeral(size * 0.36f).Centered());
        background.Background = new(Color.White, size / 8);
        this.Sized(size).Add([background, text, tileImage]);
        SetState(State = state);
    }

    public TileState State { get; private set; }

    /// <summary>None while it merges away.</summary>
    public TileCell? Cell { get; private set; }

    /// <summary>It was made by a merge in this move, and cannot merge again.</summary>
    public bool Locked { get; set; }

    public void SetState(TileState state)
    {
        // A state without a picture is drawn as a number even in image mode.
        var asPicture = _gameConfig.DisplayMode == GameConfig2048.GameDisplayMode.ImageMode && state.tileImage is not null;
        (State, background.Color) = (state, asPicture ? Color.White.WithAlpha(0) : state.backgroundColor);
        (text.Active, text.Color, text.Text) = (!asPicture, state.textColor, Words.Digits(state.number));
        (tileImage.Active, tileImage.Sprite) = (asPicture, state.tileImage);
    }

    public void Spawn(TileCell cell)
    {
        Occupy(cell);
        WorldPosition = cell.WorldPosition;
    }

    public void MoveTo(TileCell cell)
    {
        Occupy(cell);
        Glide(cell, merging: false);
    }

    /// <summary>
    /// The tile gives up its cell but still glides to the other's, then destroys itself. The one
    /// already there survives and is locked.
    /// </summary>
    public void Merge(TileCell cell)
    {
        Occupy(null);
        cell.tile?.Locked = true;
        Glide(cell, merging: true);
    }

    /// <summary>Swells or shrinks back to its own size.</summary>
    public void Pop(float from)
    {
        this.KillTweens();
        this.ScaleTo(1, 0.18f).From(new(from)).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The target cell must be empty or null. A tile still in it would keep its link, and on
    /// leaving would clear the newcomer's.
    /// </summary>
    private void Occupy(TileCell? cell)
    {
        Cell?.tile = null;
        Cell = cell;
        Cell?.tile = this;
    }

    private void Glide(TileCell cell, bool merging)
    {
        StopAllRoutines();
        StartRoutine(Animate(cell.WorldPosition, merging));
    }

    private IEnumerator Animate(Vector2 to, bool merging)
    {
        var from = WorldPosition;
        for (var elapsed = 0f; elapsed < SlideSeconds; elapsed += Clock.DeltaTime)
        {
            WorldPosition = Vector2.Lerp(from, to, elapsed / SlideSeconds);
            yield return null;
        }
        // The last step falls short of the end, so the exact place is set here.
        WorldPosition = to;
        if (merging)
            Destroy();
    }
}
