namespace DiamondYears.MiniGames;

/// <summary>A speech bubble for a face effect, which stays at a point or follows a figure. It starts closed.</summary>
public sealed class EmojiFrame : Picture
{
    public const float EMOJI_POS_X = -60;
    public const float EMOJI_POS_Y = 30;

    private readonly Element emojiPos = new Element().Sized(0).At(0, 9);
    private bool isWorldPos;
    private Vector2 followPos;
    private Element? followTransform;

    public EmojiFrame() : base("UI/MiniGames/speech")
    {
        this.Sized(124, 140).At(0, 0).Hidden();
        Add(emojiPos);
    }

    /// <summary>The point at which a face is played.</summary>
    public Element EmojiPos => emojiPos;

    public bool isFollow => followTransform is not null;

    public void Open(Vector2 position, bool isWorldPos)
    {
        this.isWorldPos = isWorldPos;
        PutAt(position);
    }

    public void SetFollow(Element target, Vector2 offset) => (followTransform, followPos) = (target, offset);

    /// <summary>It stays open for as long as a face is showing in it.</summary>
    public void SetSelfActive(bool active)
    {
        if (active)
            Active = true;
        else if (emojiPos.Children.Count == 0)
            (followTransform, isWorldPos, Active) = (null, false, false);
    }

    protected override void OnFrame()
    {
        if (followTransform is not { } target)
            return;
        PutAt((isWorldPos ? target.WorldPosition : target.Position) + followPos);
        Rotation = 0;
    }

    private void PutAt(Vector2 place)
    {
        if (isWorldPos)
            WorldPosition = place;
        else
            Position = place;
    }
}
