namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The home-run show: bat until three pitches have got past, and bring home as many runs as you can.</summary>
[MiniGameScene(9)]
public sealed class MiniGame9UI : ResultPage
{
    private MiniGameManager? _manager;

    protected override Node Build()
    {
        // The park comes first, for the hub in it must be there when the rest begins to listen.
        var park = Add(new Ballpark());
        var score = ScoreManager.Instance;
        (score.scoreText, score.highScoreText) = (Hud.Value(), Result.HighScore);
        var gamingPanel = new Element
        {
            Hud.Board(Hud.Readout(Words.Of("HomeRun.Runs"), score.scoreText),
                Hud.Readout(Words.Of("HomeRun.Chances"), new ChanceLeft())),
            new ButtonClick().Pinned(Anchors.BottomRight, -28, 40),
        }.Hidden();
        var btn_gaming_back = Hud.Back(OnGamingBackButtonClick);
        return new Element
        {
            new WorldView(park, park.Camera),
            gamingPanel,
            new UIController(gamingPanel, Result.Hidden()),
            Result,
            new StartPage(),
            btn_gaming_back,
        };
    }

    protected override void OnStart()
    {
        base.OnStart();
        Result.btn_restart.Active = false;
        (_manager = MiniGameManager.Instance).OnContinueGameEvent += ContinueGameEvent;
        GameEvents.Instance.OnGameOverEvent.Add(this, Result.ShowScore);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _manager?.OnContinueGameEvent -= ContinueGameEvent;
    }

    private static void ContinueGameEvent()
    {
        if (GameManager.Instance.currentState == GameState.Paused)
            GameManager.Instance.TogglePause();
    }

    private void OnGamingBackButtonClick()
    {
        OpenExitPanel();
        if (IsInExit && GameManager.Instance.currentState == GameState.Playing)
            GameManager.Instance.TogglePause();
    }
}
