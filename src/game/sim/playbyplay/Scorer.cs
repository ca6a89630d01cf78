namespace DiamondYears.Sim;

/// <summary>
/// Books each play into the counters of the batter, the runners, the pitchers and both sides, by the rule book: the field
/// only writes down where everybody went. It keeps what the rules need to remember within a half inning: the outs that
/// errors cost, and how many had been missed when each pitcher came in.
/// </summary>
public sealed class Scorer
{
    private readonly List<(Pitcher Pitcher, int MissedBefore)> _entries = [];

    /// <summary>
    /// The outs that errors cost the fielders in this half inning. Once they and the outs made come to three, the inning
    /// rebuilt without the errors is over, and no run that scores after that is earned for the team.
    /// </summary>
    public int OutsMissed { get; private set; }

    public void BeginHalfInning()
    {
        _entries.Clear();
        OutsMissed = 0;
    }

    public void Book(ref Play play, Team offense, Team defense, int inning)
    {
        var pitcher = play.Pitcher;
        NoteEntry(pitcher);
        if (!play.IsSteal)
        {
            BookAppearance(ref play);
        }

        var wasAhead = offense.Score > defense.Score;
        var runs = BookRuns(ref play, offense, defense);
        pitcher.Stats.AddOutAsPitcher(play.Outs);
        // An error costs an out only when the batter was safe on it: a dropped relay after a force out costs none, as no
        // double play is assumed.
        if (play.IsError && play.Outs == 0)
        {
            OutsMissed++;
        }

        if (play.IsSteal)
        {
            return;
        }

        offense.UpdateInningScore(inning, runs, IsHit(play.Result) ? 1 : 0);
        if (!wasAhead && offense.Score > defense.Score)
        {
            offense.TakeLead(from: defense);
        }

        if (runs > 0)
        {
            pitcher.Stats.ScoreChangeLog.Add(defense.Score - offense.Score);
        }
    }

    public static bool IsHit(HitResult result) => result is HitResult.Single or HitResult.Double or HitResult.Triple
        or HitResult.HomeRun or HitResult.InsideTheParkHomeRun or HitResult.BuntSingle;

    /// <summary>Whether the result ends the batter's turn with strike three.</summary>
    public static bool IsStrikeout(HitResult result) =>
        result is HitResult.StrikeLooking or HitResult.StrikeSwinging or HitResult.BuntFoul;

    private static void BookAppearance(ref Play play)
    {
        var (batter, pitcher) = (play.Batter.Stats, play.Pitcher.Stats);
        batter.PlateAppearances++;
        pitcher.BattersFaced++;
        switch (play.Result)
        {
            case HitResult.Walk:
                batter.AddWalk();
                pitcher.AddWalkAllowed();
                break;
            case var strikeout when IsStrikeout(strikeout):
                batter.AddStrikeout();
                pitcher.AddStrikeoutAsPitcher();
                break;
            case var hit when IsHit(hit):
                batter.Hits++;
                batter.AtBats++;
                batter.Doubles += hit == HitResult.Double ? 1 : 0;
                batter.Triples += hit == HitResult.Triple ? 1 : 0;
                pitcher.HitsAllowed++;
                if (hit is HitResult.HomeRun or HitResult.InsideTheParkHomeRun)
                {
                    batter.HomeRuns++;
                    pitcher.RecordHomeRunAllowed();
                }

                break;

            // A caught fly is a sacrifice only when a run comes in on it, which it cannot with two out.
            case HitResult.SacFly when play.Runs > 0:
                play.IsSacrificeFly = true;
                batter.SacrificeFlies++;
                batter.Outs++;
                break;
            // A bunt is a sacrifice only when it moves a runner up before two are out; otherwise it is an at-bat.
            case HitResult.SacBunt when play.OutsBefore < InningState.OutsPerInning - 1 && MovesARunnerUp(play):
                play.IsSacrificeBunt = true;
                batter.AddSacrificeBunt();
                break;

            // Outs, a fly on which nobody scored among them, and reaching on an error: at-bats without a hit.
            default:
                batter.AtBats++;
                break;
        }
    }

    private int BookRuns(ref Play play, Team offense, Team defense)
    {
        var runs = 0;
        var outsBeforeRuns = play.OutsBefore + (RunsFollowTheCatch(ref play) ? play.Outs : 0);
        var battedIn = IsRunBattedIn(play);
        foreach (ref var move in play.Moves)
        {
            if (move.Why == RunnerMoveReason.Steal)
            {
                BookSteal(move);
            }

            if (!move.Scores)
            {
                continue;
            }

            runs++;
            var charged = move.ChargedTo ?? play.Pitcher;
            var clean = move.ReachedCleanly && move.Why != RunnerMoveReason.Error;
            move.IsTeamEarned = clean && outsBeforeRuns + OutsMissed < InningState.OutsPerInning;

            // A reliever has no benefit of the chances his predecessors missed.
            move.IsEarned = clean && outsBeforeRuns + OutsMissed - (MissedBefore(charged) ?? 0) < InningState.OutsPerInning;
            move.IsBattedIn = battedIn;
            move.Runner.Stats.AddRunScored();
            charged.Stats.RunsAllowed++;
            charged.Stats.AddEarnedRun(move.IsEarned ? 1 : 0);
            defense.EarnedRunsAllowed += move.IsTeamEarned ? 1 : 0;
            offense.RunsChargedTo.Add(charged);
            play.Batter.Stats.RBIs += battedIn ? 1 : 0;
        }

        return runs;
    }

    private static void BookSteal(in RunnerMove move)
    {
        if (move.To == RunnerMove.Out)
        {
            move.Runner.Stats.AddCaughtStealing();
            move.Runner.Stats.AddOutOnBase();
        }
        else
        {
            move.Runner.Stats.AddStolenBase();
        }
    }

    private static bool MovesARunnerUp(in Play play)
    {
        for (var i = 0; i < play.MoveCount; i++)
        {
            var move = play.MoveAt(i);
            if (move.From != RunnerMove.Plate && move.To > move.From)
            {
                return true;
            }
        }

        return false;
    }

    // On a caught fly the runners tag up: the catch is made before any of them scores.
    private static bool RunsFollowTheCatch(ref Play play)
    {
        foreach (var move in play.Moves)
        {
            if (move.Why == RunnerMoveReason.TagUp)
            {
                return true;
            }
        }

        return false;
    }

    // No run is batted in on a steal, on a force double play, or on an error once two are out.
    private static bool IsRunBattedIn(in Play play) => !play.IsSteal
        && play.Result is not (HitResult.DoublePlay or HitResult.TriplePlay)
        && (play.Result != HitResult.ReachedOnError || play.OutsBefore < InningState.OutsPerInning - 1);

    private void NoteEntry(Pitcher pitcher)
    {
        if (MissedBefore(pitcher) is null)
        {
            _entries.Add((pitcher, OutsMissed));
        }
    }

    // A runner left by an earlier half inning's pitcher cannot score: the bases are cleared between halves.
    private int? MissedBefore(Pitcher pitcher)
    {
        foreach (var (entered, missed) in _entries)
        {
            if (entered == pitcher)
            {
                return missed;
            }
        }

        return null;
    }
}
