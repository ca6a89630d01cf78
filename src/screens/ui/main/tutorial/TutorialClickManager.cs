namespace DiamondYears.Screens;

/// <summary>
/// The tutorial's overlay, above every screen: the coach's bubble, and a hand that points at the next thing to press.
/// The screens that a tutorial passes through move the hand and tell the tutorial to go on.
/// </summary>
public sealed class TutorialClickManager : SceneSingleton<TutorialClickManager>
{
    private const float FadeSeconds = 0.4f;

    private readonly Picture coahImage = new Picture().Sized(300, 320).Aligned(Align.Start).Margined(new(Left: 16));
    private readonly SpeechBubble dialogueText = new();
    private readonly PointingHand hand = new PointingHand().Hidden();
    private readonly Element BgImage = new Box(Theme.Shade.WithAlpha(0.62f)).Hidden();
    private readonly Button allScreenSkipButton = new() { Reacts = false, Shortcut = Shortcut.Both, Name = "CoachTap" };
    private readonly Element fadeCanvasGroup;

    public TutorialClickManager()
    {
        var hint = Kit.Note(Words.Of("Tutorial.ClickToGoOn")).RightText();
        fadeCanvasGroup = new Column { coahImage, dialogueText.Holding(hint) }
            .Margined(new(Theme.Margin, 0, Theme.Margin, 300)).Aligned(y: Align.End).Hidden();
        fadeCanvasGroup.Alpha = 0;

        // The tap area lies in the background, so the overlay takes clicks only while the coach is speaking.
        BgImage.Add(allScreenSkipButton);
        allScreenSkipButton.Clicked += HideCoach;
    }

    /// <summary>What the hand is pointing at; null while it cannot be seen.</summary>
    public Element? PointedAt => hand is { Active: true, Visible: true } ? hand.Target : null;

    private static TutorialUI? tutorialUI => UIController.Instance.uiFrame.FindScreen(ScreenIds.TutorialUI) as TutorialUI;

    /// <summary>The element of that name on any screen, for pointing at a control of another screen.</summary>
    public static Element? FindTarget(string name) =>
        UIController.Instance.uiFrame.FindAll<Element>().Where(element => element.Name == name)
            .MaxBy(element => element.ActiveInHierarchy);

    public void SetCoachImage(Sprite? sprite) => coahImage.Sprite = sprite;

    public void ShowCoach(string msg)
    {
        FadeBubbleTo(1);
        (fadeCanvasGroup.Active, BgImage.Active, hand.Active) = (true, true, false);
        dialogueText.Say(msg);
    }

    public void HideCoach()
    {
        FadeBubbleTo(0);
        (BgImage.Active, hand.Active) = (false, true);
    }

    public void ShowAll() => fadeCanvasGroup.Active = hand.Active = BgImage.Active = true;

    public void HideAll()
    {
        fadeCanvasGroup.Active = hand.Active = BgImage.Active = false;

        // The next speech must not begin with a glimpse of this one.
        fadeCanvasGroup.KillTweens();
        fadeCanvasGroup.Alpha = 0;
    }

    public void SetHandActive(bool active) => hand.Active = active;

    /// <summary>Moves the running tutorial on, unless <paramref name="code"/> is the sub-step that it is at.</summary>
    public void NextTutorial(int code) => tutorialUI?.SetNext(code);

    /// <summary>Aims the hand, and says what else a click does besides dismissing the coach.</summary>
    public void SetHandPos(Element? target, Action? action = null) => SetHandPos(autoClickSkipPanel: false, target, action);

    public void SetHandPos(bool autoClickSkipPanel, Element? target, Action? action = null)
    {
        allScreenSkipButton.ClearHandlers();
        allScreenSkipButton.Clicked += HideCoach + action;
        if (autoClickSkipPanel)
            allScreenSkipButton.Click();
        hand.Target = target ?? hand.Target;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UIController.Instance.uiFrame.LayerAt(Layers.TutorialOverlay).Add([BgImage, fadeCanvasGroup, hand]);
    }

    private void FadeBubbleTo(float alpha)
    {
        fadeCanvasGroup.KillTweens();
        fadeCanvasGroup.FadeTo(alpha, FadeSeconds);
    }
}
