namespace DiamondYears.MiniGames;

/// <summary>A ball or a buff on its way down. It is parked beside the field while it is not in play.</summary>
public abstract class FallingItem : Picture
{
    public const float Floor = -1000;

    private const float ParkedX = -1000, GuideStopY = -180, Radius = 24;

    private readonly Player11 _runner;
    private bool isActive;

    protected FallingItem(Player11 runner)
    {
        _runner = runner;
        this.Sized(96).At(ParkedX, 0);
    }

    public bool IsActive => isActive;

    /// <summary>A guide item hangs within the runner's reach until it is caught.</summary>
    public bool IsInGuide { get; set; }

    /// <summary>A guide item has come down and waits to be caught.</summary>
    public bool IsHanging { get; private set; }

    protected Tween? Flight { get; set; }

    public void SetActive() => isActive = true;

    public virtual void SetInactive()
    {
        Flight?.Kill();
        (isActive, IsInGuide, IsHanging, Position) = (false, false, false, new(ParkedX, 0));
    }

    public void SetPause() => Flight?.Pause();

    public void SetResume() => Flight?.Play();

    protected abstract void OnCaught(Player11 runner);

    /// <summary>Makes a tween the last leg of the flight.</summary>
    protected Tween Fall(Tween leg) => Flight = leg.OnComplete(SetInactive).OnUpdate(() =>
    {
        if (IsInGuide && Y <= GuideStopY)
        {
            SetPause();
            IsHanging = true;
        }
    });

    protected override void OnFrame()
    {
        if (!isActive || !_runner.Reach.Inflate(Radius).Contains(Position))
            return;
        Sounds.Play(SoundId.CLICK_SCREEN);
        OnCaught(_runner);
        SetInactive();
    }
}
