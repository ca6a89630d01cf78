/*
 * Switches between five panels and keeps the bar in step with the one that is open. A press ends
 * in Open, which closes the panel named by _curPanel, opens the tab's own, slides the gold-edged
 * highlight and recolours the tabs. OnPropertiesSet puts the highlight and _curPanel back to the
 * main menu, without opening a panel itself. Bus events do the rest: they lock tabs and switch the
 * red marks on the training and club tabs.
 */
namespace DiamondYears.Screens;

/// <summary>The tab bar under the career's five main screens. The tutorial locks its tabs.</summary>
public sealed class NavigationUI : Panel
{
    private const float TabWidth = 150;
    private const float SlideSeconds = 0.2f;

    private readonly Tab _personalInfo, _training, _mainMenu, _club, _honor;
    /// <summary>
    /// The order here is the order on screen, and PlaceOf works out the highlight's place from it.
    /// </summary>
    private readonly Tab[] _tabs;
    private readonly Element trainRedPoint = RedPoint("trainRedPoint"), userRedPoint = RedPoint("userRedPoint");
    private readonly Element _selectedImage =
        new Box(Theme.Raised) { new Box(Theme.Gold).High(5).Aligned(y: Align.Start) }
            .Sized(TabWidth, Theme.TabBarHeight).At(0, 0);
    /// <summary>
    /// Open closes whatever this names, so it has to match the panel that is really open.
    /// </summary>
    private string _curPanel = ScreenIds.MainMenuUI;

    public NavigationUI() => _tabs =
    [
        _personalInfo = new(ScreenIds.PersonalInfoUI, "PersonalInfoBtn", "player", Words.Of("Navigation.Player"), Open),
        _training =
            new(ScreenIds.TrainUI, "TrainingBtn", "training", Words.Of("Navigation.Training"), _ => OnTrainingPanelOpen()),
        _mainMenu = new(ScreenIds.MainMenuUI, "MainMenuBtn", "home", Words.Of("Navigation.Home"), Open),
        _club = new(ScreenIds.ClubUI, "ClubBtn", "club", Words.Of("Navigation.Club"), Open),
        _honor = new(ScreenIds.HonorUI, "HonorBtn", "trophy", Words.Of("Navigation.Honors"), Open),
    ];

    public static NavigationUI Current => UIController.Instance.uiFrame.Screens.OfType<NavigationUI>().First();

    public override int Layer => Layers.TabBar;

    public Button honorBtn => _honor.Button;

    private static bool HasPlayedFirstMatch => TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.FirstMatch);

    public Button GetHonorButton() => honorBtn;

    /// <summary>The honors tab takes in a new trophy.</summary>
    public void PlayHonorAccept()
    {
        // Finishing a punch that still runs brings the button to its end size first, so trophies
        // in quick succession do not add up.
        honorBtn.KillTweens(complete: true);
        honorBtn.PunchScale(0.3f, 0.6f, swingsPerSecond: 6);
    }

    public void OnTrainingPanelOpen()
    {
        // Open makes the same check, but without this one the mask event would go out even when
        // nothing was opened.
        if (UIControllerExtension.IsPanelShow(_training.PanelId))
            return;
        Open(_training);
        EventManager.Instance.Dispatch(EventConfig.CloseMainMenuUIBlackMask);
    }

    protected override Node Build()
    {
        _training.Button.Add(trainRedPoint);
        _club.Button.Add(userRedPoint);
        // The highlight lies between the two rows: over the plates, under the icons and names.
        return new Box(Theme.Night)
        {
            new Row { Items = Align.Stretch }.Holding(_tabs.Select(tab => tab.Image)),
            _selectedImage,
            new Row { Items = Align.Stretch }.Holding(_tabs.Select(tab => tab.Button)),
        }.High(Theme.TabBarHeight).Aligned(y: Align.End).Set(bar => bar.BlocksInput = true);
    }

    protected override void AddListeners()
    {
        this.Listen(EventConfig.ClubBtn, args => TransitionClubBtn(args is [true, ..]));
        this.Listen(EventConfig.MainUIRedPoint, OnRedPoint);
        this.Listen(EventConfig.TutorialBtn, args => TransitionTutorialBtn(args.FirstOrDefault() as int?));
    }

    protected override void OnPropertiesSet()
    {
        // A slide still running would carry the highlight away from the place set next.
        _selectedImage.KillTweens();
        (_selectedImage.X, _curPanel) = (PlaceOf(_mainMenu), _mainMenu.PanelId);
        // Both marks are kept in the save, so news left unread is still marked after the game is opened again.
        trainRedPoint.Active = User.Instance.TrainManager.RedPointNotice;
        userRedPoint.Active = User.Instance.ClubManager.RedPointNotice;
        EventManager.Instance.Dispatch(EventConfig.ClubOfferPoint);
        UpdateButtonImageForCurrentPanel();
    }

    private static Element RedPoint(string name) =>
        Kit.RedDot().Set(dot => dot.Pivot = Anchors.Center).At(34, 38).Named(name).With(new RedPointTrigger());

    private static void ShowRedPoint(Element point, bool on)
    {
        point.Active = on;
        point.Get<RedPointTrigger>()?.Play(on);
    }

    /// <summary>
    /// Counts from the middle tab, which is at 0: with five tabs, 5 / 2 is 2, so the first is at (0
    /// - 2) * 150 = -300 and the last at 300. The whole-number division needs an odd number of
    /// tabs.
    /// </summary>
    private float PlaceOf(Tab tab) => (Array.IndexOf(_tabs, tab) - _tabs.Length / 2) * TabWidth;

    private void Open(Tab tab)
    {
        if (UIControllerExtension.IsPanelShow(tab.PanelId))
            return;
        Sounds.Play(SoundId.MAIN_BTN_SWITCH);
        // The old panel must be closed before the next line overwrites its id.
        ScreenEvents.ClosePanel(_curPanel);
        ScreenEvents.OpenPanel(_curPanel = tab.PanelId);
        _selectedImage.KillTweens();
        _selectedImage.MoveXTo(PlaceOf(tab), SlideSeconds).Eased(Ease.InOutSine);
        UpdateButtonImageForCurrentPanel();
    }

    private void TransitionClubBtn(bool hasClub) => _club.Button.Interactable = hasClub && HasPlayedFirstMatch;

    private void TransitionTutorialBtn(int? state)
    {
        // State 1, say, leaves only the club tab open to clicks and locks the other four. A
        // missing, non-integer or unlisted state gives null and leaves the locks as they are.
        Tab[]? open = state switch { 0 or 4 => [_training], 1 => [_club], 2 => _tabs, 3 => [_mainMenu], _ => null };
        if (open is null)
            return;
        foreach (var tab in _tabs)
            tab.Button.Interactable = open.Contains(tab);
        UpdateButtonImageVisibility();
    }

    private void UpdateButtonImageForCurrentPanel()
    {
        foreach (var tab in _tabs)
            tab.Select(tab.PanelId == _curPanel);
    }

    private void UpdateButtonImageVisibility()
    {
        // With the main menu current and only the club open to clicks, the club's plate alone is
        // hidden.
        foreach (var tab in _tabs)
            tab.Image.Alpha = !tab.Button.Interactable || tab.PanelId == _curPanel ? 1 : 0;
    }

    private void OnRedPoint()
    {
        var user = User.Instance;
        // IsLoaded comes first, so that the club is looked at only with a career loaded.
        if (!user.IsLoaded || !HasPlayedFirstMatch || user.ClubManager.Club is null)
            return;
        EventManager.Instance.Dispatch(EventConfig.ClubOfferPoint);
        ShowRedPoint(trainRedPoint, user.TrainManager.RedPointNotice);
        ShowRedPoint(userRedPoint, user.ClubManager.RedPointNotice);
    }

    private sealed class Tab
    {
        private readonly Picture _icon;
        private readonly Label _name;

        public Tab(string panelId, string buttonName, string icon, Caption name, Action<Tab> pressed)
        {
            (PanelId, _icon, _name) = (panelId, Kit.Icon(icon, 52), Kit.Strong(name).FontSize(23).OneLine().CenterText());
            // The tab passes itself to the handler, so one Open serves four tabs and learns which
            // was pressed.
            Button = new Button(() => pressed(this)) { new Column(gap: 6) { _icon, _name }.Aligned(y: Align.Center) }
                .Padded(new(6, 8, 6, 0)).Wide(TabWidth).Named(buttonName);
        }

        public string PanelId { get; }

        public Button Button { get; }

        /// <summary>The plate under a tab that a click will not open: the current one, or a locked one.</summary>
        public Element Image { get; } = new Box(Theme.Panel).Wide(TabWidth);

        public void Select(bool selected)
        {
            Image.Alpha = selected ? 1 : 0;
            _icon.Color = _name.Color = selected ? Theme.Gold : Theme.MutedOnDark;
        }
    }
}
