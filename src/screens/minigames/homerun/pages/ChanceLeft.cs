/*
 * Shows the chances left as a row of lit and spent balls, and raises the game over when none is
 * left. Entering or starting a game refills the row, and each missed pitch takes one ball away.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The game's three chances, as balls. It ends the game when the third pitch has got past.</summary>
public sealed class ChanceLeft : Row
{
    private const int Chances = 3;
    private const float BallSize = 38;

    /// <summary>
    /// Two pictures for each place, paired by index, of which ShowBalls makes one visible.
    /// </summary>
    private readonly List<Element> balls = [], balls_disable = [];
    private int ballCount;

    public ChanceLeft() : base(gap: 8)
    {
        (Height, Justify) = (53, Align.Center);
        var spent = new Surface(Color.Clear, Surface.Round) { Border = (Theme.MutedOnDark, 3) };
        for (var number = 1; number <= Chances; number++)
        {
            balls.Add(Add(Kit.Icon("ball", BallSize).Named($"BallCount{number}_enable")));
            balls_disable.Add(Add(new Element().Sized(BallSize).Backed(spent).Named($"BallCount{number}_disable")));
        }
        // Has to follow the loop, since ShowBalls indexes both lists.
        Init();
    }

    public int BallCount => ballCount;

    protected override void OnCreate()
    {
        GameEvents.Instance.OnPitchMissedEvent.Add(this, OnPitchMissed);
        GameEvents.Instance.OnStartNewGameEvent.Add(this, Init);
        GameEvents.Instance.OnEnterGameEvent.Add(this, Init);
    }

    private void Init() => ShowBalls(ballCount = Chances);

    private void ResetBalls() => balls.Concat(balls_disable).ToList().ForEach(ball => ball.Active = false);

    private void ShowBalls(int lit)
    {
        ResetBalls();
        // With two left, places 0 and 1 show a lit ball and place 2 a spent one.
        for (var i = 0; i < Chances; i++)
            (i < lit ? balls : balls_disable)[i].Active = true;
    }

    private void OnPitchMissed()
    {
        // The count runs 3, 2, 1, 0 and the game ends at 0. A further miss makes it negative and
        // returns, so the game over is not raised twice.
        if (--ballCount < 0)
            return;
        ShowBalls(ballCount);
        if (ballCount > 0)
            return;
        Log.Info("Game Over");
        GameEvents.Instance.GameOverEvent();
    }
}
