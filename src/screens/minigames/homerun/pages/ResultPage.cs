namespace DiamondYears.MiniGames.HomeRun;

/// <summary>A page that shows how a game went and leaves it or starts another. Leaving always counts as a win.</summary>
public abstract class ResultPage : MiniGameBase
{
    protected ResultPage() => Result = new(OnRestartButtonClick, OnBackButtonClick);

    public ResultCard Result { get; }

    protected override void OnStart()
    {
        base.OnStart();
        Result.ShowScore();
    }

    private void OnBackButtonClick()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        (Interactable, State) = (false, MiniGameState.WIN);
        LeaveForWinPanel();
    }

    private void OnRestartButtonClick()
    {
        Result.StopMusic();
        Result.Interactable = false;
        Result.btn_restart.Dip(PressAnimation.Slow).OnComplete(() =>
        {
            GameManager.Instance.scoreManager.ResetScore();
            Result.ScaleTo(0, 0.5f).OnComplete(() =>
            {
                Result.Active = false;
                GameEvents.Instance.EnterGameEvent();
            });
        });
    }
}

/// <summary>The result as a page of its own, for a scene that offers a restart.</summary>
public sealed class GameOverPage : ResultPage
{
    protected override Node Build() => Result;
}
