namespace DiamondYears.MiniGames;

/// <summary>
/// Keeps the buttons of a panel that has just opened over a game from taking the presses that the game ended with: a
/// Space mashed in arm wrestling must not also claim the prize, restart the game or go on to the next match.
/// </summary>
internal sealed class OpeningGuard
{
    public const float Seconds = 0.8f;

    private double _since = double.NegativeInfinity;

    public void Open() => _since = Clock.RealTime;

    /// <summary>
    /// Whether the press of this frame comes too soon and is to be ignored. A key that is ignored starts the wait again,
    /// so a player who keeps mashing has to stop before the panel listens; the pointer only waits out the opening.
    /// </summary>
    public bool Swallows()
    {
        if (Clock.RealTime - _since >= Seconds)
            return false;
        if (Input.WasPressed(Key.Space) || Input.WasPressed(Key.Enter))
            _since = Clock.RealTime;
        return true;
    }
}
