namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Turns the signals of a figure's clips into the moments that the game waits for.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(Figure? figure = null) => figure?.Signalled += OnSignal;

    public event Action? WindupFinished, SwingFinished, ChangePitchTypeSignal;

    public void WindupFinishedEvent() => WindupFinished?.Invoke();

    public void SwingFinishedEvent() => SwingFinished?.Invoke();

    public void ChangePitchTypeSignalEvent() => ChangePitchTypeSignal?.Invoke();

    private void OnSignal(string signal)
    {
        if (signal == Moves.Release)
            WindupFinishedEvent();
        else if (signal == Moves.Contact)
            SwingFinishedEvent();
    }
}
