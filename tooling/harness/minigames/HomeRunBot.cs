using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

// Inside the namespace, so that these names win over the match engine's.
using DiamondYears.MiniGames.HomeRun;

/// <summary>Bats in the home-run show. Played well he goes on for a set number of pitches, then lets three go by.</summary>
public sealed class HomeRunBot : MiniGameBot
{
    private const float LongestRound = 20;

    // How far in front of the batter the ball is when the bat should meet it.
    private const float SweetSpot = 0.15f;

    private static readonly string[] s_plays = ["Single", "Double", "Triple", "HomeRun", "Catch", "Strike"];

    private readonly SortedDictionary<string, int> _seen = [];
    private readonly Dictionary<bool, (int Games, int Runs)> _scores = [];

    public override int Id => 9;

    public override bool CanLose => false;

    public int PitchesWhenPlayingWell { get; init; } = 40;

    public int PitchesToEndure { get; init; } = 2000;

    private static Ball? Pitch =>
        GameManager.Instance.pitcher.currentBall is { IsAlive: true, state: BallState.WindUp } ball ? ball : null;

    public static bool AwaitPitch() => Game.RunUntil(() => Pitch is not null, LongestRound);

    /// <summary>Swings so that the bat comes through with the ball about this far in front of the batter.</summary>
    public static void SwingAt(float lead)
    {
        if (Game.RunUntil(() => Pitch is not { } ball || DepthAtContact(ball) <= Park.BattersBox.Z + lead) && Pitch is not null)
            Pilot.Strike(Key.Space);
        Game.RunUntil(() => Pitch is null);
    }

    /// <summary>From the title to the first wind-up.</summary>
    public void StepUp()
    {
        Game.Run(1.6f);
        Shot("title");
        Game.Click("btn_start", seconds: 0.55f);
        Shot("ready");
        Pilot.Click("Swing");
    }

    /// <summary>Every pitch must end its round, every kind of play must come up, and timing must pay.</summary>
    public override bool Endure()
    {
        for (var game = 0; _seen.GetValueOrDefault("Pitch") < PitchesToEndure; game++)
        {
            Open();
            if (PlayRound(well: game % 2 == 0) is null)
                return false;
            Game.Click("Claim");
        }
        Console.WriteLine(string.Join(", ", _seen.Select(seen => $"{seen.Key} {seen.Value}")));
        Console.WriteLine($"Runs a game: {AverageRuns(well: true)} well timed, {AverageRuns(well: false)} badly");
        return s_plays.All(_seen.ContainsKey) && AverageRuns(well: true) > 3 * AverageRuns(well: false);
    }

    protected override void Play(bool well)
    {
        KeepCount();
        StepUp();
        for (var pitch = 0; GameManager.Instance.currentState != GameState.GameOver; pitch++)
        {
            if (!AwaitPitch())
                return;
            if (well && pitch >= PitchesWhenPlayingWell)
                Game.RunUntil(() => Pitch is null);
            else
                Bat(well ? SweetSpot + Rng.Range(-0.1f, 0.1f) : SweetSpot + Rng.Range(0.08f, 0.7f));
        }
        var (games, runs) = _scores.GetValueOrDefault(well);
        _scores[well] = (games + 1, runs + ScoreManager.Instance.currentScore);
        Game.Run(2.4f);
        Shot("out");
        Game.Run(2);
        Shot("result");
        Game.Click("btn_back");
    }

    // Reads the flight ahead, as a batter's eye does. The ball that is drawn trails its path by two steps or so.
    private static float DepthAtContact(Ball ball)
    {
        var (path, index) = (ball.ballMovement.GetTrajectory(), ball.ballMovement.GetCurrentTrajectoryIndex());
        var stride = ball.GetCurveDataForPitchType(ball.pitchType).speed * BallMovement.Pace * Clock.FixedDeltaTime;
        for (var steps = Batter.SecondsToContact / Clock.FixedDeltaTime - 1; steps > 0 && index < path.Count - 1; index++)
            steps -= MathF.Ceiling((path[index + 1] - path[index]).Length() / stride);
        return path[index].Z;
    }

    private void Bat(float lead)
    {
        if (Pitch is not { } ball)
            return;
        Game.RunUntil(() => ball.Position.Z < -7.2f);
        Shot($"pitch-{ball.pitchType}");
        SwingAt(lead);
        if (ball.HitResult == HitResult.Miss)
            return;
        var kind = ball.HitResult == HitResult.HomeRun ? "homerun" : $"hit-{ball.hitTrajectoryType}";
        Shot("contact");
        foreach (var moment in new[] { 1, 2, 3 })
        {
            Game.Run(1.15f);
            Shot($"{kind}-{moment}");
        }
    }

    private void KeepCount()
    {
        var hub = GameEvents.Instance;
        hub.OnPitchThrownEvent.Add(hub, _ => Count("Pitch"));
        hub.OnValidHitEvent.Add(hub, (result, _) => Count(result.ToString()));
        hub.OnBallCaughtEvent.Add(hub, _ => Count("Catch"));
        hub.OnPitchMissedEvent.Add(hub, () => Count("Strike"));
    }

    private int AverageRuns(bool well) => _scores.TryGetValue(well, out var score) ? score.Runs / score.Games : 0;

    private void Count(string what) => _seen[what] = _seen.GetValueOrDefault(what) + 1;
}
