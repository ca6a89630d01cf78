namespace DiamondYears.Sim;

/// <summary>The bases and outs of one half inning. Base indices count from 0 for first base; base numbers from 1.</summary>
public sealed class InningState
{
    public const int OutsPerInning = 3;

    private const int BaseCount = 3;
    private const int AllTheWayRound = 4;

    public RunnerState?[] Bases { get; } = new RunnerState?[BaseCount];
    public int Outs { get; set; }

    /// <summary>
    /// The outs that errors cost the fielders in this half inning. Once they and the outs made come to three, the inning
    /// should have been over, and no run that scores after that is earned.
    /// </summary>
    public int OutsMissed { get; private set; }

    /// <summary>Whether the fielders have had their chances at the third out.</summary>
    public bool IsPastThirdOut => Outs + OutsMissed >= OutsPerInning;

    /// <summary>The pitcher charged with each run of this half inning, in the order the runs scored.</summary>
    public List<Pitcher> RunsChargedTo { get; } = [];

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

    /// <summary>
    /// The run, and the earned run if it is one, go to the pitcher who put the runner on; to the one on the mound when
    /// nobody did.
    /// </summary>
    public void ScoreRunner(RunnerState runner, Pitcher? pitcher)
    {
        runner.Batter.Stats.AddRunScored();
        var charged = runner.Pitcher ?? pitcher;
        if (runner.IsEarned && !IsPastThirdOut)
        {
            charged?.Stats.AddEarnedRun(1);
        }

        charged?.Stats.RunsAllowed += 1;
        runner.IsScored = true;
    }

    /// <summary>Moves every runner, forced or not, and returns the runs; four bases include the batter's own.</summary>
    public int ScoreRunners(int basesAdvanced, Pitcher pitcher)
    {
        var runs = basesAdvanced == AllTheWayRound ? 1 : 0;
        for (var index = BaseCount - 1; index >= 0; index--)
        {
            if (AdvanceRunner(index, basesAdvanced, pitcher) && index + basesAdvanced >= BaseCount)
            {
                runs++;
            }
        }

        return runs;
    }

    /// <summary>Moves one runner, home if need be; false when there is none or his way is blocked.</summary>
    public bool AdvanceRunner(int fromBaseIndex, int basesToAdvance, Pitcher pitcher)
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
            ScoreRunner(runner, pitcher);
            RunsChargedTo.Add(runner.Pitcher ?? pitcher);
        }

        return true;
    }

    /// <summary>Moves the runners up and puts the batter on that base; returns the runs.</summary>
    public int PutBatterOn(int baseNumber, Batter batter, Pitcher pitcher)
    {
        var runs = ScoreRunners(baseNumber, pitcher);
        SetRunner(baseNumber, RunnerState.FromBatter(batter, true, pitcher));
        return runs;
    }

    /// <summary>Runs the bases after a batted ball or an error, books it to batter and pitcher, and returns the runs.</summary>
    public int RunsScoredOnHit(HitResult hitResult, Batter batter, Pitcher pitcher)
    {
        var runs = 0;
        switch (hitResult)
        {
            case HitResult.Single or HitResult.BuntSingle:
                runs = BaseHit(1, batter, pitcher);
                batter.Stats.AddSingle(runs);
                break;
            case HitResult.Double:
                runs = BaseHit(2, batter, pitcher);
                batter.Stats.AddDouble(runs);
                break;
            case HitResult.Triple:
                runs = BaseHit(3, batter, pitcher);
                batter.Stats.AddTriple(runs);
                break;
            case HitResult.HomeRun or HitResult.InsideTheParkHomeRun:
                runs = BaseHit(AllTheWayRound, batter, pitcher);
                batter.Stats.AddHomeRun(runs);
                pitcher.Stats.RecordHomeRunAllowed();
                pitcher.Stats.AddEarnedRun(IsPastThirdOut ? 0 : 1);
                pitcher.Stats.RunsAllowed++;
                RunsChargedTo.Add(pitcher);
                break;
            case HitResult.ReachedOnError:
                // The error cost an out; the runners move as on a single, but the batter has no hit and his run is
                // not earned. Had the ball been held, nobody would have moved up, so a run that comes in on the error
                // is not earned either.
                OutsMissed++;
                if (RunnerOn(BaseCount - 1) is { } fromThird)
                {
                    fromThird.IsEarned = false;
                }

                runs = ScoreRunners(1, pitcher);
                SetRunner(1, RunnerState.FromBatter(batter, false, pitcher));
                batter.Stats.AddReachedOnError(runs);
                break;
            case HitResult.SacFly:
                runs = ScoreRunners(1, pitcher);
                batter.Stats.AddSacrificeFly(runs);
                break;
            case HitResult.GroundOut or HitResult.FlyOut:
                batter.Stats.AddOut();
                break;
        }

        return runs;
    }

    private int BaseHit(int bases, Batter batter, Pitcher pitcher)
    {
        pitcher.Stats.HitsAllowed++;
        return PutBatterOn(bases, batter, pitcher);
    }
}
