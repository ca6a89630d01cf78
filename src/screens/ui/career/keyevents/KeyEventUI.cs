namespace DiamondYears.Screens;

/// <summary>The story moment to show; only a record card reads the text.</summary>
public sealed record KeyEventUIProperties(KeyEventUI.KeyEventId keyEventId, string? ContentText = null) : ScreenProperties;

/// <summary>Holds the career's story moments and shows one of them, in silence but for its own sounds.</summary>
public sealed class KeyEventUI : Panel<KeyEventUIProperties>
{
    private readonly KeyEvent[] highSchoolKeyEvents =
        [new FirstSeasonEndRecapKeyEvent(), new HighSchoolGraduationCeremonyKeyEvent()];
    private readonly KeyEvent[] collegeKeyEvents = [new CollegeGraduationCeremonyKeyEvent()];
    private readonly KeyEvent[] newRecordEvents =
    [
        new RbiKeyEvent(), new AvgKeyEvent(), new OpsKeyEvent(), new HRKeyEvent(), new RKeyEvent(),
        new ErKeyEvent(), new EraKeyEvent(), new KKeyEvent(), new BallSpeedKeyEvent(),
    ];

    /// <summary>Each is named as the view that it selects.</summary>
    public enum KeyEventId
    {
        FirstSeasonEndRecapKeyEvent,
        HighSchoolGraduationCeremonyKeyEvent,
        CollegeGraduationCeremonyKeyEvent,
        RbiKeyEvent,
        AvgKeyEvent,
        OpsKeyEvent,
        HRKeyEvent,
        RKeyEvent,
        ErKeyEvent,
        KKeyEvent,
        BallSpeedKeyEvent,
    }

    private List<KeyEvent> Views => [.. highSchoolKeyEvents, .. collegeKeyEvents, .. newRecordEvents];

    /// <summary>Ends whatever was showing and brings the music back.</summary>
    public void Close()
    {
        Views.ForEach(view => view.CloseEvent());
        AudioManager.Instance.StartBgm();
    }

    protected override Node Build() => Kit.Scene(Art.Night, [.. Views]);

    protected override void AddListeners() => HideFinished += Close;

    protected override void OnPropertiesSet()
    {
        AudioManager.Instance.StopBgm();
        Views.ForEach(view => view.CloseEvent());
        var id = Properties.keyEventId.ToString();
        if (Views.Find(view => view.GetType().Name == id) is { } found)
        {
            found.OpenEvent(Properties.ContentText);
            return;
        }

        Log.Warning($"Could not find event with id: {id}");
        Log.Error("No event found with id: " + id);
        Hide();
    }
}
