namespace DiamondYears.Model;

/// <summary>Ties the <see cref="RecordManager"/> to the frame loop and to the end of the program.</summary>
internal sealed class SaveTicker : SceneSingleton<SaveTicker>
{
    private readonly RecordManager _records = RecordManager.Instance;

    public static void Start() => _ = Instance;

    protected override void OnFrame() => _records.Tick();

    protected override void OnQuit() => _records.SaveEverything();

    protected override void OnDestroy() => _records.FinishWrites();
}
