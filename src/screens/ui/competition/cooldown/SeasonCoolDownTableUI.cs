/*
 * Lists the length of the wait after each season, one row per season number. OnPropertiesSet
 * passes the numbers from 1 up, and the columns work out the years and the wait from each number.
 * Season 1 spans the first year and the one after it.
 */
namespace DiamondYears.Screens;

/// <summary>How long the wait is after each season of a career.</summary>
public sealed class SeasonCoolDownTableUI : Window
{
    private static readonly int s_firstYear = TimeStamp.GetUnixTimeYear(GameConst.FIRST_DAY_TICK);

    private readonly Table<int> content = new Table<int>()
        .Text(Words.Of("CoolDown.Season"), season => $"{s_firstYear + season - 1}-{s_firstYear + season}")
        .Number(Words.Of("CoolDown.Length"), season => TimeStamp.GetTimeString(User.CoolDownAfter(season)), 200, bold: true)
        .High(760);

    protected override Node Build() => Kit.Dialog(Words.Of("CoolDown.Table"),
        content, Kit.Footer(Kit.PrimaryButton(Words.Of("OK"), OnClose))).Dark().WithClose(OnClose);

    /// <summary>
    /// The last season ends in the year of retirement: a career from 2020 to 2040 would give 20
    /// rows, the last reading 2039-2040.
    /// </summary>
    protected override void OnPropertiesSet() =>
        content.Show(Enumerable.Range(1, TimeStamp.GetUnixTimeYear(GameConst.RETIRE_DAY_TICK) - s_firstYear));

    private void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        RequestClose();
    }
}
