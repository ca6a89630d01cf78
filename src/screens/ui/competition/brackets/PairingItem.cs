namespace DiamondYears.Screens;

/// <summary>Two clubs that meet in a knockout, with the date and their runs or series wins.</summary>
public class PairingItem : Column
{
    private const int SeriesWins = 2;

    private readonly Label _TimeText = Kit.Note().FontSize(18).OneLine().CenterText().Colored(Theme.MutedOnDark);

    protected PairingItem(float width, float rowHeight, bool isNamed)
    {
        _CardItem = [new(rowHeight, isNamed), new(rowHeight, isNamed)];
        this.Wide(width).Backed(new(Theme.Card, 12)).Clipped();
        Add([new Box(Theme.Raised) { _TimeText.Centered() }.High(24), _CardItem[0], Kit.Divider(), _CardItem[1]]);
        Show(null, "", "", winningSide: null);
    }

    /// <summary>Home, then away.</summary>
    public KnockoutStageCardItem[] _CardItem { get; }

    public KnockoutStageCardItem? Winner { get; private set; }

    /// <summary>A game that has been played; a level one goes to the visitors.</summary>
    public void SetData(BattleMiniData game) =>
        Show(game, Words.Number(game.HomeGoal), Words.Number(game.AwayGoal), game.HomeGoal > game.AwayGoal ? 0 : 1);

    /// <summary>Only who will meet.</summary>
    public void SetUpcoming(BattleMiniData game)
    {
        Show(game, "", "", winningSide: null);
        _TimeText.Text = "";
    }

    /// <summary>The best-of-three series that a game belongs to, as the player's bracket record has it.</summary>
    public void SetDataWithBestOfN(BattleMiniData game, int stageIndex)
    {
        var record = User.Instance.KnockoutStageManager;
        bool HasWon(int clubId) => record.GetWinCountWithInt(stageIndex, clubId) >= SeriesWins;
        Show(game, record.GetWinCountWithString(stageIndex, game.HomeId), record.GetWinCountWithString(stageIndex, game.AwayId),
            HasWon(game.HomeId) ? 0 : HasWon(game.AwayId) ? 1 : null);
    }

    private void Show(BattleMiniData? game, string homeScore, string awayScore, int? winningSide)
    {
        _TimeText.Text = game is null ? "" : Dates.Full(game.Time);
        _CardItem[0].Show(game is null ? null : ZevIvoRuve.Teams.Club(game.HomeId), homeScore, isOut: winningSide == 1);
        _CardItem[1].Show(game is null ? null : ZevIvoRuve.Teams.Club(game.AwayId), awayScore, isOut: winningSide == 0);
        Winner = winningSide is { } side ? _CardItem[side] : null;
    }
}

/// <summary>A pairing of the first column, which names its clubs.</summary>
public sealed class QuarterfinalsItem(float rowHeight) : PairingItem(width: 320, rowHeight, isNamed: true);

/// <summary>A later pairing, whose clubs are known by their crests.</summary>
public sealed class FinalFourItem(float rowHeight) : PairingItem(width: 136, rowHeight, isNamed: false);

/// <summary>The club at the end of a bracket, or the trophy that waits for one.</summary>
public sealed class WinnerCard : Column
{
    public WinnerCard(Caption heading, Club? club, float crestSize) : base(gap: 6)
    {
        Club = club;
        var isOwn = KnockoutStageCardItem.IsOwn(club);
        this.Wide(230).Padded(14).Backed(new(isOwn ? Theme.Selected : Theme.Panel, Theme.Radius) { Border = (Theme.Gold, 3) });
        Add(Kit.Overline(heading).Colored(isOwn ? Theme.OnDark : Theme.Gold).CenterText());
        Add(club is null ? Kit.Icon("trophy", crestSize, Theme.RuleOnDark) : new Crest(crestSize).Set(crest => crest.Show(club)));
        Add((club is null ? Kit.Note(Words.Of("Bracket.Open")) : Kit.Strong(RichText.Escape(club.Name))).EndsInEllipsis(2).CenterText());
    }

    public Club? Club { get; }
}
