/*
 * Constructing an instance puts it into OutsideServices as both the analytics and the attribution
 * kit, replacing what was registered before. Events sent afterwards land in one list for each kit,
 * which tests read directly or through the shortcuts over the analytics list.
 */
namespace DiamondYears.Tests.Services;

/// <summary>Stands in for the three analytics kits and notes what each is given.</summary>
internal sealed class RecordingSdks : IAnalyticsSdk, IAttributionSdk
{
    public RecordingSdks()
    {
        OutsideServices.Instance.Analytics = this;
        OutsideServices.Instance.Attribution = this;
    }

    public List<(string Name, IReadOnlyDictionary<string, object?> Parameters)> Analytics { get; } = [];

    public List<string> Attribution { get; } = [];

    public bool AnalyticsFails { get; set; }

    public List<string> Names => Analytics.ConvertAll(sent => sent.Name);

    /// <summary>The JSON text under which the last event's parameters travelled.</summary>
    public object? LastJson => Analytics[^1].Parameters[Analytics[^1].Name];

    /// <summary>
    /// The throw is evaluated before Add runs, so a failing event leaves no entry behind.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        Analytics.Add(AnalyticsFails ? throw new IOException("kit is down") : (name, parameters));

    /// <summary>
    /// Only the name is kept; the parameters are dropped.
    /// </summary>
    public void LogEvent(IReadOnlyDictionary<string, object?> parameters, string name) => Attribution.Add(name);

    public void LogAdRevenue(string platform, string currency, double revenue) => Attribution.Add("revenue");

    public void SetCustomUserId(string userId) => Attribution.Add("user " + userId);
}
