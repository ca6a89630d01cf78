namespace DiamondYears.Screens;

/// <summary>A club's crest over its name and its city.</summary>
public sealed class ClubBadge : Column
{
    // A player may have named his own club.
    private readonly Label _name = Kit.Strong().CenterText().EndsInEllipsis(2).Set(label => label.ReadsMarkup = false);
    private readonly Label _city = Kit.Note().CenterText().OneLine();

    public ClubBadge(float crestSize) : base(gap: 4)
    {
        Crest = new(crestSize);
        Add([Crest, _name, _city]);
    }

    public Crest Crest { get; }

    public void Show(Club? club)
    {
        Crest.Show(club);
        (_name.Text, _city.Text) = (club?.Name ?? "", club?.City ?? "");
        _city.Active = _city.Text != "";
    }

    public void Show(int clubId) => Show(ClubManager.Instance.GetClub(clubId));
}

/// <summary>A club's name over its city, for a row of a list.</summary>
public sealed class ClubName : Column
{
    private readonly Label _name, _city;

    public ClubName(Align align = Align.Start, float size = 26)
    {
        _name = Add(Kit.Body().FontSize(size).Weighted(Weight.Medium).EndsInEllipsis()
            .Set(label => (label.TextAlign, label.ReadsMarkup) = (align, false)));
        _city = Add(Kit.Note().FontSize(18).OneLine().Set(label => label.TextAlign = align));
    }

    /// <param name="onDark">True on the player's own row and on dark panels.</param>
    public void Show(Club? club, bool onDark)
    {
        (_name.Text, _city.Text) = (club?.Name ?? "", club?.City ?? "");
        (_name.Color, _city.Color) = onDark ? (Theme.OnDark, Theme.Rule) : (Theme.Ink, Theme.MutedInk);
        _city.Active = _city.Text != "";
    }
}
