/*
 * Celebrates the signing with the club's crest, the player in its colours and confetti. Everything
 * is set up when the properties arrive, starting from the club id alone. The music is kept low
 * under the cheer, and closing the screen sets it back to 1.
 */
namespace DiamondYears.Screens;

public sealed record UserClubSignProperties(int clubId) : ScreenProperties;

/// <summary>The player, presented in the colours of the club just joined.</summary>
public sealed class UserClubSignUI : CareerPanel<UserClubSignProperties>
{
    private readonly Crest clubIcon = new(280);
    private readonly Label clubName = Kit.Banner(48).Lines(3).Set(label => label.ReadsMarkup = false);
    private readonly Ballplayer _player = new(480) { Gear = Gear.None };
    private readonly Particles _confetti = Celebration.Confetti();
    private readonly Button closeBtn;

    public UserClubSignUI() => closeBtn = Kit.PrimaryButton(Words.Of("Continue"), OnClose).OnKey(Shortcut.Both).Named("Continue");

    protected override Node Build() => Kit.Scene(Art.Lights,
        new Column(gap: 16)
        {
            new Element { Celebration.Rays(700), clubIcon.At(0, 0) }.High(400),
            clubName,
            new Element { _player.At(0, -240) }.Growing(),
            Kit.Footer(closeBtn),
        }.Padded(Theme.Margin),
        _confetti);

    protected override void OnPropertiesSet()
    {
        AudioManager.Instance.SetBgmValue(UserClubContractUI.QuietMusic);
        Sounds.Play(SoundId.CHEER);
        var club = ClubManager.Instance.GetClub(Properties.clubId);
        // If the club is not found, the name is null and Replace simply removes the placeholder
        // from the text.
        clubName.Text = Texts.Common("ClubSignUI").Replace("{ClubName}", club?.Name);
        clubIcon.Show(club);
        // Starting from zero makes the crest grow afresh each time the properties are set,
        // whatever scale the last showing left.
        clubIcon.ScaleTo(1, 0.5f).From(Vector2.Zero).Eased(Ease.OutBack);
        _player.Show(Player.Icon, club).Play(Moves.Wave);
        _confetti.Play();
        // The screen follows a press on the accept button, so a quick second press could otherwise
        // close it before it is seen.
        closeBtn.OutwaitDoubleClick();
    }

    protected override void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        Hide();
        AudioManager.Instance.SetBgmValue(1);
    }
}
