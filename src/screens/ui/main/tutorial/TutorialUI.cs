/*
 * Builds the parts of the panel once, in the constructor, and lets OnShow switch on the ones that
 * a tutorial needs. OnPropertiesSet prepares a run and starts its first tutorial; after that
 * OnContinue and OnJoin answer the player's clicks by moving the sub-step on. OnConfirm ends the
 * season tutorial without a further sub-step: it saves, plays the calendar and then lets the days
 * pass. WhileHiding stops the animations, clears the overlay and restores the music.
 */
using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Screens;

/// <summary>
/// Walks a new career through its first days. It shows the coach, the choice of a club and the start of the season itself;
/// for the later tutorials it is empty, lets clicks through and only drives the <see cref="TutorialClickManager"/>.
/// </summary>
public sealed partial class TutorialUI : Panel<TutorialUIProperties>
{
    /// <summary>
    /// OnConfirm and WhileHiding set the music back to 1, not to the level it had before.
    /// </summary>
    private const float SpeechVolume = 0.2f;
    private const int OpeningDay = 25;
    private const int DaysIntoSeason = 3;

    private static readonly Vector2 screenOutPos = new(-750, 0);

    private readonly Picture backGround = new(Art.Stadium) { Fit = Fit.Stretch, BlocksInput = true };
    private readonly Picture coachImage = new Picture().Sized(570, 608);
    private readonly SpeechBubble dialogueText = new();
    private readonly Element backGroundFade = new Box(Color.Black);
    private readonly Calendar calendar = new();
    private readonly Button continueButton, confirmButton;
    private readonly Element coachDialogue, seasonTarget, _seasonNotice;
    private readonly ClubChoice clubItem;

    public TutorialUI()
    {
        continueButton = Kit.PrimaryButton(Words.Of("Continue"), OnContinue).Named("TutorialContinue");
        confirmButton = Kit.PrimaryButton(Words.Of("Tutorial.StartSeason"), OnConfirm).Wide(440).Named("TutorialConfirm");
        clubItem = new ClubChoice(OnJoin);
        coachDialogue = new Column { new Spacer(), coachImage, dialogueText, Kit.Footer(continueButton).Margined(new(Top: 24)) }
            .Padded(Theme.Margin);
        _seasonNotice = new Column(gap: 24)
        {
            new Picture(Art.Logo).Sized(180),
            Kit.Banner(60, Words.Of("Tutorial.SeasonTitle")).Lines(2),
            Kit.Body(Words.Of("Tutorial.SeasonText")).FontSize(28).CenterText(),
            confirmButton.Margined((0, 16)),
        }.Backed(Theme.PanelFace with { Border = (Theme.Gold, 3) }).Padded(40).Wide(640).Centered();

        // It blocks the advance button until the calendar has stopped counting.
        seasonTarget = new Element { backGroundFade, _seasonNotice, calendar.At(0, 0) }.Set(block => block.BlocksInput = true);
    }

    private static TutorialClickManager Overlay => TutorialClickManager.Instance;

    /// <summary>Lays the panel out for a tutorial.</summary>
    public void OnShow(TutorialId id)
    {
        // These comparisons depend on the order of the TutorialId values, so a new value has to go
        // in at the right place.
        var pointsAtOtherScreens = id >= TutorialId.FirstMatch;
        backGround.Active = id < TutorialId.SeasonStart;
        coachDialogue.Active = id is TutorialId.GameStart or TutorialId.ClubEnterNext;
        clubItem.Active = id == TutorialId.ClubEnter;
        seasonTarget.Active = id == TutorialId.SeasonStart;
        // Clears what the previous step put on the overlay, so a step has to call OnShow before it
        // places its hand and speech.
        Overlay.HideAll();
        if (pointsAtOtherScreens)
            Overlay.ShowAll();
    }

    protected override Node Build() => new Element { backGround, coachDialogue, clubItem, seasonTarget };

    protected override void AddListeners() => this.Listen(EventConfig.CareerTrainDone, OnCareerTrainDone);

    protected override void OnPropertiesSet()
    {
        AudioManager.Instance.SetBgmValue(SpeechVolume);
        coachImage.Sprite = CoachPicture.Of(User.Instance.Race);
        Overlay.SetCoachImage(coachImage.Sprite);
        // Switches off the coach, the club choice and the season notice, since an id without a
        // case or a career tutorial already done closes the panel without laying it out.
        OnShow(TutorialId.Init);
        index = 1;
        StartTutorial(Properties.tutorialId);
        clubItem.SetCustomizeClubCardInfo();
    }

    protected override void WhileHiding()
    {
        this.KillTweens();
        confirmButton.KillTweens();
        Overlay.HideAll();
        AudioManager.Instance.SetBgmValue(1);
    }

    private void Welcome()
    {
        const float entranceSeconds = 0.5f;
        LockTabs(TabLock.MainOnly);
        // The coach starts at x -750 and reaches 0 in half a second; the speech gets the same time
        // as its delay, so that it begins once the picture is in place.
        coachImage.Position = screenOutPos;
        coachImage.MoveTo(default, entranceSeconds).Eased(Ease.InOutSine);
        Speak("Tutorial.Welcome", entranceSeconds);
    }

    private void Speak(string textKey, float afterSeconds)
    {
        // Hidden until the text is complete, so that the player cannot move on in the middle of
        // it.
        continueButton.Visible = false;
        dialogueText.Say(Texts.Screen(textKey), afterSeconds).OnComplete(() => continueButton.Visible = true);
    }

    private void OfferSeasonStart()
    {
        backGroundFade.Show().Alpha = 0.5f;
        _seasonNotice.Show();
        // Ends a pulse left from an earlier call before the new one starts, which swings the
        // button between its own size and 1.2 times that.
        confirmButton.KillTweens();
        confirmButton.ScaleTo(1.2f, 1).From(Vector2.One).Eased(Ease.InOutSine).Looping(kind: Loop.Yoyo);
        EventManager.Instance.Dispatch(EventConfig.RefreshMainUIIconLayout);
    }

    private void OnContinue()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        MoveOn();
    }

    private void OnJoin(int clubId)
    {
        // The club is joined first, because moving on saves this tutorial and starts the next.
        CareerEntry.JoinFirstClub(clubId);
        MoveOn();
    }

    private void OnConfirm()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        TutorialManager.Instance.Save(Properties.tutorialId);
        confirmButton.KillTweens();
        backGroundFade.FadeTo(0, 0.3f);
        _seasonNotice.Hide();
        AudioManager.Instance.SetBgmValue(1);
        // The days pass only when the calendar is done, and after the blocking layer is hidden.
        calendar.SetData(1, OpeningDay).OnComplete(() =>
        {
            seasonTarget.Hide();
            TimeManager.Instance.Next(DaysIntoSeason);
        });
    }
}
