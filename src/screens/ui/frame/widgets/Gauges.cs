namespace DiamondYears.Screens;

/// <summary>Keeps its element over the value of a slider that shares its centre.</summary>
public sealed class MyHandle(Slider slider) : ElementEffect
{
    public void OnSliderValueChanged(float value) =>
        Self.X = ((value - slider.Min) / (slider.Max - slider.Min) - 0.5f) * slider.Size.X;

    protected override void OnCreate() => slider.Changed += OnSliderValueChanged;
}

/// <summary>Makes any child of its element a progress bar, by setting its width.</summary>
public sealed class SlideAsProgressBar(Element? progressRef) : ElementEffect
{
    public void UpdateProgress(float progress)
    {
        if (progressRef is null)
            Log.Error("_progressRef 未分配。");
        else
            progressRef.Aligned(x: Align.Start).Wide(MathF.Max(Self.Size.X * progress, 0));
    }
}
