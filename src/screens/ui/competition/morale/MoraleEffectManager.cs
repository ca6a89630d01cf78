/*
 * Flies a copy of a morale icon to a target as a routine that the caller can wait on. There is a
 * single particle, so one flight must end before the next begins.
 */
using System.Collections;

namespace DiamondYears.Screens;

/// <summary>Flies a point of morale from its icon to the game that it decides.</summary>
public sealed class MoraleEffectManager : Element
{
    private readonly Picture _particle = new Picture().Sized(96).At(0, 0).Hidden();

    public MoraleEffectManager() => Add(_particle);

    public IEnumerator Emit(Picture from, Element to)
    {
        (_particle.Sprite, _particle.WorldPosition) = (from.Sprite, from.WorldPosition);
        (_particle.Scale, _particle.Alpha, _particle.Active) = (default, 1, true);
        // The particle grows, rests until 0.5 seconds, and lands at 1. The appended steps then
        // swell it, settle it and fade it out, for about 1.9 seconds in all.
        var flight = _particle.NewSequence()
            .Append(_particle.ScaleTo(1, 0.15f).Eased(Ease.OutBack))
            .Insert(0.5f, _particle.MoveToWorld(to.WorldPosition, 0.5f).Eased(Ease.InOutQuint))
            .Append(_particle.ScaleTo(1.2f, 0.2f).Eased(Ease.OutBack))
            .Append(_particle.ScaleTo(1, 0.2f).Eased(Ease.InBack))
            .Append(_particle.FadeTo(0, 0.5f));
        yield return Wait.Until(() => !flight.IsPlaying);
        _particle.Active = false;
    }
}
