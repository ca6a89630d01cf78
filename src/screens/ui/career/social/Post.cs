/*
 * Draws one fan's post with partly random counts and lets the player like it. SetData fills in a
 * config row and clears the liked state, so the same Post can be given another row later. OnLike
 * reads _wasLiked and _likes as SetData left them, shows one like more and reports the fans won
 * through the callback handed to the constructor.
 */
namespace DiamondYears.Screens;

/// <summary>A fan's post, which can be liked once.</summary>
public sealed class Post : Column
{
    private const string AvatarFolder = "Baseball/Sprites/SocialHeadPortrait/";

    private readonly Picture avatar = Kit.Portrait(76);
    private readonly Label postName = Kit.Strong().OneLine(), fansName = Kit.Note().OneLine(), time = Kit.Note();
    private readonly Label postContent = Kit.Body();
    private readonly Label writeBackCount = Kit.Note(), shareCount = Kit.Note(), likeCount = Kit.Note();
    private readonly Picture likeImage = Kit.Icon("heart", 34);
    private readonly Particles likeEffect = Celebration.Sparks(Theme.Bad);
    private readonly Action<int> RefreshAction;
    private bool _wasLiked;
    private int _likes;

    /// <param name="fansGained">Told how many fans a like has won.</param>
    public Post(Action<int> fansGained) : base(gap: 10)
    {
        (RefreshAction, Background, Padding) = (fansGained, Theme.CardFace, new(24, 20, 24, 6));
        var likeBtn = new Button(OnLike) { Count(likeImage.Holding(likeEffect), likeCount) }.High(64).Growing().Named("Like");
        Add([
            new Row(gap: 16) { avatar, new Column { postName, fansName }.Growing(), time },
            postContent,
            new Row
            {
                Count(Kit.Icon("mail", 30, Theme.MutedInk), writeBackCount).Growing(),
                Count(Kit.Icon("swap", 30, Theme.MutedInk), shareCount).Growing(),
                likeBtn,
            },
        ]);
    }

    /// <summary>
    /// Numbers from 1000 up are divided as floats before the K is added, so 1500 becomes 1.5 and
    /// not 1.
    /// </summary>
    public static string FormatNumber(int n) =>
        n < 1000 ? Words.Number(n) : NumberFormatter.Display(n / 1000f, "0.0") + "K";

    public void SetData(SocialAppConfig row, string timeLabel)
    {
        this.FadeTo(1, 0.5f).From(0);
        (_wasLiked, likeImage.Color, time.Text) = (false, Theme.MutedInk, timeLabel);
        avatar.Sprite = new(AvatarFolder + row.Avatar);
        // Row ids start at 1 and the text lists at 0, hence the subtraction here and below.
        postName.Text = Texts.At(ConfigTableName.cfg_socialUserName_lang, row.id - 1);
        // The handle comes from the English list whatever language is shown. If the table or its
        // data is null, only the @ remains.
        fansName.Text =
            "@" + LocalizationConfigManager.Instance.Get(ConfigTableName.cfg_socialUserName_lang)?.Data?["en"]?[row.id - 1];
        // The name is escaped before it goes inside the colour markup, so tag characters in it are
        // not read as markup.
        postContent.Text = Elision.Fill(Texts.At(ConfigTableName.cfg_socialContent_lang, row.id - 1), "{Player Name}",
            ColorString.GetColorString("#FF0000", RichText.Escape(User.Instance.Name)));

        // Replies and shares are derived from the likes by integer division, so a popular post
        // looks popular throughout: 1000 likes give at least 110 replies and 348 shares.
        _likes = row.Fans + Rng.Range(200, 1000);
        likeCount.Text = FormatNumber(_likes);
        writeBackCount.Text = FormatNumber(Rng.Range(10, 20) + _likes / 10);
        shareCount.Text = FormatNumber(Rng.Range(15, 30) + _likes / 3);
    }

    private static Row Count(Picture icon, Label count) => new(gap: 10) { icon, count };

    private void OnLike()
    {
        // Played before the check, so a second tap still sparks but wins no more fans.
        likeEffect.Play();
        if (_wasLiked)
        {
            Log.Info("已经点赞过了,直接播放动画");
            return;
        }

        (_wasLiked, likeImage.Color, likeCount.Text) = (true, Theme.Bad, FormatNumber(_likes + 1));
        RefreshAction(Rng.Range(50, 150));
    }
}
