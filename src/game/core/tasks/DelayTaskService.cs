using System.Collections;
using TaskCallback = System.Action;

namespace DiamondYears.Core;

/// <summary>Calls back once after a delay in real seconds, whatever the time scale.</summary>
public sealed class DelayTaskService : SceneSingleton<DelayTaskService>
{
    public Routine Run(float delayTime, TaskCallback callback) => StartRoutine(Delay(delayTime, callback));

    public void StopTask(Routine handle) => StopRoutine(handle);

    private static IEnumerator Delay(float delayTime, TaskCallback callback)
    {
        yield return Wait.RealSeconds(delayTime);
        callback();
    }
}
