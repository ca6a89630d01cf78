namespace DiamondYears.Core;

/// <summary>What an <see cref="EventDispatcher"/> hands to its typed handlers.</summary>
public readonly record struct Event(int EventId, object? Data)
{
    public static readonly Event NULL = new(0, null);
}

/// <summary>Ids of the events that no server message carries.</summary>
public enum BaseEventID
{
    ServerListLoaded = -1000,
    NoticeLoaded = -999,
    MainCityDollyCmp = -998,
    LoginHistory = -997,
}
