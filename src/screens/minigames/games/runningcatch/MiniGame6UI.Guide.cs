/*
 * Leads a new player through running to both sides and then through nine falling items. Each item
 * waits for a tap on its tip, which raises a flag on the pool in charge, and its leaving play
 * calls OnGuideNext for the next tip. One index counts through both pools, and the ninth departure
 * ends the guide and starts the game.
 */
namespace DiamondYears.MiniGames;

// The first-time guide: run both ways, then catch one of each ball and one of each buff.
public sealed partial class MiniGame6UI
{
    /// <summary>
    /// Must equal the number of tip cards: four balls and five buffs.
    /// </summary>
    private const int MAX_GUIDE_INDEX = 9;

    private int guideIndex;
    private bool isBallGuide, isBuffGuide, isGuideOneStepStart, isGuideLeft, isGuideRight;

    public bool isInGuide { get; private set; }

    /// <summary>A tip is waiting for the player's tap.</summary>
    public bool isOneGUideStep { get; private set; }

    private void PrepareGuide()
    {
        isOneGUideStep = isBallGuide = isBuffGuide = isGuideLeft = isGuideRight = guideText.Active = _TipsPanel.Active = false;
        isInGuide = guideMask.Active = _runHint.Active = true;
        // OnGuideNext raises the index before use, so the first call shows card 0.
        guideIndex = -1;
        guideFigure.UpdateAnimationState(default);
        guideFigure.UpdateTwoPosition(guideFigureLeft, guideFigureRight, 1);
    }

    private void TeachRunning(bool began)
    {
        Steer(began);
        if (!began)
        {
            // Checked on release, so the press on the second side is finished before the state
            // changes.
            if (isGuideLeft && isGuideRight)
                State = MiniGameState.RUNING;
            return;
        }
        isGuideLeft |= IsTouchOnLeft;
        isGuideRight |= !IsTouchOnLeft;
        guideFigure.StopUpdateTwoPosition();
        // Points to the side not tried yet: after a press on the left it moves to the right.
        guideFigure.UpdatePosition(isGuideLeft ? guideFigureRight : guideFigureLeft);
        guideFigure.Active = !(isGuideLeft && isGuideRight);
    }

    private void StartGuideItems()
    {
        (isBallGuide, _runHint.Active, guideText.Active) = (true, false, true);
        ballPools.StartGuideSpawn();
        OnGuideNext();
    }

    // Only a tap that began while the tip was waiting releases the next item.
    private void FollowGuideTap(bool began)
    {
        if (!isOneGUideStep)
            return;
        isGuideOneStepStart |= began;
        if (began || !isGuideOneStepStart)
            return;
        if (isBallGuide)
            ballPools.IsStartNextGuideStep = true;
        else if (isBuffGuide)
            buffPools.IsStartNextGuideStep = true;
        // Closes the tip, so further taps do nothing until OnGuideNext opens another.
        isGuideOneStepStart = isOneGUideStep = guideClickText.Visible = false;
    }

    private void OnGuideNext()
    {
        if (++guideIndex == MAX_GUIDE_INDEX)
        {
            GuideClear();
        }
        else if (guideIndex < MAX_GUIDE_INDEX)
        {
            TipCard.ShowOnly(_GuideTextList, guideIndex);
            isOneGUideStep = guideClickText.Visible = true;
        }
    }

    private void OnBallGuideEnd()
    {
        // The last ball may still be in play here. The buff routine can start already, since it
        // waits for a tap on a tip that appears only when that ball is gone.
        buffPools.StartGuideSpawn();
        (isBallGuide, isBuffGuide) = (false, true);
    }

    private void OnBuffGuideEnd() => isBuffGuide = false;

    private void GuideClear()
    {
        isInGuide = guideMask.Active = guideText.Active = false;
        // The pools are cleared before the state changes, because clearing stops their routines
        // and would also stop the spawning of the game.
        ballPools.GuideClear();
        buffPools.GuideClear();
        MiniGameManager.Instance.SetGetCurNoviceGuideTrue(0);
        GuidesSeen.Add(GameId);
        State = MiniGameState.RUNING;
    }
}
