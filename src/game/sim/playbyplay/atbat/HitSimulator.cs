namespace DiamondYears.Sim;

/// <summary>Decides every pitch of one match: its location, the swing, the contact and what becomes of the ball.</summary>
public sealed partial class HitSimulator
{
    private const int LastCareerStage = 9;
    private const float HandAdvantage = 1.05f;

    /// <summary>How far the user's career has come, in seasons; it shifts the hits of computer-run batters.</summary>
    private readonly float fixRatio = User.Instance.IsLoaded ? Math.Min(User.Instance.Model.AssignedSeasons, LastCareerStage) : 1;

    /// <summary>Throws one pitch.</summary>
    public HitResult SimulateAtBat(
        Batter batter, Pitcher pitcher, PitchAttributes pitch, Count count,
        Team offense, Team defense, InningState inningState, int inning)
    {
        var outcome = DeterminePitchLocation(pitcher, pitch, batter, inningState);
        pitcher.Stats.PitchesThrown++;
        pitcher.ConsumeStamina(Math.Min(1, inningState.GetRunnersOnBaseCount()));

        // As a scorer counts them: every pitch that is not a ball is a strike, fouls and balls in play too.
        var swings = DecideSwing(outcome, count);
        if (swings && MakeContact(batter, ref outcome))
        {
            pitcher.Stats.StrikesThrown++;
            var contact = EvaluateContact(outcome);
            return ResolvePlay(new BattedBall(contact, offense, defense, batter, inningState, (PitchType)pitch.Id, inning));
        }

        if (!swings && !outcome.IsInStrikeZone)
        {
            pitcher.Stats.BallsThrown++;
            return HitResult.Ball;
        }

        pitcher.Stats.StrikesThrown++;
        return swings ? HitResult.StrikeSwinging : HitResult.StrikeLooking;
    }

    public static PitchOutcome DeterminePitchLocation(
        Pitcher pitcher, PitchAttributes pitch, Batter batter, InningState inningState)
    {
        // The platoon advantage: batters see the ball better from the opposite hand.
        var oppositeHands = pitcher.IsLeftHanded != batter.IsLeftHanded;
        var batting = (oppositeHands ? HandAdvantage : 1) * batter.Attributes.TotalRating;
        var pitching = (oppositeHands ? 1 : HandAdvantage) * pitcher.Attributes.TotalRating;
        var runners = inningState.GetRunnersOnBaseCount();
        var distraction = runners == 0 ? 1 : 1 + runners * Rng.Range(0f, 0.1f);

        return new PitchOutcome
        {
            BatterPitcherRatio = batting / pitching * distraction,
            IsInStrikeZone = Odds.Happens(Odds.ByStrength(pitching / batting, StrikeProbability)),
            EffectiveVelocity = pitcher.Attributes.Velocity * 0.1f + pitch.MaxVelocity,
            Movement = (float)(pitch.MovementFactor * pitcher.Attributes.Movement / 100),
        };
    }

    /// <summary>A batter who reads the pitch swings at strikes only; one who does not goes by the count.</summary>
    public static bool DecideSwing(in PitchOutcome outcome, Count count)
    {
        if (Odds.Happens(Odds.ByStrength(outcome.BatterPitcherRatio, BatterPitchJudgmentAccuracy)))
        {
            return outcome.IsInStrikeZone;
        }

        return Odds.Happens((count.Balls == 3 ? 40 : 50) + (count.Strikes == 2 ? 15 : 0));
    }

    /// <summary>Whether the swing, which may turn out to be a bunt, meets the ball.</summary>
    public static bool MakeContact(Batter batter, ref PitchOutcome outcome)
    {
        var roll = Odds.Roll();
        outcome.IsBunted = outcome.IsInStrikeZone && Odds.Happens(batter.Attributes.BuntRatio);
        var table = outcome.IsBunted ? BuntHitProbability : outcome.IsInStrikeZone ? StrikeHitProbability : BallHitProbability;
        return Odds.ByStrength(outcome.BatterPitcherRatio, table) > roll;
    }

    public static ContactQuality EvaluateContact(in PitchOutcome outcome)
    {
        var table = outcome.IsInStrikeZone ? ContactInStrikeZoneQualityProbability : ContactNotInStrikeZoneQualityProbability;
        var quality = Odds.ByStrength(outcome.BatterPitcherRatio, table);
        return new ContactQuality(quality, IsSweetSpot: outcome.IsInStrikeZone && Odds.Happens(quality), outcome.IsBunted);
    }

    public static LandingPoint SimulateLandingPoint(ContactQuality contact) => BallFlightSimulator.SimulateLanding(contact);
}
