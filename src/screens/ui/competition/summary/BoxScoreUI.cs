/*
 * Shows one club's batting and pitching tables at a time, with a toggle for each club.
 * OnPropertiesSet fills the toggles and shows the home club; after that, each selection in the
 * toggle group calls ShowSide, which refills both tables from BoxScoreLine and flips the rows in.
 * Index 0 is home and 1 is away in Sides, the crests, the names and the buttons, so these must
 * keep the same order. The nested StatManager draws the name cell of a row.
 */
using Line = DiamondYears.Screens.BoxScoreLine;

namespace DiamondYears.Screens;

/// <summary>The batting and pitching lines of one club at a time. A column's header explains its abbreviation.</summary>
public sealed class BoxScoreUI : Window<BoxScoreProperties>
{
    /// <summary>
    /// Tips are numbered in column order from here: AVG has index 4 and opens 2022 + 4 = 2026. The
    /// nine batting columns fill 2022 to 2030, right up to FirstPitchingTip, so adding or moving a
    /// column shifts the tips.
    /// </summary>
    private const int FirstBattingTip = 2022;
    private const int FirstPitchingTip = 2031;
    private const float RevealStep = 0.05f;
    private const float duration = 0.1f;

    // Each header holds its word on one line: three Chinese or Japanese characters, four Korean ones.
    private readonly Table<Line> _hitting = NewTable("Score.Batting", FirstBattingTip,
        ("HAB", 56), ("R", 36), ("HR", 56), ("RBI", 36), ("AVG", 56), ("SB", 36), ("BB", 36), ("K", 36), ("OPS", 60));
    /// <summary>
    /// Cells are read by index, so the columns must stand in the order in which
    /// BoxScoreLine.Pitching lists its figures; the same holds for batting. PCST, the sixth, takes
    /// the pitches-strikes pair.
    /// </summary>
    private readonly Table<Line> _pitching = NewTable("Summary.Pitching", FirstPitchingTip,
        ("IP", 56), ("H", 36), ("ER", 36), ("BB", 36), ("K", 36), ("PCST", 90), ("ERA", 76), ("HR", 56), ("RA", 36));
    private readonly Crest[] _crests = [new(52), new(52)];
    private readonly Label[] _names = [Kit.Strong().FontSize(24).Lines(2), Kit.Strong().FontSize(24).Lines(2)];
    private readonly Crest clubHittingIconBg = new(36), clubPitchingIconBg = new(36);
    private readonly Label _HittingTitle = Kit.Strong().OneLine(), _PitchingTitle = Kit.Strong().OneLine();
    private readonly ToggleGroup _TeamSelection = new();
    private readonly Toggle _HomeBtn, _AwayBtn;

    /// <summary>
    /// The buttons are made here because SideButton needs the toggle group, crests and names, which
    /// the field initialisers have created by now.
    /// </summary>
    public BoxScoreUI() => (_HomeBtn, _AwayBtn) = (SideButton(0).Named("Home"), SideButton(1).Named("Away"));

    private BaseballBattleClub[] Sides => [Properties.CurrentBattle.HomeClub, Properties.CurrentBattle.AwayClub];

    protected override Node Build() => Kit.Page(Words.Of("Box.Title"),
        new Row(gap: 12) { _HomeBtn, _AwayBtn },
        Kit.Scroll(Titled(_hitting, clubHittingIconBg, _HittingTitle), Titled(_pitching, clubPitchingIconBg, _PitchingTitle)),
        Kit.Footer(Kit.PrimaryButton(Words.Of("Next"), OnNext).Named("Next")));

    protected override void AddListeners() => _TeamSelection.Selected += ShowSide;

    protected override void OnPropertiesSet()
    {
        for (var i = 0; i < Sides.Length; i++)
        {
            _crests[i].Show(Sides[i].Club.Id);
            // Escaped so that markup characters in a club's name are shown as they stand.
            _names[i].Text = RichText.Escape(Sides[i].Club.Name);
        }
        // The assignment has the value 0, so one line selects the home toggle and shows that club.
        // The sounds of ShowSide therefore play on opening too.
        ShowSide(_TeamSelection.Index = 0);
    }

    private static Table<Line> NewTable(string titleKey, int firstTip, params (string Key, float Width)[] columns)
    {
        var table = new Table<Line>(rowHeight: 46, textSize: 22, gap: 6, headerSize: 18)
            .Custom(Words.Of(titleKey), null, () => new StatManager(), (cell, line) => cell.Show(line));
        // The loop variables are new on each pass, so each column's functions keep their own index
        // and key when they run later.
        foreach (var (index, (key, width)) in columns.Index())
        {
            table.Number(Words.Of("Stat." + key),
                line => line.IsTotal ? BoldString.GetBoldString(line.Figures[index]) : line.Figures[index], width,
                explain: () => HelpTips.Show(firstTip + index, Texts.Screen("Stat." + key)));
        }
        return table;
    }

    private static Column Titled(Element table, Crest crest, Label club) =>
        new(gap: 6) { new Row(gap: 10) { crest, club }.Padded((12, 0)), table };

    private Toggle SideButton(int index)
    {
        var button = new Toggle(_TeamSelection) { new Row(gap: 10) { _crests[index], _names[index].Growing() } }.High(80)
            .Padded((14, 0)).Growing();
        return button.Looks(on => button.Background = new(on ? Theme.Selected : Theme.Raised, 18));
    }

    private void ShowSide(int index)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        Sounds.Overlay(SoundId.SCORE_TABLE_LIST);
        var side = Sides[index];
        foreach (var pitcher in side.PlayingPitchers)
        {
            Log.Info($"{side.Club.Name} - {pitcher.GetName()} - OVR: {pitcher.Player.GetOVR()} - "
                + $"P_InningsPitched: {pitcher.P_InningsPitched.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        }

        _HittingTitle.Text = _PitchingTitle.Text = RichText.Escape(side.Club.Name);
        // The sprite is taken from the toggle's crest, so OnPropertiesSet has to fill the crests
        // before it calls ShowSide.
        clubHittingIconBg.Sprite = clubPitchingIconBg.Sprite = _crests[index].Sprite;
        _hitting.Show(Line.Batting(side));
        _pitching.Show(Line.Pitching(side));
        // The row count starts again at 0 for the pitching table, so both tables unfold side by
        // side: the first row of each waits 0.05 seconds, the tenth 0.5. Rows is read after both
        // Show calls, so that it holds the new club's rows.
        foreach (var (row, element) in _hitting.Rows.Index().Concat(_pitching.Rows.Index()))
            element.FlipIn(duration, RevealStep * (row + 1));
    }

    private void OnNext()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        CloseAndShowNext();
    }

    /// <summary>The name part of a row, with the mark of the most valuable player.</summary>
    private sealed class StatManager : Row
    {
        private static readonly Color s_userColor = Color.Hex(0x9A8B1C), s_mvpColor = Color.Hex(0xC2B12D);

        // A long name takes a second line rather than running under the star and into the figures, and past that ends
        // in an ellipsis.
        private readonly Label _position = Kit.Note().FontSize(18).OneLine().Wide(28), _name = Kit.Body().FontSize(22)
            .EndsInEllipsis(2).Set(label => label.ReadsMarkup = false);
        private readonly Picture _Mvp = Kit.Icon("star", 22, s_mvpColor);
        /// <summary>
        /// Show addresses the labels by their place here: 0 is the position, 1 the name.
        /// </summary>
        private readonly Label[] _textRefs;

        public StatManager() : base(gap: 4)
        {
            _textRefs = [_position, _name];
            Add([_position, _name, _Mvp]);
        }

        public void Show(Line line)
        {
            // The base colour has to come before SetMvp, which replaces it for the most valuable
            // player, even when that is the user.
            _name.Color = line.Player?.IsUser() == true ? s_userColor : Theme.Ink;
            SetStat(0, line.Position).SetStat(1, line.Name).SetMvp(1, line.Player?.Mvp == true);
            // Pitchers and the totals carry an empty position, and their label is switched off.
            _position.Active = line.Position != "";
            // The weight is read off the final colour, so this must come last: a name still in
            // plain ink is regular unless it heads the totals, and the user, the most valuable
            // player and the totals are bold.
            _name.Weighted(_name.Color == Theme.Ink && !line.IsTotal ? Weight.Regular : Weight.Bold);
        }

        public StatManager SetStat(int index, string text)
        {
            _textRefs[index].Text = text;
            return this;
        }

        /// <summary>The most valuable player's name is written in the colour of his star.</summary>
        public StatManager SetMvp(int index, bool isMvp)
        {
            _Mvp.Active = isMvp;
            if (isMvp)
                _textRefs[index].Color = s_mvpColor;
            return this;
        }
    }
}
