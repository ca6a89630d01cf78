namespace DiamondYears.Net;

/// <summary>Binds one handler to each message id on the network dispatcher, and remembers them so as to unbind them.</summary>
public class NetEventComp
{
    private readonly Dictionary<int, Action<Event>?> evtMap = [];

    public void AddListener(int id, Action<Event> handler)
    {
        if (evtMap.ContainsKey(id))
            Log.Warning("重复注册网络事件>" + id);
        RemoveListeners(id);
        evtMap[id] = handler;
        GED.NED.addListener(id, handler);
    }

    public void RemoveListener(int id, Action<Event> handler)
    {
        if (!evtMap.ContainsKey(id))
            return;
        evtMap[id] -= handler;
        GED.NED.removeListener(id, handler);
    }

    public void RemoveListeners(int id)
    {
        if (evtMap.Remove(id, out var chain) && chain is not null)
            GED.NED.removeListener(id, chain);
    }

    public void ClearListeners()
    {
        foreach (var id in evtMap.Keys.ToList())
            RemoveListeners(id);
    }
}
