/*
 * Makes the stands jump one by one after a valid hit. The stands are collected once, at the start,
 * and each hit runs a routine that walks the list in the order found.
 */
using System.Collections;

namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Sends a wave round the stands under its node after every hit.</summary>
public sealed class AudienceJump : Component
{
    private const float ReactionSeconds = 0.8f;

    public float delayBetweenJumps = 0.2f;

    private List<Stand> childAnimators = [];

    protected override void OnStart()
    {
        childAnimators = [.. Node.FindAll<Stand>()];
        GameEvents.Instance.OnValidHitEvent.Add(this, PlayJumpAnimation);
    }

    private void PlayJumpAnimation(HitResult hitResult, float distance) => StartRoutine(PlayJumpAnimationSequentially());

    private IEnumerator PlayJumpAnimationSequentially()
    {
        yield return Wait.Seconds(ReactionSeconds);
        foreach (var stand in childAnimators)
        {
            // Each stand costs one frame plus the delay, which is read anew every time, so a
            // changed value acts on a wave already under way.
            yield return null;
            stand.Jump();
            yield return Wait.Seconds(delayBetweenJumps);
        }
    }
}
