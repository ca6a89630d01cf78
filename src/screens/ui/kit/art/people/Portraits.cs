using System.Globalization;
using static System.FormattableString;

namespace DiamondYears.Screens;

/// <summary>
/// Round portraits of players, named by portrait id or computer player's id, and in a club's uniform by "id/club id".
/// </summary>
public sealed class Portraits : IPictureFamily
{
    private static readonly Color s_ground = Color.Hex(0x3F6FD1);

    /// <summary>The faces on offer for a new career, at school age, and the race that each stands for.</summary>
    public static IReadOnlyList<(string Id, int Race)> Faces { get; } =
        [("1001", 1), ("1011", 0), ("1021", 2), ("1031", 3), ("1041", 4)];

    public string Folder => ResPath.PLAYER_PORTRAIT_PATH;

    public IEnumerable<string> Samples =>
    [
        .. Faces.SelectMany(face => "123".Select(age => face.Id[..^1] + age)), "101", "502", "903",
        .. Enumerable.Range(1, 18).Select(n => Invariant($"{10110100 + n * 101}/{101100 + n}")),
    ];

    /// <summary>A portrait, in the club's uniform if one is given.</summary>
    public static Sprite Of(string portraitId, Club? club = null) =>
        new(ResPath.PLAYER_PORTRAIT_PATH + portraitId + (club is null ? "" : Invariant($"/{club.Id}")));

    public string Draw(string name)
    {
        var parts = name.Split('/');
        var colors = parts is [_, var club] && int.TryParse(club, CultureInfo.InvariantCulture, out var clubId)
            ? ClubColors.Of(ClubManager.Instance.GetClub(clubId))
            : ClubColors.Default;
        var isBlue = colors.Main.B > colors.Main.R + 0.3f;
        return BustArt.InDisc(BustArt.Markup(Person.Of(parts[0]), Uniform.Home(colors), Garment.Jersey),
            isBlue ? s_ground.Lighter(0.45f) : s_ground);
    }
}
