/*
 * Plays animation clips on a figure and checks what it reports, when it reports it and where its
 * hand is. xUnit builds a new instance for each case, so the constructor puts a new figure on a
 * canvas and routes its signals into _heard. Completion callbacks write to the same list, which
 * makes it the order of events that the tests compare.
 */
namespace DiamondYears.Tests.Artwork;

public sealed class FigureTests : IDisposable
{
    private readonly FreshProcess _process = new();
    private readonly Ballplayer _player = new(400);
    private readonly List<string> _heard = [];

    public FigureTests()
    {
        Scenes.Persistent.Add(new Canvas { _player });
        _player.Signalled += _heard.Add;
    }

    public void Dispose() => _process.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    [InlineData(200)]
    public void A_swing_signals_in_order_and_completes_once_at_any_speed(float speed)
    {
        _player.Speed = speed;
        _player.Play("swing", () => _heard.Add("done"));
        var start = Clock.Time;

        Runtime.RunUntil(() => _heard.Contains("done"));
        // Speed divides the playing time, so a 2-second clip at 0.5 has to take 4 seconds; the
        // margin is lopsided because completion is noticed only after a step of time.
        Assert.InRange(Clock.Time - start - Moves.Swing.Duration / speed, -0.001, 0.05);
        // The extra time gives a second completion or a late signal the chance to show up in
        // _heard.
        Runtime.Run(2);

        Assert.Equal([Moves.Contact, Moves.SwingEnd, "done"], _heard);
        Assert.Same(Moves.Stance, _player.Clip);
    }

    [Fact]
    public void A_clip_interrupted_from_its_own_signal_says_no_more()
    {
        // The constructor's handler was subscribed first, so Contact is recorded before this one
        // replaces the clip.
        _player.Signalled += _ => _player.Play(Moves.Run);
        _player.Speed = 200;
        _player.Play(Moves.Swing, () => _heard.Add("done"));

        Runtime.Run(1);

        Assert.Equal([Moves.Contact], _heard);
    }

    [Fact]
    public void A_loop_signals_every_round_and_calls_back_after_the_first()
    {
        _player.Play((Moves.Run with { Signals = [(0.1f, "step")] }).Lasting(1), () => _heard.Add("done"));

        Runtime.Run(2.5f);

        // With one-second rounds, 2.5 seconds reach the step in three rounds, while the callback
        // comes only at the end of the first.
        Assert.Equal(["step", "done", "step", "step"], _heard);
    }

    [Theory]
    [InlineData(Facing.Front, false, false, -1)]
    [InlineData(Facing.Back, false, false, 1)]
    [InlineData(Facing.Front, true, false, 1)]
    [InlineData(Facing.Right, true, false, 1)]
    [InlineData(Facing.Right, false, true, -1)]
    public void The_ball_is_released_high_on_the_throwing_side(float heading, bool leftHanded, bool flipped, int side)
    {
        (_player.Heading, _player.LeftHanded, _player.Flipped) = (heading, leftHanded, flipped);
        var hand = Vector2.Zero;
        _player.Signalled += _ => hand = _player.HandPosition - _player.WorldPosition;
        _player.Play(Moves.Pitch);

        Runtime.Run(Moves.Pitch.Duration);

        // Multiplying by side folds both cases into one range: for side -1 the hand has to be
        // between -180 and -40.
        Assert.InRange(hand.X * side, 40, 180);
        Assert.InRange(hand.Y, 250, 350);
    }
}
