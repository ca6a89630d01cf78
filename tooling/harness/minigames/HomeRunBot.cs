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

    private readonly Dictionary<string, int> _seen = [];

    public override int Id => 9;

    public override bool CanLose => false;

    public int PitchesWhenPlayingWell { get; init; } = 40;

    /// <summary>How often each kind of hit, a catch and a strike came up in the last game.</summary>
    public IReadOnlyDictionary<string, int> Seen => _seen;

    public int Runs { get; private set; }

    private static Ball? Pitch => GameManager.Instance.pitcher.currentBall is { IsAlive: true, state: BallState.WindUp } ball ? ball : null;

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
                Bat(well ? SweetSpot + Rng.Range(-0.06f, 0.12f) : SweetSpot + Rng.Range(0.08f, 0.7f));
        }
        Runs = ScoreManager.Instance.currentScore;
        Console.WriteLine($"  {Runs} runs; {string.Join(", ", _seen.OrderBy(seen => seen.Key).Select(seen => $"{seen.Key} {seen.Value}"))}");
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
        _seen.Clear();
        var hub = GameEvents.Instance;
        hub.OnValidHitEvent.Add(hub, (result, _) => Count(result.ToString()));
        hub.OnBallCaughtEvent.Add(hub, _ => Count("Catch"));
        hub.OnPitchMissedEvent.Add(hub, () => Count("Strike"));
    }

    private void Count(string what) => _seen[what] = _seen.GetValueOrDefault(what) + 1;
}
