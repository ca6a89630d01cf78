/*
 * Shows the result of a finished game and passes the verdict back to it. ShowGameSummery opens the
 * panel, sets the rating, lights the stars and counts up the score, while SetThrowBallCount fills
 * the optional lines. The verdict takes effect when the player presses Continue: OnContinue sets
 * the game's state from the stored rating and hides the panel. The delays and counts belong to
 * this element, so that closing can cancel them together.
 */
namespace DiamondYears.MiniGames;

public enum GameSummeryType { Good, Amazing, Perfect }

/// <summary>Rates a finished game with stars and counts its figures up. Two stars or more are a win.</summary>
public sealed class GameSummeryPart : Element
{
    /// <summary>
    /// Passed as a figure, this hides the line instead of counting; 0 is a real value and is shown.
    /// </summary>
    public const int Omitted = -1;

    private const float StarInterval = 0.5f;

    private readonly MiniGameBase miniGameBase;
    /// <summary>
    /// Two or three stars are lit from the first entry on. A Good game with a score lights just the
    /// larger one in the middle.
    /// </summary>
    private readonly Star[] starEffects = [new(120), new(160), new(120)];
    private readonly Particles colorBarEffect = Celebration.Confetti();
    private readonly Label _rating = Kit.Title();
    private readonly Label summeryText = Kit.Numeral(96, "0").Colored(Theme.Gold);
    private readonly Label throwBallCountText = Kit.Numeral(36), catchBallCountText = Kit.Numeral(36);
    private readonly Label maxContinueHitCountText = Kit.Numeral(36);
    private readonly OpeningGuard _guard = new();
    private GameSummeryType _gameSummeryType;

    /// <summary>The captions name the three figures under the score, each of which is hidden until it is set.</summary>
    public GameSummeryPart(MiniGameBase game, Caption thrown = default, Caption caught = default, Caption streak = default)
    {
        (miniGameBase, Active) = (game, false);
        var continueButton = Kit.PrimaryButton(Words.Of("Continue"), OnContinue).Named("SummaryContinue");
        Add(Kit.Dialog(default,
            new Row(gap: 12) { Justify = Align.Center }.Holding(starEffects),
            new Column { Kit.Overline(Words.Of("MiniGame.Score")).CenterText(), summeryText },
            Line(thrown, throwBallCountText), Line(caught, catchBallCountText), Line(streak, maxContinueHitCountText),
            Kit.Footer(continueButton)).Headed(_rating).Dark());
        Add(colorBarEffect);
    }

    /// <summary>A game that scored nothing at all is not praised: no star, and only "Game over" over it.</summary>
    public void ShowGameSummery(GameSummeryType type, int score)
    {
        var scoredNothing = type == GameSummeryType.Good && score == 0;
        (Active, _gameSummeryType) = (true, type);
        _rating.Text = Texts.Screen(scoredNothing ? "MiniGame.Over" : $"MiniGame.Rating.{type}");
        _guard.Open();
        if (type != GameSummeryType.Good)
            LightInTurn(type == GameSummeryType.Perfect ? 3 : 2);
        else if (!scoredNothing)
            Chime(starEffects[1].Light);
        CountUp(summeryText, score, 1);
    }

    /// <summary>
    /// The streak comes second here but last in the constructor's captions, and swapped arguments
    /// would compile without a warning.
    /// </summary>
    public void SetThrowBallCount(int thrown, int longestStreak, int caught)
    {
        CountUp(throwBallCountText, thrown, 1.5f);
        CountUp(maxContinueHitCountText, longestStreak, 1.5f);
        CountUp(catchBallCountText, caught, 1.3f);
    }

    private static Row Line(Caption name, Label value) =>
        Kit.Fact(name, value).Backed(new(Theme.Panel, 16)).Padded((24, 12)).Hidden();

    private static void Chime(Action show)
    {
        Sounds.Play(SoundId.LEVEL_UP);
        show();
    }

    private void LightInTurn(int stars)
    {
        // The first star lights at once and without a sound. For Perfect the others follow at 0.5
        // and 1 second and the confetti at 1.5; for Amazing the second star comes at 0.5 and the
        // confetti at 1.
        starEffects[0].Light();
        foreach (var (index, star) in starEffects[..stars].Index().Skip(1))
            this.Delay(index * StarInterval, () => Chime(star.Light));
        this.Delay(stars * StarInterval, () => Chime(colorBarEffect.Play));
    }

    private void CountUp(Label text, int value, float seconds)
    {
        // The parent is hidden or shown rather than the label, so that the caption goes with its
        // figure.
        text.Parent?.Active = value != Omitted;
        if (value != Omitted)
            text.CountTo(0, value, seconds, Words.Number).For(this).OnComplete(ShakeScore);
    }

    private void ShakeScore()
    {
        // The counts end after 1, 1.3 and 1.5 seconds, so a shake may start while the last one
        // runs. Completing that one first puts the score back in place, so that offsets do not add
        // up.
        summeryText.KillTweens(complete: true);
        summeryText.Shake(8, 0.5f);
    }

    private void OnContinue()
    {
        if (_guard.Swallows())
            return;
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // The stored rating decides, not the score: Amazing and Perfect win, and Good fails even
        // with points.
        miniGameBase.State = _gameSummeryType is GameSummeryType.Amazing or GameSummeryType.Perfect
            ? MiniGameState.WIN
            : MiniGameState.FAIL;
        Active = false;
        // Stops stars, chimes and counts still to come, which would otherwise go on after the
        // panel has closed.
        this.KillTweens();
    }

    private sealed class Star : Element
    {
        private readonly Picture _lit;
        private readonly Particles _sparks = Celebration.Sparks();

        public Star(float size)
        {
            _lit = Kit.Icon("star", size, Theme.Gold).Hidden();
            Add([Kit.Icon("star", size, Theme.Night), _lit, _sparks]);
        }

        /// <summary>
        /// The gold star grows over a dark one of the same size, which stays visible as the unlit
        /// state.
        /// </summary>
        public void Light()
        {
            _lit.Show().ScaleTo(1, 0.35f).From(Vector2.Zero).Eased(Ease.OutBack);
            _sparks.Play();
        }
    }
}
