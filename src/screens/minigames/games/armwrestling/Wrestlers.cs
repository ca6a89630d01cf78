/*
 * Poses two figures afresh each frame from a balance and an animation name that the game sets.
 * OnFrame eases the balance into a lead between -1 and 1 and gives it to the two figures with
 * opposite signs, which keeps their hands together. Strike turns a lead into a body pose, and
 * MoodAt picks the face.
 */
namespace DiamondYears.MiniGames;

/// <summary>Two players across a table, their locked hands leaning towards whoever is losing.</summary>
public sealed class Wrestlers : Element
{
    public const string AtRest = "kais";
    public const string EvenStruggle = "jinx";
    public const string Straining = "fennu";

    private const float Tall = 620;
    private const float Apart = 178;
    private const float Floor = -390;
    private const float MostDegrees = 84;

    private readonly Ballplayer _player = Hud.Hero(Tall, -Apart, Floor), _rival = Hud.Teammate(44, Tall, Apart, Floor);
    private float _lead;

    public Wrestlers()
    {
        (_player.Gear, _player.Heading) = (Gear.None, 68);
        (_rival.Gear, _rival.Heading, _rival.Flipped) = (Gear.None, 68, true);
        _rival.Person = new(Person.Tan, Person.Ginger) { Beard = Beard.Full };
        Add([_rival, _player, new Picture("UI/MiniGames/table").Sized(315, 325).At(0, Floor + 124)]);
    }

    public string Animation { get; set; } = AtRest;

    /// <summary>From 0, the player pinned, to 1, the rival pinned.</summary>
    public float Balance { get; set; } = 0.5f;

    protected override void OnFrame()
    {
        // Maps 0, 0.5 and 1 to -1, 0 and 1. At 60 frames a second the lead closes about 23% of the
        // gap per frame; the cap at 1 keeps a frame longer than 1/14 second from overshooting.
        _lead = float.Lerp(_lead, 2 * Balance - 1, MathF.Min(1, 14 * Clock.DeltaTime));
        var strain = Animation switch { Straining => 0.035f, EvenStruggle => 0.018f, _ => 0 };
        var tremble = MathF.Sin((float)Clock.Time * 38) * strain;
        Strike(_player, _lead + tremble);
        Strike(_rival, -_lead - tremble);
    }

    private void Strike(Ballplayer wrestler, float lead)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(lead * MostDegrees));
        var breath = MathF.Sin((float)Clock.Time * 2.5f);
        // Opposite leads share a cosine, so both hands stay at one height: 127 when even and about
        // 99 when pinned. The reach differs, about 91 for the winner and 31 for the loser.
        var pose = Poses.Body(new(0, 76 + breath - 4 * MathF.Abs(lead), 4 + 14 * lead), lean: 20 + 10 * lead)
            .Feet(new(16, 7, -26), new(-16, 7, 22))
            .Hands(new(8, 96 + 31 * cos, 61 + 30 * sin), new(-18, 90, 30));
        wrestler.Hold(new Clip(Animation, (0, pose)) { Mood = MoodAt(lead) });
    }

    /// <summary>
    /// The arms are tried in order. At rest, a lead beyond 0.5 either way can only follow a decided
    /// bout, so an even start looks calm.
    /// </summary>
    private Mood MoodAt(float lead) => (Animation, lead) switch
    {
        (AtRest, > 0.5f) => Mood.Happy,
        (AtRest, < -0.5f) => Mood.Sad,
        (AtRest, _) => Mood.Calm,
        (Straining, < 0) => Mood.Angry,
        _ => Mood.Focused,
    };
}
