namespace DiamondYears.Screens;

/// <summary>One slice. With a clear colour it takes its place on the hue wheel.</summary>
public record struct PieData(string Description = "", float Value = 0, Color Color = default);

/// <summary>Abilities as equal slices that reach further out the higher they are. A child is centred over the hole.</summary>
public sealed class PieChartGraphic : Element
{
    private const float _rotation = -90, _sliceSpacing = 1;
    private const float LabelGap = 12;

    private readonly PieData[] _data;

    // What is drawn, kept apart from the values so that a growth cut short never passes for them.
    private readonly float[] _drawn;
    private readonly PieChartLabelManager[] _textLabels;
    private readonly PieLabelAnimator[] _labelAnimators;
    private Color _track;

    /// <summary>A chart in the theme's colours, two slices to each.</summary>
    public PieChartGraphic(float diameter, int slices = 10, bool labelled = true) : this(diameter, labelled,
        [.. Enumerable.Range(0, slices).Select(i => new PieData("", 0, Theme.Festive[i / 2 % Theme.Festive.Length]))])
    { }

    /// <param name="labelled">Labels lie outside the diameter, in a margin that the chart keeps for them.</param>
    public PieChartGraphic(float diameter, bool labelled, PieData[] data)
    {
        (_data, _drawn) = (data, new float[data.Length]);
        _textLabels = [.. data.Select((_, i) => NewLabel(Direction(i), diameter / 2).Set(label => label.Active = labelled))];
        _labelAnimators = [.. _textLabels.Select(label => new PieLabelAnimator(label))];
        this.Sized(diameter).Margined(labelled ? (PieChartLabel.Room.X, PieChartLabel.Room.Y + LabelGap) : (0f, 0f))
            .Add(_textLabels);
    }

    /// <summary>The value that a slice shows even at 0.</summary>
    public float BaseValue { get; init; } = 70;

    public float MaxValue { get; init; } = 300;

    /// <summary>The hole, as a share of the radius. Above the base value's share it would swallow low values.</summary>
    public float InnerRadius { get; init; } = 0.22f;

    private float SliceAngle => 360f / _data.Length;

    public void SetData(int index, float value) => SetData(index, value, _data[index].Description);

    public void SetData(int index, float value, string description)
    {
        _data[index] = _data[index] with { Value = value, Description = description };
        _labelAnimators[index].StopAnimation();
        _textLabels[index].UpdateLabel(value, description);
        Draw(index, value);
    }

    public int[] GetCurrentSkillValues(int defaultCount)
    {
        if (_data.Length > 0)
            return [.. _data.Select(slice => float.IsPositiveInfinity(slice.Value) ? int.MinValue : (int)slice.Value)];
        Log.Warning("PieChartGraphic: 无数据可用，返回默认全0数组。");
        return new int[defaultCount];
    }

    /// <summary>Grows every slice from nothing.</summary>
    public void DoEnableAnimation()
    {
        this.KillTweens();
        for (var i = 0; i < _data.Length; i++)
            GrowSlice(i, 0, i % 2 == 0 ? 0.75f : 1);
    }

    /// <summary>Grows every slice from an earlier value while its label counts along.</summary>
    public void DoEnableAnimationWithLabels(int[]? currentSkillValues, float duration)
    {
        StopAllPieChartAnimations();
        if (currentSkillValues?.Length != _data.Length)
        {
            Log.Error("DoEnableAnimationWithLabels: currentSkillValues 数组为空或长度不正确。动画将回退到从 0 开始。");
            currentSkillValues = new int[_data.Length];
        }
        foreach (var (i, start) in currentSkillValues.Index())
        {
            GrowSlice(i, start, duration);
            _labelAnimators[i].AnimateLabelValue(start, (int)_data[i].Value, duration, _data[i].Description);
        }
    }

    public void StopAllPieChartAnimations()
    {
        this.KillTweens();
        foreach (var animator in _labelAnimators)
            animator.StopAnimation();
    }

    /// <summary>Lays a translucent polygon through the middle of every slice.</summary>
    public void DrawMappedPoints(Painter painter, float outerRadius, Vector2 centre) =>
        painter.Polygon([.. _data.Select((_, i) => centre + Direction(i) * outerRadius)], Color.Green.WithAlpha(0.5f));

    protected override void OnCreate()
    {
        _track = Kit.IsOnLight(this) ? Theme.Rule : Theme.Raised;
        for (var i = 0; i < _data.Length; i++)
            SetData(i, _data[i].Value);
        DoEnableAnimation();
    }

    protected override void OnDisable() => StopAllPieChartAnimations();

    protected override void Paint(Painter painter)
    {
        var radius = MathF.Min(painter.Size.X, painter.Size.Y) / 2;
        for (var i = 0; i < _data.Length; i++)
        {
            var (start, sweep) = (_rotation + i * SliceAngle, SliceAngle - _sliceSpacing);
            var reach = MathF.Max(float.Lerp(BaseValue / MaxValue, 1, _drawn[i] / MaxValue), InnerRadius + 0.01f);
            var color = _data[i].Color.A > 0 ? _data[i].Color : Hue((float)i / _data.Length);
            painter.Wedge(default, radius * InnerRadius, radius, start, sweep, _track);
            painter.Wedge(default, radius * InnerRadius, radius * reach, start, sweep, color);
        }
    }

    private static Color Hue(float turn)
    {
        float Channel(float shift) => Math.Clamp(MathF.Abs((turn * 6 + shift) % 6 - 3) - 1, 0, 1);
        return new(Channel(0), Channel(4), Channel(2));
    }

    // Each label leans away from the rim, so that its nearest corner or edge is what keeps the gap.
    private static PieChartLabelManager NewLabel(Vector2 direction, float radius)
    {
        var place = direction * (radius + LabelGap) + new Vector2(0, direction.Y * PieChartLabel.Room.Y / 2);
        var isLeft = direction.X < 0;
        return new PieChartLabelManager(isLeft).At(place.X, place.Y)
            .Set(label => label.Pivot = isLeft ? Anchors.Right : Anchors.Left);
    }

    private Vector2 Direction(int slice)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_rotation + (slice + 0.5f) * SliceAngle));
        return new(cos, sin);
    }

    private void GrowSlice(int slice, float from, float seconds) => Tween
        .Progress(seconds, share => Draw(slice, MathF.Round(float.Lerp(from, _data[slice].Value, share))))
        .From(0).Eased(Ease.OutBack).For(this);

    private void Draw(int slice, float value) => Repaint(ref _drawn[slice], value);
}
