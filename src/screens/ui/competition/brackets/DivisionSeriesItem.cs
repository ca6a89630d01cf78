namespace DiamondYears.Screens;

/// <summary>One seeded club of a playoff: a side of a series, or a club that waits with a bye.</summary>
public sealed class DivisionSeriesItem : Row
{
    public const float SlotWidth = 410;

    private const float ByeWidth = 102;

    private static readonly Color s_beaten = Color.Hex(0x6A6A6A);

    private readonly Crest ClubIcon = new(40);
    private readonly Label ClubSeedRankText = Kit.Note().FontSize(20).CenterText().Wide(20).Colored(Theme.MutedInk);
    private readonly Label ClubNameText = Kit.Strong().FontSize(20).EndsInEllipsis(2).Growing().Colored(Theme.Ink);
    private readonly Label ScoreText = Kit.Numeral(26).Wide(34).Colored(Theme.Ink);
    private readonly Label WinsText = Kit.Note().FontSize(18).OneLine().RightText().Wide(62).Colored(Theme.MutedInk);
    private readonly Picture WinPoint = Kit.Icon("check", 20, Theme.Good).Set(marker => marker.Visible = false);

    public DivisionSeriesItem(Club? club) : base(gap: 6)
    {
        Club = club;
        this.High(52).Padded((8, 0)).Holding(ClubSeedRankText, ClubIcon, ClubNameText, ScoreText, WinsText, WinPoint);
        if (club is null)
        {
            (ClubIcon.Sprite, ClubIcon.Color, ClubNameText.Color) = (Art.Icon("club"), Theme.Rule, Theme.MutedInk);
            ClubNameText.Weighted(Weight.Regular).Text = Texts.Screen("Bracket.Open");
            return;
        }
        ClubIcon.Show(club);
        (ClubSeedRankText.Text, ClubNameText.Text) = (Words.Number(club.SeedRank), RichText.Escape(club.Name));

        // A light tint, since the result's colours are black and grey.
        if (club == ZevIvoRuve.Player.Team)
            Background = new(Theme.Gold.Lighter(0.45f));
    }

    public Club? Club { get; }

    public int Wins { get; private set; }

    /// <summary>A card of its own for a club that waits.</summary>
    public static Element WithBye(Club? club) =>
        new Element { new DivisionSeriesItem(club).Set(row => row.ShowBye()) }
            .Wide(SlotWidth).Backed(new(Theme.Card, 12)).Clipped();

    // A club with a bye has no score, and some languages need that room, and a second line, to say so.
    private void ShowBye()
    {
        ScoreText.Active = false;
        WinsText.Lines(2).Wide(ByeWidth).Text = Texts.Screen("Bracket.Bye");
    }

    public void SetScore(int runs, int wins) =>
        (Wins, ScoreText.Text, WinsText.Text) = (wins, runs < 0 ? "" : Words.Number(runs), Texts.Screen("Bracket.Wins", wins));

    public void SetOutcome(bool hasWon) =>
        (WinPoint.Visible, ClubNameText.Color, ScoreText.Color) =
            hasWon ? (true, Color.Black, Color.Black) : (false, s_beaten, s_beaten);
}
