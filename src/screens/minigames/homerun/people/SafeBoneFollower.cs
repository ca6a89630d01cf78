namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Keeps something in an athlete's throwing hand while it is enabled.</summary>
public sealed class SafeBoneFollower(Spatial held, Athlete holder) : Component
{
    public bool followZPosition = true;

    protected override void OnFrame() =>
        held.Position = followZPosition ? holder.hand_position : holder.hand_position with { Z = held.Position.Z };
}
