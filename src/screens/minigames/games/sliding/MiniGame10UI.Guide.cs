/*
 * Leads the player through a fixed list of swipes. StartGuide shows the first, OnCheckBlockMovable
 * passes each attempted swipe to TakeGuideStep, and ShowGuideStep lifts the next block above the
 * shade or, after the last, calls FinishGuide, which restarts the game.
 */
namespace DiamondYears.MiniGames;

// The first board is solved under a shade, which only the block to move next stands above.
public sealed partial class MiniGame10UI
{
    // Blocks are numbered in reading order. The last is the trunk.
    private static readonly (int Block, GridVector Direction)[] s_guide =
    [
        (0, GridVector.Right), (2, GridVector.Up), (7, GridVector.Up),
        (9, GridVector.Up), (10, GridVector.Left), (5, GridVector.Down),
    ];

    private bool _isInGuide;
    /// <summary>
    /// Index into s_guide; once it equals the length, GuideMove is null and the guide is over.
    /// </summary>
    private int _guideStep;

    public int GuideStep => _guideStep;

    /// <summary>The swipe that the guide is waiting for, if any.</summary>
    public (Block Block, GridVector Direction)? GuideMove =>
        _isInGuide && _guideStep < s_guide.Length ? (blocks[s_guide[_guideStep].Block], s_guide[_guideStep].Direction) : null;

    private static bool IsGuideDone => MiniGameManager.Instance.GetCurNoviceGuide(0);

    private void StartGuide()
    {
        (_isInGuide, _guideStep, guideMask.Active, guideFigure.Active) = (true, 0, true, true);
        ShowGuideStep();
    }

    private bool TakeGuideStep(int identifier, GridVector direction)
    {
        if (GuideMove is not { } wanted || wanted.Block.Identifier != identifier || wanted.Direction != direction)
            return false;
        // The step is counted before the board checks for room, so each listed swipe has to be
        // possible on the guide's map.
        _guideStep++;
        ShowGuideStep();
        return true;
    }

    private void ShowGuideStep()
    {
        if (GuideMove is not var (block, direction))
        {
            FinishGuide();
            return;
        }

        var isLast = _guideStep == s_guide.Length - 1;
        if (isLast)
            block.Add(guideArea).Show().ScaleTo(0.9f, 0.5f).Looping(kind: Loop.Yoyo);
        // Order matters: the shade rises over the other blocks first, then the block over the
        // shade.
        guideMask.BringToFront();
        block.BringToFront();
        Choose(block);
        guideFigure.UpdateAnimationState(direction.ToVector2());
        guideFigure.UpdatePosition(block);
        _advice.Text = Texts.Screen(isLast ? "Sliding.Guide.Trunk" : "Sliding.Guide.Clear");
    }

    private void FinishGuide()
    {
        // _isInGuide stays true until OnGameStart, which keeps OnBlockMove from celebrating the
        // solved board a second time.
        MiniGameManager.Instance.SetGetCurNoviceGuideTrue(0);
        guideArea.KillTweens();
        guideFigure.UpdateAnimationState(default);
        // The frame was moved into the trunk, so it must return to the mask before GenerateUI
        // destroys the blocks.
        guideMask.Add([guideArea.Hidden(), guideFigure.Hidden()]);
        guideMask.Active = false;
        Celebrate(then: () => State = MiniGameState.RESTART);
    }
}
