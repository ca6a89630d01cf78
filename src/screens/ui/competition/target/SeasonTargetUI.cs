/*
 * Plays a short scene in steps: the coach's two lines, one per tap, then the season target with
 * the button that accepts it. OnPropertiesSet resets the step and calls ShowDialogue for the first
 * line, and each press of dialogueBtn calls it again until dialogueIndex has passed the last line.
 * The confirm and close buttons both end in ClosePanel, which brings the lowered music up again
 * and moves the result queue on.
 */
namespace DiamondYears.Screens;

/// <summary>The coach says two lines, then names what the club must achieve this season.</summary>
public sealed class SeasonTargetUI : Panel<SeasonTargetUIProperties>
{
    private const float textSpeed = 1;
    private const float HandRoom = 84;

    private readonly Picture coachImage = new Picture().High(520);
    private readonly Picture TuroaialHand = new Picture("UI/Tutorial/hand").Sized(96).Pinned(Anchors.BottomRight, 0, -44);
    private readonly Label dialogueText = Kit.Body().FontSize(30), targetText = Kit.Title().Colored(Theme.Gold);
    private readonly Element dialogueBox, targetTextBox;
    private readonly Button dialogueBtn, confirmBtn;
    private string[] dialogueString = [];
    private int dialogueIndex;

    public SeasonTargetUI()
    {
        // The hand stands at the right of the line that it points at, not over its words.
        dialogueBox = Kit.Card(Kit.Overline(Words.Of("Target.Coach")), dialogueText.Growing(),
            Kit.Note(Words.Of("Target.Tap")).RightText().Margined(new(Right: HandRoom)), TuroaialHand).High(330);
        targetTextBox = Kit.DarkCard(Kit.Overline(Words.Of("Target.Announce")).CenterText(), targetText.Growing()).High(330);
        dialogueBtn = new Button(ShowDialogue) { Reacts = false, Shortcut = Shortcut.Confirm, Name = "Dialogue" };
        confirmBtn = Kit.PrimaryButton(Words.Of("Target.Accept"), ClosePanel).Named("Next");
    }

    private static bool IsBeginner => !TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.FirstMatch);

    protected override Node Build() => Kit.Page(Words.Of("Target.Title"),
            new Element { new Column { coachImage, dialogueBox, targetTextBox }.Aligned(y: Align.Center), dialogueBtn }.Growing(),
            Kit.Footer(confirmBtn).High(112))
        .WithAction(Kit.CloseButton(ClosePanel)).On(Art.Lights);

    protected override void OnPropertiesSet()
    {
        // The hub builds a screen once and shows the same object again, so whatever an earlier
        // visit left behind has to be set anew here.
        TuroaialHand.Active = IsBeginner;
        AudioManager.Instance.SetBgmValue(0.2f);
        AudioManager.Instance.PlayerRewardUISound(SoundId.WHISTLES2);
        (dialogueIndex, dialogueString) = (0, [Properties.Cfg?.Dialogue1 ?? "", Properties.Cfg?.Dialogue2 ?? ""]);
        targetText.Text = Properties.Cfg?.GetTargetContent() ?? "None";
        coachImage.Sprite = CoachPicture.Of(User.Instance.Race);
        ShowDialogue();
    }

    private void ShowDialogue()
    {
        var isSpeaking = dialogueIndex < dialogueString.Length;
        (dialogueBox.Active, dialogueBtn.Active, targetTextBox.Active, confirmBtn.Active) =
            (isSpeaking, isSpeaking, !isSpeaking, !isSpeaking);
        if (isSpeaking)
        {
            // A tap can come in the middle of a reveal, which must stop before the text changes.
            dialogueText.KillTweens();
            dialogueText.Text = dialogueString[dialogueIndex++];
            dialogueText.Reveal(textSpeed);
            return;
        }
        targetText.ScaleTo(1, 0.5f).From(new(4)).Eased(Ease.OutBounce);
        targetText.FadeTo(1, 0.5f).From(0);
        targetTextBox.Shake(strength: 10, 0.3f, joltsPerSecond: 25);
    }

    private void ClosePanel()
    {
        Sounds.Overlay(SoundId.SEASONTARGETNEXTBTN);
        CloseAndShowNext();
        AudioManager.Instance.SetBgmValue(1);
        if (IsBeginner)
            ScreenEvents.OpenPanel(ScreenIds.TutorialUI, new TutorialUIProperties(TutorialEnums.TutorialId.FirstMatch));
    }
}
