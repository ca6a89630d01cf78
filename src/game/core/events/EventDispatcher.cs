/*
 * Keeps one entry per event id, with a chain of plain handlers and a chain of handlers that
 * receive the event. The dispatch overloads all end in the one that takes an Event, which runs
 * handleEvent inside a catch. Within a dispatch the plain chain runs first, so an exception there
 * also skips the typed chain.
 */
namespace DiamondYears.Core;

/// <summary>Calls the handlers of an event id at once, on the caller's thread. Not thread-safe.</summary>
public sealed class EventDispatcher
{
    private readonly Dictionary<int, EvtHandInfo> mEventHandlers = [];

    public void addListener(int evtType, Action handler) => EntryOf(evtType).handler1 += handler;

    public void addListener(int evtType, Action<Event> handler) => EntryOf(evtType).handler2 += handler;

    public void removeListener(int evtType, Action handler)
    {
        // Looks up without EntryOf, so that removing from an unknown id creates no entry. An entry
        // whose last handler goes stays, with a null chain.
        if (mEventHandlers.TryGetValue(evtType, out var entry))
            entry.handler1 -= handler;
    }

    public void removeListener(int evtType, Action<Event> handler)
    {
        if (mEventHandlers.TryGetValue(evtType, out var entry))
            entry.handler2 -= handler;
    }

    public void removeListeners(int evtType) => mEventHandlers.Remove(evtType);

    public void clear() => mEventHandlers.Clear();

    public void dispatchEvent(int evtType, object? parameter = null) => dispatchEvent(new Event(evtType, parameter));

    public void dispatchEvent(BaseEventID evtType, object? param = null) => dispatchEvent((int)evtType, param);

    /// <summary>A failing handler ends the dispatch and is logged; the caller is not told.</summary>
    public void dispatchEvent(Event evt)
    {
        try
        {
            handleEvent(evt);
        }
        catch (Exception e)
        {
            GameDebug.LogErrorFormat("evtId={0} {1}", evt.EventId, e);
        }
    }

    private void handleEvent(Event evt)
    {
        if (!mEventHandlers.TryGetValue(evt.EventId, out var entry))
            return;

        // Delegates are immutable, so these copies fix who is called: a handler that adds or
        // removes listeners for this id affects the next dispatch, not this one.
        var (plain, typed) = (entry.handler1, entry.handler2);
        plain?.Invoke();
        typed?.Invoke(evt);
    }

    private EvtHandInfo EntryOf(int evtType) =>
        mEventHandlers.TryGetValue(evtType, out var entry) ? entry : mEventHandlers[evtType] = new EvtHandInfo();

    private sealed class EvtHandInfo
    {
        public Action? handler1;
        public Action<Event>? handler2;
    }
}
