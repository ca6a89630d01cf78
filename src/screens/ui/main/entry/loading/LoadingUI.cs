/*
 * Runs the loading bar and decides how the player gets from the title to the first career screen.
 * OnPropertiesSet resets the panel and fills the bar to nine tenths; the GameManagerInitOK event
 * fills the rest, and OnBarComplete then either signs in through Login or offers the buttons. All
 * ways in end in OnClickPlayerModeButton, which _hasEnteredGame limits to one passage for each
 * opening. The listeners also run while the panel is hidden, so handlers that open something have
 * to check the state first.
 */
namespace DiamondYears.Screens;

/// <summary>
/// The title screen. It shows the loading bar and lets the player in; hidden, it goes on listening for the server's news.
/// </summary>
public sealed partial class LoadingUI : Panel
{
    /// <summary>
    /// The share of the bar that fills on a timer; the last tenth waits for the game to be ready.
    /// </summary>
    private const float NearlyLoaded = 0.9f;

    private static readonly Sprite loadingBgSpriteUs = new("UI/Title/us"), loadingBgSpriteJp = new("UI/Title/jp"),
        loadingBgSpriteKo = new("UI/Title/ko"), loadingBgSpriteTw = new("UI/Title/tw"),
        loadingBgSpriteDefault = new("UI/Title/default");

    private readonly Backdrop backgroundImage = new(loadingBgSpriteDefault);
    private readonly Picture titleImage = new Picture(Art.Logo).Sized(280).Margined(new(Top: 8));
    private readonly Bar _loadingProgressSlider = new(height: 22, Theme.Gold);
    private readonly Element _barBlock;
    private readonly Button _playButton, _appleLoginButton;
    private Tween? _loadingProgressTween;
    private bool _hasEnteredGame;

    public LoadingUI()
    {
        _barBlock = new Column(gap: 12) { Kit.Strong(Words.Of("Loading.WarmingUp")).CenterText(), _loadingProgressSlider };
        _playButton = Kit.PrimaryButton(Words.Of("Loading.Play"), OnClickPlayerModeButton).Named("PlayerMode");
        _appleLoginButton = Kit.SecondaryButton(Words.Of("Loading.SignIn"), OnAppleLoginBtnClick).Named("SignIn");
    }

    /// <summary>Goes on to the saved careers, or to a new one. Of the many roads that lead here, only the first counts.</summary>
    public void OnClickPlayerModeButton()
    {
        if (_hasEnteredGame)
            return;
        // Raised before anything else happens, because the button, Login, a failed connection and
        // a sign-in answer can all call this method during one showing. OnPropertiesSet lowers it
        // again.
        _hasEnteredGame = true;
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
        RequestClose();
        var hasCareer = RecordManager.Instance.GetLastPlayerId() != 0;
        ScreenEvents.OpenPanel(hasCareer ? ScreenIds.RoleSelectionUI : ScreenIds.SaveCreationUI);
    }

    /// <summary>Comes back to this screen from one of the screens that follow it.</summary>
    internal static void Reopen()
    {
        // The panel opens first, because the handler of the event checks IsVisible. The event is
        // sent by hand since the bar would otherwise stop at nine tenths: the handler is what
        // fills it up and leads on to the entry.
        ScreenEvents.OpenPanel(ScreenIds.LoadingUI);
        EventManager.Instance.Dispatch(EventConfig.GameManagerInitOK);
    }

    protected override Node Build() => backgroundImage.Holding(
        new Picture("UI/Title/ballpark") { Fit = Fit.Stretch },
        new Ballplayer(470) { Gear = Gear.Bat }.Set(batter => batter.Play(Moves.Shoulder)).Pinned(Anchors.Bottom, -170, 190),
        new Column(gap: 20)
        {
            Kit.Banner(132, Words.Of("GameTitle")).Lines(2).Set(title => title.Style = title.Style with { Leading = 0.95f }),
            Kit.Overline(Words.Of("Loading.Tagline")).FontSize(26).Colored(Theme.OnDark).CenterText(),
            titleImage,
            new Spacer(),
            _barBlock,
            _playButton,
            _appleLoginButton,
            Kit.Note(App.Version).CenterText(),
        }.Padded(new(72, 84, 72, 28)));

    protected override void AddListeners()
    {
        this.Listen(EventConfig.GameManagerInitOK, OnGameManagerInitOK);
        ListenToServer();
    }

    protected override void OnPropertiesSet()
    {
        _hasEnteredGame = false;
        (_barBlock.Active, _playButton.Active, _appleLoginButton.Active) = (true, false, false);
        // Tweens left from an earlier showing must stop before the bar is emptied, or they would
        // go on moving it.
        _loadingProgressSlider.KillTweens();
        _loadingProgressSlider.Fill = 0;
        _loadingProgressTween = _loadingProgressSlider.FillTo(NearlyLoaded, 2);
        backgroundImage.Sprite = CountryBackground();
        // The logo appears with the default background alone; the country backgrounds go without
        // it.
        titleImage.Active = backgroundImage.Sprite == loadingBgSpriteDefault;
    }

    private static Sprite CountryBackground() =>
        LocaleManager.IsAmerican ? loadingBgSpriteUs
        : LocaleManager.IsJapanese ? loadingBgSpriteJp
        : LocaleManager.IsKorean ? loadingBgSpriteKo
        : LocaleManager.IsTaiwan ? loadingBgSpriteTw
        : loadingBgSpriteDefault;

    private void OnGameManagerInitOK()
    {
        // Only entering the game closes the waiting overlay, so it must not open over any other screen.
        if (IsVisible && !_hasEnteredGame)
            ScreenEvents.OpenPanel(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(true, "", canClose: true));
        // Ends the slow fill at 0.9 at once, so that two tweens do not pull at the same bar. If
        // the event comes after one second, the bar jumps to 0.9 and reaches 1 in another 0.2
        // seconds.
        _loadingProgressTween?.Complete();
        _loadingProgressSlider.FillTo(1, 0.2f).OnComplete(OnBarComplete);
    }

    /// <summary>
    /// Account data is queried when both ids are known. ConnectModel then chooses between entering
    /// at once with a sign-in behind it and waiting for the player to press a button.
    /// </summary>
    private void OnBarComplete()
    {
        if (AccountLogin.GetAccountId() != "" && AccountLogin.GetUserId() != "")
            DiamondServiceManager.Instance.QueryDiamond(null);
        if (GameManager.Instance.ConnectModel)
            Login();
        else
            OfferEntry();
        ShowBar(false);
    }

    private void OfferEntry()
    {
        // The overlay opened by OnGameManagerInitOK has to go here too, since on this path nobody
        // has entered yet and it would cover the buttons.
        ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
        (_playButton.Active, _appleLoginButton.Active) = (true, SignInPlatforms.Instance.IsAppleSignInSupported);
    }

    /// <summary>
    /// Starts the title music whether the bar is shown or hidden, so a ban and its lifting do so as
    /// well.
    /// </summary>
    private void ShowBar(bool shown)
    {
        _barBlock.Active = shown;
        Sounds.Music(MusicId.MAIN_BGM);
    }
}
