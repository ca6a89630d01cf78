using System.Collections;

namespace DiamondYears.Screens;

/// <summary>Tells, after a delay, that its node has been shown, and at once that it has been hidden.</summary>
public class EnableDisableEvents(float delay = 0) : Component
{
    private readonly float _delay = delay;

    public Action? OnEnableEvent { get; set; }

    public Action? OnDisableEvent { get; set; }

    protected override void OnEnable() => StartRoutine(RaiseLater());

    protected override void OnDisable() => OnDisableEvent?.Invoke();

    private IEnumerator RaiseLater()
    {
        yield return Wait.Seconds(_delay);
        OnEnableEvent?.Invoke();
    }
}

/// <summary>Switches a behaviour on for a moment, so that it does its work once.</summary>
public sealed class EnableDisableComponent(Behaviour component) : Component
{
    private readonly Behaviour _component = component;

    public IEnumerator StartFix()
    {
        foreach (var enabled in new[] { true, false })
        {
            yield return Wait.Seconds(0.1f);
            if (_component.IsAlive)
                _component.Enabled = enabled;
        }
    }
}
