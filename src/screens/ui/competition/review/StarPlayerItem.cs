/*
 * Lists the leading players of one statistic in a card with a header, best first. The type given
 * to the constructor settles the icon, the title, the sort direction, how a value is worked out
 * and how it is written. SetProperty can be called again, since it empties the rows before filling
 * them.
 */
namespace DiamondYears.Screens;

/// <summary>
/// The order matters: types before ERA get the bat icon, and TeamSeasonRecapUI matches its cards to
/// the star lists by position. The names matter too, as they form the text keys.
/// </summary>
public enum PlayerStatisticsType { AVG, HR, RBI, ERA, K, WHIP }

/// <summary>The league's best three in one statistic.</summary>
public sealed class StarPlayerItem : Column
{
    private readonly PlayerStatisticsType _type;
    private readonly Column _rows = new Column(gap: 6).Padded((16, 12));

    public StarPlayerItem(PlayerStatisticsType type)
    {
        _type = type;
        var iconImg = Kit.Icon(type < PlayerStatisticsType.ERA ? "bat" : "ball", 34);
        // A pitcher's strikeouts have a word of their own in some languages.
        var key = type == PlayerStatisticsType.K ? "Leaders.K" : $"Stat.{type}";
        var header = new Row { Kit.Strong(Words.Of(key)).Growing(), iconImg };
        this.Backed(Theme.CardFace).Clipped().High(186).Holding(header.Backed(new(Theme.Raised)).Padded((16, 0)).High(50), _rows);
    }

    private bool IsLowBest => _type is PlayerStatisticsType.ERA or PlayerStatisticsType.WHIP;

    public void SetProperty(PlayerStatisticsMin?[] stats, bool isInternational)
    {
        // Values are adjusted before sorting, so that the order agrees with the figures on show.
        // Null entries are dropped and reported, and the remaining players are still listed.
        var stars = stats.OfType<PlayerStatisticsMin>().Select(entry => (entry.Id, Value: MakeStatReasonable(entry))).ToList();
        if (stars.Count < stats.Length)
        {
            CrashReport.Error($"Country {User.Instance.CountryCode} ,Time {TimeManager.Instance.GetNowTimeDate()},"
                + $"Warning: stats array contains null elements! Stats array length: {stars.Count}, "
                + $"null elements count: {stats.Length - stars.Count} , whatStat: {_type}");
        }
        _rows.DestroyChildren();
        // Negating the value puts the highest first: 41 home runs sort as -41, ahead of -38. For
        // ERA and WHIP 1.8 comes before 2.4. Equal values keep the order they came in.
        foreach (var (id, value) in stars.OrderBy(star => IsLowBest ? star.Value : -star.Value))
        {
            var isUser = id == ZevIvoRuve.Player.Id;
            var name =
                isUser ? User.Instance.Name : isInternational ? ZevIvoRuve.Players.Name(id) : ZevIvoRuve.Players.PlayerName(id);
            _rows.Add(new Row(gap: 8)
            {
                Kit.Body(RichText.Escape(name)).FontSize(24).EndsInEllipsis().Growing()
                    .Colored(isUser ? Theme.Selected : Theme.Ink),
                Kit.Strong(Figure(value)).FontSize(24).Colored(Theme.Ink),
            }.High(32));
        }
    }

    // An average is written as baseball writes it, like the club's own above it.
    private string Figure(float value) => _type == PlayerStatisticsType.AVG ? MatchText.Rate(value)
        : MatchText.Fixed(value, value % 1 == 0 ? 0 : 3);

    /// <summary>
    /// AVG, ERA and WHIP are a total divided by a count, cast to float first so that the fraction
    /// survives; the other types show the total itself.
    /// </summary>
    private float MakeStatReasonable(PlayerStatisticsMin entry) => _type switch
    {
        PlayerStatisticsType.AVG => StatisticsReasonableHelper.MakeStarAvgReasonable((float)entry.Total / entry.Count),
        PlayerStatisticsType.ERA => StatisticsReasonableHelper.MakeStarEraReasonable((float)entry.Total / entry.Count),
        PlayerStatisticsType.WHIP => StatisticsReasonableHelper.MakeWhipReasonable((float)entry.Total / entry.Count),
        _ => (float)entry.Total,
    };
}
