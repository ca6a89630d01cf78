namespace DiamondYears.Screens;

/// <summary>One side of a pairing: a crest, a name if there is room, and a score. The player's club stands out.</summary>
public sealed class KnockoutStageCardItem : Row
{
    private readonly Crest _Avatar;
    private readonly Label _TeamName, _ScoreText;

    public KnockoutStageCardItem(float height, bool isNamed) : base(gap: 8)
    {
        var textSize = MathF.Min(height * 0.48f, 26);
        _Avatar = new(height - 10);
        _TeamName = Kit.Strong().FontSize(textSize).EndsInEllipsis(height > 60 ? 2 : 1).Growing()
            .Set(name => (name.Visible, name.ReadsMarkup) = (isNamed, false));
        _ScoreText = Kit.Numeral(textSize + 4).Wide(40);
        this.High(height).Padded(new(10, 0, 4, 0)).Holding(_Avatar, _TeamName, _ScoreText);
    }

    public Club? Club { get; private set; }

    public string Score => _ScoreText.Text;

    /// <summary>The player's club, or the national team that has sent him home by the time its last game is shown.</summary>
    public static bool IsOwn(Club? club) =>
        club is not null && (club == ZevIvoRuve.Player.Team || club.Id == User.Instance.Model.LastNationalClubId);

    public void Show(Club? club, string score, bool isOut)
    {
        (Club, _ScoreText.Text) = (club, score);
        (_Avatar.Sprite, _Avatar.Color) = club is null ? (Art.Icon("club"), Theme.Rule) : (club.GetClubIcon(), Color.White);
        SetTeamName(club, isOut);
    }

    // This is how the player's club is marked in every bracket.
    private void SetTeamName(Club? club, bool isOut)
    {
        var isOwn = IsOwn(club);
        _TeamName.Text = _TeamName.Visible ? club?.Name ?? "" : "";
        Background = isOwn ? new(Theme.Selected) : null;
        _TeamName.Color = _ScoreText.Color = isOwn ? Theme.OnDark : isOut ? Theme.MutedInk : Theme.Ink;
    }
}
