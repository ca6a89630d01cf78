/*
 * Ties the ball's timing to the figures' animations: starting a move only plays it, and the event
 * goes out when the figure signals from within the move. Each component subscribes to its figure
 * once, in OnCreate, and the game listens for the events.
 */
namespace DiamondYears.MiniGames;

/// <summary>Winds the pitcher up and announces the release.</summary>
public sealed class PitcherController(Ballplayer pitcher) : Component
{
    public static void Pitch()
    {
        Log.Info("Pitch!");
        EventManager.Instance.Dispatch(EventConfig.PitcherPitch);
    }

    public void StartToPitch() => pitcher.Play(Moves.Pitch);

    protected override void OnCreate()
    {
        pitcher.Gear = Gear.Pitcher;
        pitcher.Play(Moves.Set);
        // Any signal counts as the release, so a pitcher's move that signals at another moment
        // would launch a ball too.
        pitcher.Signalled += _ => Pitch();
    }
}

/// <summary>Swings the batter and announces the moment of contact.</summary>
public sealed class BatterController(Ballplayer batter) : Component
{
    public static void Hit()
    {
        Log.Info("Hit!");
        EventManager.Instance.Dispatch(EventConfig.BatterHit);
    }

    public void StartToHit() => batter.Play(Moves.Swing);

    public void Idle() => batter.Keep(Moves.Stance);

    protected override void OnCreate()
    {
        (batter.Gear, batter.Heading) = (Gear.Batter, Facing.Back);
        Idle();
        batter.Signalled += signal =>
        {
            // The batter's signals are filtered, so only the moment of contact leads to a judged
            // hit.
            if (signal == Moves.Contact)
                Hit();
        };
    }
}
