/*
 * Tells the player about a national team's tournament, with wording and sound that depend on
 * whether he was called up. OnPropertiesSet fills in the league's name, the honor's icon and the
 * text. Confirm opens the ceremony that s_startPanels holds for the league, if the player is in,
 * and then closes like the close button.
 */
namespace DiamondYears.Screens;

/// <summary>The call-up to a national team. Accepting it leads to the tournament's opening ceremony.</summary>
public sealed class WorldLeagueNoticeUI : Panel<WorldLeagueNoticeUIProperties>
{
    /// <summary>
    /// Maps a league to its opening ceremony. For a league that is not listed here, Confirm merely
    /// closes the notice.
    /// </summary>
    private static readonly Dictionary<int, string> s_startPanels = new()
    {
        [LeagueIds.U16BaseballWorldCup] = ScreenIds.U16StartUI,
        [LeagueIds.U18BaseballWorldCup] = ScreenIds.U18StartUI,
        [LeagueIds.U23BaseballWorldCup] = ScreenIds.U23StartUI,
        [LeagueIds.GlobalBaseballClassic] = ScreenIds.GBCStartUI,
        [LeagueIds.OlympicBaseballTournament] = ScreenIds.OlympicStartUI,
    };

    private readonly Picture honorIcon = new Picture().Sized(260);
    private readonly Label leagueNameText = Kit.Title().Colored(Theme.Gold).Lines(2);
    private readonly Label descText = Kit.Body().FontSize(28).CenterText();

    public override int Layer => Layers.OverWindows;

    protected override Node Build() => Kit.Dialog(Words.Of("Ceremony.CallUp"),
        new Element { Celebration.Rays(480), honorIcon }.High(300), leagueNameText, descText,
        Kit.Footer(Kit.PrimaryButton(Words.Of("Confirm"), OnConfirm).Named("Confirm"))).Dark().WithClose(OnClose);

    protected override void OnPropertiesSet()
    {
        leagueNameText.Text = ZevIvoRuve.Leagues.GetLeagueName(Properties.LeagueId);
        // A ConfigId without an honor leaves the picture empty.
        honorIcon.Sprite = Tables.Get<HonorConfigTable>().GetConfigByID(Properties.ConfigId) is { } honor
            ? HonorLook.Icon(honor.id)
            : null;
        Sounds.Play(Properties.UserIn ? SoundId.ENTERU16 : SoundId.PANEL_POPUP);
        // Entry 0 is the text for a player who is in, entry 1 for one who is not.
        descText.Text =
            Texts.At(ConfigTableName.cfg_leagueDesc_lang, Properties.UserIn ? 0 : 1).Replace("{LeagueName}", leagueNameText.Text);
    }

    private void OnConfirm()
    {
        if (Properties.UserIn && s_startPanels.TryGetValue(Properties.LeagueId, out var startPanel))
            ScreenEvents.OpenPanel(startPanel);
        // Runs whether or not a ceremony was opened, so the closing sound is heard either way.
        OnClose();
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        RequestClose();
    }
}
