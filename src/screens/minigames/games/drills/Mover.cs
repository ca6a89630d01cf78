namespace DiamondYears.MiniGames;

/// <summary>A ballplayer in a box of his own, which glides along at its velocity.</summary>
public class Mover : Element
{
    /// <summary>The canvas units in one unit of velocity.</summary>
    public const float Unit = 120;

    public Mover(float height)
    {
        Figure = Add(new Ballplayer(height).Pinned(Anchors.Bottom));
        Figure.Repertoire[MiniGameClips.ANI_RUN] = Moves.Run.Lasting(1.2f) with { Name = MiniGameClips.ANI_RUN };
        this.Sized(height * 0.55f, height).At(0, 0);
    }

    public Ballplayer Figure { get; }

    public Vector2 Velocity { get; set; }

    /// <summary>Gives the figure the player's own face and club colours.</summary>
    public void DressAsUser() => Figure.Show(User.Instance.Icon, User.Instance.ClubManager.Club).Keep(Moves.Ready);

    public void PlayAni(string name, float timeScale)
    {
        Figure.Speed = timeScale;
        Figure.Keep(Figure.Repertoire[name]);
    }

    public void StopAni()
    {
        Figure.Speed = 1;
        Figure.Keep(Moves.Ready);
    }

    /// <summary>Opens a sibling speech bubble beside his head.</summary>
    public void Say(EmojiFrame frame)
    {
        frame.SetSelfActive(true);
        frame.Open(Position + new Vector2(EmojiFrame.EMOJI_POS_X, EmojiFrame.EMOJI_POS_Y + 0.7f * Size.Y), isWorldPos: false);
    }

    protected override void OnFrame() => Position += Velocity * Unit * Clock.DeltaTime;
}
