/*
 * Reveals the winner of an honor on the shared awards stage. Each subclass presents the honor,
 * works out whether the winner is the player, finds a name and picture, and hands them to
 * ShowWinner. PortraitOf makes the same distinction between the player and others.
 */
namespace DiamondYears.Screens;

/// <summary>Names the winner of an honor.</summary>
public abstract class HonorReward<TProperties>() : HonorAnnouncement<TProperties>(trophySize: 380)
    where TProperties : ScreenProperties
{
    private static readonly Color s_ownName = Color.Hex(0x0CCA27);

    private readonly Picture _winnerPicture = new Picture().Sized(132);
    private readonly Label nameText = Kit.Heading().FontSize(48).Lines(2).CenterText().Set(label => label.ReadsMarkup = false);
    private readonly Label congratulationsText = Kit.Body().CenterText();
    private readonly Particles _confetti = Celebration.Confetti();

    protected static User Player => User.Instance;

    /// <summary>
    /// The base returns its scene as a Node, so the cast depends on that scene being an Element.
    /// </summary>
    protected override Node Build() => ((Element)base.Build()).Holding(_confetti);

    protected override Element Announcement() => Kit.DarkCard(
        Kit.Overline(Words.Of("Award.Winner")).FontSize(26).Colored(Theme.Gold).CenterText(),
        new Row(gap: 24) { _winnerPicture, nameText }.Set(row => row.Justify = Align.Center),
        Kit.Divider(),
        congratulationsText);

    protected override void OnEnable()
    {
        // The base call starts the trophy's halo and animation; without it only the confetti would
        // play.
        base.OnEnable();
        _confetti.Play();
    }

    /// <summary>
    /// A null picture hides the picture's slot, leaving the name alone in the row.
    /// </summary>
    protected void ShowWinner(int honorId, bool isPlayer, string name, Sprite? picture)
    {
        (nameText.Text, nameText.Color) = (name, isPlayer ? s_ownName : Color.White);
        (_winnerPicture.Sprite, _winnerPicture.Active) = (picture, picture is not null);
        // The year here is the season string, while a national honor's title uses the plain year.
        congratulationsText.Text = Texts.Common("AwardCongratulations")
            .Replace("{HonorName}", HonorLook.Name(honorId)).Replace("{Year}", TimeManager.Instance.GetNowTimeSeasonString());
    }

    /// <summary>
    /// The player's portrait comes from the icon and club held by User; another's is looked up by
    /// the digits of the id, with that player's team.
    /// </summary>
    protected static Sprite PortraitOf(int playerId) => playerId == Player.GetID()
        ? Portraits.Of(Player.Icon, Player.ClubManager.Club)
        : Portraits.Of(Words.Digits(playerId), ZevIvoRuve.Players.Team(playerId));
}

/// <summary>A tournament's most valuable player, or the club that won a professional title.</summary>
public sealed class WorldHonorRewardUI : HonorReward<WorldHonorRewardProperties>
{
    /// <summary>
    /// These two honors go to a club, so the winner appears under the club's name and icon instead
    /// of a personal name and portrait.
    /// </summary>
    private const int TopLeagueTitle = 21, HomeLeagueTitle = 100;

    protected override void OnPropertiesSet()
    {
        var (honorId, _, playerId) = Properties;
        PresentWorldHonor(honorId);
        var isPlayer = playerId == Player.GetID();
        // Left null when the player won, which is why the switch below tests isPlayer before it
        // needs a rival.
        var rival = isPlayer ? null : NpcPlayerManager.Instance.GetNpcPlayer(playerId);
        // Honor 21 won by a rival gives (true, false, champion) and shows that rival's club;
        // another honor won by the player gives (false, true, null) and shows the player's name
        // and portrait. If no rival is found, the last arm gives an empty name and no picture.
        var (name, picture) = (honorId is TopLeagueTitle or HomeLeagueTitle, isPlayer, rival) switch
        {
            (true, true, _) => (Player.ClubManager.GetClubName(), Player.ClubManager.Club?.GetClubIcon()),
            (false, true, _) => (Player.Name, PortraitOf(playerId)),
            (true, _, { } champion) => (champion.GetClubName(), champion.Club?.GetClubIcon()),
            (false, _, { } winner) => (winner.GetName(), PortraitOf(playerId)),
            _ => ("", null),
        };
        ShowWinner(honorId, isPlayer, name, picture);
    }
}

/// <summary>The winner of the national college honor.</summary>
public sealed class USABaseballHonorRewardUI : HonorReward<USABaseballHonorRewardProperties>
{
    /// <summary>
    /// Waits until the screen has finished showing, apart from the sounds that PresentNationalHonor
    /// plays at once.
    /// </summary>
    protected override void AddListeners() => ShowFinished += () => Sounds.Play(SoundId.SFX_WIN);

    protected override void OnPropertiesSet()
    {
        var (honorId, _, playerId) = Properties;
        PresentNationalHonor(honorId, SoundId.NEW_SEASON_BEGIN, SoundId.WORLD_BEST_WIN);
        var isPlayer = playerId == Player.GetID();
        ShowWinner(honorId, isPlayer, isPlayer ? Player.Name : ZevIvoRuve.Players.PlayerName(playerId), PortraitOf(playerId));
        // Replaces the button's usual text on each showing, for a win and a loss alike, so no
        // wording is left over from an earlier one.
        closeBtn.Label.Show(Words.Common(isPlayer ? "Award" : "NotAward"));
    }
}
