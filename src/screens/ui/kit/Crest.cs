namespace DiamondYears.Screens;

/// <summary>A club's crest, or a national team's flag, fitted into a square.</summary>
public sealed class Crest : Picture
{
    public Crest(float size) => this.Sized(size);

    /// <summary>No club leaves the square empty.</summary>
    public void Show(Club? club) => Sprite = club?.GetClubIcon();

    public void Show(int clubId) => Show(ClubManager.Instance.GetClub(clubId));
}
