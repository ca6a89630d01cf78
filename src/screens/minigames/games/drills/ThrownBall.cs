namespace DiamondYears.MiniGames;

/// <summary>A ball that lies still or spins ahead of a streak. Unturned, it flies to the right.</summary>
public sealed class ThrownBall : Element
{
    private const float SpinPerSecond = -900;

    private readonly Picture _streak, _face;

    public ThrownBall(float size)
    {
        _streak = Add(new Picture("UI/MiniGames/ball_streak").Sized(size * 3.4f, size).At(size * -1.7f, 0).Hidden());
        _face = Add(Kit.Icon("ball", size));
        this.Sized(size).At(0, 0).Named("Ball");
    }

    public void Play(string animation) => _streak.Active = animation == MiniGameClips.ANI_BALL_FLYING;

    protected override void OnFrame()
    {
        if (_streak.Active)
            _face.Rotation += SpinPerSecond * Clock.DeltaTime;
    }
}
