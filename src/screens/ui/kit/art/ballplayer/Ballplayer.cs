using static System.FormattableString;

namespace DiamondYears.Screens;

/// <summary>What a ballplayer carries. The glove is on the left hand and everything else in the right.</summary>
[Flags]
public enum Gear
{
    None = 0,
    Glove = 1,

    /// <summary>Leaves the hand at a clip's release signal and is back with the next clip.</summary>
    Ball = 2,
    Bat = 4,
    Helmet = 8,
    Trophy = 16,
    Batter = Bat | Helmet,
    Pitcher = Glove | Ball,
}

/// <summary>
/// The game's one figure, for ceremonies and mini-games alike. It knows all of <see cref="Moves"/> and starts idle.
/// </summary>
public sealed class Ballplayer : Figure
{
    private readonly Dictionary<(Mood, int Turn, bool Helmet), string> _heads = [];

    public Ballplayer(float height = Skeleton.Height) : base(height)
    {
        foreach (var clip in Moves.All)
            Repertoire[clip.Name] = clip;
        Play(Moves.Idle);
    }

    public Person Person { get; set => Dress(ref field, value); } = Person.Of("1003");

    public Uniform Uniform { get; set => Dress(ref field, value); } = Uniform.Home(ClubColors.Default);

    public Gear Gear { get; set => Repaint(ref field, value); } = Gear.Glove;

    /// <summary>Overrides the face that goes with the clip.</summary>
    public Mood? Mood { get; set => Repaint(ref field, value); }

    public bool CastsShadow { get; set => Repaint(ref field, value); } = true;

    private bool HasReleasedBall =>
        Clip is { } clip && clip.Signals.Any(signal => signal.Name == Moves.Release && signal.Time <= Time);

    /// <summary>Becomes the whole-body figure of a portrait, standing idle in a club's home uniform.</summary>
    public Ballplayer Show(string portraitId, Club? club = null)
    {
        (Person, Uniform) = (Person.Of(portraitId), Uniform.Home(ClubColors.Of(club)));
        Keep(Moves.Idle);
        return this;
    }

    protected override void Paint(Painter painter, Skeleton skeleton, Viewpoint viewpoint)
    {
        var body = new BodyArt(painter, skeleton, viewpoint, Person, Uniform, HasReleasedBall ? Gear & ~Gear.Ball : Gear);
        if (CastsShadow)
            body.DrawShadow();
        body.Draw(HeadPicture(viewpoint.FacingOf(skeleton.Pose.Look)));
    }

    // Heads are drawn for every 30 degrees, facing right.
    private string HeadPicture(float facing)
    {
        var (mood, turn, helmet) =
            (Mood ?? Clip?.Mood ?? default, (int)MathF.Round(MathF.Abs(facing) / 30) * 30, Gear.HasFlag(Gear.Helmet));
        if (_heads.TryGetValue((mood, turn, helmet), out var known))
            return known;
        var head = new HeadArt(Person, Uniform, mood, turn) { WearsHelmet = helmet };
        return _heads[(mood, turn, helmet)] = Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="-64 -64 128 128">{head.Markup()}</svg>
            """);
    }

    private void Dress<T>(ref T field, T value)
    {
        _heads.Clear();
        Repaint(ref field, value);
    }
}
