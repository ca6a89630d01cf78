using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>Counts its label up to the whole number that it shows.</summary>
public sealed class TextFX(int start = 0, float time = 1, float delay = 0, bool haveSound = false) : LabelEffect
{
    private Tween? sequence;
    private string? _lastShown;

    public void Show()
    {
        // A number written since the last count began is the new goal; the old count must not put its own back.
        sequence?.Kill(complete: Self.Text == _lastShown);
        int end;
        try
        {
            end = int.Parse(Self.Text, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error("文本中包含除数字外的其他字符，动效播放失败\n" + error.Message);
            return;
        }
        sequence = Tween.To(() => 0d, value => Self.Text = _lastShown = Words.Number((long)value), end, time)
            .From(start).Delayed(delay).For(this);
        if (haveSound)
            sequence.OnStart(() => Sounds.Play(SoundId.EXPERIENCE_NUMBER));
    }
}
