/*
 * Builds the card once and refills it from User on each SetData call; nothing here listens for
 * changes, so the caller must call it again after the player's data changes. The constructor lays
 * out the fixed parts, with the whole portrait column as one button that runs the caller's action,
 * and OnCreate lays the age label over the portrait.
 */
namespace DiamondYears.Screens;

/// <summary>The player's card: portrait, name, positions, age and club.</summary>
public sealed class PlayerInfoSet : Row
{
    /// <summary>The name of the portrait's button, by which the tutorial finds it.</summary>
    public const string AvatarName = "Player Avatar <img>";

    private readonly Picture portraitImage = Kit.Portrait(164);
    /// <summary>
    /// Markup is off so that a name with tag characters in it appears as written.
    /// </summary>
    private readonly Label playerName = Kit.Heading().FontSize(36).EndsInEllipsis().Set(label => label.ReadsMarkup = false);
    private readonly Label primaryPosition = Kit.Tag(Theme.Selected).FontSize(20).Padded((10, 3));
    private readonly Label secondaryPosition = Kit.Tag(Theme.Raised).FontSize(20).Padded((10, 3));
    private readonly Label ageLabel = Kit.Note().OneLine();

    // The portrait opens the career's statistics, and says so.
    private readonly Label statsCaption = Kit.Note(Words.Of("Home.CareerStats")).FontSize(20).OneLine().Colored(Theme.Ice);
    private readonly Crest ClubImage = new(44);
    private readonly Label ClubName = Kit.Strong().FontSize(24).EndsInEllipsis(2).Set(label => label.ReadsMarkup = false);

    public PlayerInfoSet(Action portraitClicked) : base(gap: 18) => Add([
        new Button(portraitClicked)
        {
            new Column(gap: 14)
            {
                portraitImage,
                new Row(gap: 6) { Kit.Icon("ranking", 24, Theme.Ice), statsCaption }.Centered(),
            },
        }.Named(AvatarName),
        new Column(gap: 6)
        {
            playerName,
            primaryPosition.Aligned(x: Align.Start),
            secondaryPosition.Aligned(x: Align.Start),
            new Row(gap: 8) { ClubImage, ClubName.Growing() },
        }.Growing(),
    ]);

    protected override void OnCreate() =>
        portraitImage.Add(ageLabel.Colored(Theme.OnDark).FontSize(20).Backed(new(Theme.Night, Surface.Round)).Padded((14, 3))
            .Pinned(Anchors.Bottom, y: -10));

    public void SetData()
    {
        var user = User.Instance;
        // Comes before user.Icon is read, so a portrait changed by this call is the one drawn
        // below.
        PlayerPortrait.KeepUpWithAge();
        portraitImage.Sprite = Portraits.Of(user.Icon, user.ClubManager.Club);
        playerName.Text = user.Name;
        PositionCodes.ShowOn(primaryPosition, secondaryPosition);
        ageLabel.Show(Words.Of("Home.Age", user.GetAge()));

        // A player without a club gets an empty name and a hidden crest. Both are set on each
        // call, so a club from an earlier call does not linger.
        var club = user.ClubManager.Club;
        (ClubName.Text, ClubImage.Active) = (club?.Name ?? "", club is not null);
        ClubImage.Show(club);
    }
}
