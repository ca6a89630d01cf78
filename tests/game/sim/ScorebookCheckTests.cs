using DiamondYears.Harness;

namespace DiamondYears.Tests.Sim;

/// <summary>
/// The box-score checks of the matches report count the faults they are named for: each is given the plays of a half
/// inning as a scorer who made that fault would have booked them, and the same plays booked by the rule book.
/// </summary>
public sealed class ScorebookCheckTests : IDisposable
{
    private readonly Ballpark _park = new();
    private readonly Team _offense;
    private readonly Team _defense;

    public ScorebookCheckTests() => (_offense, _defense) = _park.Teams();

    public void Dispose() => _park.Dispose();

    private Batter Up => _offense.BatterStarting[4];
    private Batter Runner => _offense.BatterStarting[0];
    private Pitcher Starter => _defense.Pitchers[0];
    private Pitcher Reliever => _defense.Pitchers[1];

    [Theory]
    [InlineData("walksMovingUnforced", true, 1)]
    [InlineData("walksMovingUnforced", false, 0)]
    [InlineData("runsOnThirdOutCatch", true, 1)]
    [InlineData("runsOnThirdOutCatch", false, 0)]
    [InlineData("sacrificeFliesWithoutRun", true, 1)]
    [InlineData("sacrificeFliesWithoutRun", false, 0)]
    [InlineData("rbiOnTwoOutErrors", true, 1)]
    [InlineData("rbiOnTwoOutErrors", false, 0)]
    [InlineData("relieverBenefit", true, 1)]
    [InlineData("relieverBenefit", false, 0)]
    public void Each_check_counts_the_fault_it_is_named_for(string check, bool asFaulted, int count)
    {
        var plays = Plays(check, asFaulted);
        Assert.Equal(count, check switch
        {
            "walksMovingUnforced" => Scorebook.WalksMovingUnforced(plays),
            "runsOnThirdOutCatch" => Scorebook.RunsOnThirdOutCatch(plays),
            "sacrificeFliesWithoutRun" => Scorebook.SacrificeFliesWithoutRun(plays),
            "rbiOnTwoOutErrors" => Scorebook.RbiOnTwoOutErrors(plays),
            _ => Scorebook.RelieverBenefit(plays),
        });
    }

    private List<GamePlayEvent> Plays(string check, bool asFaulted)
    {
        switch (check)
        {
            // A triple, then a walk: the runner on third is not forced.
            case "walksMovingUnforced":
                var triple = Begin(Runner, Starter, outs: 0, HitResult.Triple);
                triple.AddMove(Runner, Starter, true, RunnerMove.Plate, 3, RunnerMoveReason.Hit);
                var walk = Begin(Up, Starter, outs: 0, HitResult.Walk);
                if (asFaulted)
                {
                    walk.AddMove(Runner, Starter, true, 3, RunnerMove.Home, RunnerMoveReason.Force);
                }

                walk.AddMove(Up, Starter, true, RunnerMove.Plate, 1, RunnerMoveReason.Force);
                return [Event(triple), Event(walk)];

            // With two out the catch ends the inning; the runner on third must not score.
            case "runsOnThirdOutCatch":
                var catchForThird = Begin(Up, Starter, outs: 2, HitResult.SacFly, outsAfter: 3);
                if (asFaulted)
                {
                    catchForThird.AddMove(Runner, Starter, true, 3, RunnerMove.Home, RunnerMoveReason.TagUp);
                }

                catchForThird.AddMove(Up, Starter, true, RunnerMove.Plate, RunnerMove.Out, RunnerMoveReason.Out);
                return [Event(catchForThird)];

            // A caught fly on which the runner on first only tagged up to second.
            case "sacrificeFliesWithoutRun":
                var fly = Begin(Up, Starter, outs: 0, HitResult.SacFly, outsAfter: 1);
                fly.AddMove(Runner, Starter, true, 1, 2, RunnerMoveReason.TagUp);
                fly.AddMove(Up, Starter, true, RunnerMove.Plate, RunnerMove.Out, RunnerMoveReason.Out);
                Up.Stats.SacrificeFlies += asFaulted ? 1 : 0;
                Up.Stats.AtBats += asFaulted ? 0 : 1;
                return [Event(fly)];

            // Two out, the runner on third scores on the error.
            case "rbiOnTwoOutErrors":
                var error = Begin(Up, Starter, outs: 2, HitResult.ReachedOnError);
                error.ErrorBy = Position.SS;
                error.AddMove(Runner, Starter, true, 3, RunnerMove.Home, RunnerMoveReason.Error);
                error.Move(0).IsBattedIn = asFaulted;
                error.AddMove(Up, Starter, false, RunnerMove.Plate, 1, RunnerMoveReason.Error);
                return [Event(error)];

            // Two out, an error, a new pitcher, a home run: the batter's run is earned for the reliever.
            default:
                var missed = Begin(Runner, Starter, outs: 2, HitResult.ReachedOnError);
                missed.ErrorBy = Position.SS;
                missed.AddMove(Runner, Starter, false, RunnerMove.Plate, 1, RunnerMoveReason.Error);
                var homeRun = Begin(Up, Reliever, outs: 2, HitResult.HomeRun);
                homeRun.AddMove(Runner, Starter, false, 1, RunnerMove.Home, RunnerMoveReason.Hit);
                homeRun.AddMove(Up, Reliever, true, RunnerMove.Plate, RunnerMove.Home, RunnerMoveReason.Hit);
                homeRun.Move(1).IsEarned = !asFaulted;
                return [Event(missed), Event(homeRun)];
        }
    }

    private static Play Begin(Batter batter, Pitcher pitcher, int outs, HitResult result, int? outsAfter = null)
    {
        var play = default(Play);
        play.Begin(batter, pitcher, outs);
        (play.Result, play.OutsAfter) = (result, outsAfter ?? outs);
        return play;
    }

    private static GamePlayEvent Event(Play play) => new(Inning: 1, IsTop: true, play.Pitcher, play.Batter, play.Result)
    {
        RunsScored = play.Runs,
        OutsRecorded = play.Outs,
        Errors = play.IsError ? 1 : 0,
        OutsBefore = play.OutsBefore,
        Play = play,
    };
}
