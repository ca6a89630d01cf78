/*
 * Watches each frame for the joystick's knob and, once touched while enabled, hides its ring,
 * counts itself and bursts.
 */
namespace DiamondYears.MiniGames;

/// <summary>A mark on a joystick's rim that bursts when the knob touches it.</summary>
public sealed class RockerPoint : Element
{
    private readonly Rocker rocker;
    private readonly SelectCircle ring = new SelectCircle().Sized(48).Hidden();
    private readonly Particles stars = Celebration.Sparks();
    private bool isEnable;

    public RockerPoint(Rocker owner)
    {
        rocker = owner;
        this.Sized(48).At(0, 0).Add([ring, stars]);
    }

    public void SetEnable(bool enabled) => isEnable = enabled;

    public void SetRingPlay() => ring.Show().PlayAni();

    public void SetRingStop()
    {
        ring.Hide().StopAni();
        isEnable = false;
    }

    public void SetStarsPlay() => stars.Play();

    protected override void OnFrame()
    {
        if (!isEnable || !MiniGameGeometry.IsIntersectingWith(rocker.MiniCircle, this))
            return;
        // This disables the mark before the count goes up, so a lasting touch counts once.
        SetRingStop();
        rocker.CurPointCount++;
        SetStarsPlay();
        Sounds.Play(SoundId.ELIMINATE);
        // GuidePath is the joystick's live list. The removal matches by value, so the mark must
        // not move after StartGuide.
        if (rocker.IsGuide)
            rocker.GuidePath.Remove(Position);
    }
}
