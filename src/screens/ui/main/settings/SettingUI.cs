/*
 * Lays out the settings page and links each control to the service behind it. Build arranges the
 * controls made in the field initialisers and the constructor, AddListeners ties the dropdown to
 * OnLanguageChanged, and OnPropertiesSet fills in the current values. Switching career saves and
 * then logs out; deleting all data goes through a confirmation and ends at the save creation
 * screen.
 */
using static DiamondYears.Services.SocialAppUrlManager;

namespace DiamondYears.Screens;

/// <summary>Sound, language and account, and the ways out of a career.</summary>
public sealed class SettingUI : Panel
{
    private const float TipSeconds = 2;

    private readonly AudioToggle _BgmToggle = new AudioToggle(on => AudioManager.Instance.SetBgmSet(on)).Named("Music");
    private readonly AudioToggle _sfxToggle = new AudioToggle(on => AudioManager.Instance.SetSoundSet(on)).Named("Sound");
    private readonly Dropdown languageDropdown = Kit.Dropdown().Wide(310).Named("Language");
    private readonly Label myIDText = Kit.Note().OneLine().Set(label => label.ReadsMarkup = false);
    private readonly Label versionCodeText = Kit.Note().CenterText();
    private readonly Button discordButton = Link("Chat", Words.Of("Settings.Chat"), "fans", SocialAppType.Discord);
    private readonly Button xButton = Link("News", Words.Of("Settings.News"), "globe", SocialAppType.Xapp);
    private readonly TextButton copyIDButton, switchRolesButton;

    public SettingUI()
    {
        copyIDButton = Kit.SecondaryButton(Words.Of("Settings.Copy"), OnCopyId).Compact().Named("CopyId");
        switchRolesButton =
            Kit.SecondaryButton(Words.Of("Settings.SwitchCareer"), OnSwitchRolesButtonClicked, "swap").Named("SwitchCareer");
    }

    protected override Node Build() => Kit.Page(Words.Of("Settings.Title"),
        Kit.Card(
            Setting("music", Theme.Fire, Kit.Heading(Words.Of("Settings.Music")), _BgmToggle),
            Kit.Divider(),
            Setting("sound", Theme.Good, Kit.Heading(Words.Of("Settings.Sound")), _sfxToggle),
            Kit.Divider(),
            Setting("globe", Theme.Ice, Kit.Heading(Words.Of("Settings.Language")), languageDropdown)),
        Kit.Card(Setting("player", Theme.Raised, new Column { Kit.Heading(Words.Of("Settings.Id")), myIDText }, copyIDButton)),
        new Row(gap: 16) { discordButton, xButton },
        new Column(gap: 8) { new Picture(Art.Logo).High(190), versionCodeText }.Set(logo => logo.Justify = Align.Center)
            .Growing(),
        switchRolesButton,
        Kit.DangerButton(Words.Of("Settings.DeleteAll"), OnDelete, "trash").Named("DeleteAll")).WithBack(OnClose);

    protected override void AddListeners() => languageDropdown.Changed += OnLanguageChanged;

    protected override void OnPropertiesSet()
    {
        var version = Version.Parse(App.Version);
        // Packs the version into one number with two digits each for minor and build: 1.4.2 gives
        // 10000 + 400 + 2 = 10402. A minor or build of 100 or more would spill into the next
        // place.
        versionCodeText.Text = $"{App.Version}({Words.Digits(version.Major * 10_000 + version.Minor * 100 + version.Build)})";
        myIDText.Text = AccountLogin.GetUserId();
        (discordButton.Active, xButton.Active) = (SocialAppUrLs.DISCORD != "", SocialAppUrLs.XAPP != "");

        languageDropdown.Options = [.. Languages.Codes.Select(code => (Caption)Languages.GetDisplayName(code))];
        // IndexOf gives -1 for a locale that is not on the list, and Max turns that into 0, the
        // first entry, English.
        var current = Math.Max(Languages.Codes.IndexOf(LocaleManager.UILocale), 0);
        // The locale is applied, stored and announced here only when the dropdown stood at another
        // index, so reopening the page with the language unchanged repeats none of it.
        if (current != languageDropdown.Index)
            OnLanguageChanged(languageDropdown.Index = current);

        // The property names double as preference keys, so renaming BgmSet or SoundSet would also
        // change where the stored choice is looked up.
        _BgmToggle.Init(nameof(AudioManager.BgmSet));
        _sfxToggle.Init(nameof(AudioManager.SoundSet));
    }

    private static Row Setting(string icon, Color color, Element name, Element control) =>
        new Row(gap: 20) { Kit.Badge(icon, color), name.Growing(), control }.Padded((0, 6));

    private static Button Link(string name, Caption text, string icon, SocialAppType page) =>
        Kit.SecondaryButton(text, () => OpenUrl(page), icon).Growing().Named(name);

    private static void Tip(string text) => ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(text, TipSeconds));

    private static void OnLanguageChanged(int index)
    {
        // The index fits Codes because the dropdown's options are built from that list in the same
        // order.
        var code = Languages.Codes[index];
        LocaleManager.SelectLocale(code);
        Preferences.SetString(LocaleManager.LanguageKey, code);
        // Sent last, so that listeners find the new locale already selected and stored.
        EventManager.Instance.Dispatch(EventConfig.ChangeLanguage);
    }

    private void OnCopyId()
    {
        if (myIDText.Text == "")
            return;
        App.Shell.Clipboard = myIDText.Text;
        Tip(Texts.Common("CopySuccess"));
    }

    private void OnSwitchRolesButtonClicked()
    {
        // The save comes before the logout, so the career is recorded while it is still the
        // current one.
        RecordManager.Instance.SaveRecord(true, "SettingUI OnSwitchRolesButtonClicked");
        RequestClose();
        GameManager.Instance.Logout(isReborn: false);
    }

    /// <summary>
    /// Deletes nothing itself; DeleteAllData is handed to the confirmation panel as its action.
    /// </summary>
    private void OnDelete() => ScreenEvents.OpenPanel(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(
        "LangTips", "AppleUnbinding", DeleteAllData, SecondaryConfirmationProperties.Type.Destructive));

    private void DeleteAllData()
    {
        // The records go first: if that fails, the method stops with a tip, before the preferences
        // are cleared or the player is logged out.
        if (!RecordManager.Instance.DeleteAllRecords())
        {
            Tip(Texts.Screen("Settings.DeleteFailed"));
            return;
        }

        // This also clears the language that OnLanguageChanged stored under LanguageKey.
        Preferences.DeleteAll();
        Preferences.Save();
        GameManager.Instance.LogoutWithDeleteAllRecord();
        RequestClose();
        ScreenEvents.ClosePanel(ScreenIds.NavigationUI);
        ScreenEvents.ClosePanel(ScreenIds.MainMenuUI);
        ScreenEvents.OpenPanel(ScreenIds.SaveCreationUI);
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        RequestClose();
    }
}
