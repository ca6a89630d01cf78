/*
 * Shows the season's progress as a bar with a chest, and below it the games of the current round.
 * Setting the properties looks up the league of CurrentBattle and its present round; SetupProgress
 * turns them into a share for the bar, and SetupMatches fills one row per game and scrolls to the
 * user's own. The chest can be tapped only when the bar's target is full. League and round may
 * both be null, which leaves an empty bar and an empty list.
 */
namespace DiamondYears.Screens;

/// <summary>Every result of the round just played, and how far the season has come.</summary>
public sealed class GroupStageSummaryUI : Window<GroupStageSummaryProperties>
{
    private const int CollegeRounds = 4;
    private const float FadeStep = 0.1f;

    private static readonly Sprite treasureChestClosed = new("UI/Match/chest_closed");
    private static readonly Sprite treasureChestOpened = new("UI/Match/chest_open");

    private readonly Picture _LeagueIcon = new Picture().Sized(88), _chest = new Picture().Sized(80);
    private readonly Label _LeagueName = Kit.Strong().Lines(2).Growing();
    private readonly Label _ProgressText = Kit.Strong().OneLine().Colored(Theme.Gold);
    private readonly Bar _FilledImage = new(color: Theme.Gold);
    private readonly Column _RecordItems = new();
    private readonly ScrollView _view;
    private readonly Button treasureChestButton;
    private Tween? _fillImageTween;

    public GroupStageSummaryUI()
    {
        treasureChestButton =
            new Button(OnTreasureChestButtonClicked) { _chest }.Set(button => button.GreysOut = false).Named("Chest");
        _view = new ScrollView(_RecordItems).Backed(Theme.CardFace).Aligned(y: Align.Start);
    }

    protected override Node Build() => Kit.Page(Words.Of("Round.Title"),
        Kit.DarkCard(new Row(gap: 16)
        {
            _LeagueIcon,
            new Column(gap: 10) { new Row(gap: 12) { _LeagueName, _ProgressText }, _FilledImage }.Growing(),
            treasureChestButton,
        }).Padded(20),
        _view.Growing(),
        Kit.Footer(Kit.PrimaryButton(Words.Of("Next"), OnClickNextBtn).Named("Next")));

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.GROUPSTAGESOUND);
        var league = LeagueManager.Instance.GetLeague(Properties.CurrentBattle.LeagueId);
        var round = league?.GetNowRound();
        SetupProgress(league, round);
        SetupMatches(round);
    }

    private void SetupProgress(LeagueBase? league, CourseBase? round)
    {
        (_LeagueIcon.Sprite, _LeagueName.Text) =
            (ZevIvoRuve.Leagues.Avatar(Properties.CurrentBattle.LeagueId), MatchText.Title(Properties.CurrentBattle));
        // College leagues count how far the season state lies past the first round, out of 4;
        // other leagues take the round's id out of the season's round count. A college season
        // before its second round fits neither case and, like a missing league, season or round,
        // gives 0 of 0, which blanks the text.
        var (played, all) = league?.GetNowSeason() switch
        {
            { State: >= CLSeasonState.SECOND_ROUND and var state } when LeagueIds.IsACAALeague(league.Lid) =>
                (state - CLSeasonState.FIRST_ROUND, CollegeRounds),
            { } season when round is not null && !LeagueIds.IsACAALeague(league.Lid) => (round.RoundID, season.GetRoundCount()),
            _ => (0, 0),
        };
        _ProgressText.Text = all > 0 ? $"{played} / {all}" : "";
        PlayFilledImageAnimation(all > 0 ? (float)played / all : 0);
    }

    private void PlayFilledImageAnimation(float targetValue)
    {
        UpdateFillAmount(0);
        _fillImageTween?.Complete();
        // The getter returns 0 whatever the bar shows, so the fill starts from empty. Round 3 of
        // 12 runs to 0.25 in one second, and the callback sets the exact target at the end.
        _fillImageTween = Tween.To(() => 0f, UpdateFillAmount, targetValue, 1).Eased(Ease.OutCubic).For(_FilledImage)
            .OnComplete(() => UpdateFillAmount(targetValue));
        // Decided from the target at once, without waiting for the bar to arrive. The closed
        // picture is set again too, since the chest may have been opened on an earlier showing.
        treasureChestButton.Interactable = targetValue >= 1;
        (_chest.Sprite, _chest.Color) = (treasureChestClosed, treasureChestButton.Interactable ? Color.White : Color.Grey);
    }

    private void UpdateFillAmount(float currentValue) => _FilledImage.Fill = currentValue;

    private void SetupMatches(CourseBase? round)
    {
        // Without a round the list is empty and the rows are filled from nothing.
        var games = round?.BattleDic.Values.ToList() ?? [];
        var rows = _RecordItems.Repeat(games, () => new RecordItem(), (row, game, index) => row.Show(game, index));
        // Row 5 starts its half-second fade after 0.5 seconds, so the list appears from the top
        // down.
        for (var i = 0; i < rows.Count; i++)
            rows[i].AddAnimation(i * FadeStep);
        _view.ScrollToTop();
        // Rows and games share their order, so the game's index finds its row. FindIndex gives -1
        // when the user has no game; ElementAtOrDefault turns that into null and the view stays at
        // the top.
        if (rows.ElementAtOrDefault(games.FindIndex(game => game.CheckUserIn())) is { } own)
            _view.ScrollTo(own);
    }

    /// <summary>
    /// Switching the button off makes the chest open once per showing; PlayFilledImageAnimation
    /// decides anew the next time.
    /// </summary>
    private void OnTreasureChestButtonClicked() =>
        (_chest.Sprite, treasureChestButton.Interactable) = (treasureChestOpened, false);

    private void OnClickNextBtn()
    {
        // Brings the bar to its target, callback included, so no tween is left running on a window
        // that is closing.
        _fillImageTween?.Complete(withCallbacks: true);
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        CloseAndShowNext();
    }

    /// <summary>One game of the round.</summary>
    private sealed class RecordItem : Row
    {
        private readonly Crest _HomeClubIcon = new(48), _AwayClubIcon = new(48);
        private readonly ClubName _HomeClubName = new(Align.End, 24), _AwayClubName = new(Align.Start, 24);
        private readonly Label _RecordText = Kit.Numeral(28).Wide(96);

        /// <summary>
        /// The names share the spare width and the score has a fixed 96, which keeps the scores in
        /// one column from row to row.
        /// </summary>
        public RecordItem() : base(gap: 8) =>
            this.High(70).Padded((12, 0))
                .Holding(_HomeClubName.Growing(), _HomeClubIcon, _RecordText, _AwayClubIcon, _AwayClubName.Growing());

        public void Show(BattleMiniData game, int index)
        {
            var clubs = ClubManager.Instance;
            SetIcon(clubs.GetClub(game.HomeId), clubs.GetClub(game.AwayId))
                .SetName(clubs.GetClub(game.HomeId), clubs.GetClub(game.AwayId), game.CheckUserIn())
                .SetRecord($"{game.HomeGoal} - {game.AwayGoal}");
            // Must come after SetName, which clears the background of games that are not the
            // user's and would wipe out this shade. His own game is skipped to keep its highlight.
            if (!game.CheckUserIn())
                Background = index % 2 == 1 ? new(Theme.CardAlternate) : null;
        }

        public RecordItem SetIcon(Club? homeClubIcon, Club? awayClubIcon)
        {
            _HomeClubIcon.Show(homeClubIcon);
            _AwayClubIcon.Show(awayClubIcon);
            return this;
        }

        /// <summary>The player's own game stands out from the rest.</summary>
        public RecordItem SetName(Club? homeClub, Club? awayClub, bool isUserIn)
        {
            _HomeClubName.Show(homeClub, isUserIn);
            _AwayClubName.Show(awayClub, isUserIn);
            (_RecordText.Color, Background) = isUserIn ? (Theme.OnDark, new Surface(Theme.Selected)) : (Theme.Ink, null);
            return this;
        }

        public RecordItem SetRecord(string record)
        {
            _RecordText.Text = record;
            return this;
        }

        public void AddAnimation(float timer)
        {
            this.KillTweens();
            this.FadeTo(1, 0.5f).From(0).Delayed(timer);
        }
    }
}
