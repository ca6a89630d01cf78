/*
 * Turns each value into text, then runs the bar's fill and the label's scramble side by side in
 * one sequence. The Play overloads differ only in how they format the figures and in whether there
 * is a second pair.
 */
using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>Fills one or two bars while their figures settle out of random digits.</summary>
public sealed class SliderNumFX(Label num1Text, Bar slider1, Label? num2Text = null, Bar? slider2 = null)
{
    private const float numDuration = 0.5f, sliderDuration = 0.5f;

    private Sequence? _sequence;

    public void Play(int numValue, float sliderValue) => Run(Words.Number(numValue), sliderValue);

    public void Play(int numValue1, float sliderValue1, int numValue2, float sliderValue2) =>
        Run(Words.Number(numValue1), sliderValue1, Words.Number(numValue2), sliderValue2);

    public void Play(float numValue1, float sliderValue1, float numValue2, float sliderValue2) =>
        Run(OneDecimal(numValue1), sliderValue1, OneDecimal(numValue2), sliderValue2);

    private static string OneDecimal(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>
    /// Places settle from the left: for "1234" a share of 0.5 gives "12" and two random digits, and
    /// a share of 1 gives the whole figure. Separators and points also show as digits until their
    /// turn.
    /// </summary>
    private static string Scramble(string figure, float share) =>
        string.Concat(figure
            .Select((digit, place) => place < (int)(share * figure.Length) ? digit : (char)('0' + Rng.Range(0, 10))));

    private static void Fill(Sequence sequence, Label label, Bar bar, string figure, float fill)
    {
        label.Text = "0";
        sequence.Join(bar.FillTo(fill, numDuration).From(0))
            .Join(Tween.Progress(sliderDuration, share => label.Text = Scramble(figure, share)).Eased(Ease.Linear));
    }

    private void Run(string figure1, float fill1, string? figure2 = null, float fill2 = 0)
    {
        // Completing the last run puts its bars and figures at their ends before the new one
        // starts.
        _sequence?.Complete();
        Fill(_sequence = new Sequence(), num1Text, slider1, figure1, fill1);
        // The second pair joins the same sequence, so both move together; it is skipped if its
        // figure, label or bar is missing.
        if (figure2 is not null && num2Text is not null && slider2 is not null)
            Fill(_sequence, num2Text, slider2, figure2, fill2);
    }
}
