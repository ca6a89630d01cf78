namespace DiamondYears.Screens;

/// <summary>What a button of a story moment is for.</summary>
public enum KeyEventButtonType { Continue, Back, Skip, Confirm, Cancel, Close, Option1, Option2, Option3, DialogTextButton }

/// <summary>A button of a story moment, and what it is for.</summary>
public sealed record EventButton(KeyEventButtonType buttonType, Button button);

/// <summary>A full-screen story moment. Closing it drops everything that it still had to come.</summary>
public abstract class KeyEvent : Element
{
    private readonly List<EventButton> eventButtons = [];
    private readonly Dictionary<KeyEventButtonType, Button> buttonDict = [];
    private AudioChannel? _graduationMusic;
    private bool isInitialized;

    protected KeyEvent() => Active = false;

    public bool IsGraduationMusicPlaying => _graduationMusic?.IsPlaying == true;

    protected static User Player => User.Instance;

    public void OpenEvent(string? content = null)
    {
        if (!isInitialized)
            Initialize();
        Active = true;
        OnEventOpen(content);
    }

    public void CloseEvent()
    {
        foreach (var element in FindAll<Element>().Append(this))
            element.KillTweens();
        _graduationMusic?.Stop();
        if (Active)
            OnEventClose();
        Active = false;
    }

    /// <summary>The handler for a kind of button; null for a kind that the moment does not know.</summary>
    protected abstract Action? OnBindButtonClick(KeyEventButtonType buttonType);

    protected abstract void OnEventOpen(string? content);

    protected virtual void OnEventClose() { }

    protected static void Leave() => ScreenEvents.ClosePanel(ScreenIds.KeyEventUI);

    protected static string Story(string key) => (Texts.Find(ConfigTableName.cfg_keyEvent_lang, key) ?? "")
        .Replace("{Club}", Player.ClubManager.GetClubName()).Replace("{Player Name}", Player.Name);

    protected static void Type(Label label, string key, float seconds)
    {
        label.Show().Text = Story(key);
        label.Reveal(seconds);
    }

    protected static void FadeIn(Element element, float seconds) => element.Show().FadeTo(1, seconds).From(0);

    protected static Picture Scenery(string name) => new("UI/KeyEvents/" + name) { Fit = Fit.Stretch };

    /// <summary>A line of the story on a dark plate.</summary>
    protected static Label Narration(Caption text = default) => Kit.Body(text).FontSize(32).CenterText()
        .Backed(new(Theme.Night.WithAlpha(0.88f), Theme.Radius)).Padded(32).Wide(670).Set(label => label.ReadsMarkup = false);

    protected T Use<T>(KeyEventButtonType type, T button) where T : Button
    {
        eventButtons.Add(new(type, button.Named(type.ToString())));
        return button;
    }

    /// <summary>The main button at the foot of the screen.</summary>
    protected TextButton FootButton(KeyEventButtonType type, Caption text) =>
        Use(type, new TextButton(text, null, Theme.PrimaryFace, Theme.ButtonInk, null).OnKey(Shortcut.Confirm))
            .Wide(500).Pinned(Anchors.Bottom, y: 40);

    protected void PlayGraduationMusic()
    {
        _graduationMusic?.Stop();
        _graduationMusic = AudioManager.Instance.PlaySoundWithoutBreak(SoundId.GRADUATIONBGM);
    }

    // A kind of button is bound once, to the first button of that kind.
    private void Initialize()
    {
        buttonDict.Clear();
        foreach (var (type, button) in eventButtons)
            buttonDict.TryAdd(type, button);
        BindEventButtons();
        isInitialized = true;
    }

    private void BindEventButtons()
    {
        foreach (var (type, button) in buttonDict)
            button.Clicked += OnBindButtonClick(type);
    }
}
