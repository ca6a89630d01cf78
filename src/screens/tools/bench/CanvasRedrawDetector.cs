using System.Collections;

namespace DiamondYears.Prototypes;

/// <summary>Logs, frame by frame, which elements make the stage lay itself out or draw itself again.</summary>
public sealed class CanvasRedrawDetector : Component
{
    private const string _layoutRebuildQueue = nameof(_layoutRebuildQueue);
    private const string _graphicRebuildQueue = nameof(_graphicRebuildQueue);

    private int _lastLayoutRebuildQueueCount = -1, _lastGraphicRebuildQueueCount = -1;

    /// <summary>A copy of this frame's list of that name.</summary>
    public static List<Element> GetRebuildQueue(string fieldName) => fieldName switch
    {
        _ when Stage.RebuildFrame != Clock.Frame => [],
        _layoutRebuildQueue => [.. Stage.LayoutRebuilds],
        _graphicRebuildQueue => [.. Stage.GraphicRebuilds],
        _ => [],
    };

    public static bool ObjectValidForUpdate(Element? element) => element is { IsAlive: true };

    public void UpdateLayoutRebuildQueue() => Report(_layoutRebuildQueue, ref _lastLayoutRebuildQueueCount,
        element => $"Layout element redrawn: {element.Name}");

    public void UpdateGraphicRebuildQueue() => Report(_graphicRebuildQueue, ref _lastGraphicRebuildQueueCount,
        element => $"Graphic element redrawn: {element.Name}, {(element as Canvas ?? element.FindAncestor<Canvas>())?.Name}");

    protected override void OnEnable() => StartRoutine(Watch());

    private static void Report(string queueName, ref int lastCount, Func<Element, string> describe)
    {
        var queue = GetRebuildQueue(queueName);
        if (queue.Count != lastCount)
            Log.Info($"[Redraw] {queueName} count changed to {queue.Count} elements.");
        lastCount = queue.Count;
        foreach (var element in queue.Where(ObjectValidForUpdate))
            Log.Info("[Redraw] " + describe(element));
    }

    // Only at the end of a frame has everything that moves had its turn.
    private IEnumerator Watch()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            UpdateLayoutRebuildQueue();
            UpdateGraphicRebuildQueue();
        }
    }
}
