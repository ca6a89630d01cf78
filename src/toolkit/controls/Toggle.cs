namespace DiamondYears.Toolkit;

/// <summary>A button that is on or off. In a group, switching one on switches the others off.</summary>
public class Toggle : Button
{
    private readonly ToggleGroup? _group;
    private bool _isOn;
    private Action<bool>? _look;

    public Toggle(ToggleGroup? group = null)
    {
        _group = group;
        group?.Join(this);
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>Says how it looks when on and off; applied now and at every change.</summary>
    public Toggle Looks(Action<bool> look)
    {
        _look += look;
        look(_isOn);
        return this;
    }

    /// <summary>Shows a state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => Switch(on, notify: false);

    protected internal override void OnClick()
    {
        IsOn = !IsOn || _group is { AllowsNone: false };
        base.OnClick();
    }

    private void Switch(bool on, bool notify)
    {
        if (on == _isOn)
            return;
        _isOn = on;
        foreach (var other in on ? _group?.Toggles.Where(other => other != this) ?? [] : [])
            other.Switch(false, notify);
        _look?.Invoke(on);
        if (!notify)
            return;
        Changed?.Invoke(on);
        if (on)
            _group?.Announce();
    }
}

/// <summary>Toggles of which one is on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Raised with the index of the toggle that came on.</summary>
    public event Action<int>? Selected;

    /// <summary>Whether clicking the one that is on switches it off.</summary>
    public bool AllowsNone { get; init; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The index of the one that is on, or -1. Setting it raises nothing.</summary>
    public int Index
    {
        get => _toggles.FindIndex(toggle => toggle.IsOn);
        set
        {
            for (var i = 0; i < _toggles.Count; i++)
                _toggles[i].SetSilently(i == value);
        }
    }

    internal void Join(Toggle toggle) => _toggles.Add(toggle);

    internal void Announce() => Selected?.Invoke(Index);
}
