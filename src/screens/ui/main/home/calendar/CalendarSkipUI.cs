/*
 * Counts the calendar from the beginDay in its properties to today's day of the month, and closes
 * itself when that sequence completes; hiding the panel stops the tweens.
 */
namespace DiamondYears.Screens;

/// <summary>Shows the days flying by after a month is skipped.</summary>
public sealed class CalendarSkipUI : Panel<CalendarSkipUIProperties>
{
    private readonly Calendar _calendar = new();

    protected override Node Build() => Kit.Overlay(_calendar);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.SKIPTIME);
        _calendar.SetData(Properties.beginDay, GameDate.DayOfMonth).OnComplete(CloseAndShowNext);
    }

    protected override void WhileHiding() => _calendar.KillTweens();
}
