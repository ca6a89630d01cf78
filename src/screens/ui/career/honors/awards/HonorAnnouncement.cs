/*
 * Lays out the title, trophy and continue button shared by the nominee and winner screens. Build
 * asks the subclass for its Announcement, and the subclass's OnPropertiesSet calls
 * PresentWorldHonor or PresentNationalHonor. Both go through Present, which lowers the music and
 * sets the title, then choose the trophy's picture themselves. OnClose brings the music back to
 * full.
 */
namespace DiamondYears.Screens;

/// <summary>The stage of an awards night: the honor's name over its trophy, and beneath it the nominees or the winner.</summary>
public abstract class HonorAnnouncement<TProperties> : Panel<TProperties> where TProperties : ScreenProperties
{
    private const float MusicUnderTheHost = 0.2f;

    private readonly Label titleText = Kit.Title().Lines(3).High(156);
    private readonly HonorAnimation honorIcon;

    protected HonorAnnouncement(float trophySize)
    {
        honorIcon = new(trophySize);
        closeBtn = Kit.PrimaryButton(Words.Of("Continue"), OnClose).Named("Next");
    }

    /// <summary>
    /// Open to subclasses so that they can change its text, as USABaseballHonorRewardUI does.
    /// </summary>
    protected TextButton closeBtn { get; }

    /// <summary>
    /// Called while the screen is built, so it should only arrange parts; their content comes
    /// later, in OnPropertiesSet.
    /// </summary>
    protected abstract Element Announcement();

    protected override Node Build() => Kit.Scene(new("UI/Awards/stage"), new Column(gap: 16)
    {
        titleText.Margined((56, 0)),
        new Element { honorIcon }.Growing(),
        Announcement(),
        Kit.Footer(closeBtn),
    }.Padded(new(48, 88, 48, Theme.Margin)));

    protected override void OnEnable()
    {
        honorIcon.EnableHalo();
        honorIcon.Play();
    }

    protected void PresentWorldHonor(int honorId)
    {
        Present("", honorId, SoundId.NEW_SEASON_BEGIN, SoundId.WORLD_BEST_CANDIDATE, SoundId.CHEER);
        honorIcon.honor.Sprite = HonorLook.Icon(honorId);
    }

    protected void PresentNationalHonor(int honorId, params string[] sounds)
    {
        // A national honor's title begins with the current year and a space; a world honor passes
        // an empty prefix.
        Present(TimeManager.Instance.GetNowTimeYear() + " ", honorId, sounds);
        honorIcon.honor.Sprite = HonorLook.NationalIcon(honorId);
    }

    private void Present(string prefix, int honorId, params string[] sounds)
    {
        AudioManager.Instance.SetBgmValue(MusicUnderTheHost);
        Array.ForEach(sounds, Sounds.Overlay);
        // The league is read from the honor's own config row, not from the player's team.
        var league = ZevIvoRuve.Leagues.GetLeagueName(Tables.Get<HonorConfigTable>().Row(honorId).League);
        titleText.Text = $"{prefix}{league}\n{HonorLook.Name(honorId)}";
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.GETAWARD);
        CloseAndShowNext();
        AudioManager.Instance.SetBgmValue(1);
    }
}
