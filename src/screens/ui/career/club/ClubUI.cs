/*
 * Draws the club tab from the user's club manager and the league data, and leads on to the roster,
 * pay, transfer and talks screens. Opening the tab runs Fill, which sets standings, figures, boost
 * and button states and then calls OnRefreshClubUI for the crest, name, red dots and contract
 * texts. Events that touch only the latter group call OnRefreshClubUI alone, while an agreed
 * contract runs the whole of Fill. The club may be null throughout, and each part then falls back
 * to zeros or a placeholder text.
 */
using System.Globalization;
using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Screens;

/// <summary>The club tab: how the team is doing, who plays in it, and the player's terms with it.</summary>
public sealed class ClubUI : Panel
{
    /// <summary>
    /// The refusal code from CheckCanJobHopping that selects the "today" message. Zero means the
    /// transfer may go ahead, and any other code shows the 12-week message.
    /// </summary>
    private const int AskedToday = 17;

    private readonly Label clubTittle = Kit.Title(), contractTittle = Kit.Heading().OneLine(), _contractHeading = Kit.Title();
    /// <summary>
    /// Markup is off, so a name with tag characters is shown as written.
    /// </summary>
    private readonly Label clubNameText = Kit.Heading().FontSize(36).Lines(2).Set(label => label.ReadsMarkup = false);
    private readonly Label leagueNameText = Kit.Note().FontSize(24).OneLine(), goalNameText = Kit.Strong().Lines(2);
    private readonly Label winText = Kit.Numeral(48, "0").Colored(Theme.Good), loseText = Kit.Numeral(48, "0").Colored(Theme.Bad);
    private readonly Label rankText = Kit.Numeral(48, "0");
    private readonly Label contractText = Kit.Body().FontSize(28).CenterText(), _terms = Kit.Note().OneLine();
    private readonly Label _offersWaiting = Kit.Strong(Words.Of("Club.OffersWaiting")).CenterText().Colored(Theme.Selected);
    /// <summary>
    /// Matched by position with the captions in Build (AVG, OPS, R, ERA, WHIP) and with the figures
    /// in Fill; a change to one order must be made in all three.
    /// </summary>
    private readonly Label[] scoreTMPTextList = [.. Enumerable.Range(0, 5).Select(_ => Kit.Numeral(32))];
    private readonly Crest clubImage = new(120);
    private readonly Picture cameraBtn = Kit.Badge("edit", Theme.Selected, 44).Pinned(Anchors.BottomRight, 8, -8);
    private readonly Element redPoint = Kit.RedDot(), contractRedPoint = Kit.RedDot(10, 10);
    private readonly ClubUI_TeamBoostBuffView teamBoostBuffView = new();
    private readonly Button clubImageBtn, talkBtn;
    private readonly Row _ButtonGroups;
    private readonly Dialog ContractPanel;

    public ClubUI()
    {
        // Made here and not in a field initializer, which could not refer to the other instance
        // fields. Fill disables this button for clubs that cannot be edited, and GreysOut keeps
        // the crest in full colour when it does.
        clubImageBtn = new Button(OnCustomize) { clubImage, cameraBtn }.Named("Customize").Set(button => button.GreysOut = false);
        talkBtn = Request(Words.Of("Club.Talks"), OnTalk).Named("Talks").Holding(redPoint);
        _ButtonGroups = new Row(gap: 12)
        {
            Request(Words.Of("Club.Raise"), OnPayRise).Named("Raise"),
            Request(Words.Of("Club.Transfer"), OnTransfer).Named("Transfer"),
            talkBtn,
        };
        // Starts hidden and sits over the page; the contract card shows it, and its close button
        // or leaving the tab hides it.
        ContractPanel =
            Kit.Dialog(default, new Picture("UI/Props/clipboard").High(160), contractText, _offersWaiting, new Element())
            .Headed(_contractHeading).WithClose(HideContractPanel).Hidden();
    }

    public override int Layer => Layers.TabPanels;

    private static UserClubManager Career => User.Instance.ClubManager;

    private static Club? Club => Career.Club;

    /// <summary>
    /// Having no club counts as not being at school, so the professional wording is used then.
    /// </summary>
    private static bool IsAtSchool => Club is { } club && (club.IsInHighSchool() || club.IsInCollege());

    /// <summary>
    /// True only in the span after the first-match tutorial is done and before the club tutorial
    /// is. OnPropertiesSet and OnTalk both ask it, so the lesson starts and advances under the same
    /// condition.
    /// </summary>
    private static bool IsBeingTaught =>
        TutorialManager.Instance.IsTutored(TutorialId.FirstMatch) && !TutorialManager.Instance.IsTutored(TutorialId.ClubStart);

    public void HideContractPanel() => ContractPanel.Hide();

    protected override Node Build() => Kit.Page(default,
        Kit.Card(
            new Row(gap: 24) { clubImageBtn, new Column(gap: 4) { clubNameText, leagueNameText }.Growing(), teamBoostBuffView },
            Kit.Divider(),
            new Row(gap: 8)
            {
                Kit.Stat(Words.Of("Club.Wins"), winText),
                Kit.Stat(Words.Of("Club.Losses"), loseText),
                Kit.Stat(Words.Of("Club.Rank"), rankText),
                Kit.RowButton(Words.Of("Club.More"), () => Open(ScreenIds.RankUI), "ranking").Wide(200).Named("More"),
            },
            Kit.Divider(),
            new Row(gap: 16)
            {
                new Picture("UI/Props/target").Sized(64),
                new Column { Kit.Overline(Words.Of("Club.Target")), goalNameText }.Growing(),
            }),
        Kit.DarkCard(new Row(gap: 4)
            .Holding(new[] { "AVG", "OPS", "R", "ERA", "WHIP" }.Zip(scoreTMPTextList, (name, value) => Kit.Stat(Words.Of("Stat." + name), value)))),
        new Row(gap: 12)
        {
            Sheet("fans", Words.Of("Club.Roster"), ScreenIds.ClubPlayerUI).Named("Roster"),
            Sheet("bat", Words.Of("Club.Lineups"), ScreenIds.ClubLineupsUI).Named("Lineups"),
            Sheet("ball", Words.Of("Club.Pitching"), ScreenIds.ClubRotationUI).Named("Rotation"),
        }.Growing().Set(row => row.Items = Align.Stretch),
        Kit.CardButton(() => ContractPanel.Show(), new Row(gap: 16)
        {
            Kit.Badge("document", Theme.Selected),
            new Column { contractTittle, _terms }.Growing(),
            Kit.Icon("forward", 28, Theme.MutedInk),
        }).Named("Contract").Holding(contractRedPoint),
        _ButtonGroups).Headed(clubTittle).AboveTabs().Holding(ContractPanel);

    protected override void AddListeners()
    {
        this.Listen(EventConfig.RefreshClubUI, OnRefreshClubUI);
        this.Listen(EventConfig.RefreshCustomTeamIconAndName, OnRefreshClubUI);
        this.Listen(EventConfig.ClubOfferPoint, OnRefreshClubUI);
        // A new contract can change the club itself, so league, standing and figures must be read
        // again and not just the contract texts. A hidden tab skips this because OnPropertiesSet
        // fills it on the next opening.
        this.Listen(EventConfig.AgreeContract, () =>
        {
            if (IsVisible)
                Fill();
        });
    }

    protected override void OnPropertiesSet()
    {
        Fill();
        // This panel listens to the same event, so its own refresh runs a second time here and
        // sets the same values; the dispatch also reaches any other listener.
        EventManager.Instance.Dispatch(EventConfig.RefreshClubUI);
        if (!IsBeingTaught)
            return;

        ScreenEvents.OpenPanel(ScreenIds.TutorialUI, new TutorialUIProperties(TutorialId.ClubStart));
        // The hand points at the talks button because its handler, OnTalk, is what moves this
        // tutorial on.
        TutorialClickManager.Instance.SetHandPos(talkBtn);
    }

    /// <summary>
    /// The contract dialog would otherwise still be open on return, and the boost icon's endless
    /// pulse would keep running out of sight.
    /// </summary>
    protected override void OnDisable()
    {
        HideContractPanel();
        teamBoostBuffView.OnHide();
    }

    private static TextButton Request(Caption text, Action clicked) =>
        Kit.SecondaryButton(text, clicked).Padded((10, 0)).Growing().Set(button => button.Label.FontSize(26));

    private static Button Sheet(string icon, Caption name, string screenId) => Kit.CardButton(
        () => Open(screenId),
        new Column(gap: 8) { Kit.Badge(icon, Theme.Raised, 128).Centered(), Kit.Strong(name).OneLine().CenterText() }
            .Aligned(y: Align.Center)).Growing();

    private static void Open(string screenId)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        ScreenEvents.OpenPanel(screenId);
    }

    /// <summary>
    /// Drops the leading zero and any trailing ones: 0.3125 gives ".313" or ".312" by rounding,
    /// 0.25 gives ".25" and 1.5 gives "1.5". Zero formats to an empty string under this pattern,
    /// which the list pattern rejects, so ".000" is shown instead.
    /// </summary>
    private static string Statistic(double value) =>
        value.ToString(".###", CultureInfo.InvariantCulture) is [_, ..] text ? text : ".000";

    private static void OnCustomize() => ScreenEvents.OpenPanel(ScreenIds.CustomizeClubUI, new CustomizeClubProperties(Club));

    private static void OnPayRise()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // The check fills errorKey with the text to show when it refuses, so the request screen
        // opens only for a request that may be made.
        if (Career.EnableToApplySalaryAdjustment(out var errorKey))
            ScreenEvents.OpenPanel(ScreenIds.UserSalaryAskUI);
        else
            ErrorTips.Show(errorKey);
    }

    private static void OnTransfer()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        var refusal = Career.CheckCanJobHopping();
        if (refusal == 0)
            ScreenEvents.OpenPanel(ScreenIds.UserTransferUI);
        else
            ErrorTips.Show(refusal == AskedToday ? "ErrorJobHoppingToday" : "ErrorJobHopping12Week");
    }

    private static void OnTalk()
    {
        // With no entry in ContractDic there is nothing to list, so a separate screen is opened
        // for that case.
        Open(Career.ContractDic.Count > 0 ? ScreenIds.UserTalksUI : ScreenIds.UserTalksWithoutItemUI);
        if (IsBeingTaught)
            TutorialClickManager.Instance.NextTutorial(0);
    }

    private void Fill()
    {
        // Zero stands for "no club" in all the league checks below.
        var leagueId = Club?.LeagueId ?? 0;
        // The raise, transfer and talks buttons vanish as a group: throughout the Champions
        // League, and in a normal A-series league only once its elimination stage has started.
        _ButtonGroups.Active = !LeagueIds.IsChampionsLeague(leagueId)
            && !(LeagueIds.IsASeriesNormalLeague(leagueId) && TimeManager.Instance.IsASeriesEliminationStageStart());
        clubTittle.Text = Texts.Common(IsAtSchool ? "School Team" : "Achievement_Player_Team");
        leagueNameText.Text = Club is null ? "" : ZevIvoRuve.Leagues.GetLeagueName(leagueId);
        // Any missing link, whether club, target or content, ends in "None".
        goalNameText.Text = Club?.GetSeasonTarget()?.GetTargetContent() ?? "None";
        // The camera badge and the click go together, so the badge never promises an edit that the
        // button refuses.
        cameraBtn.Active = clubImageBtn.Interactable = Club is not null && ClubDesign.IsEditable(Club);
        clubImage.Width = LeagueIds.IsInternationalLeague(leagueId) ? 160 : 120;

        // Without a club or a standing this is the default value, which shows as 0 wins, 0 losses
        // and rank 0.
        var standing = (Club is null ? null : ClubStanding.Of(Club)) ?? default;
        (winText.Text, loseText.Text, rankText.Text) =
            (Words.Number(standing.Wins), Words.Number(standing.Losses), Words.Number(standing.Rank));

        // Null when the club, its league or the statistics helper is missing.
        var season = Club is null
            ? null
            : LeagueManager.Instance.GetLeague(leagueId)?.GetStatisticsHelper()?.GetCurrentClubStatistics(Club);
        // The fallback has as many zeros as there are labels. Zip stops at the shorter list, so a
        // shorter array would leave old figures in the last labels.
        double[] figures = season is { } s ? [s.Average, s.Ops, s.Runs, s.Era, s.Whip] : new double[scoreTMPTextList.Length];
        foreach (var (label, figure) in scoreTMPTextList.Zip(figures))
            label.Text = Statistic(figure);

        var boost = User.Instance.Model.TeamBuffService;
        // The view is shown only while sessions remain. Each Fill with a running boost restarts
        // its entrance animation.
        teamBoostBuffView.Active = boost.GetRemainingBuffSessions() > 0;
        if (teamBoostBuffView.Active)
            teamBoostBuffView.OnShow(boost, showBoostText: true, showRemainingText: true);
        OnRefreshClubUI();
    }

    /// <summary>
    /// The part that events can repeat cheaply: it leaves standings, figures and the boost alone.
    /// </summary>
    private void OnRefreshClubUI()
    {
        // Events can arrive before the user's data is loaded, and the lines below read it.
        if (!User.Instance.IsLoaded)
            return;

        clubImage.Show(Club);
        clubNameText.Text = Club?.Name ?? Texts.Screen("Club.FreeAgent");
        // One flag drives the dots on the talks button and the contract card as well as the
        // waiting-offers line in the dialog, so the three cannot disagree.
        _offersWaiting.Active = redPoint.Active = contractRedPoint.Active = Career.RedPointNotice;
        _contractHeading.Text = contractTittle.Text = Texts.Common(IsAtSchool ? "Scholarship" : "Contract");
        if (Club is null)
        {
            contractText.Text = _terms.Text = Texts.Screen("Club.NoContract");
            // Without a club there are no terms to read, so the end date and salary below are left
            // alone.
            return;
        }

        var end = Dates.Full(Career.GetCurContractEndTime());
        var salary = NumberFormatter.GetFormattedMoney(User.Instance.Model.Salary);
        // The configured prestige wins; the club's own value serves only when it has no
        // configuration.
        var prestige = Club.GetConfig()?.prestige ?? Club.Prestige;
        _terms.Text = Texts.Screen("Club.Terms", salary, end);
        // The common texts carry named placeholders, filled in here one by one. Prestige is scaled
        // by 100 before formatting, so 0.25 is passed on as 25.
        contractText.Text = Texts.Common(IsAtSchool ? "ClubUIContract_School" : "ClubUIContract")
            .Replace("{time}", end).Replace("{salary}", salary).Replace("{exp}", NumberFormatter.GetFormattedPercent((float)prestige * 100, "G7"));
    }
}
