/*
 * Launches fifty icons outward for half a second, then lets each drop to the bottom of the stage
 * in its own time, fading as it goes.
 */
namespace DiamondYears.Screens;

/// <summary>Icons that burst out and then rain down, fading.</summary>
public sealed class FlyEffectEx(Func<Element> iconTemplate, float range) : IconSwarm(iconTemplate)
{
    private const int IconCount = 50;
    private const float BurstSeconds = 0.5f;

    public void Play(Action? callback = null, Action? completeCallback = null)
    {
        CreateIcons(IconCount);
        startPos = WorldPosition;
        // The origin is the middle of the stage, so minus half its size is the bottom left corner,
        // of which only the height is used.
        var floor = ToLocal(-Stage.Size / 2).Y;
        Launch(range, (icon, point) =>
        {
            var fall = Rng.Range(1.5f, 3f);
            return new Sequence()
                .Append(icon.MoveTo(point, BurstSeconds).Eased(Ease.OutCirc)).Join(Spin(icon, BurstSeconds))
                .Append(icon.MoveYTo(floor, fall).Eased(Ease.InCirc)).Join(icon.FadeTo(0, fall).Eased(Ease.InCirc));
        }, callback, completeCallback);
    }
}
