namespace DiamondYears.Services;

/// <summary>Runs the start-up tasks in its list one after another.</summary>
public sealed class SDKManager : SequentialTaskExecutor
{
    static SDKManager() => Runtime.Resetting += () => Instance = null;

    /// <summary>The manager created last.</summary>
    public static SDKManager? Instance { get; private set; }

    public void Init(Action? initSucc, Action? initFailed) => Execute(succeeded => (succeeded ? initSucc : initFailed)?.Invoke());

    protected override void OnCreate() => Instance = this;
}
