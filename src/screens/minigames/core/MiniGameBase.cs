using static DiamondYears.MiniGames.EffectConst;

namespace DiamondYears.MiniGames;

public enum MiniGameState { Tips, START, READY, RUNING, WIN, FAIL, RESTART }

/// <summary>A mini-game, for the win, fail and exit panels. They read its state and row even after its scene has gone.</summary>
public sealed record MiniGameDataProperties(MiniGameBase miniGame) : ScreenProperties;

/// <summary>
/// The canvas of one mini-game, built anew each time that its scene opens. Setting <see cref="State"/> runs that state's
/// handler, even when it is the same state again.
/// </summary>
public abstract class MiniGameBase() : Canvas(CanvasOrder)
{
    /// <summary>Over the career's screens and under the effects.</summary>
    public const int CanvasOrder = 1;

    private readonly Dictionary<MiniGameState, Action> stateEvent = [];
    private MiniGameConfig? cfg;
    private bool isInExit;

    public MiniGameState State
    {
        get;
        set
        {
            field = value;
            stateEvent.GetValueOrDefault(value)?.Invoke();
        }
    }

    public MiniGameConfig CFG
    {
        get => cfg ?? throw new InvalidOperationException($"{Name} has not started.");
        set => cfg = value;
    }

    /// <summary>The exit panel is open over this game.</summary>
    public bool IsInExit { get => isInExit; set => isInExit = value; }

    protected virtual bool CanPause => State is not (MiniGameState.WIN or MiniGameState.FAIL);

    public void ShowWinUI(MiniGameBase screen, EffectId effect = EffectId.Wow) =>
        PlayEnding(SoundId.MINIGAME_WIN, effect, screen.LeaveForWinPanel);

    public void ShowFailUI(MiniGameBase screen, EffectId effect = EffectId.Miss) =>
        PlayEnding(SoundId.MINIGAME_FAIL, effect, screen.LeaveForFailPanel);

    public static void HideEmojiTearyEyes(EmojiFrame frame) => PlayEmoji(EffectId.EmojiTearyEyes, frame);

    public static void HideEmojiCool(EmojiFrame frame) => PlayEmoji(EffectId.EmojiCool, frame);

    /// <summary>Declares the game's tree.</summary>
    protected abstract Node Build();

    protected virtual void SetConfig() =>
        cfg = Tables.Get<MiniGameConfigTable>().Row(MiniGameManager.Instance.curMiniGameIndex);

    protected override void OnCreate()
    {
        stateEvent[MiniGameState.Tips] = OnTips;
        stateEvent[MiniGameState.START] = OnGameStart;
        stateEvent[MiniGameState.READY] = OnReady;
        stateEvent[MiniGameState.RUNING] = OnRuning;
        stateEvent[MiniGameState.WIN] = OnWin;
        stateEvent[MiniGameState.FAIL] = OnFail;
        stateEvent[MiniGameState.RESTART] = OnReStart;
        Add(Build());
    }

    protected override void OnStart()
    {
        if (cfg is null)
            SetConfig();
        State = MiniGameState.Tips;
    }

    protected override void OnDestroy()
    {
        stateEvent.Clear();
        EffectManager.Instance.StopAll();
    }

    protected virtual void OnTips() { }

    protected virtual void OnGameStart() => isInExit = false;

    protected virtual void OnReady() { }

    protected virtual void OnRuning() { }

    protected virtual void OnWin() => ScreenEvents.ClosePanel(ScreenIds.MiniGameHintsUI);

    protected virtual void OnFail() => ScreenEvents.ClosePanel(ScreenIds.MiniGameHintsUI);

    protected virtual void OnReStart() => ScreenEvents.OpenPanel(ScreenIds.MiniGameHintsUI);

    /// <summary>The back button's action: pauses under the exit panel, unless the game is already decided.</summary>
    protected void OpenExitPanel()
    {
        if (!CanPause)
            return;
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        isInExit = true;
        MiniGameManager.Instance.PauseMiniGameScene(this);
        ScreenEvents.OpenPanel(ScreenIds.MiniGameExitUI, new MiniGameDataProperties(this));
    }

    protected void LeaveForWinPanel() => LeaveFor(ScreenIds.MiniGameWinUI);

    protected void LeaveForFailPanel() => LeaveFor(ScreenIds.MiniGameFailUI);

    private static void PlayEmoji(EffectId emoji, EmojiFrame frame) =>
        EffectManager.Instance.AddEffect(emoji, frame.EmojiPos.WorldPosition, () => frame.SetSelfActive(false));

    private void PlayEnding(string sound, EffectId effect, Action ending)
    {
        Sounds.Play(sound);
        if (EffectManager.Instance.AddEffect(effect, WorldPosition, ending) is null)
            ending();
    }

    private void LeaveFor(string panel)
    {
        ScreenEvents.OpenPanel(panel, new MiniGameDataProperties(this));
        MiniGameManager.Instance.CloseMiniGameScene();
    }
}
