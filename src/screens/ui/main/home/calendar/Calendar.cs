/*
 * Both SetData overloads build a counting tween for the day label and hand it to Play, which wraps
 * it in one sequence: count, grow with a bounce while fading, then reset to hidden at normal size.
 * The sequence is returned so that the caller can add its own completion step.
 */
namespace DiamondYears.Screens;

/// <summary>A tear-off calendar that counts the days, bounces and fades. It is unseen except while it plays.</summary>
public sealed class Calendar : Element
{
    private const int DaysPerMonth = 30;

    private readonly Label monthText = Kit.Title().FontSize(60).OneLine();
    private readonly Label dayText = Kit.Numeral(190);

    public Calendar()
    {
        this.Sized(360, 380).Alpha = 0;
        Add(new Column { monthText.Colored(Theme.OnDark).Backed(new(Theme.Bad)).High(120), dayText.Growing() }
            .Backed(Theme.CardFace with { Radius = 40 }).Clipped());
        foreach (var x in new[] { -110, 110 })
            Add(new Box(Theme.Silver, Surface.Round).Sized(22, 60).Pinned(Anchors.Top, x, 28));
    }

    public void UpdateCalendar() => monthText.Show(GameDate.Month);

    public Sequence SetData(int startDay, int endDay) => Play(dayText.CountTo(startDay, endDay, 0.8f));

    /// <summary>Counts across months, taking each as thirty days.</summary>
    public Sequence SetData(int startDay, int startMonth, int endDay, int endMonth)
    {
        var last = (endMonth - startMonth) * DaysPerMonth + endDay;
        // From day 28 of month 3 to day 2 of month 4, last is 30 + 2 = 32 and the label runs 28,
        // 29, 30, 1, 2. The final day is shown as given, since an endDay of 31 would otherwise
        // wrap to 1.
        return Play(dayText.CountTo(startDay, last, 1.5f,
            day => Words.Number(day == last ? endDay : (day - 1) % DaysPerMonth + 1)));
    }

    private Sequence Play(Tween count)
    {
        // A sequence still running would go on changing the same alpha and scale.
        this.KillTweens();
        (Alpha, Scale) = (1, Vector2.One);
        UpdateCalendar();
        return this.NewSequence()
            .Append(count)
            .Append(this.ScaleTo(1.5f, 0.8f).Eased(Ease.OutBounce))
            .Join(this.FadeTo(0, 0.5f))
            .AppendCallback(() => (Alpha, Scale) = (0, Vector2.One));
    }
}
