/*
 * Resolves steal tries by the runners on first and second when the next base is empty. The loop
 * takes first before second, so a runner who steals second can try for third in the same call.
 * AttemptSteal draws up to three times (go, succeed, be caught) and updates the shared inning
 * state itself; only the outs are returned.
 */
namespace DiamondYears.Sim;

// Stolen bases.
public sealed partial class HitSimulator
{
    private const float CaughtPercentOfFailures = 20;
    private const double UserInFieldBonus = 1.2;

    /// <summary>Lets the runner on first, then the one on second, try for a free base; returns the outs.</summary>
    public static int SimulateStealOrPickOff(InningState inningState, Pitcher pitcher, Team defence)
    {
        var outs = 0;
        for (var baseNumber = 1; baseNumber <= 2; baseNumber++)
        {
            if (inningState.RunnerOn(baseNumber - 1) is { } runner && !inningState.HasRunnerOnBase(baseNumber))
            {
                outs += AttemptSteal(runner.Batter, baseNumber, pitcher, defence, inningState);
            }
        }

        return outs;
    }

    /// <summary>Returns 1 when the runner is caught; most failed attempts only send him back.</summary>
    public static int AttemptSteal(Batter runner, int baseFrom, Pitcher pitcher, Team defence, InningState inningState)
    {
        var infield = defence.IsUserInField() ? (int)(defence.InfieldDefense * UserInFieldBonus) : defence.InfieldDefense;
        var legs = (runner.Attributes.Speed + runner.Attributes.Reaction + runner.Attributes.Steal) / 3f;
        var ratio = (float)(legs / infield);
        var (attempt, success) = baseFrom == 1
            ? (StealBase2Probability, StealBase2SuccessProbability)
            : (StealBase3Probability, StealBase3SuccessProbability);

        // The drawn chance counts double: at 24 he goes on rolls 0 to 48, and from 49.5 up he goes
        // on any roll.
        if (2 * Odds.ByStrength(ratio, attempt) < Odds.Roll())
        {
            return 0;
        }

        if (Odds.Happens(Odds.ByStrength(ratio, success)))
        {
            inningState.AdvanceRunner(baseFrom - 1, 1);
            return 0;
        }

        // With a success chance of 60, 40 tries in 100 fail and a fifth of those, 8, cost an out.
        if (!Odds.Happens(CaughtPercentOfFailures))
        {
            return 0;
        }

        // He is marked before the removal, while his base still leads to him.
        inningState.RunnerOn(baseFrom - 1)?.IsOut = true;
        inningState.RemoveRunner(baseFrom - 1);
        return 1;
    }
}
