/*
 * Shows the state of the current career and leads to its other screens. Build lays out the
 * controls once; after that the Show methods refill them, called when the panel is opened or
 * enabled and by the events wired in AddListeners. The state itself lives in shared managers and
 * in Player, so a Show method can be run again at any time to catch up. CheckTutorial and
 * OfferTrainingTutorial decide on top of this whether a tutorial step opens, with a black mask for
 * the training one.
 */
using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Screens;

/// <summary>The home of a career: the player, the next game, the inbox and the button that moves time on.</summary>
public sealed partial class MainMenuUI : Panel
{
    // Nine days after a new career's first day.
    private const long OnboardingEnds = 1_741_161_326;
    private const int AllTabs = 2;
    private const int MatchesBeforeTrainingTutorial = 2;

    /// <summary>
    /// The order counts: CheckTutorial opens the first step in this list that is not done yet.
    /// </summary>
    private static readonly TutorialId[] s_onboarding =
        [TutorialId.GameStart, TutorialId.ClubEnter, TutorialId.ClubEnterNext, TutorialId.SeasonStart, TutorialId.FirstMatch];

    private readonly PlayerInfoSet _infoSet = new(() => Open(ScreenIds.CareerUI));
    private readonly PieChartDataSetter pieChartDataSetter = new(196, labelled: false);
    private readonly Button _AbilityButton;
    private readonly RingLayout _rings = new();
    private readonly MarqueeTextScroller _marqueeTextScroller = new();
    private readonly TextButton _injuryButton = Kit.DangerButton(default, () => Open(ScreenIds.InjuryTreatmentUI), "cross");
    private readonly MedalBadge medalIcon = new();
    /// <summary>
    /// Kept in a field because the event and OnPropertiesSet switch it, while Shortcuts places it
    /// inside the achievements button.
    /// </summary>
    private readonly Element achievementRedPoint = Kit.RedDot(-8, -8).Named("achievementRedPoint");
    private readonly NextMatchCard _NextBattleInfo = new();
    private readonly Crest clubIcon = new(88);
    private readonly Label clubText = Kit.Heading().EndsInEllipsis();
    private readonly Label _restNote = Kit.Note();
    private readonly Row _restCard = new Row(gap: 20).Backed(Theme.CardFace).Padded((24, 18));
    private readonly PersonalMessageList _messageList = new();
    private readonly CalenderManager calendarManager = new();
    private readonly NextButton _nextMatchBtn = new();
    private readonly Element _BlackMaskImage = Kit.Overlay().Hidden();

    // Stays while saves fail, where a toast would be gone in a second.
    private readonly Label _saveTrouble =
        Kit.Strong(default).Colored(Theme.OnDark).CenterText().Backed(new(Theme.Bad, 18)).Padded((16, 10)).Hidden();

    /// <summary>
    /// The button holds the pie chart, and a field initialiser cannot refer to another instance
    /// field, so it is made here.
    /// </summary>
    public MainMenuUI() => _AbilityButton = new Button(AbilityUIHelper.Show) { pieChartDataSetter }.Named("Abilities");

    public override int Layer => Layers.TabPanels;

    private static User Player => User.Instance;

    /// <summary>
    /// The mask comes last, so it lies over the whole column. The next match card and the rest card
    /// follow each other because ShowNextMatch shows one or the other in the same place.
    /// </summary>
    protected override Node Build() => Kit.Scene(Art.Night,
        new Column
        {
            new WalletBar(),
            new Column(gap: 12)
            {
                _saveTrouble.Named("SaveTrouble"),
                PlayerCard(),
                _injuryButton.Compact().Named("Injury"),
                Shortcuts(),
                _NextBattleInfo,
                _restCard.Holding(clubIcon, new Column(gap: 2) { clubText, _restNote }.Growing()),
                _messageList.Growing(),
                new Row(gap: 16) { calendarManager, _nextMatchBtn.Growing() },
            }.Padded(new(Theme.Margin, 16, Theme.Margin, Theme.TabBarHeight + 20)).Growing(),
        },
        _BlackMaskImage);

    protected override void AddListeners()
    {
        this.ListenInCareer(EventConfig.TimeChange, ShowDay);
        this.ListenInCareer(EventConfig.RefreshMatchInfo, ShowNextMatch);
        this.ListenInCareer(EventConfig.RefreshMainMenuClubUI, ShowClubAndMatch);
        this.ListenInCareer(EventConfig.RefreshMainUIIconLayout, _NextBattleInfo.SizeIcons);
        this.ListenInCareer(EventConfig.RefreshMessage, ShowNews);
        this.ListenInCareer(EventConfig.RemoveMessage, _messageList.SetData);
        this.ListenInCareer(EventConfig.RemoveListTreatTips, _messageList.RemoveByIndex);
        this.ListenInCareer(EventConfig.Injury, ShowInjury);
        this.ListenInCareer(EventConfig.ChangeLanguage, _infoSet.SetData);
        this.ListenInCareer(EventConfig.ChangeLanguage, ShowSaveTrouble);
        this.ListenInCareer(EventConfig.SetPlayerTeammateName, NationalTeammates.Rename);
        this.ListenInCareer(EventConfig.MainUIMask, OfferTrainingTutorial);
        this.Listen(EventConfig.CloseMainMenuUIBlackMask, () => _BlackMaskImage.Hide());
        this.Listen(EventConfig.NewWorldMessage, OnWorldMessage);
        this.Listen(EventConfig.AchievementRedPoint, args => achievementRedPoint.Active = args is [true, ..]);
        // An event without an argument counts as medal type 0.
        this.Listen(EventConfig.BuyMedalSucceed, args => medalIcon.ShowBought((MedalType)(args.FirstOrDefault() ?? 0)));
    }

    /// <summary>
    /// The label's visibility doubles as the last known state, so the text is set when saving
    /// starts or stops failing and not in each frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (RecordManager.Instance.IsFailingToSave != _saveTrouble.Active)
            ShowSaveTrouble();
    }

    /// <summary>
    /// Active must end up equal to the flag, or OnFrame would call this again in each frame. The
    /// language event calls it too, so that a warning on show is translated.
    /// </summary>
    private void ShowSaveTrouble()
    {
        var failing = RecordManager.Instance.IsFailingToSave;
        _saveTrouble.Show(failing ? Texts.Common("SaveFailed") : "");
        _saveTrouble.Active = failing;
    }

    protected override void OnPropertiesSet()
    {
        // An achievement stays new until the achievement screen has been seen, across closing the game.
        achievementRedPoint.Active = AchievementManager.Instance.HasNew();
        ShowDay();
        ShowInjury();
        _marqueeTextScroller.Show(Dates.Full(TimeManager.Instance.NowTime), 0);
        _messageList.SetData();
        CheckTutorial();
        medalIcon.ShowHeld();
    }

    /// <summary>
    /// Club and ability data need a loaded user, so nothing is filled in before that.
    /// </summary>
    protected override void OnEnable()
    {
        if (!Player.IsLoaded)
            return;
        ShowClub();
        ShowAchievedSoFar();
    }

    protected override void WhileHiding()
    {
        // The tutorial hand and the mask are taken away with the menu; a mask left on would still
        // cover it at the next showing.
        TutorialClickManager.Instance.SetHandActive(false);
        _BlackMaskImage.Hide();

        // Lines still waiting would be stale by the next showing, or belong to another career.
        _marqueeTextScroller.Clear();
    }

    private static void Open(string screenId, ScreenProperties? properties = null)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        ScreenEvents.OpenPanel(screenId, properties);
    }

    private static bool IsDone(TutorialId step) => TutorialManager.Instance.IsTutored(step);

    private static void OpenTutorial(TutorialId step) =>
        ScreenEvents.OpenPanel(ScreenIds.TutorialUI, new TutorialUIProperties(step));

    /// <summary>
    /// For a new career the first undone onboarding step opens: with GameStart and ClubEnter done,
    /// that is ClubEnterNext, whatever the state of the steps after it. When all are done, nothing
    /// opens. The hand points only until TrainStart or Carrer is done. Past the onboarding time no
    /// step opens, and TutorialBtn is sent with AllTabs instead.
    /// </summary>
    private static void CheckTutorial()
    {
        var isNew = TimeManager.Instance.NowTime < OnboardingEnds;
        TutorialClickManager.Instance.SetHandActive(isNew && !IsDone(TutorialId.TrainStart) && !IsDone(TutorialId.Carrer));
        if (!isNew)
            EventManager.Instance.Dispatch(EventConfig.TutorialBtn, AllTabs);
        else if (s_onboarding.SkipWhile(IsDone).ToList() is [var step, ..])
            OpenTutorial(step);
    }

    /// <summary>
    /// The schedule is looked up by club id, so a player without a club gets a tip in place of the
    /// screen.
    /// </summary>
    private static void OpenSchedule()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        if (Player.ClubManager.Club is { } club)
            ScreenEvents.OpenPanel(ScreenIds.ScheduleUI, new ScheduleUIProperties(club.Id));
        else
            ErrorTips.Show("NoClubTips");
    }

    private static void OpenRanking()
    {
        var boards = RankingListReq.Instance;
        Log.Info(boards.canRequest ? "请求玩家排行榜信息" : "已有数据直接打开面板");
        // New rankings are requested when canRequest allows it, and the timer starts with that
        // request. The panel opens at once either way and does not wait for the reply.
        if (boards.canRequest)
        {
            RankInfoManager.GetRankInfo();
            boards.StartTimer();
        }
        Open(ScreenIds.RankingListUI, new RankingListUIProperties(isOpenAnimation: false));
    }

    private static Button Shortcut(string name, Element icon, Caption label, Action clicked) =>
        new Button(clicked)
        {
            new Column(gap: 2) { icon, Kit.Note(label).FontSize(20).OneLine().CenterText() }.Aligned(y: Align.Center),
        }.Backed(new(Theme.Raised, 18)).Padded((6, 0)).High(84).Growing().Named(name);

    private Column PlayerCard() => new Column(gap: 4)
    {
        new Row(gap: 8) { _infoSet.Growing(), _AbilityButton },
        _rings,
        _marqueeTextScroller.High(36),
    }.Backed(Theme.PanelFace).Padded(new(20, 14, 16, 8));

    /// <summary>
    /// Schedule and ranking have handlers of their own because they need a check or a request
    /// first; the other two just open their panel.
    /// </summary>
    private Row Shortcuts()
    {
        var scheduleBtn = Shortcut("Schedule", Kit.Icon("calendar", 40, Theme.Ice), Words.Of("Home.Schedule"), OpenSchedule);
        var playerRankBtn = Shortcut("Ranking", Kit.Icon("ranking", 40, Theme.GoodOnDark), Words.Of("Home.Ranking"), OpenRanking);
        var achievementBtn = Shortcut(
            "Achievements", Kit.Icon("star", 40, Theme.Gold), Words.Of("Home.Achievements"), () => Open(ScreenIds.AchievementUI));
        var medalPromotionBtn = Shortcut("Medal", medalIcon, Words.Of("Home.Medal"), () => Open(ScreenIds.MedalPromotionUI));
        return new(gap: 12) { scheduleBtn, playerRankBtn, achievementBtn.Holding(achievementRedPoint), medalPromotionBtn };
    }

    private void ShowDay()
    {
        calendarManager.Render();
        ShowNextMatch();
    }

    /// <summary>
    /// The order matters: Show settles whether the match card is active, and the rest card then
    /// takes the opposite, so that one of the two is visible. Reading Active before Show would go
    /// by the previous match.
    /// </summary>
    private void ShowNextMatch()
    {
        _nextMatchBtn.SetButtonState();
        _NextBattleInfo.Show(TimeManager.Instance.GetUserNextBattleInfo());
        _restCard.Active = !_NextBattleInfo.Active;
        _infoSet.SetData();
    }

    /// <summary>
    /// Covers both cases, so that joining or leaving a club leaves nothing behind from before. The
    /// club's name is escaped because the label reads markup. ClubBtn then tells its listeners
    /// whether there is a club.
    /// </summary>
    private void ShowClub()
    {
        var club = Player.ClubManager.Club;
        clubIcon.Active = club is not null;
        clubIcon.Show(club);
        clubText.Show(club is null ? Words.Of("Home.FreeAgent") : RichText.Escape(club.Name));
        _restNote.Show(club is null ? Words.Of("Home.AwaitOffers") : Words.Of("Home.NoGame"));
        EventManager.Instance.Dispatch(EventConfig.ClubBtn, club is not null);
    }

    private void ShowClubAndMatch()
    {
        ShowClub();
        ShowNextMatch();
    }

    /// <summary>
    /// News can bring changed abilities or an injury with it, so those displays are refreshed along
    /// with the list.
    /// </summary>
    private void ShowNews()
    {
        _messageList.SetData();
        ShowAchievedSoFar();
        ShowInjury();
    }

    private void ShowAchievedSoFar()
    {
        pieChartDataSetter.ShowAbilityChange();
        _rings.UpdateRingLayout();
    }

    /// <summary>
    /// With 0 weeks left the button disappears; its caption is set all the same but is not seen.
    /// </summary>
    private void ShowInjury()
    {
        var weeks = Player.CalculateInjuryDurationInWeek();
        _injuryButton.Active = weeks > 0;
        _injuryButton.Label.Show(Words.Of("Home.Injured", weeks));
    }

    private void OnWorldMessage(object?[] args)
    {
        // Takes the first argument if it is a WorldMessage and ignores the event otherwise.
        if (args is not [WorldMessage news, ..])
            return;
        _marqueeTextScroller.Show(news.GetContent(), 1);
        Sounds.Play(SoundId.BIG_NEWS);
    }

    /// <summary>
    /// Opens the training tutorial when exactly two matches have been played, the first-match step
    /// is done and the training step is not. At three matches the comparison fails, so a missed
    /// offer does not come back here.
    /// </summary>
    private void OfferTrainingTutorial()
    {
        var isDue = Player.Model.TotalPlayedMatches == MatchesBeforeTrainingTutorial;
        if (!isDue || !IsDone(TutorialId.FirstMatch) || IsDone(TutorialId.TrainStart))
            return;
        // The mask goes up before the tutorial opens and stays until CloseMainMenuUIBlackMask
        // arrives or the menu is hidden.
        _BlackMaskImage.Show();
        OpenTutorial(TutorialId.TrainStart);
    }
}
