/*
 * Draws one row of the morale screen for a coming game. TeamMorale first calls Show, which puts in
 * the date, the side, the opponent and a mark for an unplayed game. Once that day is played it
 * calls ShowResult, which replaces the mark with the score. The result label is public because the
 * morale particle flies to its position.
 */
namespace DiamondYears.Screens;

/// <summary>One coming game of the player's club, which receives its result.</summary>
public sealed class MatchPreview : Row
{
    private const string Unplayed = "<color=#C0C0C0>??-??</color>";
    private const string FireColor = "FF7722", IceColor = "00AEF7", PlainColor = "49AD00";
    private const float PunchSeconds = 0.2f;

    private readonly Label _dateText = Kit.Note().FontSize(24).Wide(76);
    private readonly Picture _sideImage = new Picture().Sized(56, 40);
    private readonly Crest _teamAvatarImage = new(72);
    private readonly Label _teamNameText = Kit.Strong().Lines(2).Growing().Set(label => label.ReadsMarkup = false);

    public MatchPreview() : base(gap: 14) => this.High(112).Padded((20, 0)).Backed(Theme.PanelFace)
        .Holding(_dateText, _sideImage, _teamAvatarImage, _teamNameText, _moraleReceiver);

    /// <summary>The result, to which the morale flies.</summary>
    public Label _moraleReceiver { get; } = Kit.Numeral(36).Wide(160);

    public void Show(BattleMiniData game)
    {
        // The opponent is whichever side the user is not: at home that is AwayId. An unknown club
        // gives null, and the name is then left empty.
        var opponent = ZevIvoRuve.Teams.Club(game.CheckUserInHome ? game.AwayId : game.HomeId);
        // Matches only a club that exists but has an empty icon. It is reported and the row is
        // filled all the same.
        if (opponent is { Icon: "" })
        {
            CrashReport.Error(
                $"MatchPreviewManager: Team icon is null or empty for team ID {opponent.Id}."
                + $"Country: {User.Instance.CountryName}");
        }
        _teamAvatarImage.Show(opponent);
        (_dateText.Text, _teamNameText.Text) = (Dates.MonthDay(game.Time), opponent?.Name ?? "");
        (_sideImage.Sprite, _moraleReceiver.Text, Background) =
            (ScheduleUI.SideMark(game.CheckUserInHome), Unplayed, Theme.PanelFace);
    }

    /// <summary>
    /// The forcedWin argument tells what morale decided: true a win, false a loss, null that it had
    /// no say. It picks the colour, while the letter comes from the battle itself.
    /// </summary>
    public void ShowResult(BattleBase battle, bool? forcedWin)
    {
        var color = forcedWin switch { true => FireColor, false => IceColor, null => PlainColor };
        // A battle without a winner for the player gets no letter, just the score.
        var prefix = battle.PlayerWin() is { } won ? Texts.Screen(won ? "Stat.W" : "Stat.L") + " " : "";
        // After a W or an L the club's own runs come first, wherever it played.
        var (ours, theirs) = battle.GetUserClub() == battle.AwayClub
            ? (battle.AwayClubGoal, battle.HomeClubGoal)
            : (battle.HomeClubGoal, battle.AwayClubGoal);
        _moraleReceiver.Text = $"<color=#{color}>{prefix}{ours}-{theirs}</color>";
        // Two yoyo loops swell the label to 1.05 and bring it back, 0.4 seconds in all.
        _moraleReceiver.ScaleTo(1.05f, PunchSeconds).Looping(2, Loop.Yoyo);
        // Only a win by morale gets the burning border. Show sets the plain face again, since
        // cards are reused.
        if (forcedWin == true)
            Background = Theme.PanelFace with { Border = (Theme.Fire, 4) };
    }
}
