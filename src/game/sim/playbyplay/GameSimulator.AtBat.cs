namespace DiamondYears.Sim;

// One plate appearance, from the first pitch to the scorebook.
public sealed partial class GameSimulator
{
    // A mercy rule: once a side has this many runs in an inning, its batters go down without a pitch.
    private const int RunCap = 9;

    private void PlayPlateAppearance(Team offense, Team defense, InningState state, int inning)
    {
        var batter = offense.GetNextBatter(inning);
        var pitcher = defense.GetCurrentPitcher();
        var chargedBefore = state.RunsChargedTo.Count;
        var (errorsBefore, earnedBefore) = PlayLog is null ? default : (defense.Errors, EarnedRuns(defense));
        var play = SimulateAtBatPitchByPitch(batter, pitcher, offense, defense, state, inning);
        var outsBefore = state.Outs;

        state.Outs += play.OutsAdded;
        var wasAhead = offense.Score > defense.Score;
        offense.UpdateInningScore(inning, play.RunsScored, play.IsHit ? 1 : 0);
        offense.RunsChargedTo.AddRange(state.RunsChargedTo.GetRange(chargedBefore, state.RunsChargedTo.Count - chargedBefore));
        if (!wasAhead && offense.Score > defense.Score)
        {
            offense.TakeLead(from: defense);
        }

        if (play.RunsScored > 0)
        {
            pitcher.Stats.ScoreChangeLog.Add(defense.Score - offense.Score);
        }
        else if (state.Outs < InningState.OutsPerInning && InvitesSteal(play.Result))
        {
            state.Outs += HitSimulator.SimulateStealOrPickOff(state, pitcher, defense);
        }

        if (play.Result == HitResult.Walk)
        {
            batter.Stats.AddWalk();
            pitcher.Stats.AddWalkAllowed();
        }

        pitcher.Stats.AddOutAsPitcher(state.Outs - outsBefore);
        batter.Stats.PlateAppearances++;
        PlayLog?.Add(new GamePlayEvent(inning, _top, pitcher, batter, play.Result)
        {
            RunsScored = play.RunsScored,
            OutsRecorded = state.Outs - outsBefore,
            IsHit = play.IsHit,
            Description = play.OutDescription,
            Errors = defense.Errors - errorsBefore,
            EarnedRuns = EarnedRuns(defense) - earnedBefore,
            OutsBefore = outsBefore,
        });
    }

    private static int EarnedRuns(Team defense)
    {
        var earned = 0;
        foreach (var pitcher in defense.Pitchers)
        {
            earned += pitcher.Stats.EarnedRuns;
        }

        return earned;
    }

    private static bool InvitesSteal(HitResult result) => result is HitResult.Ball or HitResult.StrikeLooking
        or HitResult.StrikeSwinging or HitResult.GroundOut or HitResult.SacFly or HitResult.SacBunt;

    private AtBatResult SimulateAtBatPitchByPitch(
        Batter batter, Pitcher pitcher, Team offense, Team defence, InningState inningState, int inning)
    {
        if (offense.RunsIn(inning) >= RunCap)
        {
            return Strikeout(HitResult.StrikeSwinging, batter, pitcher, defence);
        }

        var pitchTypes = PitchTypeManager.Instance;
        var count = new Count(Strikes: 0, Balls: 0);
        while (true)
        {
            var pitch = pitchTypes.GetRandomPitch();
            var code = _hitSim.SimulateAtBat(batter, pitcher, pitch, count, offense, defence, inningState, inning);
            switch (code)
            {
                case HitResult.Ball when count.Balls == 3:
                    return new AtBatResult(HitResult.Walk, inningState.PutBatterOn(1, batter, pitcher));
                case HitResult.Ball:
                    count = count with { Balls = count.Balls + 1 };
                    break;
                case HitResult.StrikeLooking or HitResult.StrikeSwinging or HitResult.BuntFoul when count.Strikes == 2:
                    pitcher.AddStamina();
                    return Strikeout(code, batter, pitcher, defence);
                case HitResult.StrikeLooking or HitResult.StrikeSwinging or HitResult.BuntFoul or HitResult.Foul:
                    count = count with { Strikes = Math.Min(2, count.Strikes + 1) };
                    break;
                default:
                    return BallInPlay(code, batter, pitcher, defence, inningState);
            }

            batter.ConsumeStamina(1);
        }
    }

    private static AtBatResult Strikeout(HitResult code, Batter batter, Pitcher pitcher, Team defence)
    {
        batter.Stats.AddStrikeout();
        pitcher.Stats.AddStrikeoutAsPitcher();
        defence.AddFielderPutout((int)Position.C);
        return new AtBatResult(code, OutsAdded: 1, OutDescription: "三振");
    }

    private static AtBatResult BallInPlay(HitResult code, Batter batter, Pitcher pitcher, Team defence, InningState state) =>
        code switch
        {
            HitResult.GroundOut => Retire(code, batter, defence, "滾地球出局"),
            HitResult.FlyOut => Retire(code, batter, defence, "飞球出局"),
            HitResult.LineOut => Retire(code, batter, defence, "平飞球出局"),
            HitResult.PopOut => Retire(code, batter, defence, "小飞球出局"),
            HitResult.DoublePlay => Retire(code, batter, defence, "双杀打", outs: 2),
            HitResult.TriplePlay => Retire(code, batter, defence, "三杀打", outs: 3),
            HitResult.BuntOut => Retire(code, batter, defence, "觸擊出局"),
            HitResult.SacBunt => SacrificeBunt(code, batter),
            HitResult.ReachedOnError => new(code, state.RunsScoredOnHit(code, batter, pitcher)),
            HitResult.SacFly =>
                new(code, state.RunsScoredOnHit(code, batter, pitcher), OutsAdded: 1, OutDescription: "犧牲飛球"),
            HitResult.BuntSingle =>
                new(code, state.RunsScoredOnHit(code, batter, pitcher), IsHit: true, OutDescription: "觸擊安打"),
            _ => new(code, state.RunsScoredOnHit(code, batter, pitcher), IsHit: true),
        };

    private static AtBatResult SacrificeBunt(HitResult code, Batter batter)
    {
        batter.Stats.AddSacrificeBunt();
        return new AtBatResult(code, OutsAdded: 1, OutDescription: "犧牲觸擊");
    }

    // A bunt that is caught or thrown out without moving a runner up is an at-bat like any other out.
    private static AtBatResult Retire(HitResult code, Batter batter, Team defence, string description, int outs = 1)
    {
        batter.Stats.AtBats++;

        if (code == HitResult.GroundOut)
        {
            defence.AddInFielderGroundOut();
        }
        else if (code is HitResult.LineOut or HitResult.PopOut)
        {
            defence.AddInFielderPutout();
        }

        batter.ConsumeStamina(1);
        return new AtBatResult(code, OutsAdded: outs, OutDescription: description);
    }
}
