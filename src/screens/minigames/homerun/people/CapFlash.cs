/*
 * Draws a glow and a widening ring at the height of an athlete's cap. Play starts the flash, and
 * when its time is up the AnimationEvent raises ChangePitchTypeSignal, on which the owner is
 * expected to hide it.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>A burst of colour round the pitcher's cap when he changes to another pitch.</summary>
public sealed class CapFlash : Spatial
{
    private const float CapHeight = 0.49f, Reach = 0.3f;

    public readonly AnimationEvent maoziAnimationEvent = new();

    private readonly Athlete _wearer;
    private Color _color;
    private float _spread;

    public CapFlash(Athlete wearer) => (_wearer, Layer, Active) = (wearer, WorldLayers.Flashes, false);

    public void Play(Color color, float seconds)
    {
        (_color, _spread, Active) = (color, 0, true);
        // Without this an earlier flash could signal its end during the new one.
        this.KillTweens();
        Tween.Progress(seconds, share => _spread = share).For(this).OnComplete(maoziAnimationEvent.ChangePitchTypeSignalEvent);
    }

    protected override void Paint(WorldPainter painter)
    {
        if (painter.Locate(_wearer.Position with { Y = CapHeight }) is not var (place, unit))
            return;
        // Fades slowly, then fast: 0.75 is left at half time and nothing at the end.
        var color = _color.WithAlpha(1 - _spread * _spread);
        painter.Flat.Glow(place, Reach * unit, color);
        painter.Flat.Circle(place, Reach * unit * _spread, color, stroke: 6);
    }
}
