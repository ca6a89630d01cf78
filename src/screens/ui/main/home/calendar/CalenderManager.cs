/*
 * Render fills the month, day and weekday labels from GameDate. Nothing here watches the clock, so
 * the caller must run it once to fill the leaf and again whenever the game's date moves on.
 */
namespace DiamondYears.Screens;

/// <summary>The little calendar leaf beside the advance button.</summary>
public sealed class CalenderManager : Column
{
    private readonly Label _monthText = Kit.Overline().FontSize(20).CenterText().Colored(Theme.OnDark);
    private readonly Label _dateText = Kit.Numeral(42);
    private readonly Label _dayOfWeekText = Kit.Note().FontSize(18).OneLine().CenterText();

    public CalenderManager() => this.Sized(112, 108).Backed(Theme.CardFace).Clipped()
        .Holding(_monthText.Backed(new(Theme.Bad)).High(32), _dateText.Margined(new(Top: 2)), _dayOfWeekText);

    public void Render()
    {
        _monthText.Show(GameDate.Month);
        _dateText.Show(GameDate.Day);
        _dayOfWeekText.Show(GameDate.Weekday);
    }
}
