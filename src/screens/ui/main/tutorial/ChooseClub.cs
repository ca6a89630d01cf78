namespace DiamondYears.Screens;

/// <summary>The card of one club that a newcomer may join.</summary>
public class ChooseClub : Toggle
{
    public ChooseClub(ToggleGroup group) : base(group)
    {
        Padding = 8;
        Add(new Column(gap: 12) { clubImage, clubName.Growing() }.Backed(Theme.CardFace).Padded(new(12, 28, 12, 16)).High(310));
        Looks(on => Background = new(Color.Clear, Theme.Radius + 6) { Border = (Theme.Gold, on ? 5 : 0) });
    }

    /// <summary>The crest and the name that the card shows.</summary>
    public (Sprite? Crest, string Name) Face => (clubImage.Sprite, clubName.Text);

    protected Picture clubImage { get; } = new Picture().Sized(150);

    protected Label clubName { get; } = Kit.Strong().CenterText().Lines(3).Set(label => label.ReadsMarkup = false);

    public void SetClubInfo(Club club)
    {
        clubImage.Sprite = club.GetClubIcon();
        clubName.Text = ClubNameResolver.ResolveNameByLocale(club.Id) ?? club.Name;

        // The cards are dealt blank, and show their faces as they land.
        foreach (var part in new Element[] { clubImage, clubName })
        {
            part.Alpha = 0;
            part.FadeTo(1, 0.5f).Delayed(0.75f);
        }
    }
}
