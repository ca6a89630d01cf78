namespace DiamondYears.MiniGames;

/// <summary>
/// Keeps the buttons of a panel that has just opened over a game from taking the presses that the game ended with: a
/// Space mashed in arm wrestling must not also claim the prize, restart the game or go on to the next match.
/// </summary>
internal sealed class OpeningGuard
{
    public const float Seconds = 0.8f;

    private double _openedAt = double.NegativeInfinity;

    public bool Holds => Clock.RealTime - _openedAt < Seconds;

    public void Open() => _openedAt = Clock.RealTime;
}
