/*
 * Checks the calculations beneath the home run game on plain objects, with no game running: camera
 * projection, ball flight, swing grading and base paths. Each test feeds in numbers that can be
 * worked out by hand.
 */
namespace DiamondYears.Tests.MiniGames;

// Inside the namespace, so that these names win over the match engine's.
using DiamondYears.MiniGames.HomeRun;

public sealed class HomeRunPhysicsTests
{
    [Fact]
    public void The_camera_shrinks_with_distance_and_cuts_what_is_behind_it()
    {
        var camera = new Camera { Position = new(0, 1, 0), FieldOfView = 90 };

        // At 90 degrees half the view is as high as the distance. One unit above the eye at
        // distance 2 gives 0.5 + 0.5 × 1/2 = 0.75, and at distance 4 gives 0.625.
        Assert.Equal(0.75f, camera.ToViewport(new(0, 2, 2)).Y, 0.001f);
        Assert.Equal(0.625f, camera.ToViewport(new(0, 2, 4)).Y, 0.001f);
        var ground = camera.Outline([new(0, 0, -5), new(-1, 0, 5), new(1, 0, 5)]);
        // Cutting off the one corner behind the camera leaves two new corners in its place, so the
        // triangle becomes a quadrilateral.
        Assert.Equal(4, ground.Count);
        Assert.All(ground, corner => Assert.True(corner.Y < 0));

        camera.Rotation = Space.LookAlong(new(3, -1, 3));
        // The view runs from (0, 1, 0) straight through this point, so it lands in the centre with
        // depth √(9 + 1 + 9).
        Assert.True(Vector3.Distance(new(0.5f, 0.5f, MathF.Sqrt(19)), camera.ToViewport(new(3, 0, 3))) < 0.001f);
    }

    [Theory]
    [InlineData(0.2f, 3, 3)]
    [InlineData(0, 0, 3)]
    [InlineData(0, 0.5f, 0)]
    public void A_ball_comes_to_rest_on_the_ground_and_never_under_it(float height, float rise, int bounces)
    {
        var path = new TrajectoryGenerator()
            .GenerateTrajectory(new(0, rise, 4), new(0, height, 0), -9.81f, 0.01f, 0.7f, 0.03f, 0.1f, 0.01f, bounces);

        Assert.All(path, point => Assert.True(point.Y >= 0));
        // Even without rise or bounces there must be a few points to follow, and the path must not
        // go on endlessly.
        Assert.InRange(path.Count, 3, 60);
        Assert.Equal(0, path[^1].Y);
        Assert.InRange(path[^1].Z, 1, 8);
    }

    /// <summary>
    /// Timing worsens between 0.30 and 0.31. Contact depends on height in relation to depth: 0.35
    /// is a Single at depth 1 but a Double at depth 6.
    /// </summary>
    [Theory]
    [InlineData(0.30f, 0, 1, HitResult.HomeRun)]
    [InlineData(0.30f, 0.25f, 1, HitResult.Triple)]
    [InlineData(0.30f, 0.35f, 1, HitResult.Double)]
    [InlineData(0.31f, 0, 1, HitResult.Double)]
    [InlineData(0.31f, 0.35f, 1, HitResult.Single)]
    [InlineData(0.31f, 0.35f, 6, HitResult.Double)]
    [InlineData(0.50f, 0, 1, HitResult.Single)]
    public void Timing_and_contact_grade_a_swing(float distance, float localY, float localZ, HitResult expected) =>
        Assert.Equal(expected, SwingGrading.CalculateHitResult(
            SwingGrading.CalculateSwingTiming(new(0, 0, distance)), SwingGrading.CalculateSwingContact(new(0, localY, localZ))));

    [Fact]
    public void Waypoints_follow_the_running_order()
    {
        var field = new BaseballField { homeBaseAlongPaths = [Vector3.One] };

        // The route includes its starting base, takes the extra point before home, and carries on
        // past home to first.
        Assert.Equal([field.thirdBase, Vector3.One, field.homeBase, field.firstBase],
            field.GetBaseWaypoints(BaseType.Third, BaseType.First));
        Assert.Empty(field.GetBaseWaypoints(BaseType.None, BaseType.Home));
        Assert.Throws<ArgumentException>(() => BaseballField.GetNextBase(BaseType.None));
    }
}
