/*
 * Draws a clipped strip of scenery with the player's figure in front, chosen by game id. Show can
 * be called again on the same poster, since it sets place, gear, look and pose anew.
 */
namespace DiamondYears.MiniGames;

/// <summary>The picture at the head of a mini-game's panels: the player's figure where that game is played.</summary>
public sealed class MiniGamePoster : Element
{
    // By game, from 1.
    private static readonly (Sprite Place, float Lift, Gear Gear, Clip Pose)[] s_games =
    [
        (Scenery.Plate, -262, Gear.Batter, Moves.Stance), (Scenery.Outfield, -370, Gear.Glove, Moves.Squat),
        (Scenery.Clubhouse, 0, Gear.None, Moves.Angry), (Scenery.Outfield, -370, Gear.Glove, Moves.Ready),
        (Scenery.Outfield, -370, Gear.Pitcher, Moves.Set), (Scenery.Outfield, -370, Gear.Glove, Moves.Run),
        (Scenery.Clubhouse, 0, Gear.None, Moves.Push), (Scenery.Clubhouse, 0, Gear.None, Moves.Idle),
        (Scenery.Plate, -262, Gear.Bat, Moves.Shoulder),
    ];

    private readonly Picture _place = new Picture().Sized(606, 1078).At(0, 0);
    private readonly Ballplayer _figure = new Ballplayer(230) { Heading = 25 }.At(0, -140);

    public MiniGamePoster() => this.High(320).Backed(new(Theme.Panel, Theme.Radius)).Clipped().Add([_place, _figure]);

    public static string NameOf(int gameId) => Texts.Screen("MiniGame.Name" + Words.Digits(gameId));

    /// <param name="pose">In place of the game's own.</param>
    public void Show(int gameId, Clip? pose = null)
    {
        // Ids run from 1 to 9, so game 9 reads entry 8; an id outside that range throws.
        var game = s_games[gameId - 1];
        (_place.Sprite, _place.Y, _figure.Gear) = (game.Place, game.Lift, pose is null ? game.Gear : Gear.None);
        _figure.Show(User.Instance.Icon, User.Instance.ClubManager.Club).Play(pose ?? game.Pose);
    }
}
