namespace DiamondYears.Sim;

/// <summary>
/// The bases and outs of one half inning, as the field sees them. Base indices count from 0 for first base; base numbers
/// from 1. It moves runners and nothing else: the <see cref="Scorer"/> books what the moves earn.
/// </summary>
public sealed class InningState
{
    public const int OutsPerInning = 3;

    private const int BaseCount = 3;
    private const int AllTheWayRound = 4;

    public RunnerState?[] Bases { get; } = new RunnerState?[BaseCount];
    public int Outs { get; set; }

    public void ClearBases() => Array.Clear(Bases);

    public void SetRunner(int baseNumber, RunnerState runner)
    {
        if (baseNumber is >= 1 and <= BaseCount)
        {
            Bases[baseNumber - 1] = runner;
        }
    }

    public void SetExtraInningRunner(Batter batter) => SetRunner(1, RunnerState.FromBatter(batter, false, null));

    public RunnerState? RunnerOn(int index) => index is >= 0 and < BaseCount ? Bases[index] : null;

    public bool HasRunnerOnBase(int index) => RunnerOn(index) is not null;

    public bool RemoveRunner(int index)
    {
        if (!HasRunnerOnBase(index))
        {
            return false;
        }

        Bases[index] = null;
        return true;
    }

    public int GetRunnersOnBaseCount() => (Bases[0] is null ? 0 : 1) + (Bases[1] is null ? 0 : 1) + (Bases[2] is null ? 0 : 1);

    public bool HasUserOnBase() => Array.Exists(Bases, runner => runner is not null && runner.Batter.Player.IsUser());

    /// <summary>Whether that base holds a runner who has to run, every base behind him being taken.</summary>
    public bool IsForcePlay(int baseIndex) => HasRunnerOnBase(baseIndex) && (baseIndex == 0 || IsForcePlay(baseIndex - 1));

    /// <summary>Moves every runner the same number of bases, forced or not, and returns the runs.</summary>
    public int ScoreRunners(int basesAdvanced)
    {
        var runs = 0;
        for (var index = BaseCount - 1; index >= 0; index--)
        {
            if (AdvanceRunner(index, basesAdvanced) && index + basesAdvanced >= BaseCount)
            {
                runs++;
            }
        }

        return runs;
    }

    /// <summary>Moves one runner, home if need be; false when there is none or his way is blocked.</summary>
    public bool AdvanceRunner(int fromBaseIndex, int basesToAdvance)
    {
        var target = fromBaseIndex + basesToAdvance;
        if (RunnerOn(fromBaseIndex) is not { } runner || HasRunnerOnBase(target))
        {
            return false;
        }

        Bases[fromBaseIndex] = null;
        if (target < BaseCount)
        {
            Bases[target] = runner;
        }
        else
        {
            runner.IsScored = true;
        }

        return true;
    }

    /// <summary>Moves the runners up as many bases and puts the batter on that base; returns the runs.</summary>
    public int PutBatterOn(int baseNumber, Batter batter, Pitcher pitcher, bool isEarned = true)
    {
        var runs = ScoreRunners(baseNumber);
        SetRunner(baseNumber, RunnerState.FromBatter(batter, isEarned, pitcher));
        return runs;
    }

    /// <summary>
    /// Puts the batter on first, as on a walk or a fielder's choice: only the runners he forces move up, each one base.
    /// Returns the runs, one at most, with the bases full.
    /// </summary>
    public int ForceBatterOn(Batter batter, Pitcher pitcher)
    {
        var forced = 0;
        while (forced < BaseCount && Bases[forced] is not null)
        {
            forced++;
        }

        var runs = 0;
        for (var index = forced - 1; index >= 0; index--)
        {
            runs += AdvanceRunner(index, 1) && index == BaseCount - 1 ? 1 : 0;
        }

        SetRunner(1, RunnerState.FromBatter(batter, true, pitcher));
        return runs;
    }

    /// <summary>Runs the bases after a batted ball or an error and returns the runs, the batter's own among them.</summary>
    public int RunsScoredOnHit(HitResult hitResult, Batter batter, Pitcher pitcher) => hitResult switch
    {
        HitResult.Single or HitResult.BuntSingle => PutBatterOn(1, batter, pitcher),
        HitResult.Double => PutBatterOn(2, batter, pitcher),
        HitResult.Triple => PutBatterOn(3, batter, pitcher),
        HitResult.HomeRun or HitResult.InsideTheParkHomeRun => ScoreRunners(AllTheWayRound) + 1,

        // The error cost an out; the runners move as on a single, and the batter's run will not be earned.
        HitResult.ReachedOnError => PutBatterOn(1, batter, pitcher, isEarned: false),

        // The runners tag up; the fly's own out has been made before they run.
        HitResult.SacFly when Outs < OutsPerInning - 1 => ScoreRunners(1),
        _ => 0,
    };
}
