/*
 * Runs the tutorials over two values: the tutorial in Properties.tutorialId and the sub-step in
 * index. StartTutorial picks the method for the tutorial, and that method shows what belongs to
 * the present index. SetNext, the buttons and the overlay's callback go through MoveOn, which
 * raises index and calls StartTutorial again. When a tutorial is past its last sub-step it is
 * saved with index back at 1; some then chain into the next one, others close the panel.
 */
using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Screens;

// What each tutorial does at each of its sub-steps.
public sealed partial class TutorialUI
{
    // Lets the screen that opened the tutorial finish its own set-up first.
    private const float SpeechDelay = 0.01f;

    /// <summary>
    /// Sub-step n shows entry n - 1, and the length sets the number of sub-steps: with three keys,
    /// index 4 chains into the next tutorial.
    /// </summary>
    private static readonly string[] firstGameTexts = ["Tutorial.PlayBall", "Tutorial.Dashboard", "Tutorial.SpendBalls"];
    private static readonly string[] clubOfferTexts = ["Tutorial.ClubOffers", "Tutorial.ClubTalks"];

    // The sub-step of the running tutorial, from 1.
    private int index = 1;

    /// <summary>The tabs that the tab bar leaves open.</summary>
    private enum TabLock { ClubOnly = 1, None = 2, MainOnly = 3, TrainingOnly = 4 }

    /// <summary>Moves one sub-step on, unless <paramref name="code"/> is the present one or no tutorial is running.</summary>
    public void SetNext(int code)
    {
        // The code only tells whether to move, not where to: with index 1, code 3 leads to
        // sub-step 2.
        if (IsVisible && code != index)
            MoveOn();
    }

    public void StartTutorial(TutorialId tutorialId)
    {
        switch (tutorialId)
        {
            case TutorialId.GameStart: RunChained(tutorialId, Welcome); break;
            case TutorialId.ClubEnter: RunChained(tutorialId, clubItem.StartClubEnterTutorial); break;
            case TutorialId.ClubEnterNext: RunChained(tutorialId, () => Speak("Tutorial.Signed", afterSeconds: 0.1f)); break;
            case TutorialId.SeasonStart: StartSeasonTutorial(); break;
            case TutorialId.FirstMatch: StartFirstMatchTutorial(); break;
            case TutorialId.TrainStart: StartTrainTutorial(); break;
            case TutorialId.ClubStart: StartClubTutorial(); break;
            case TutorialId.Carrer: StartCareerTutorial(); break;
            default: RequestClose(); return;
        }
        AppEvent.Tutorial(Properties.tutorialId, index);
    }

    /// <summary>
    /// The number goes out with the event, so renumbering TabLock changes what the listeners
    /// receive.
    /// </summary>
    private static void LockTabs(TabLock tabs) => EventManager.Instance.Dispatch(EventConfig.TutorialBtn, (int)tabs);

    /// <summary>
    /// These tutorials have a single sub-step: index 1 shows it, and the next MoveOn arrives here
    /// with index 2 and starts the following tutorial.
    /// </summary>
    private void RunChained(TutorialId id, Action begin)
    {
        if (index != 1)
        {
            Chain();
            return;
        }
        OnShow(id);
        begin();
    }

    private void StartSeasonTutorial()
    {
        if (index != 1)
        {
            Finish();
            return;
        }
        OnShow(TutorialId.SeasonStart);
        OfferSeasonStart();
    }

    private void StartFirstMatchTutorial()
    {
        OnShow(TutorialId.FirstMatch);
        if (index == 1)
        {
            LockTabs(TabLock.MainOnly);
            SayShortly(firstGameTexts[0]);
            Overlay.SetHandPos(TutorialClickManager.FindTarget("Play <anim>"));
        }
        else if (index <= firstGameTexts.Length)
        {
            Overlay.ShowCoach(Texts.Screen(firstGameTexts[index - 1]));
        }
        else
        {
            Chain();
        }
    }

    private void StartTrainTutorial()
    {
        try
        {
            OnShow(TutorialId.TrainStart);
            // With 0 or 1 matches played the tutorial is saved and closed without pointing at the
            // training button; from 2 on it is shown.
            if (index != 1 || User.Instance.Model.TotalPlayedMatches <= 1)
            {
                FinishAndClose();
                return;
            }
            Overlay.SetHandPos(autoClickSkipPanel: true, TutorialClickManager.FindTarget("TrainingBtn"));
            LockTabs(TabLock.TrainingOnly);
        }
        catch (Exception error)
        {
            CrashReporter.Report(error, $"StartTrainTutorial\nindex: {index}");
        }
    }

    private void StartClubTutorial()
    {
        OnShow(TutorialId.ClubStart);
        if (index == 1)
        {
            SayShortly(clubOfferTexts[0]);
            LockTabs(TabLock.ClubOnly);
            // The overlay gets MoveOn as its callback here; the next sub-step passes none and
            // relies on SetNext to reach index 3.
            Overlay.SetHandPos(null, MoveOn);
        }
        else if (index == 2)
        {
            Overlay.SetHandPos(null);
            Overlay.ShowCoach(Texts.Screen(clubOfferTexts[1]));
        }
        else
        {
            FinishAndClose();
        }
    }

    private void StartCareerTutorial()
    {
        if (index != 1 || TutorialManager.Instance.IsTutored(TutorialId.Carrer))
        {
            OnCareerTrainDone();
            return;
        }
        OnShow(TutorialId.Carrer);
        LockTabs(TabLock.None);
        Overlay.ShowCoach(Texts.Common("CarrerTutorial"));
        Overlay.SetHandPos(TutorialClickManager.FindTarget("Player Avatar <img>"));
    }

    private void OnCareerTrainDone()
    {
        index = 1;
        // The id is named outright, because the event that calls this can come while Properties
        // holds another tutorial.
        TutorialManager.Instance.Save(TutorialId.Carrer);
        Close();
    }

    private void SayShortly(string textKey) => this.Delay(SpeechDelay, () => Overlay.ShowCoach(Texts.Screen(textKey)));

    private void MoveOn()
    {
        index++;
        StartTutorial(Properties.tutorialId);
    }

    private void Finish()
    {
        index = 1;
        TutorialManager.Instance.Save(Properties.tutorialId);
    }

    private void Chain()
    {
        // Finish comes first, as it saves under the id that the increment then replaces. The order
        // of the TutorialId values is thus the order of the chain.
        Finish();
        StartTutorial(++Properties.tutorialId);
    }

    private void FinishAndClose()
    {
        Finish();
        Close();
    }

    private void Close()
    {
        backGround.Hide();
        Overlay.HideAll();
        RequestClose();
        LockTabs(TabLock.None);
    }
}
