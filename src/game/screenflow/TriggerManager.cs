namespace DiamondYears.ScreenFlow;

/// <summary>Flags for the set-up that a screen does once in each career.</summary>
public sealed class TriggerManager : Singleton<TriggerManager>
{
    /// <summary>Set until the row of championship rings has loaded this career's rings.</summary>
    public bool RingLayOutFirstUpdate { get; set; } = true;

    /// <summary>Set once the training screen has set up this career's point allocators.</summary>
    public bool TrainUIFirstUpdate { get; set; }

    public static void ResetTriggers() => (Instance.RingLayOutFirstUpdate, Instance.TrainUIFirstUpdate) = (true, false);
}
