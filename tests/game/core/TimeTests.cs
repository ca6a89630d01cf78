/*
 * Pins how TimeStamp and TimeUtils turn Unix seconds into dates, text and week counts.
 * ForeignMachine puts a test under another culture and time zone, and tests of the current time
 * set Clock.UtcNow or step the Runtime so that the moment is known. Expected values are counted
 * from March1 or given as UTC dates, so a zone's offset shows as a difference in hours.
 */
namespace DiamondYears.Tests.Core;

public sealed class TimeTests : FreshProcess
{
    private const long March1 = 1_709_251_200; // 2024, a leap year, at 00:00 UTC
    private const long Day = TimeStamp.DAY;

    [Theory]
    [InlineData("th-TH", "Pacific/Kiritimati")]
    [InlineData("ar-SA", "Pacific/Pago_Pago")]
    [InlineData("de-DE", "Europe/Berlin")]
    public void The_game_calendar_reads_the_same_on_every_machine(string culture, string zone)
    {
        using var machine = new ForeignMachine(culture, zone);

        Assert.Equal("0229", TimeStamp.GetUnixTimeString(March1 - 1, "MMdd"));
        Assert.Equal("03/01/2024", TimeStamp.GetUnixTimeString(March1, "MM/dd/yyyy"));
        Assert.Equal(March1, TimeStamp.GetUnixTime("03012024"));
        // The year comes from the reference time: March1 + 305 days is 31 December 2024, so 02/25
        // lands five days before March1, leap day included, and one hour past midnight.
        Assert.Equal(March1 - 5 * Day + 3600, "02/25".ConvertDateStringToUnixTime(March1 + 305 * Day));
        Assert.Throws<FormatException>(() => "2/25".ConvertDateStringToUnixTime(March1));
        Assert.Equal(
            [false, true, true, false],
            new[] { -1, 0, Day - 1, Day }.Select(t => TimeStamp.IsInDateRange(March1 + t, 3, 1, 3, 2)));
        Assert.Equal(["25:01:01", "-01:-01:-01"], new[] { 90_061L, -3661 }.Select(TimeStamp.GetTimeString));
        Assert.Equal("1:1:1", TimeUtils.GetTimeString(3661));
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(6 * Day, 0, 1)]
    [InlineData(6 * Day + 1, 1, 1)]
    [InlineData(15 * Day, 3, 3)]
    public void Weeks_round_up_but_the_shown_count_begins_on_the_seventh_day(long seconds, int shown, int weeks) =>
        Assert.Equal((shown, weeks), (TimeStamp.GetWeekString(seconds), TimeStamp.ToWeeks(seconds)));

    [Fact]
    public void Local_times_use_the_offset_of_their_own_date()
    {
        using var machine = new ForeignMachine("th-TH", "America/New_York");
        Clock.UtcNow = new DateTime(2024, 7, 4, 3, 30, 0);

        Assert.Equal("2024-07-03 23:30", TimeUtils.ToTimeStr(TimeUtils.Now()));
        Assert.Equal("2024-02-29 19:00", TimeUtils.ToTimeStr(March1));
        // New York is four hours behind UTC in July, so local midnight is 04:00 UTC; the week
        // starts on Sunday, 30 June.
        Assert.Equal(new DateTime(2024, 7, 3, 4, 0, 0), TimeStamp.GetDateTime(TimeUtils.TimeOfToday()));
        Assert.Equal(new DateTime(2024, 6, 30, 4, 0, 0), TimeStamp.GetDateTime(TimeUtils.TimeOfWeek()));
        // These two read local time as if it were UTC: midnight of 3 July, and now less four
        // hours.
        Assert.Equal(TimeStamp.GetUnixTime("07032024"), TimeStamp.GetTodayUnixTime());
        Assert.Equal(TimeUtils.Now() - 4 * 3600, TimeStamp.GetNowUnixTime());
    }

    [Fact]
    public void Server_time_runs_on_from_its_base_whatever_the_device_clock_says()
    {
        Runtime.Step(10);
        (TimeUtils.AppStartTimeInSec, TimeUtils.RealTimeSinceStart) = (March1, 10);

        Clock.UtcNow = new DateTime(2099, 1, 1);
        Runtime.Step(5.9f);

        // The base was set at 10 seconds of run time; the 5.9 since then count as 5 whole seconds.
        Assert.Equal(March1 + 5, TimeStamp.GetServerTime());
    }

    [Theory]
    [InlineData(0, "接收到 Unix 时间戳为 0")]
    [InlineData(long.MaxValue, "Unix 时间戳（秒）超出范围")]
    public void A_stamp_that_names_no_instant_is_logged_and_gives_the_zero_date(long stamp, string line)
    {
        Assert.Equal(default, TimeStamp.UnixSecondsToLocalTime(stamp));
        Assert.StartsWith(line, Assert.Single(LogLines));
    }
}
