/*
 * Shows the player's fan count above a feed of posts picked for the event that opened the panel.
 * OnPropertiesSet refreshes the header and deals a new random feed at each opening. Each Post gets
 * RefreshFansCount as its callback, so a like comes back here, is added to the player's model and
 * is then read back into the header.
 */
namespace DiamondYears.Screens;

/// <summary>What the fans are saying after a milestone. Liking their posts wins more of them.</summary>
public sealed class SocialMediaUI : CareerPanel<SocialAppProperties>
{
    private const int FewestPosts = 5, MostPosts = 9;

    private readonly Picture playerAvatar = Kit.Portrait(120);
    private readonly Label playerName = Kit.Heading().FontSize(36).EndsInEllipsis().Set(label => label.ReadsMarkup = false);
    private readonly Label fansCount = Kit.Numeral(32).Colored(Theme.Gold);
    private readonly Label fansAddTips = Kit.Tag(Theme.Good).FontSize(24);
    private readonly Column content = new(gap: 16);
    private readonly ScrollView _feed;

    public SocialMediaUI() => _feed = Kit.Scroll(content);

    protected override Node Build() => Kit.Page(Words.Of("Social.Title"),
        Kit.DarkCard(new Row(gap: 20)
        {
            playerAvatar,
            new Column(gap: 6)
            {
                playerName,
                new Row(gap: 10) { Kit.Icon("fans", 32), fansCount, Kit.Note(Words.Of("Social.Fans")),
                    new Spacer(), fansAddTips },
            }.Growing(),
        }),
        _feed,
        Kit.Footer(Kit.PrimaryButton(Words.Of("Continue"), OnClose).OnKey(Shortcut.Both).Named("Continue")));

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.MESSAGE);
        // Hides the tag until a like gives it something to announce.
        fansAddTips.Alpha = 0;
        PlayerInfoSet();
        ContentSet();
    }

    protected override void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        CloseAndShowNext();
    }

    private void PlayerInfoSet()
    {
        (playerAvatar.Sprite, playerName.Text) = (Portraits.Of(Player.Icon, Player.ClubManager.Club), Player.Name);
        fansCount.Text = NumberFormatter.GetFormattedMoneyUnFloat(Player.Fans, isUseDollar: false);
    }

    private void ContentSet()
    {
        // Only rows of the event's type qualify. Take stops at the end of the list, so a type with
        // three rows shows three posts even when more were drawn.
        var candidates = Tables.Get<SocialAppConfigTable>().Where(row => row.Type == (int)Properties.eventType).ToList();
        var posts = Shuffler.Shuffle(candidates).Take(Rng.Range(FewestPosts, MostPosts + 1));
        // Raised inside the fill callback, so ages grow down the feed: steps of 2, 1 and 2 give 2
        // h, 3 h and 5 h. This relies on Repeat filling posts in order.
        var hours = 0;
        content.Repeat(
            posts, () => new Post(RefreshFansCount), (post, row, _) => post.SetData(row, $"{hours += Rng.Range(1, 3)} h"));
        _feed.ScrollToTop();
    }

    private void RefreshFansCount(int gained)
    {
        fansAddTips.Text = Texts.Screen("Social.NewFans", Words.Number(gained));
        // Ends the fade of an earlier like first; otherwise two sequences would set the tag's
        // alpha at once.
        fansAddTips.KillTweens();
        fansAddTips.NewSequence().Append(fansAddTips.FadeTo(1, 2)).Append(fansAddTips.FadeTo(0, 2));
        // Must come before PlayerInfoSet, which reads the new total from the player.
        Player.Model.AddFans(gained);
        PlayerInfoSet();
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
    }
}
