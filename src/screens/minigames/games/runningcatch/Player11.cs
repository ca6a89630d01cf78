/*
 * Moves the runner left and right within a limit and keeps the buffs that change how he runs and
 * scores. AddBuff records a buff, and DoBuff then shows its effect through Announce and starts its
 * timer; RemoveBuff undoes this when the time is up, when a shield is spent or when Clear empties
 * the list. The list of buffs, the effects and the timers are all keyed by type and have to stay
 * in step. SetPause and SetResume hold the effects, the sound and the countdowns without dropping
 * a buff.
 */
using System.Collections;
using static DiamondYears.MiniGames.BuffPools;

namespace DiamondYears.MiniGames;

/// <summary>The outfielder who runs under the fly balls, and the buffs that he carries.</summary>
public sealed class Player11 : Mover
{
    public const float moveSpeed = 4.4f;

    private const float BuffSeconds = 5, CloudHeight = 1.5f;

    /// <summary>
    /// Holds a type at most once, since AddBuff checks before it adds.
    /// </summary>
    private readonly List<BuffType> curValidBuff = [];
    /// <summary>
    /// DoubleScore has no entry here, because Announce gives it a sound and no effect.
    /// </summary>
    private readonly Dictionary<BuffType, Effect> curRuningEffects = [];
    private readonly Dictionary<BuffType, Routine> _timers = [];
    private readonly Element playerFoot, playerBody, playerHead;
    private float limitX;
    private bool isPause;

    public Player11() : base(height: 210)
    {
        Element AnchorAt(float y) => Add(new Element().Sized(0).At(0, y));
        (playerFoot, playerBody, playerHead) = (AnchorAt(-90), AnchorAt(0), AnchorAt(100));
        StopAni();
    }

    /// <summary>What one tap adds to the meter of a pushing duel.</summary>
    public float CounterValue => 0.1f;

    public bool IsInCountering { get; set; }

    /// <summary>Where he can get a glove on something: from the belt up.</summary>
    public Bounds Reach => new(Position + new Vector2(-36, 30), Position + new Vector2(36, 105));

    /// <summary>
    /// Must be at least 1 before he runs: OnFrame clamps between 1 - x and x - 1, and Math.Clamp
    /// throws when the lower bound is above the upper.
    /// </summary>
    public void SetLimitX(float x) => limitX = x;

    public void MoveLeft() => Move(-1);

    public void MoveRight() => Move(1);

    public void StopMove() => (Velocity, Figure.Heading) = (default, Facing.Front);

    public bool IsBuffContains(BuffType type) => curValidBuff.Contains(type);

    public void AddBuff(BuffType type)
    {
        if (IsInCountering)
            return;
        // A shield is spent on the first harmful buff, and neither of the two remains.
        if (IsHarmful(type) && IsBuffContains(BuffType.Shield))
        {
            RemoveBuff(BuffType.Shield);
            return;
        }
        // Picking up a buff that he already has only renews its time; the effect is not shown
        // twice.
        var wasActive = IsBuffContains(type);
        if (!wasActive)
            curValidBuff.Add(type);
        DoBuff(type, wasActive);
    }

    public void RemoveBuff(BuffType type)
    {
        if (!curValidBuff.Remove(type))
            return;
        if (type == BuffType.DoubleScore)
            AudioManager.Instance.StopSound(SoundId.DOUBLESCORE);
        else if (type != BuffType.Shelter)
            StopEffect(type);
    }

    public void Clear()
    {
        StopAllRoutines();
        // RemoveBuff does not stop the Shelter effect, so it is stopped here first.
        StopEffect(BuffType.Shelter);
        while (curValidBuff.Count > 0)
            RemoveBuff(curValidBuff[^1]);
        StopMove();
        StopAni();
        X = 0;
    }

    public void SetPause()
    {
        isPause = true;
        foreach (var effect in curRuningEffects.Values)
            effect.Hide();
        curRuningEffects.GetValueOrDefault(BuffType.Shelter)?.Pause();
        AudioManager.Instance.StopSound(SoundId.DOUBLESCORE);
    }

    public void SetResume()
    {
        isPause = false;
        foreach (var effect in curRuningEffects.Values)
            effect.Show();
        curRuningEffects.GetValueOrDefault(BuffType.Shelter)?.Resume();
        if (IsBuffContains(BuffType.DoubleScore))
            AudioManager.Instance.PlaySound(SoundId.DOUBLESCORE, loop: true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Velocity == default || MathF.Abs(X) <= limitX)
            return;
        // Puts him one unit inside the limit, so that the next frame does not stop him again: with
        // a limit of 300, 303 becomes 299.
        X = Math.Clamp(X, 1 - limitX, limitX - 1);
        StopMove();
        StopAni();
    }

    private void Move(int side)
    {
        // Tests the side that was asked for, before any reversal: at X = -310 with a limit of 300,
        // a move left gives 310 and is refused.
        if (side * X > limitX)
            return;
        // The buffs are read only when a move begins, so one caught in mid-run changes the speed
        // or direction from the next move. SlowDown gives 2.2.
        var speed = IsBuffContains(BuffType.SlowDown) ? moveSpeed / 2 : moveSpeed;
        Velocity = new(speed * (IsBuffContains(BuffType.ReverseDirect) ? -side : side), 0);
        Figure.Heading = Facing.Along(Velocity);
    }

    private void DoBuff(BuffType type, bool wasActive)
    {
        if (!wasActive && Announce(type) is { } effect)
            curRuningEffects[type] = effect;
        // These two have no timer: a Shield lasts until it is spent or cleared, a Shelter until
        // its effect ends.
        if (type is BuffType.Shelter or BuffType.Shield)
            return;
        // The old timer must go first, or it would end the renewed buff early.
        StopRoutine(_timers.GetValueOrDefault(type));
        _timers[type] = StartRoutine(BuffTimer(type));
    }

    private Effect? Announce(BuffType type)
    {
        var effects = EffectManager.Instance;
        switch (type)
        {
            case BuffType.SlowDown:
                return effects.AddEffect(EffectConst.EffectId.FrostMissile, playerFoot);
            case BuffType.ReverseDirect:
                return effects.AddEffect(EffectConst.EffectId.StarMissile, playerHead);
            case BuffType.Shield:
                return effects.AddEffect(EffectConst.EffectId.BubbleShield, playerBody);
            case BuffType.Shelter:
                Sounds.Play(SoundId.POISONCLOUD);
                // The cloud gets a fixed place taken from his parent, not from him, so it does not
                // depend on where he has run.
                var place = (Parent as Element ?? this).WorldPosition + new Vector2(0, CloudHeight * Stage.WorldUnit);
                return effects.AddEffect(EffectConst.EffectId.PoisonExplosion, place, () =>
                {
                    curRuningEffects.Remove(type);
                    curValidBuff.Remove(type);
                });
            default:
                AudioManager.Instance.PlaySound(SoundId.DOUBLESCORE, loop: true);
                return null;
        }
    }

    private void StopEffect(BuffType type)
    {
        if (curRuningEffects.Remove(type, out var effect))
            effect.Stop();
    }

    private IEnumerator BuffTimer(BuffType type)
    {
        // Paused frames add nothing, so a buff paused after 2 seconds still has 3 left on
        // resuming.
        for (var seconds = 0f; seconds < BuffSeconds; seconds += isPause ? 0 : Clock.DeltaTime)
            yield return null;
        RemoveBuff(type);
    }
}
