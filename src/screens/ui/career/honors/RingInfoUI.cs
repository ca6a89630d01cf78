/*
 * Shows a single ring full screen, with the texts and picture taken from its properties.
 * OnPropertiesSet fills the labels and lowers the music, and a click on the background button
 * closes the panel and brings the music back to full.
 */
namespace DiamondYears.Screens;

/// <summary>A ring, and the club and year it was won with.</summary>
public sealed record RingInfoUIProperties(int RingID, string RingClubName, string RingSeasonText) : ScreenProperties
{
    public Sprite RingSprite => SpriteOf(RingID);

    /// <summary>
    /// Static, so that a ClickRing can draw its ring from the id alone, without building a
    /// properties record.
    /// </summary>
    public static Sprite SpriteOf(int ringId) => new(ResPath.BASEBALL_CHAMPION_RING + Words.Digits(ringId));
}

/// <summary>Holds one championship ring up to the light.</summary>
public sealed class RingInfoUI : Panel<RingInfoUIProperties>
{
    private readonly Label seasonText = Kit.Banner(64);
    /// <summary>
    /// Markup is off because the text includes a club name, whose characters must show as written.
    /// </summary>
    private readonly Label clubText = Kit.Heading().FontSize(36).CenterText().Set(label => label.ReadsMarkup = false);
    private readonly Picture ringImage = new Picture().Sized(420);

    protected override Node Build() => Kit.Scene(Art.Lights,
        Celebration.Rays(900),
        new Column(gap: 56) { seasonText, ringImage, clubText }.Padded(48).Aligned(y: Align.Center),
        Kit.Note(Words.Of("Honor.TapToContinue")).Pinned(Anchors.Bottom, y: 80),
        new Button(OnClose) { Reacts = false, Shortcut = Shortcut.Both }.Named("backGroundButton"));

    protected override void OnPropertiesSet()
    {
        AudioManager.Instance.SetBgmValue(0.2f);
        Sounds.Play(SoundId.AWARD_CHEER);
        // The translated template decides where the year stands, so each language can keep its own
        // word order.
        seasonText.Text = Texts.Screen("Ring.Season").Replace("{year}", Properties.RingSeasonText);
        clubText.Text = Texts.Screen("Ring.Club").Replace("{name}", Properties.RingClubName);
        ringImage.Sprite = Properties.RingSprite;
    }

    private void OnClose()
    {
        RequestClose();
        AudioManager.Instance.SetBgmValue(1);
    }
}
