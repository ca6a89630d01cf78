/*
 * Shows one pie slice's name and number, and can count that number to a new value. Each tween step
 * is rounded by the animator and handed to the manager, which records it and writes it to the
 * labels of its column. The manager's stored pair and the visible text can therefore differ after
 * its SetLabel, until an update method runs.
 */
namespace DiamondYears.Screens;

/// <summary>A slice's name over its number.</summary>
public sealed class PieChartLabel : Column
{
    public static readonly Vector2 Room = new(130, 60);

    private readonly Label _descriptionText = Kit.Note().OneLine();
    private readonly Label _valueText = Kit.Numeral(28);

    public PieChartLabel(Align side)
    {
        _descriptionText.TextAlign = _valueText.TextAlign = side;
        this.Sized(Room.X, Room.Y).Holding(_descriptionText, _valueText);
    }

    public void SetLabel(string description, float value)
    {
        _descriptionText.Text = description;
        SetValue(value);
    }

    public void SetValue(float value) => _valueText.Text = Words.Number(value);
}

/// <summary>The label of one slice, its text leaning towards the chart.</summary>
public sealed class PieChartLabelManager : Element
{
    private readonly PieChartLabel _variant;

    public PieChartLabelManager(bool isLeft) => _variant = Add(new PieChartLabel(isLeft ? Align.End : Align.Start));

    public string Description { get; private set; } = "";

    public float Value { get; private set; }

    /// <summary>Stores both without showing them.</summary>
    public void SetLabel(string description, float value) => (Description, Value) = (description, value);

    /// <summary>
    /// Leaves the name as it is, both stored and on screen.
    /// </summary>
    public void UpdateValue(float value) => _variant.SetValue(Value = value);

    public void UpdateLabel(float value, string description)
    {
        SetLabel(description, value);
        _variant.SetLabel(description, value);
    }
}

/// <summary>Counts a slice's label from one value to another.</summary>
public sealed class PieLabelAnimator(PieChartLabelManager targetLabelManager)
{
    private readonly PieChartLabelManager _targetLabelManager = targetLabelManager;
    private Tween? _numberTween;

    public void AnimateLabelValue(int startValue, int endValue, float duration, string description, Action? onComplete = null)
    {
        // A count still running would otherwise keep writing to the same label as the new one.
        StopAnimation();
        // From sets the start, so the getter's 0 does not reflect the manager's Value. Value
        // follows the rounded steps during the count.
        _numberTween = Tween.To(() => 0f, value => Show(MathF.Round(value), description), endValue, duration)
            .From(startValue).For(_targetLabelManager).OnComplete(() => onComplete?.Invoke());
    }

    public void StopAnimation() => _numberTween?.Kill();

    private void Show(float value, string description)
    {
        // An empty description keeps the name already shown instead of blanking it.
        if (description == "")
            _targetLabelManager.UpdateValue(value);
        else
            _targetLabelManager.UpdateLabel(value, description);
    }
}
