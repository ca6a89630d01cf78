/*
 * Sets up and ends games on the board it owns. Init tries to load a picture for each tile state,
 * falls back to numbers if one is missing, and then calls NewGame, which clears the board and
 * deals two tiles. The board and this class share one gameConfig and one tileStates array, so a
 * picture stored here is seen by the tiles. GameOver stops the board's input and fades in the
 * result, which the next NewGame hides.
 */
using static DiamondYears.MiniGames.GameConfig2048;

namespace DiamondYears.MiniGames;

/// <summary>Holds the merging puzzle's board: starts its games, chooses the tiles' look and lays the result over it.</summary>
public sealed class Number2048GameManager : Element
{
    public const string HISCORE_KEY = "hiscore";

    private const string PictureFolder = "Baseball/Sprites/Mini Game/2048/";

    private readonly Label _ZarkReachedText = Kit.Banner(64, Words.Of("Merging.Reached"));
    private readonly Label _ZarkNotReachedText = Kit.Banner(64, Words.Of("Merging.NotReached"));
    private readonly Element gameOver;
    private readonly Button _CloseButton;

    /// <param name="closeButton">Shown with the result.</param>
    public Number2048GameManager(Button closeButton)
    {
        (board, _CloseButton) = (new TileBoard(gameConfig, tileStates), closeButton.Hidden());
        var result = new Column(gap: 40) { _ZarkReachedText, _ZarkNotReachedText, _CloseButton }.Wide(520).Centered();
        gameOver = new Box(Theme.Shade, 32) { Alpha = 0 }.Holding(result);
        Add([board, gameOver]);
    }

    public TileBoard board { get; }

    public GameConfig2048 gameConfig { get; } = new();

    public TileState[] tileStates { get; } = TileState.Ladder();

    public bool IsImageMode => gameConfig.DisplayMode == GameDisplayMode.ImageMode;

    public int Score { get; private set; }

    private static string LanguageFolder => LocaleManager.UILocale switch
    {
        LocalizationConfig.Locales.Japanese => "Japan/",
        LocalizationConfig.Locales.Korean => "Korea/",
        _ => "Default/",
    };

    public static int LoadHiscore() => Preferences.GetInt(HISCORE_KEY, 0);

    public void Init()
    {
        SetGameMode(GameDisplayMode.ImageMode);
        NewGame();
    }

    /// <summary>
    /// The mode is all or nothing: one missing picture puts the whole board in numbers. The config
    /// is set before the redraw because the tiles read it there.
    /// </summary>
    public void SetGameMode(GameDisplayMode mode)
    {
        if (mode == GameDisplayMode.ImageMode && !LoadAndValidateImages())
        {
            Log.Error("无法从Resources加载所有需要的图片，将使用数字模式");
            mode = GameDisplayMode.NumberMode;
        }
        gameConfig.SetDisplayMode(mode);
        board.UpdateAllTilesDisplay();
    }

    public void NewGame()
    {
        // GameOver's fade starts a second late, so without this a quick restart could have the old
        // result appear over the new board.
        gameOver.KillTweens();
        (gameOver.Alpha, gameOver.Interactable) = (0, false);
        board.ClearBoard();
        board.CreateTile();
        board.CreateTile();
        // Set last, so no move is taken until both tiles are dealt.
        board.IsInPlay = true;
    }

    public void GameOver(bool reached)
    {
        (_ZarkReachedText.Active, _ZarkNotReachedText.Active) = (reached, !reached);
        (board.IsInPlay, _CloseButton.Active, gameOver.Interactable) = (false, true, true);
        // The board stops at once, but the last move stays in view for 1 s and the result is full
        // after 1.5 s.
        gameOver.FadeTo(1, 0.5f).Delayed(1);
    }

    public void IncreaseScore(int points) => SetScore(Score + points);

    public void SetScore(int score)
    {
        Score = score;
        SaveHiscore();
    }

    private void SaveHiscore()
    {
        // With nothing stored the best is 0, so a score of 0 is not written.
        if (Score > LoadHiscore())
            Preferences.SetInt(HISCORE_KEY, Score);
    }

    private bool LoadAndValidateImages()
    {
        // The loop goes on after a missing picture, so that one run logs each of them.
        foreach (var state in tileStates)
        {
            var path = PictureFolder + LanguageFolder + Words.Digits(state.number);
            if (Resources.Exists(path))
                state.tileImage = new Sprite(path);
            else
                Log.Error("无法加载图片: " + path);
        }
        return ValidateImageMode();
    }

    private bool ValidateImageMode() => tileStates.All(state => state.tileImage is not null);
}
