using EventCallback = System.Action<object?[]>;

namespace DiamondYears.Core;

/// <summary>The game's event bus: any thread raises events by name, and the main thread delivers them once a frame.</summary>
public sealed class EventManager : SceneSingleton<EventManager>
{
    private readonly Dictionary<string, EventCallback> _eventMap = [];
    private readonly Lock _lock = new();
    private List<(string? Name, object?[] Args)> _triggedEventList = [];
    private List<(string? Name, object?[] Args)> _triggedEventListTemp = [];

    public void Register(string eve, EventCallback onEvent) => _eventMap[eve] = _eventMap.GetValueOrDefault(eve) + onEvent;

    /// <summary>Takes back the latest registration of the handler, if there is one.</summary>
    public void Unregister(string eve, EventCallback onEvent)
    {
        if (_eventMap.GetValueOrDefault(eve) - onEvent is { } rest)
            _eventMap[eve] = rest;
        else
            _eventMap.Remove(eve);
    }

    /// <summary>Queues an event. Handlers never run inside this call.</summary>
    public void Dispatch(string? eve, params object?[]? args)
    {
        lock (_lock)
        {
            _triggedEventList.Add((eve, args ?? []));
        }
    }

    /// <summary>Queues the event that the first element names, with the other elements as its arguments.</summary>
    public void Dispatch(object?[] args) => Dispatch(args[0] as string, args[1..]);

    protected override void OnFrame()
    {
        lock (_lock)
        {
            (_triggedEventList, _triggedEventListTemp) = (_triggedEventListTemp, _triggedEventList);
            _triggedEventList.Clear();
        }

        foreach (var (name, args) in _triggedEventListTemp)
            Deliver(name, args);
    }

    protected override void OnDestroy()
    {
        lock (_lock)
        {
            _triggedEventList.Clear();
        }

        _eventMap.Clear();
    }

    // A failing handler costs the rest of its own chain this one event; other events are not affected.
    private void Deliver(string? name, object?[] args)
    {
        if (name is null || !_eventMap.TryGetValue(name, out var chain))
            return;

        try
        {
            chain(args);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
