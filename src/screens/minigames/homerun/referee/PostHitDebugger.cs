/*
 * Stages plays by hand in the home-run game and keeps a short running log of what follows. One
 * table of commands feeds both the buttons and the keyboard, so either route runs the same method.
 * A staged hit supplies the ball that catches and throws then act on, and a throw also needs a
 * player holding it. Commands reach the referee, the fielders and the game through their Current
 * instances, and report a message when something they need is missing. The hub's events are logged
 * beside the commands' own messages.
 */
using static System.FormattableString;

namespace DiamondYears.MiniGames.HomeRun;

/// <summary>A developer's panel that stages hits, catches and throws and lists the game's events. F1 shows it.</summary>
public sealed class PostHitDebugger : Element
{
    private const int maxDebugMessages = 10;

    private const Key toggleDebugPanelKey = Key.F1, singleHitKey = Key.Digit1, doubleHitKey = Key.Digit2,
        tripleHitKey = Key.Digit3, homeRunKey = Key.Digit4, catchBallKey = Key.C, throwBallKey = Key.T, resetKey = Key.R;

    /// <summary>
    /// Oldest first, at most ten entries after each AddDebugMessage. The label is rebuilt only
    /// there, so a direct change to this list stays unseen until the next message.
    /// </summary>
    public readonly List<string> debugMessages = [];
    /// <summary>
    /// False stops the panel key as well as the command keys, while the buttons of an open panel
    /// keep their actions.
    /// </summary>
    public bool enableDebugKeys = true;

    /// <summary>
    /// With null no ball is ever made here, so hits, catches and throws all end in an error
    /// message.
    /// </summary>
    private readonly Func<Ball>? ballTemplate;
    private readonly Label debugText = Kit.Note();
    private readonly Element debugPanel;
    private readonly (string Name, Key Key, Action Run)[] _commands;
    /// <summary>
    /// Set only by SimulateHit. It may still refer to a destroyed ball, so its users test IsAlive
    /// and not just null.
    /// </summary>
    private Ball? activeBall;

    public PostHitDebugger(Func<Ball>? ballTemplate)
    {
        this.ballTemplate = ballTemplate;
        _commands =
        [
            ("1B", singleHitKey, () => SimulateHit(HitResult.Single)),
            ("2B", doubleHitKey, () => SimulateHit(HitResult.Double)),
            ("3B", tripleHitKey, () => SimulateHit(HitResult.Triple)),
            ("HR", homeRunKey, () => SimulateHit(HitResult.HomeRun)),
            ("Catch", catchBallKey, SimulateCatchBall),
            ("Throw", throwBallKey, SimulateThrowBall),
            ("Reset", resetKey, ResetDebugState),
        ];
        // Seven commands in chunks of four give one row of four buttons and one of three.
        var buttons = _commands.Select(command => Kit.RowButton(command.Name, command.Run)).Chunk(4)
            .Select(row => new Row(gap: 12).Holding(row));
        debugPanel = Add(Kit.DarkCard([.. buttons, debugText]).Margined(Theme.Margin).Aligned(y: Align.Center).Hidden());
    }

    public void AddDebugMessage(string message)
    {
        debugMessages.Add(Invariant($"[{Clock.Time:F1}] {message}"));
        // An eleventh message makes the count 11 - 10 = 1, so the oldest one goes. Below the limit
        // Math.Max turns the negative count into 0, which RemoveRange accepts.
        debugMessages.RemoveRange(0, Math.Max(debugMessages.Count - maxDebugMessages, 0));
        debugText.Text = string.Join("\n", debugMessages);
    }

    protected override void OnStart()
    {
        var hub = GameEvents.Instance;
        hub.OnValidHitEvent.Add(this, (result, _) => AddDebugMessage($"Event: Hit ({result})"));
        hub.OnBallCaughtEvent.Add(this, player => AddDebugMessage($"Event: Ball caught by {player.position}"));
        hub.OnBallThrownEvent.Add(this, (player, target, accurate) =>
            AddDebugMessage($"Event: Ball thrown by {player.position} to {target} base (Accurate: {accurate})"));
        hub.OnRunnerOutEvent.Add(this, (_, reason) => AddDebugMessage($"Event: Runner out ({reason})"));
        hub.OnRunnerSafeEvent.Add(this, (_, reached) => AddDebugMessage($"Event: Runner safe at {reached}"));
        hub.OnRunScoredEvent.Add(this, _ => AddDebugMessage("Event: Run scored!"));
        AddDebugMessage("PostHitDebugger initialized");
    }

    protected override void OnFrame()
    {
        if (!enableDebugKeys)
            return;
        // Exclusive or flips the panel only in a frame where the key was pressed and otherwise
        // leaves it alone. The command keys below work whether or not the panel shows.
        debugPanel.Active ^= Input.WasPressed(toggleDebugPanelKey);
        foreach (var command in _commands.Where(command => Input.WasPressed(command.Key)))
            command.Run();
    }

    private void SimulateHit(HitResult result)
    {
        if (PostHitProcessor.Current is not { } processor)
        {
            AddDebugMessage("ERROR: PostHitProcessor not found");
            return;
        }
        // A living ball is hit again where it is. Otherwise a new one is made under the referee's
        // node, and it stays null without a template.
        if (activeBall is not { IsAlive: true })
            activeBall = ballTemplate is null ? null : processor.Node.Add(ballTemplate());
        if (activeBall is null)
        {
            AddDebugMessage("ERROR: No active ball to hit");
            return;
        }
        (Vector3 aim, var power) = result switch
        {
            HitResult.Single => (new Vector3(0.2f, 0.5f, 1), 12),
            HitResult.Double => (new Vector3(-0.3f, 0.6f, 1), 15),
            HitResult.Triple => (new Vector3(0.4f, 0.7f, 1), 18),
            HitResult.HomeRun => (new Vector3(0, 0.8f, 1), 25),
            _ => (Vector3.UnitZ, 15),
        };
        activeBall.Hit(aim.Unit, power, HitTrajectoryType.Normal, result);
        // The referee is told directly, with the same direction and power as the ball, so the
        // fielders are sent after the hit that was staged.
        processor.ProcessHit(activeBall, result, aim.Unit, power);
        AddDebugMessage($"Simulated {result} hit");
    }

    private void SimulateCatchBall()
    {
        if (FieldManager.Current is not { } field || activeBall is not { IsAlive: true })
        {
            AddDebugMessage("ERROR: Cannot simulate catch");
            return;
        }
        if (field.GetRandomFieldPlayer() is not { } player)
        {
            AddDebugMessage("ERROR: No field player found");
            return;
        }
        // The ball is put one unit above the player's position first, so that the catch happens at
        // the player and not where the ball was.
        activeBall.Position = player.Body.Position + Vector3.UnitY;
        activeBall.OnCaught(player);
        AddDebugMessage($"Ball caught by {player.position}");
    }

    private void SimulateThrowBall()
    {
        if (activeBall is not { IsAlive: true } || activeBall.GetHoldingPlayer() is null)
        {
            AddDebugMessage("ERROR: No player holding ball");
            return;
        }
        var target = BaseballField.Current is null ? BaseType.First : (BaseType)Rng.Range(0, 4);
        // Without a field the target is first base and the ball is thrown at the zero vector.
        activeBall.Throw(BaseballField.Current?.GetBasePosition(target) ?? default, 15);
        AddDebugMessage($"Ball thrown to {target}");
    }

    private void ResetDebugState()
    {
        activeBall?.Destroy();
        FieldManager.Current?.ResetAllPlayers();
        GameManager.Current?.PrepareNextPitch();
        // Cleared after the resets, so messages they cause go too and the list starts again with
        // the line below.
        debugMessages.Clear();
        AddDebugMessage("Debug state reset");
    }
}
