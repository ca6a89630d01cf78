/*
 * Sums up a finished match on one page: a Side for each club, the three deciding pitchers, and
 * comparison rows under two tabs. OnPropertiesSet fills both sides, names the pitchers through
 * SetKeyPitcher and opens the batting tab through Compare, which runs again when a tab is chosen.
 * ForceSetupPitcher is a fallback for after that, since it judges by the text already in the
 * pitcher labels. Each Side ranks its own players, flips their rows in and scrolls its list down
 * and back.
 */
namespace DiamondYears.Screens;

/// <summary>The match at a glance: the score, the deciding pitchers, everyone's rating and the two clubs side by side.</summary>
public sealed class GameSummaryUI : Window<GameSummaryProperties>
{
    private readonly Side _home = new(), _away = new();
    private readonly Label _WinningPitcherName = PitcherName(), _ReliefPitcherName = PitcherName();
    private readonly Label _LosingPitcherName = PitcherName();
    /// <summary>
    /// The rows must follow the order of the figures in Compare, which pairs them by index: runs,
    /// average, on-base.
    /// </summary>
    private readonly GameSummaryComparisonItem[] _batterComparisonItems =
    [
        new("Summary.Runs", new IntegerFormatter()),
        new("Stat.AVG", new TrailingZeroDecimalFormatter()),
        new("Stat.OBP", new TrailingZeroDecimalFormatter()),
    ];
    /// <summary>
    /// Must be as long as the batting array, because Compare hides one set and shows the other with
    /// a single index.
    /// </summary>
    private readonly GameSummaryComparisonItem[] _pitcherComparisonItems =
    [
        new("Stat.ERA", new DecimalFormatter()),
        new("Summary.QualityStarts", new IntegerFormatter()),
        new("Stat.WHIP", new DecimalFormatter()),
    ];
    private readonly Tabs _tabs;

    public GameSummaryUI() => _tabs = new Tabs(Compare, Words.Of("Score.Batting"), Words.Of("Summary.Pitching")).High(64);

    private BattleBase _CurrentBattle => Properties.CurrentBattle;

    /// <summary>Where no pitcher was named, names the winners' best and the losers' worst.</summary>
    public void ForceSetupPitcher(string noneString)
    {
        // The argument has to equal the text that SetKeyPitcher writes for a missing name, or the
        // labels never match it and nothing is filled in. One pitcher already named is enough to
        // leave all three alone.
        if (new[] { _WinningPitcherName, _ReliefPitcherName, _LosingPitcherName }.Any(label => label.Text != noneString))
            return;
        var (winner, loser) = Sides(_CurrentBattle.HomeClubGoal > _CurrentBattle.AwayClubGoal);
        // Only pitchers on the playing list are considered. If there are none, MaxBy gives null
        // and the label keeps noneString.
        _WinningPitcherName.Text = winner.PlayingList.Where(p => p.IsPitcher).MaxBy(p => p.Score)?.GetName() ?? noneString;
        // The save is left as it was: only a win and a loss are derived from the ratings.
        _LosingPitcherName.Text = loser.PlayingList.Where(p => p.IsPitcher).MinBy(p => p.Score)?.GetName() ?? noneString;
    }

    protected override Node Build() => Kit.Page(Words.Of("Summary.Title"),
        new Row(gap: 8) { _home.Badge.Growing(), _home.Result, _away.Result, _away.Badge.Growing() },
        new Row(gap: 12)
        {
            KeyPitcher("Summary.Win", _WinningPitcherName),
            KeyPitcher("Summary.Save", _ReliefPitcherName),
            KeyPitcher("Summary.Loss", _LosingPitcherName),
        }.Backed(Theme.PanelFace).Padded((16, 12)),
        new Row(gap: 14) { _home.List, _away.List }.Set(row => row.Items = Align.Stretch).Growing(),
        Kit.Card([_tabs, .. _batterComparisonItems, .. _pitcherComparisonItems]).Padded((20, 16)).Set(card => card.Gap = 8),
        Kit.Footer(Kit.PrimaryButton(Words.Of("Next"), OnNext).Named("Next")));

    protected override void OnPropertiesSet()
    {
        Sounds.Overlay(SoundId.GAMESUMMARYSOUND);
        Sounds.Play(SoundId.BIG_NEWS);
        _home.Show(_CurrentBattle.HomeClub, _CurrentBattle.HomeClubGoal > _CurrentBattle.AwayClubGoal);
        _away.Show(_CurrentBattle.AwayClub, _CurrentBattle.AwayClubGoal > _CurrentBattle.HomeClubGoal);
        SetKeyPitcher();
        // Sets the tab and compares in one step, as the assignment has the value 0. This fills the
        // rows and hides the pitching set for the first time.
        Compare(_tabs.Index = 0);
    }

    // A long name takes a second line, then ends in an ellipsis, rather than running into the next pitcher's.
    private static Label PitcherName() => Kit.Strong().FontSize(24).Set(label => label.ReadsMarkup = false);

    private static Column KeyPitcher(string role, Label name)
    {
        var stat = Kit.Stat(Words.Of(role), name);
        name.EndsInEllipsis(2);
        return stat;
    }

    /// <summary>
    /// Turns the result into roles, so the callers need not care who was at home: false puts the
    /// away club first.
    /// </summary>
    private (BaseballBattleClub Winner, BaseballBattleClub Loser) Sides(bool homeWon) =>
        homeWon ? (_CurrentBattle.HomeClub, _CurrentBattle.AwayClub) : (_CurrentBattle.AwayClub, _CurrentBattle.HomeClub);

    private void SetKeyPitcher()
    {
        // A player with an empty name is treated like no player at all, so the label is never
        // blank.
        static string NameOf(BaseballBattlePlayer? player) =>
            player?.GetName() is { Length: > 0 } name ? name : Texts.Common("None");

        var (winner, loser) = Sides(_CurrentBattle.HomeClub.Score > _CurrentBattle.AwayClub.Score);
        // The win and the save are asked of the winning side and the loss of the other, so the
        // roles must be settled first.
        _WinningPitcherName.Text = NameOf(winner.GetWinningPitcher());
        _ReliefPitcherName.Text = NameOf(winner.GetSavePitcher());
        _LosingPitcherName.Text = NameOf(loser.GetLosingPitcher());
    }

    private void Compare(int tab)
    {
        // Gives three figures in the order of the comparison rows. The tuple computes batting and
        // pitching alike, then the tab picks: 0 for batting, anything else for pitching.
        double[] Figures(BaseballBattleClub side) =>
            (tab, side.CalculateTeamBattingStats(), side.CalculateTeamPitchingStats()) switch
            {
                (0, var batting, _) => [batting.Runs, batting.Average, batting.OnBase],
                (_, _, var pitching) => [pitching.Era, pitching.QualityStarts, pitching.Whip],
            };

        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        var (home, away) = (Figures(_CurrentBattle.HomeClub), Figures(_CurrentBattle.AwayClub));
        var (shown, hidden) = tab == 0
            ? (_batterComparisonItems, _pitcherComparisonItems)
            : (_pitcherComparisonItems, _batterComparisonItems);
        for (var i = 0; i < shown.Length; i++)
        {
            hidden[i].Hide();
            // The bars take floats, while the text is formatted from the full double. A longer bar
            // means a larger figure, not a better one: the club with the higher ERA gets the
            // longer bar.
            shown[i].Show().SetFill((float)home[i], (float)away[i]).SetValue(home[i], away[i]);
        }
    }

    private void OnNext()
    {
        Sounds.Play(SoundId.BATTLENEXT);
        CloseAndShowNext();
    }

    /// <summary>One club's half of the screen.</summary>
    private sealed class Side
    {
        private const float RevealStep = 0.15f;

        private readonly Label _score = Kit.Numeral(80), _indicator = Kit.Tag(Theme.Good);
        private readonly Picture _victoryEffect = Celebration.Rays(200);
        private readonly Crest _listCrest = new(36);
        private readonly Column _rows = new();
        private readonly ScrollView _view;

        public Side()
        {
            // Index 0 puts the rays ahead of whatever the badge already holds. Badge can be used
            // here because property initialisers run before the constructor's body.
            Badge.Add(_victoryEffect.Set(rays => (rays.Anchor, rays.Y) = (Anchors.Top, -52))).SiblingIndex = 0;
            Result = new Column(gap: 4) { _score, _indicator }.Wide(120);
            _view = new ScrollView(_rows).Growing();
            var header = new Row(gap: 8) { _listCrest, Kit.Overline(Words.Of("Summary.Ratings")).FontSize(20) }.Padded((12, 8));
            List = new Column { header, _view }.Backed(Theme.CardFace).Clipped().Growing();
        }

        public ClubBadge Badge { get; } = new(crestSize: 104);

        public Column Result { get; }

        public Column List { get; }

        public void Show(BaseballBattleClub side, bool won)
        {
            Badge.Show(side.Club.Id);
            _listCrest.Show(side.Club.Id);
            (_score.Text, _score.Color, _victoryEffect.Active) = (Words.Number(side.Score), won ? Theme.Gold : Theme.OnDark, won);
            (_indicator.Text, _indicator.Background) =
                (Texts.Screen(won ? "Summary.Won" : "Summary.Lost"), new(won ? Theme.Good : Theme.Raised, 10));

            // Found before the rows are filled, since each row needs it to decide whether the star
            // goes to the user or to the top of the ranking.
            var hasUser = side.PlayingList.Exists(player => player.IsUser());
            // Numbered before the inactive are dropped, so the index is the rank within the whole
            // playing list: with the second-best inactive, the rows carry 0, 2, 3.
            var ranked = side.PlayingList.OrderByDescending(player => player.Score).Index().Where(entry => entry.Item.IsActive);
            _rows.Repeat(ranked, () => new GameSummaryMemberInfo(), (row, entry, shown) =>
            {
                row.Show(entry.Item, entry.Index, hasUser);
                // The delay follows the count that Repeat hands over, not the rank, so players
                // left out cause no pause in the reveal. Adding 1 makes even row 0 wait a step.
                row.StartRotation(RevealStep * (shown + 1));
            });
            ScrollThrough();
        }

        // Down the list and back, to show that there is more. The bottom is read as the list moves: the rows are laid
        // out after the screen has been filled, and a bottom read now would stop the list part of the way down.
        private void ScrollThrough()
        {
            // A scroll still running from an earlier Show would write the same offset as the new
            // one, so it is stopped first.
            _view.KillTweens();
            _view.ScrollToTop();
            // Waits one second, goes down in three and returns in one and a half. The share runs
            // from 0 to 1 in both steps, hence 1 - share on the way back. Unscaled keeps this pace
            // when game time is slowed or stopped.
            _view.NewSequence().Unscaled().AppendInterval(1)
                .Append(Tween.Progress(3, share => _view.ScrollOffset = _view.Range * share).For(_view))
                .Append(Tween.Progress(1.5f, share => _view.ScrollOffset = _view.Range * (1 - share)).For(_view));
        }
    }
}
