/*
 * Shows a sealed envelope that opens into a letter. InitLetter fills in the texts and restores the
 * closed state, Open plays the flap and then fades in the letter with its confirm button, and
 * Close hides the whole element. Both buttons come from the caller, who also has to connect their
 * clicks to Open and to whatever follows the letter.
 */
namespace DiamondYears.Screens;

/// <summary>An envelope under a club's seal, and the letter in it.</summary>
public sealed class LetterController : Element
{
    private const float OpeningSeconds = 0.7f, FadeSeconds = 0.8f;

    private readonly Crest clubIcon = new(150), clubIconOnLetterCover = new Crest(140).At(0, -20);
    private readonly Picture letterAnimation = new Picture("UI/KeyEvents/envelope_flap").Sized(600, 230).Pinned(Anchors.Top);
    private readonly Label letterEnd = Kit.Strong().RightText().Set(label => label.ReadsMarkup = false);
    private readonly Label _hint = Kit.Heading(Words.Of("Graduation.Mail")).CenterText().Wide(640).At(0, -300);
    private readonly Label letterTitle = Kit.Title(), letterContent = Kit.Body().FontSize(28);
    private readonly Element mask;
    private readonly Button openLetterBtn, confirmBtn;

    public LetterController(Button open, Button confirm)
    {
        (openLetterBtn, confirmBtn) = (open, confirm);
        mask = Kit.Overlay(Kit.Card(clubIcon, letterTitle, Kit.Divider(), letterContent, letterEnd).Padded(48).Wide(640)
            .Centered());
        Add([
            new Picture(Art.Lights) { Fit = Fit.Stretch },
            _hint,
            openLetterBtn.Sized(600, 400).Holding(new Picture("UI/KeyEvents/envelope"), letterAnimation, clubIconOnLetterCover),
            mask,
            confirmBtn,
        ]);
    }

    /// <summary>The school's invitation to the graduation.</summary>
    public void InitLetter() => InitLetter(User.Instance.ClubManager.Club,
        Texts.Screen("Graduation.LetterTitle"), Texts.Screen("Graduation.Letter"), User.Instance.ClubManager.GetClubName());

    /// <summary>
    /// Undoes what an earlier Open and Close left behind: the faded seal, the flipped flap, the
    /// visible letter and the inactive element.
    /// </summary>
    public void InitLetter(Club? club, string title, string body, string signature)
    {
        clubIcon.Show(club);
        clubIconOnLetterCover.Show(club);
        (letterTitle.Text, letterContent.Text, letterEnd.Text) = (title, body, signature);
        Active = openLetterBtn.Interactable = _hint.Active = true;
        (clubIconOnLetterCover.Alpha, letterAnimation.Scale) = (1, Vector2.One);
        mask.Active = confirmBtn.Active = false;
        openLetterBtn.ScaleTo(1, 0.5f).From(new(0.4f)).Eased(Ease.OutBack);
    }

    public void Open()
    {
        Sounds.Play(SoundId.OPEN_LETTER);
        // A second click during the animation would start it over, so the envelope stops answering
        // at once.
        openLetterBtn.Interactable = _hint.Active = false;
        clubIconOnLetterCover.FadeTo(0, 0.2f);
        // Scaling Y from 1 to -1 passes through zero height and ends mirrored, which reads as a
        // flap folding open. Only then does the letter fade in, so it is fully visible after 0.7 +
        // 0.8 = 1.5 seconds.
        letterAnimation.ScaleTo(new Vector2(1, -1), OpeningSeconds).OnComplete(() =>
        {
            mask.Show().FadeTo(1, FadeSeconds).From(0);
            confirmBtn.Show().FadeTo(1, FadeSeconds).From(0);
        });
    }

    public void Close()
    {
        Sounds.Play(SoundId.GETAWARD);
        Active = false;
    }
}
