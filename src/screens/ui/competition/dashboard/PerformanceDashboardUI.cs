/*
 * Presents the user's own match after it ends: rating, grade, highlight tags, batting and pitching
 * figures and experience. OnPropertiesSet drives it: ShowTags builds the tags and hands them to
 * CountRating, and ShowStats fills the StatBlocks while they are still unseen. CountRating's
 * sequence then counts the rating up, and its closing callback stamps the rosette and fades in
 * figures and tags. That sequence is kept in a field, because both new properties and the Next
 * button must bring a running count to its end.
 */
namespace DiamondYears.Screens;

/// <summary>The player's own match: his rating, his lines and the experience that they earned.</summary>
public sealed class PerformanceDashboardUI : Window<PerformanceDashboardProperties>
{
    /// <summary>
    /// Inclusive, and apart from the grade bands: a rating of exactly 8 lights the flame though its
    /// grade is only B.
    /// </summary>
    private const double OnFireRating = 8;
    /// <summary>
    /// Sets the number of headers and the length of the value array alike. Pitch ids must run from
    /// 1 to 10, because id - 1 is the index into that array.
    /// </summary>
    private const int PitchTypes = 10;

    /// <summary>
    /// Must stay sorted from high to low, since CountRating takes the first band whose floor the
    /// rating reaches: 8.9 fails 9.2, reaches 8.8 and gets an A. The last floor catches whatever
    /// falls below 6.
    /// </summary>
    private static readonly (double From, string Grade, Color Color)[] s_bands =
    [
        (9.2, "S", Theme.Fire), (8.8, "A", Theme.Selected), (7, "B", Theme.Good), (6, "C", Color.Hex(0x3F6FD0)),
        (double.MinValue, "D", Theme.MutedInk),
    ];
    private static readonly Color[] s_highlightColors = [Theme.Good, Theme.Selected, Color.Hex(0x3F6FD0)];

    private readonly Picture _PlayerAvatar = Kit.Portrait(150), fireAnimation = new Picture("UI/Home/flame").Sized(140).At(0, 30);
    private readonly Label _PlayerName = Kit.Heading().EndsInEllipsis(2).Set(label => label.ReadsMarkup = false);
    // The tag keeps its width beside the name, so that a long name gives way to it.
    private readonly Label _MvpIndicator = Kit.Tag(Theme.Selected, Words.Of("Stat.MVP")).Aligned(Align.Start).Wide(76);
    private readonly Label _Score = Kit.Numeral(64).Sized(150, 96);
    private readonly RankAnimation _RankImage = new RankAnimation().Pinned(Anchors.BottomRight, 16, -66);
    private readonly Picture flagSkeletonAnimation = new Picture("UI/Match/bunting").Sized(720, 44).Pinned(Anchors.Top);
    private readonly Column _HighLightTagItemParent = new(gap: 6);
    /// <summary>
    /// The header order must match the order of the cells in ShowStats, as values are paired with
    /// headers by position. The number is the help tip of the first column and later columns count
    /// on from it, so RBI opens 2053. Ten columns use up 2050 to 2059, and the pitching tips begin
    /// right after.
    /// </summary>
    private readonly StatBlock _BatterStats = new("Score.Batting", 2050, Headers("AB R H RBI HR SB BB K AVG OPS"));
    private readonly StatBlock _PitcherStats = new("Summary.Pitching", 2060, Headers("IP H RA ER BB K HR ERA"));
    private readonly StatBlock _PitcherTypeStats = new("Dashboard.Pitches", 2040, PitchNames(), columns: 5);
    private readonly BonusXPManager m_bonusXpManager = new();
    private readonly StatsOverflowManager m_statsOverflowManager = new();
    private readonly HighlightManager _highlightManager = new();
    private readonly Button _NextBtn;
    private Sequence? sequence;

    public PerformanceDashboardUI() => _NextBtn = Kit.PrimaryButton(Words.Of("Next"), OnNext).Named("Next");

    private BattleBase _CurrentBattle => Properties.CurrentBattle;

    private StatBlock[] Blocks => [_BatterStats, _PitcherStats, _PitcherTypeStats];

    protected override Node Build() => Kit.Page(Words.Of("Dashboard.Title"),
        Kit.Scroll(
            Kit.DarkCard(flagSkeletonAnimation, new Row(gap: 18)
            {
                _PlayerAvatar,
                new Column(gap: 8) { new Row(gap: 10) { _PlayerName, _MvpIndicator }, _HighLightTagItemParent }.Growing(),
                new Element { fireAnimation, _Score, _RankImage },
            }).Padded(new(20, 60, 20, 28)).Clipped(),
            _BatterStats, _PitcherStats, _PitcherTypeStats, m_bonusXpManager, m_statsOverflowManager),
        Kit.Footer(_NextBtn)).On(Art.Stadium);

    /// <summary>
    /// Only the height swings, between 0.92 and 1.08 of its size, so the bunting seems to flutter
    /// while its width stays put.
    /// </summary>
    protected override void OnFrame() => flagSkeletonAnimation.Scale = new(1, 1 + 0.08f * MathF.Sin(3 * (float)Clock.Time));

    protected override void OnPropertiesSet()
    {
        // A count left over from earlier properties would go on writing its rating over the new
        // one.
        sequence?.Complete();
        // Without a player of the user in this battle the screen is left as it stands, and the
        // tutorial below is not started either.
        if (_CurrentBattle.GetUserPlayer() is not { } player)
            return;
        (_PlayerAvatar.Sprite, _PlayerName.Text) =
            (Portraits.Of(User.Instance.Icon, User.Instance.ClubManager.Club), player.GetName());
        _MvpIndicator.Active = player.Mvp;
        MatchReview.CountMvp(_CurrentBattle);
        // ShowTags runs first, as an argument, so the tags exist by the time the sequence that
        // fades them in is built.
        CountRating(player.Score, ShowTags());
        ShowStats(player);
        m_bonusXpManager.SetProperties();
        m_statsOverflowManager.SetupRatingText(player).SetupParticipationText(player).SetupMvpAwardedText(player)
            .SetupBasicExtText(User.Instance.AssignedExp).SetupTotalExpText(User.Instance.AllAllocateExp, duration: 1);

        // The hand points at Next until OnNext hides it again.
        if (!TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.FirstMatch))
        {
            TutorialClickManager.Instance.NextTutorial(0);
            TutorialClickManager.Instance.SetHandPos(_NextBtn);
        }
    }

    /// <summary>
    /// Turns "AB R" into the captions for Stat.AB and Stat.R, in the order given.
    /// </summary>
    private static Caption[] Headers(string keys) => [.. keys.Split(' ').Select(key => Words.Of("Stat." + key))];

    /// <summary>
    /// Passes a function instead of a text, so the name is looked up when the caption asks for it
    /// and not while the fields are being set up.
    /// </summary>
    private static Caption[] PitchNames() =>
        [.. Enumerable.Range(0, PitchTypes).Select(row => new Caption(() => Texts.At(ConfigTableName.cfg_pitchType_lang, row)))];

    /// <summary>
    /// Highlights come first in a random colour each, lowlights follow in muted ink. The returned
    /// list keeps that order, which is also the order of fading in, and SetContent leaves the tags
    /// transparent until then.
    /// </summary>
    private List<HighLightTagItem> ShowTags()
    {
        // Sorts this match's performance into the two lists, so it has to come before they are
        // read.
        _highlightManager.CategorizeHighlights(_CurrentBattle.GetUserPerformance(), _CurrentBattle.LeagueId);
        var tags = _highlightManager.Highlights.Select(key => (key, Color: Rng.Pick(s_highlightColors)))
            .Concat(_highlightManager.Lowlights.Select(key => (key, Color: Theme.MutedInk)));
        return _HighLightTagItemParent.Repeat(tags, () => new HighLightTagItem(), (tag, entry, _) =>
            tag.SetBackground(entry.Color).SetContent(_highlightManager.GetLocalizedString(entry.key)));
    }

    private void CountRating(double rating, List<HighLightTagItem> tags)
    {
        var band = Array.Find(s_bands, band => rating >= band.From);
        (_Score.Background, fireAnimation.Active) = (new(band.Color, Theme.Radius), false);
        // Hides the rosette and stops its old tweens, so that the grade is not seen before the
        // count ends.
        _RankImage.Prepare(band.Grade, band.Color.Lighter(0.5f));
        // The score runs from 0 to the rating in half a second, and only then does the callback
        // reveal the rest.
        sequence = this.NewSequence()
            .Append(Tween.To(() => 0.0, value => _Score.Text = MatchText.Rating(value), rating, 0.5f))
            .AppendCallback(() =>
            {
                _RankImage.Play();
                fireAnimation.Active = rating >= OnFireRating;
                Array.ForEach(Blocks, block => block.ShowContent());
                // Each tag starts as the one before it finishes: the third, with i = 2, waits 0.4
                // seconds.
                for (var i = 0; i < tags.Count; i++)
                    tags[i].StartAnimation(i * HighLightTagItem.FadeSeconds);
            });
    }

    private void ShowStats(BaseballBattlePlayer p)
    {
        _BatterStats.Active = p.IsBatter;
        // A pure pitcher gets both pitching blocks even with no innings, while a player who also
        // bats gets them only if he pitched in this match.
        _PitcherStats.Active = _PitcherTypeStats.Active = p.IsPitcher && (!p.IsBatter || p.P_InningsPitched > 0);
        // Hidden blocks are filled too, which keeps figures of an earlier match from staying in
        // them.
        _BatterStats.Show(MatchText.Cells(
            p.B_AtBats, p.B_Runs, p.B_Hits, p.B_RunsBattedIn, p.B_HomeRuns, p.SBCount, p.B_Walks, p.B_Strikeouts,
            MatchText.Rate(p.B_Average), MatchText.Rate(p.B_OPS())));
        _PitcherStats.Show(MatchText.Cells(
            MatchText.Fixed(p.P_InningsPitched, 1), p.P_Hits, p.P_Runs, p.P_EarnedRuns, p.P_Walks, p.P_Strikeouts,
            p.P_HomeRuns, MatchText.Fixed(p.P_EarnedRunAverage, 2)));

        // The fastball also shows its speed; a pitch that was not thrown has no column.
        var pitches = new string?[PitchTypes];
        // With no pitch list the values all stay null, and StatBlock then hides the columns.
        foreach (var (id, count, mph, kph) in _CurrentBattle.PitchInfos ?? [])
        {
            var speed = NumberFormatter.InMilesAndFeet ? mph : kph;
            // Id 1 is shown even at a count of zero: 12 throws at 93 give "12(93)". Other pitches
            // show the bare count, or null when there were none.
            pitches[id - 1] = id == 1 ? $"{count}({speed})" : count > 0 ? Words.Number(count) : null;
        }
        _PitcherTypeStats.Show(pitches);
    }

    private void OnNext()
    {
        // The callbacks are asked for so that the reveal still runs when the player presses Next
        // during the count.
        sequence?.Complete(withCallbacks: true);
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        CloseAndShowNext();
        TutorialClickManager.Instance.SetHandActive(false);
    }
}

/// <summary>A word on what the player did well, or badly, in the match. It waits unseen for its turn to fade in.</summary>
public sealed class HighLightTagItem : Row
{
    /// <summary>
    /// Serves as the length of one fade and as the step between two tags in CountRating, so
    /// changing it keeps them in turn.
    /// </summary>
    public const float FadeSeconds = 0.2f;

    private readonly Label _Content = new Label(default, Theme.CaptionText with { Weight = Weight.Bold }).OneLine();

    public HighLightTagItem() => this.Padded((14, 5)).Aligned(Align.Start).Holding(_Content);

    public HighLightTagItem SetBackground(Color ground)
    {
        Background = new(ground, 10);
        return this;
    }

    public HighLightTagItem SetContent(string content)
    {
        // Tags are reused between matches, and a fade still running would raise the alpha that is
        // set to 0 here.
        this.KillTweens();
        (_Content.Text, Alpha) = (content, 0);
        return this;
    }

    /// <summary>
    /// The timer is a delay in seconds before the fade begins, not its length.
    /// </summary>
    public void StartAnimation(float timer)
    {
        this.KillTweens(complete: true);
        this.FadeTo(1, FadeSeconds).Delayed(timer);
    }
}
