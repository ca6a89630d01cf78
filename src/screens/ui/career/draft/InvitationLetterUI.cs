namespace DiamondYears.Screens;

public sealed record InvitationLetterUIProperties(DraftItemData DraftItemData) : ScreenProperties;

/// <summary>The letter from the club that has drafted the player.</summary>
public sealed class InvitationLetterUI : CareerPanel<InvitationLetterUIProperties>
{
    private readonly LetterController _letter;

    public InvitationLetterUI()
    {
        var openLetterBtn = new Button { GreysOut = false, Shortcut = Shortcut.Confirm }.At(0, 0).Named("OpenLetter");
        var confirmBtn =
            Kit.PrimaryButton(Words.Of("Draft.Accept"), OnClose).Wide(500).Pinned(Anchors.Bottom, y: 36).Named("Confirm");
        _letter = new LetterController(openLetterBtn, confirmBtn);
        openLetterBtn.Clicked += _letter.Open;
    }

    protected override Node Build() => Kit.Scene(Art.Night, _letter);

    protected override void OnPropertiesSet()
    {
        var pick = Properties.DraftItemData;
        var body = Texts.Screen(
            "Draft.Letter", Red(pick.clubName), RoundGap() + Red(pick.round), Red((pick.pk - 1) % DraftPick.PerRound + 1));
        _letter.InitLetter(
            ClubManager.Instance.GetClub(pick.whichClubPickedMe), Texts.Screen("Draft.LetterTitle"), body, pick.clubName);
        BaseballBattleResultUIManager.Instance.AddSocialAppUI(SocialAppEnums.EventType.DraftDay);
    }

    protected override void OnClose()
    {
        Sounds.Play(SoundId.GETAWARD);
        EventManager.Instance.Dispatch(EventConfig.RefreshMainMenuClubUI);
        CloseAndShowNext();
    }

    // The round comes with a space of its own ("in round 2"), unless the letter already has one before it or the
    // language writes no spaces between words ("第2轮").
    private static string RoundGap()
    {
        var letter = ScreenTexts.Instance.Find("Draft.Letter") ?? "";
        var round = letter.IndexOf("{1}", StringComparison.Ordinal);
        return Words.Spaced && round > 0 && !char.IsWhiteSpace(letter[round - 1]) ? " " : "";
    }

    private static string Red(object text) => ColorString.GetColorString("#FF0000", RichText.Escape($"{text}"));
}
