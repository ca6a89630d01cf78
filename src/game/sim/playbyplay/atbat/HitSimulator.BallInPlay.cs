/*
 * Turns the contact of bat and ball into the result of the play. ResolvePlay splits by sweet spot
 * and bunt into four methods, each of which first draws for hits and then divides the remainder
 * among outs and fouls. Some outs are returned directly, while the After methods may still turn
 * theirs into a sacrifice, an error, a force play or even a single. Hit chances compare the
 * contact and the batter's rating with the defense.
 */
namespace DiamondYears.Sim;

// What a batted ball becomes: a hit, a foul, or work for the fielders.
public sealed partial class HitSimulator
{
    /// <summary>
    /// The arms overlap, so their order counts: the bunted case must stand before the plain one in
    /// each pair, or bunts would be handled as full swings.
    /// </summary>
    public HitResult ResolvePlay(in BattedBall ball)
    {
        // Set on every ball, true or false, so that the flag of an earlier bunt does not linger.
        ball.Defense.Fielding.IsBunt = ball.Contact.IsBunted;
        return ball.Contact switch
        {
            { IsSweetSpot: true, IsBunted: true } => WellLaidBunt(ball),
            { IsSweetSpot: true } => SolidContact(ball),
            { IsBunted: true } => PoorBunt(ball),
            _ => WeakContact(ball),
        };
    }

    private static HitResult WellLaidBunt(in BattedBall ball)
    {
        var ratio = (float)(ball.Batter.Attributes.TotalRating / ball.Defense.InfieldDefense);
        if (Odds.Happens(Odds.ByStrength(ratio, BuntBaseProbability)))
        {
            return HitResult.BuntSingle;
        }

        // The bounds are cumulative: the second arm covers rolls from 10 to 64.
        return Odds.Roll() switch
        {
            < 10 => HitResult.BuntOut,
            < 65 => AfterBuntedGroundOut(ball),
            < 90 => HitResult.PopOut,
            _ => HitResult.BuntFoul,
        };
    }

    private static HitResult PoorBunt(in BattedBall ball)
    {
        var pastInfield = PastInfield(ball);
        var weights = Odds.GetDataWeightsArray(pastInfield);
        if (Odds.Happens(Odds.CalculateProbability(weights, pastInfield, BuntNoSweetBaseProbability)))
        {
            return HitResult.BuntSingle;
        }

        return Odds.Roll() switch
        {
            < 30 => HitResult.PopOut,
            < 60 => AfterLineOut(ball),
            < 70 => HitResult.BuntFoul,
            _ => AfterBuntedGroundOut(ball),
        };
    }

    /// <summary>
    /// The draws run one after another, so each chance applies only to balls that failed all draws
    /// above it. Moving a draw up or down changes the real share of every result after it.
    /// </summary>
    private HitResult SolidContact(in BattedBall ball)
    {
        if (Odds.Happens(Odds.ByPercentage(ball.Contact.Quality, HomeRunProbability)))
        {
            return HitResult.HomeRun;
        }

        if (Odds.Happens(Odds.ByPercentage(PastOutfield(ball), Base3Probability)))
        {
            return HitResult.Triple;
        }

        if (Odds.Happens(1))
        {
            return HitResult.InsideTheParkHomeRun;
        }

        // For batters other than the user the factor is (fixRatio * 0.02 + 1) * 0.2: with a
        // fixRatio of 5 that is 1.1 * 0.2 = 0.22.
        if (Odds.Happens(Odds.ByPercentage(PastInfield(ball), Base1Probability, HitFactor(ball, 0.2f, perSeason: 0.02f))))
        {
            return HitResult.Single;
        }

        if (Odds.Happens(DoubleChance(ball)))
        {
            return HitResult.Double;
        }

        // The fly out takes its share first, and the bands of the roll divide only what is left.
        return Odds.Happens(40) ? AfterFlyOut(ball) : Odds.Roll() switch
        {
            < 10 => HitResult.PopOut,
            < 40 => AfterLineOut(ball),
            < 50 => HitResult.Foul,
            _ => AfterGroundOut(ball),
        };
    }

    private HitResult WeakContact(in BattedBall ball)
    {
        // The negative perSeason makes singles off weak contact rarer as fixRatio grows: at 5 the
        // factor is 0.75 * 0.2 = 0.15. The result is then cut to a third.
        if (Odds.Happens(Odds.ByPercentage(PastInfield(ball), Base1Probability, HitFactor(ball, 0.2f, perSeason: -0.05f)) / 3))
        {
            return HitResult.Single;
        }

        if (Odds.Happens(DoubleChance(ball) / 3))
        {
            return HitResult.Double;
        }

        // A home run is still possible in the last band, but only with a quality above 60;
        // otherwise the second draw is not made.
        return Odds.Roll() switch
        {
            < 30 => HitResult.PopOut,
            < 45 => AfterFlyOut(ball),
            < 60 => AfterLineOut(ball),
            < 70 => HitResult.Foul,
            _ => ball.Contact.Quality > 60 && Odds.Happens(1) ? HitResult.HomeRun : AfterGroundOut(ball),
        };
    }

    /// <summary>
    /// Serves solid and weak contact alike; the weak case divides the result by three.
    /// </summary>
    private float DoubleChance(in BattedBall ball) =>
        Odds.ByPercentage(PastOutfield(ball), Base2Probability, HitFactor(ball, 0.3f, perSeason: 0.02f));

    // The user hits by the plain tables; everybody else gets only a share of their singles and doubles.
    private float HitFactor(in BattedBall ball, float share, float perSeason) =>
        ball.Batter.Player.IsUser() ? 1 : (fixRatio * perSeason + 1) * share;

    private static float PastInfield(in BattedBall ball) => QualityAgainst(ball, ball.Defense.InfieldDefense);

    private static float PastOutfield(in BattedBall ball) => QualityAgainst(ball, ball.Defense.OutfieldInfieldDefense);

    /// <summary>
    /// Equal rating and defense leave the quality as it is. A quality of 60 with a rating of 90
    /// against a defense of 120 counts as 45.
    /// </summary>
    private static float QualityAgainst(in BattedBall ball, double defense) =>
        (float)(ball.Contact.Quality * ball.Batter.Attributes.TotalRating / defense);
}
