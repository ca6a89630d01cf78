/*
 * Scores catches and misses in the glovework game and shows them. OnCatch lengthens the streak,
 * turns it and the spot into points, then lets CheerStreak pick the sound, sparks and colour;
 * OnMiss ends the streak. _playerScore jumps to the new total at once while _shownScore counts up
 * behind it, so results are taken from _playerScore. ResetScore puts the score, the streak and
 * their labels back to zero.
 */
using SpotKind = DiamondYears.MiniGames.BallThrowTarget.TargetType;

namespace DiamondYears.MiniGames;

public sealed partial class MiniGame2UI
{
    private const int TargetScoreLevel1 = 12500;
    private const int TargetScoreLevel2 = 20000;
    private const int BonusStreak = 3;
    private const int HotStreak = 5;
    private const int BlazingStreak = 8;
    private const int StreakBonus = 50;

    private static readonly Color s_cyan = new(0, 1, 1);

    // The score turns black, cyan and red, so it has a light plate and an outline of its own.
    private readonly Label scoreValue = new Label("0", new(44, Weight.Bold) { Outline = (Theme.Night, 1.2f), Leading = 1.2f })
        .OneLine().CenterText().Backed(new(Theme.Card, 12));

    private readonly Label addScoreValue = Kit.Banner(56).OneLine().At(0, 120);
    private readonly Label continueHitCountValue = Kit.Banner(72).OneLine();
    private readonly Column continueHitCanvasGroup =
        new Column().Wide(190).Padded(12).Backed(new(Theme.Night.WithAlpha(0.85f), Theme.Radius)).At(250, -450);

    private readonly Particles hitEffect = Celebration.Sparks(), hitEffectPlus = Celebration.Sparks(Theme.Ice);
    private readonly Particles hitPerfectPro = new Particles(new(Theme.Gold, Theme.Fire)
    {
        Sprite = Art.Icon("star"),
        Burst = 16,
        Life = (0.35f, 0.6f),
        Size = (24, 44),
        Speed = (350, 700),
        Drag = 3,
    }).Sized(8).At(0, 0);

    private int _playerScore, _shownScore, _throwBallCount, _catchBallCount, _maxContinueHitCount, _continueHitCount;

    /// <summary>
    /// The limits themselves fall in the lower grade: 20000 is Amazing and 20001 is Perfect.
    /// </summary>
    public static GameSummeryType Rate(int score) => score switch
    {
        > TargetScoreLevel2 => GameSummeryType.Perfect,
        > TargetScoreLevel1 => GameSummeryType.Amazing,
        _ => GameSummeryType.Good,
    };

    public void GameResult() => State = _playerScore >= TargetScoreLevel1 ? MiniGameState.WIN : MiniGameState.FAIL;

    private static string Plus(int number) => "+" + Words.Number(number);

    private void ResetScore()
    {
        (_playerScore, _continueHitCount, scoreValue.Color) = (0, 0, Color.Black);
        ShowScore(0);
        (addScoreValue.Alpha, addScoreValue.Text) = (0, Plus(0));
        (continueHitCanvasGroup.Alpha, continueHitCountValue.Text) = (0, Plus(0));
    }

    /// <summary>
    /// Also the setter of the tween in AddScore, so _shownScore and the label stay in step at each
    /// count.
    /// </summary>
    private void ShowScore(int score) => (_shownScore, scoreValue.Text) = (score, Words.Number(score));

    private void OnMiss(BallThrowTarget target)
    {
        target.PlayMissEffect();
        scoreValue.ColorTo(Color.Black, 0.5f);
        Sounds.Overlay(SoundId.SMASH);
        (continueHitCanvasGroup.Alpha, _continueHitCount) = (0, 0);
    }

    private void OnCatch(BallThrowTarget target)
    {
        _catchBallCount++;
        // The streak is raised before the points are worked out, so the third catch in a row
        // already earns the bonus: 100 + 50 at a common spot, plus Pace.Bonus.
        continueHitCountValue.Text = Plus(++_continueHitCount);
        _maxContinueHitCount = Math.Max(_maxContinueHitCount, _continueHitCount);
        var spotPoints = target.targetType == SpotKind.Special ? 200 : 100;
        AddScore(spotPoints + (_continueHitCount >= BonusStreak ? StreakBonus : 0) + Pace.Bonus);
        CheerStreak();
        // Brings an unfinished shake to its end first, so that the next does not start from a
        // field pushed aside.
        _field.KillTweens(complete: true);
        _field.Shake(10, 0.4f);
    }

    private void AddScore(int points)
    {
        _playerScore += points;
        addScoreValue.Text = Plus(points);
        addScoreValue.NewSequence().Append(addScoreValue.FadeTo(1, 0.2f)).Append(addScoreValue.FadeTo(0, 0.2f));
        Tween.To(() => _shownScore, ShowScore, _playerScore, 0.5f).For(this).OnComplete(() => scoreValue.Shake(5, 0.25f));
    }

    private void CheerStreak()
    {
        // Streaks of 1 to 4 stay black, 5 to 7 turn cyan, and 8 or more turn red. The bonus from 3
        // shows in the points only.
        var (sound, effect, color) = _continueHitCount switch
        {
            >= BlazingStreak => (SoundId.CATCHBALL3, hitPerfectPro, Color.Red),
            >= HotStreak => (SoundId.CATCHBALL2, hitEffectPlus, s_cyan),
            _ => (SoundId.CATCHBALL1, hitEffect, Color.Black),
        };
        Sounds.Overlay(sound);
        effect.Play();
        scoreValue.ColorTo(color, 0.5f);
        if (_continueHitCount < HotStreak)
            return;
        // OnCatch keeps the text up to date while the panel is hidden, so it only has to be shown.
        continueHitCanvasGroup.Alpha = 1;
        continueHitCanvasGroup.ScaleTo(1.2f, 0.25f).From(Vector2.One).Looping(2, Loop.Yoyo);
    }

    private void ShowSummary()
    {
        gameSummerPart.ShowGameSummery(Rate(_playerScore), _playerScore);
        // The order is throws, longest streak, catches; all three are ints, so swapping two would
        // still compile.
        gameSummerPart.SetThrowBallCount(_throwBallCount, _maxContinueHitCount, _catchBallCount);
    }
}
