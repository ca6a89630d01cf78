/*
 * Shows a drill's score, goal and remaining time, and leaves the counting to the game. Reset comes
 * at the start, then ShowTime and ShowScore as the numbers change. StopShaking is due once the
 * result is known, because the clock's shake loops until it is killed.
 */
namespace DiamondYears.MiniGames;

/// <summary>The score and the clock of a drill against time.</summary>
public sealed class DrillBoard : Element
{
    private const int HurrySeconds = 10;
    private const float RestingScale = 2, PoppedScale = 3, PopSeconds = 0.5f;

    private readonly Label scoreText = Kit.Numeral(22).Set(text => text.Scale = new(RestingScale));
    private readonly Label timerText = Kit.Numeral(44);
    private readonly Element _clock;
    private Tween? timerTweener;

    public DrillBoard(int goal)
    {
        _clock = Cell("MiniGame.Time", timerText);
        var goalText = Hud.Count(goal).FontSize(36);
        Add(Hud.Board(Cell("MiniGame.Score", scoreText), Cell("MiniGame.Goal", goalText), _clock));
    }

    public void Reset(int seconds)
    {
        (scoreText.Text, scoreText.Color, timerText.Color) = ("0", Color.White, Color.White);
        ShowTime(seconds);
    }

    public void ShowTime(int seconds)
    {
        timerText.Text = Words.Number(seconds);
        // An exact match starts a single looping shake as the count passes 10; testing for 10 or
        // less would start another each second.
        if (seconds != HurrySeconds)
            return;
        timerText.Color = Color.Red;
        timerTweener = _clock.Shake(10, 1, joltsPerSecond: 20).Looping();
    }

    public void StopShaking()
    {
        timerTweener?.Kill();
        _clock.Position = default;
    }

    public void ShowScore(int score, bool isLoss = false)
    {
        // Points scored in quick succession would otherwise leave two pops pulling at the scale,
        // and the older one's callback would reset the colour early.
        scoreText.KillTweens();
        (scoreText.Text, scoreText.Color) = (Words.Number(score), isLoss ? Color.Red : Color.White);
        scoreText.ScaleTo(PoppedScale, PopSeconds).Eased(Ease.OutBounce).OnComplete(() =>
        {
            scoreText.Color = Color.White;
            scoreText.ScaleTo(RestingScale, PopSeconds);
        });
    }

    private static Column Cell(string key, Label value) =>
        Hud.Readout(Words.Of(key), new Element { value.Centered() }.High(68), width: 124);
}
