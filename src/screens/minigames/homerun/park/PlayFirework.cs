/*
 * On a home run, plays one sound and launches the fireworks found under its node at the start.
 * Other hits are ignored.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Sets off the fireworks under its node, one after another, for a home run.</summary>
public sealed class PlayFirework : Component
{
    private const float FirstDelay = 0.1f, Interval = 0.2f;

    private List<Firework> fireworks = [];

    protected override void OnStart()
    {
        fireworks = [.. Node.FindAll<Firework>()];
        GameEvents.Instance.OnValidHitEvent.Add(this, PlayFireworks);
    }

    private void PlayFireworks(HitResult result, float distance)
    {
        if (result != HitResult.HomeRun)
            return;
        var show = this.NewSequence().InsertCallback(FirstDelay, () => Sounds.Overlay(SoundId.FIREWORK));
        // Times count from the start of the sequence, not from the previous launch: index 0 goes
        // at 0.1 seconds and index 2 at 0.5.
        foreach (var (index, firework) in fireworks.Index())
            show.InsertCallback(FirstDelay + Interval * index, firework.Play);
    }
}
