/*
 * Assembles the whole batting world in its constructor, where each step uses what the one before
 * it made. The event hub and field come first, then the fielders and the pitcher, then the
 * GameManager that is given them, then the landing zones tied to fielders, and last the batters,
 * who need both the manager and the zones. The camera and scenery depend on little of this and
 * close the list. NewBall is handed to the pitcher as the way to make a ball.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The world of the batting game, made afresh for each visit: the park, both teams and those who run the game.</summary>
public sealed class Ballpark : Node
{
    // The man at the plate, three on base, and one more while the last to score walks off.
    private const int Batters = 5;
    private const float RunnerSpeed = 8;

    // The fielders' ratings would take them across so small a park in a blink.
    private const float FielderPace = 0.3f;

    /// <summary>
    /// The landing zones, by distance and bearing from the plate. Where they overlap, the earlier grades the hit.
    /// </summary>
    private static readonly (int Index, float Distance, float Bearing, float Radius, FieldPosition Fielder)[] s_zones =
    [
        (1, 1.6f, -24, 1.2f, FieldPosition.ThirdBase),
        (2, 1.6f, 24, 1.2f, FieldPosition.FirstBase),
        (3, 2.7f, -32, 0.8f, FieldPosition.ThirdBase),
        (4, 2.7f, 32, 0.8f, FieldPosition.FirstBase),
        (5, 2.8f, 0, 0.8f, FieldPosition.SecondBase),
        (12, 3, -16, 0.6f, FieldPosition.ShortStop),
        (13, 3, 16, 0.6f, FieldPosition.SecondBase),
        (6, 4.6f, -27, 1.6f, FieldPosition.ShortStop),
        (7, 4.6f, 27, 1.6f, FieldPosition.SecondBase),
        (8, 4.8f, 0, 1.6f, FieldPosition.CenterField),
        (9, 8, -34, 2.4f, FieldPosition.LeftField),
        (10, 7.6f, -10, 2.2f, FieldPosition.CenterField),
        (11, 7.6f, 12, 2.2f, FieldPosition.CenterField),
        (14, 7.6f, 33, 2.2f, FieldPosition.RightField),
    ];

    /// <summary>
    /// May be null, and is passed on to ClubColors as it is. It is read before the constructor body
    /// runs, because dressing the fielders already needs it.
    /// </summary>
    private readonly Club? _club = User.Instance.ClubManager.Club;

    public Ballpark()
    {
        // Attached ahead of the rest because balls report their hits through GameEvents.Instance.
        Attach(new GameEvents());
        Attach(new BaseballField
        {
            homeBase = Park.Home,
            firstBase = Park.First,
            secondBase = Park.Second,
            thirdBase = Park.Third
        });
        // Must run before the manager and the zones are made, as they take the pitcher and the
        // fielders it creates.
        var (field, pitcher) = TakeTheField();
        var game = Attach(new GameManager(pitcher, Attach(new ScoreManager()), field)
        {
            // The batters wait at the mirror image of the field's own waiting place, and NewBatter
            // reads this value, so it has to be set before the loop below.
            batterWaitPosition = Park.Mirrored(field.rightWaitPosition),
            runnerEndPosition = Athlete.StandingOn(Park.Spot(1.9f, -100)),
        });
        // Keeps the order of the table, which decides overlaps. Straight ahead, zone 5 reaches
        // from 2 to 3.6 and zone 8 from 3.2 to 6.4, so a ball landing at 3.4 lies in both and zone
        // 5, listed earlier, grades it. The index is a label and not a place in the list: 12 and
        // 13 stand before 6.
        var zones = s_zones.Select(zone => Attach(new LandPoint(
            zone.Index, Park.Spot(zone.Distance, zone.Bearing), zone.Radius, field.fieldPlayers[(int)zone.Fielder]))).ToList();
        for (var number = 0; number < Batters; number++)
            game.AddBatter(NewBatter(number, game, zones));

        Add(Camera).Attach(new BallCamera(Camera, pitcher) { homeRunCameraRotation = Space.Rotation(-2, -3) });
        Add([new BallShadow(pitcher), new BallHitEffect(), new StrikeZone(), .. Surroundings()]);
    }

    public Camera Camera { get; } = new() { Position = new(0, 1.2f, -10.3f), Rotation = Space.Rotation(15, 0) };

    /// <summary>A ball for one pitch, aimed at wherever the catcher has set his glove this time.</summary>
    public static Ball NewBall()
    {
        // The nested braces change the speed and shape of curve objects the ball already holds;
        // they do not replace them. With 40 segments a pitch has 41 points.
        var ball = new Ball
        {
            strikeZone = new(Rng.Range(-0.04f, 0.04f), Rng.Range(0.21f, 0.32f), -8.95f),
            showTrajectory = false,
            trajectoryVisualizationPoints = 40,
            ballSpeed = 4.5f,
            alphaCurve = Ball.Eased((0.15f, 1), (0.3f, 0), (0.55f, 0), (0.7f, 1)),
            fastballCurve = { speed = 3.3f },
            curveballCurve = { speed = 2.5f },
            butterflyCurve = { speed = 3 },
            spiralCurve = { speed = 3 },
            invisibleCurve = { speed = 3.3f, yCurve = Ball.Eased((0, 0)) },
            quickballCurve = { speed = 7, yCurve = Ball.Eased((0, 0)) },
        };
        // Fills in the fastball, curveball, butterfly and spiral shapes but leaves their speeds
        // alone. It does not touch the invisible and quick pitches, so the flat height curves
        // given above survive it.
        ball.InitializePitchCurves();
        return ball;
    }

    private (FieldManager Field, Pitcher Pitcher) TakeTheField()
    {
        static Vector3 At(float distance, float bearing) => Athlete.StandingOn(Park.Spot(distance, bearing));
        // NewFielder is handed over as the maker of each player and is put to use by
        // CreateFieldPlayers below. Places are given as distance and bearing from the plate, with
        // negative bearings on the third-base side.
        var field = Attach(new FieldManager(NewFielder)
        {
            pitcherPosition = Athlete.StandingOn(Park.Mound),
            catcherPosition_left = Park.BattersBox,
            catcherPosition_right = Park.Mirrored(Park.BattersBox),
            rightWaitPosition = At(1.1f, 105),
            firstBasePosition = At(3.9f, 34),
            secondBasePosition = At(4.9f, 14),
            shortStopPosition = At(4.9f, -14),
            thirdBasePosition = At(3.9f, -34),
            leftFieldPosition = At(8, -18),
            centerFieldPosition = At(8.6f, 5),
            rightFieldPosition = At(8, 18),
        });
        // Fills fieldPlayers, which the lines below index by position.
        field.CreateFieldPlayers();

        var (mound, catcher) =
            (field.fieldPlayers[(int)FieldPosition.Pitcher].Body, field.fieldPlayers[(int)FieldPosition.Catcher]);
        // The pitcher's role is attached to the body of the fielder already standing at that
        // position, so the two are one figure.
        var pitcher = mound.Attach(new Pitcher(mound, NewBall));
        // Sets both where he stands now and his homePosition, so the two agree on a spot 0.84
        // straight behind the plate.
        catcher.Body.Position = catcher.homePosition = At(0.84f, 180);
        // The pitcher did not exist when the fielders were made, so they get him only now. Each
        // speed is scaled once, from 10 to 3 for instance; a second run over the same players
        // would slow them again.
        field.fieldPlayers.ForEach(player => (player.pitcher, player.speed) = (pitcher, player.speed * FielderPace));
        return (field, pitcher);
    }

    private FieldPlayer NewFielder(FieldPosition position)
    {
        // Positions count from zero and shirts from one. The same number picks the stranger, so a
        // position gets the same number on each visit.
        var number = (int)position + 1;
        // The shirt is blue when the home side's main colour has more red than blue in it, and red
        // otherwise.
        var body = new Athlete(Person.Stranger(number), Uniform.Plain(VisitorsColor()) with { Number = number });
        return body.Attach(new FieldPlayer(body));
    }

    // The batters wear white, so any strong colour tells the sides apart; it only has to differ from their helmets.
    private Color VisitorsColor() =>
        ClubColors.Of(_club).Main is var home && home.R > home.B ? Color.Hex(0x24449C) : Color.Hex(0xB3242E);

    /// <summary>
    /// Number 0 is the user, with his own face and no shirt number set here. The other four are
    /// strangers 21 to 24 in shirts 8, 15, 22 and 29. Each starts inactive at the waiting place, so
    /// the manager's batterWaitPosition and pitcher must be set by then.
    /// </summary>
    private Batter NewBatter(int number, GameManager game, List<LandPoint> zones)
    {
        var uniform = Uniform.Home(ClubColors.Of(_club));
        var body = Add(number == 0
            ? new Athlete(Person.Of(User.Instance.Icon), uniform)
            : new Athlete(Person.Stranger(20 + number), uniform with { Number = 7 * number + 1 }));

        // His scale sets how far from the sweet spot a ball counts as high, low, inside or outside.
        (body.Position, body.Scale, body.Active) = (game.batterWaitPosition, new(0.2f, 0.2f, 0.046f), false);
        // The runner is made first because the batter is built around him; both are attached to
        // the same body.
        var runner = body.Attach(new Runner(body) { speed = RunnerSpeed, state = RunnerState.Waiting });
        return body.Attach(new Batter(runner, game.pitcher, zones));
    }

    /// <summary>
    /// Yields the scenery piece by piece, and the constructor spreads it into the park as children.
    /// </summary>
    private static IEnumerable<Node> Surroundings()
    {
        yield return new Sky();
        yield return new Turf();
        // Each entry gives a cloud's place across and up, and whether it drifts to the right; the
        // depth is 50 for all four.
        foreach (var (x, y, rightwards) in new[] { (-16, 17, true), (12, 13, false), (34, 21, false), (-42, 12, true) })
        {
            var cloud = new Cutout("cloud", new(16, 4)) { Position = new(x, y, 50), Layer = WorldLayers.Heavens };
            cloud.Attach(new CloudMove(cloud) { moveRight = rightwards });
            yield return cloud;
        }
        foreach (var bearing in new[] { -66, -40, -15, 15, 40, 66 })
            yield return new Cutout("tower",
                new(3.4f, 3.4f))
            { Position = Park.Wall(bearing, 2.4f, 3.4f), Layer = WorldLayers.Towers, Still = true };

        // Range takes a start and a count, so this makes 19 stands numbered -9 to 9, evenly about
        // the middle.
        var stands = new Node("Stands") { Enumerable.Range(-9, 19).Select(number => new Stand(number)) };
        stands.Attach(new AudienceJump { delayBetweenJumps = 0.1f });
        yield return stands;

        (float Bearing, float Height)[] bursts =
            [(-9, 8), (12, 6), (-24, 6.5f), (27, 8.5f), (3, 10.5f), (-36, 9.5f), (40, 6), (-16, 11.5f)];
        // The colours are dealt out in turn and begin again when there are more bursts than
        // festive colours.
        var fireworks = new Node("Fireworks")
        {
            bursts.Select((burst, i) =>
                new Firework(Park.Wall(burst.Bearing, 6, burst.Height), Theme.Festive[i % Theme.Festive.Length])),
        };
        fireworks.Attach(new PlayFirework());
        yield return fireworks;
    }
}
