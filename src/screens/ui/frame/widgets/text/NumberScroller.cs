namespace DiamondYears.Screens;

/// <summary>Counts its label evenly from the number that it shows to a new one.</summary>
public sealed class NumberScroller(float scrollDuration = 1) : LabelEffect
{
    private const int LargestShownAsZero = 6;

    private float currentNumber;

    public void SetTargetNumber(int targetNumber)
    {
        this.KillTweens();
        Tween.To(() => currentNumber, Show, targetNumber, scrollDuration).Eased(Ease.Linear).For(this)
            .OnComplete(() => Self.Text = Words.Number(targetNumber <= LargestShownAsZero ? 0 : targetNumber));
    }

    protected override void OnCreate() => Show(0);

    private void Show(float number) => Self.Text = Words.Number((long)MathF.Floor(currentNumber = number));
}
