namespace DiamondYears.Screens;

/// <summary>The two clubs of the player's next game, its league and its date.</summary>
public sealed class NextMatchCard : Column
{
    private readonly Side _home = new(), _away = new();
    private readonly Picture _LeagueIcon = new Picture().Sized(40);
    private readonly Label _league = Kit.Strong().FontSize(22).OneLine().RightText();
    private readonly Label _date = Kit.Note().OneLine().CenterText();

    public NextMatchCard()
    {
        (Background, Clips) = (Theme.CardFace, true);
        Add([
            new Row(gap: 10) { Kit.Overline(Words.Of("Home.NextGame")).Colored(Theme.OnDark), _league.Growing(), _LeagueIcon }
                .Backed(new(Theme.Selected)).Padded((Theme.Margin, 0)).High(52),
            new Row(gap: 8)
            {
                _home,
                new Column { Kit.Title(Words.Of("Home.Versus")).FontSize(44).OneLine().Colored(Theme.TabInk), _date }.Wide(140),
                _away,
            }.Padded((16, 12)),
        ]);
    }

    /// <summary>Hides itself when there is no match.</summary>
    public void Show(BattleMiniData? match)
    {
        Active = match is not null;
        if (match is null)
            return;

        _home.Show(match.HomeId);
        _away.Show(match.AwayId);
        SizeIcons();

        var ownLeague = ZevIvoRuve.Leagues.PlayerLeague.LeagueId;
        var league = ZevIvoRuve.Leagues.Get(match.LeagueId)?.Lid ?? ownLeague;
        _LeagueIcon.Sprite = ZevIvoRuve.Leagues.Avatar(league).Or(ZevIvoRuve.Leagues.Avatar(ownLeague));
        _league.Show(new Caption(() => ZevIvoRuve.Leagues.GetLeagueName(league)));
        // Looked up again when the language changes, as the rest of the card is: no date left in another's order.
        _date.Show(new Caption(() => Dates.Full(match.Time)));
    }

    /// <summary>National teams play under flags, which are wider than crests.</summary>
    public void SizeIcons() =>
        _home.Icon.Width = _away.Icon.Width = LeagueIds.HasGroupLeague(ZevIvoRuve.Leagues.PlayerLeague.LeagueId) ? 134 : 101;

    private sealed class Side : Column
    {
        private readonly Label _name =
            Kit.Strong().FontSize(24).EndsInEllipsis().CenterText().Set(label => label.ReadsMarkup = false);
        private readonly Label _city = Kit.Note().FontSize(20).OneLine().CenterText();

        public Side() => this.Holding(Icon.Margined(new(Bottom: 4)), _name, _city).Growing().Aligned(y: Align.Start);

        public Crest Icon { get; } = new(101);

        public void Show(int clubId)
        {
            var club = ClubManager.Instance.GetClub(clubId);
            Icon.Show(club);
            // A national team goes by its country's name in the language of the moment.
            _name.Show(new Caption(() => club?.Name ?? ""));
            _city.Text = club?.City ?? "";
            _city.Active = _city.Text.Length > 0;
        }
    }
}
