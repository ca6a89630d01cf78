/*
 * Counts the runs of the game and of the inning, and keeps the best score in Preferences. On start
 * it loads the best score and subscribes to the run and game-over events. From then on a run
 * arrives through OnRunScored, and UpdateScore changes the counts and redraws the labels. Once
 * gameActive is false, UpdateScore ignores its calls until ResetScore opens a new game.
 */
using System.Globalization;

namespace DiamondYears.MiniGames.HomeRun;

public enum ScoreEvent { InningComplete = 4, RunScored = 21, GameOver = 22 }

/// <summary>Keeps the runs and home runs of a game, and the best score of all.</summary>
public sealed class ScoreManager : SceneService<ScoreManager>
{
    public const string HighScoreKey = "BaseballHighScore";

    private const int MilestoneStep = 50, HalfCentury = 10, Century = 11;

    public int currentScore, highScore, currentRoundScore, Homeruns;
    public int nextMilestone = MilestoneStep;
    public bool gameActive = true;
    public Label? scoreText, highScoreText;

    public int GetCurrentRoundScore() => currentRoundScore;

    public int GetHomeruns() => Homeruns;

    /// <summary>
    /// The best score survives this. Homeruns goes back to zero through ResetRoundScore, which also
    /// redraws the labels.
    /// </summary>
    public void ResetScore()
    {
        (currentScore, gameActive, nextMilestone) = (0, true, MilestoneStep);
        ResetRoundScore();
    }

    public void ResetRoundScore()
    {
        (currentRoundScore, Homeruns) = (0, 0);
        UpdateScoreUI();
    }

    /// <summary>
    /// Only InningComplete reads previousScore, so OnRunScored can pass the current score.
    /// </summary>
    public void UpdateScore(ScoreEvent scoreEvent, int previousScore)
    {
        if (!gameActive)
            return;
        switch (scoreEvent)
        {
            case ScoreEvent.GameOver:
                SaveHighScore();
                gameActive = false;
                break;
            case ScoreEvent.RunScored:
                currentScore++;
                currentRoundScore++;
                break;
            case ScoreEvent.InningComplete:
                CompleteInning(previousScore);
                break;
        }
        UpdateScoreUI();
    }

    /// <summary>
    /// D3 pads to three digits, so 7 reads 007, while 1000 keeps its four. A label that is null is
    /// skipped.
    /// </summary>
    public void UpdateScoreUI()
    {
        scoreText?.Text = currentScore.ToString("D3", CultureInfo.InvariantCulture);
        highScoreText?.Text = Texts.Screen("HomeRun.HighScore", Words.Number(highScore));
    }

    public void LoadHighScore() => highScore = Preferences.GetInt(HighScoreKey, highScore);

    public void SaveHighScore()
    {
        // Equalling the best writes nothing: against a best of 12, a score of 12 returns here and
        // 13 is stored.
        if (currentScore <= highScore)
            return;
        Preferences.SetInt(HighScoreKey, highScore = currentScore);
        Preferences.Save();
        UpdateScoreUI();
    }

    protected override void OnStart()
    {
        LoadHighScore();
        UpdateScoreUI();
        GameEvents.Instance.OnRunScoredEvent.Add(this, OnRunScored);
        GameEvents.Instance.OnGameOverEvent.Add(this, SaveHighScore);
    }

    private void OnRunScored(Runner runner) => UpdateScore(ScoreEvent.RunScored, currentScore);

    private void CompleteInning(int previousScore)
    {
        highScore = Math.Max(highScore, currentScore);
        if (currentScore - previousScore < nextMilestone && currentScore >= nextMilestone)
        {
            // Milestones take turns: 50 % 100 is 50 and sends HalfCentury, 100 % 100 is 0 and
            // sends Century.
            GameEvents.Instance.OnMilestoneReached(nextMilestone % 100 == MilestoneStep ? HalfCentury : Century);
            nextMilestone += MilestoneStep;
        }
        ResetRoundScore();
    }
}
