namespace DiamondYears.ScreenFlow;

/// <summary>What a mini-game takes over from the rest of the game while it runs.</summary>
public interface IMiniGameHost
{
    /// <summary>Stops the music; false when the player has it switched off anyway.</summary>
    bool StopMusic();

    void StartMusic();

    void SetUIFrameShown(bool shown);
}

// A mini-game is a scene of its own, loaded on top of the career's screens.
public sealed partial class MiniGameManager
{
    private bool isChangeAudio;
    private bool _isLoading;
    private Behaviour? _showObj;

    public event Action? OnContinueGameEvent;

    public IMiniGameHost? Host { get; set; }

    public string? curMiniGameSceneName { get; private set; }

    public static string SceneNameOf(int id) => FormattableString.Invariant($"MiniGame{id}");

    /// <param name="index">The game's id less one.</param>
    public void OpenMiniGameScene(int index)
    {
        if (curMiniGameSceneName is not null)
            CloseMiniGameScene();
        SetLevel();
        curMiniGameIndex = index + 1;
        curMiniGameSceneName = SceneNameOf(curMiniGameIndex);
        isChangeAudio = Host?.StopMusic() == true;
        LoadSceneAsync(curMiniGameSceneName);
    }

    public void CloseMiniGameScene()
    {
        if (curMiniGameSceneName is not null)
        {
            if (isChangeAudio)
                Host?.StartMusic();
            UnloadSceneAsync(curMiniGameSceneName);
            (isChangeAudio, curMiniGameSceneName, _showObj, Clock.TimeScale) = (false, null, null, 1);
        }
        Host?.SetUIFrameShown(true);
    }

    public void LoadSceneAsync(string sceneName)
    {
        _isLoading = true;
        Scenes.LoadOnTop(sceneName, () =>
        {
            _isLoading = false;
            Log.Info("场景加载完成！");
            if (curMiniGameSceneName is not null)
                Host?.SetUIFrameShown(false);
        });
    }

    public void UnloadSceneAsync(string? sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
            return;
        if (_isLoading || Scenes.IsLoaded(sceneName))
            Scenes.Unload(sceneName, () => Log.Info("场景卸载完成！"));
        else
            Log.Warning($"无法卸载场景 '{sceneName}'，可能场景不存在或已被卸载");
    }

    /// <summary>Takes the game's canvas off the stage and stops the game clock. Its routines and tweens wait.</summary>
    public void PauseMiniGameScene(Behaviour canvas)
    {
        (_showObj, canvas.Enabled, Clock.TimeScale) = (canvas, false, 0);
        Host?.SetUIFrameShown(true);
    }

    public void ContinueMiniGameScene()
    {
        if (_showObj is null)
            return;
        _showObj.Enabled = true;
        (_showObj, Clock.TimeScale) = (null, 1);
        Host?.SetUIFrameShown(false);
    }

    public void OnContinueGame() => OnContinueGameEvent?.Invoke();
}
