namespace DiamondYears.Services;

/// <summary>The start-up task that records that this platform has no advertising id.</summary>
public sealed class SDKIDFA : Morvane.Task
{
    public override string GetTaskName() => nameof(SDKIDFA);

    public override void Run(TaskExecutor executor)
    {
        Morvane.Environment.SetValue("idfa", Baseball.Platform.GetIDFA());
        executor.OnChildTaskCompleted();
    }

    public static class Event
    {
        public const string ShowIDFATip = "__ShowIDFATip";
        public const string HideIDFATip = "__HideIDFATip";
    }
}
