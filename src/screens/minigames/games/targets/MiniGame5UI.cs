/*
 * Runs one round of the toss. OnGameStart resets the targets, then either starts the guide or
 * shows the tips panel, whose click sets the rows moving. During the guide only level 0 can score,
 * and each hit turns that target into the next type until Ice has been hit; from then on hits on
 * the other rows score too. OnCount and OnEnhancedEnd share isEnhanceComplete, through which they
 * keep to one special target at a time. HandleGameEnd stops the rows and takes the ball away.
 */
namespace DiamondYears.MiniGames;

/// <summary>Target toss: a minute of slingshot throws at four rows of sliding targets.</summary>
[MiniGameScene(5)]
public sealed partial class MiniGame5UI : TimedDrill
{
    public const int GAME_WIN_SCORE = 230;

    private const float TARGET_DISTANCE_Y = 135, TARGET_LIMIT_X = 300;
    private const float NextTipSeconds = 0.5f;
    private const int GameId = 5;

    private bool isEnhanceComplete;
    private ushort circleCount;

    protected override bool IsClockHeld => !IsGuideDone;

    /// <summary>
    /// Asked afresh on each read, so the answer can change in the middle of a hit, as it does when
    /// AdvanceGuide ends the guide.
    /// </summary>
    private static bool IsGuideDone => MiniGameManager.Instance.GetCurNoviceGuide(0);

    protected override void OnGameStart()
    {
        base.OnGameStart();
        (isEnhanceComplete, circleCount) = (true, 0);
        ResetThrower();
        foreach (var target in targets)
        {
            target.SetType(TargetType.Normal);
            // SetRandomPos uses only the height of this place: level 3 lies 405 further along Y
            // than level 0, while the side is drawn at random.
            target.SetRandomPos(targetItemFirstPos + new Vector2(0, TARGET_DISTANCE_Y * target.Level), TARGET_LIMIT_X);
        }
        if (IsGuideDone)
            GuidesSeen.Add(GameId);

        // A player who has been through the guide in another career is offered it, not made to sit through it.
        _TipsPanel.Active = IsGuideDone || GuidesSeen.Contains(GameId);
        _TipsPanel.OfferGuide(IsGuideDone ? null : StartGuide);
        if (!_TipsPanel.Active)
            StartGuide();
    }

    private void StartGuide()
    {
        guide.Active = true;
        RunGuidePass();
        State = MiniGameState.RUNING;
    }

    protected override void OnRuning()
    {
        StartClock();
        isHints = false;
    }

    private void OnTipsPanelClicked()
    {
        // Playing on without the guide that was offered counts as knowing it.
        if (!IsGuideDone)
            MiniGameManager.Instance.SetGetCurNoviceGuideTrue(0);
        // The guide must be marked done before the rows are released, or hits on levels other than
        // 0 would not score.
        _TipsPanel.FadeAway(StartTargets);
    }

    private void StartTargets()
    {
        foreach (var target in targets)
            target.StartMove();
        State = MiniGameState.RUNING;
    }

    private void OnBallColTarget(TargetItem target)
    {
        // Comes before the guide check, so a ball that strikes a row the guide ignores is used up
        // too.
        TakeBallOffField();
        if (!IsGuideDone && target.Level != 0)
            return;
        if (target.TargetType == TargetType.Bomb)
            BurstAll(target);
        else
            ScoreHit(target);
        // Must follow the scoring, which depends on the type that this call changes.
        if (!IsGuideDone)
            AdvanceGuide(target);
        Board.ShowScore(score);
    }

    private void ScoreHit(TargetItem target)
    {
        PlayImpact(SoundId.CATCH, EffectConst.EffectId.ToonPunchExtreme, target);
        score += target.Points;
        if (target.TargetType == TargetType.FirePow)
            SetFirePower(true);
        if (target.TargetType != TargetType.Ice)
            return;
        // The target just hit is left out, as SetIce would show it again after it was knocked
        // over.
        foreach (var other in targets.Where(other => other.Level != target.Level))
        {
            other.SetIce();
            PlayImpact(SoundId.FROST, EffectConst.EffectId.FrostExplosion, other);
        }
    }

    private void BurstAll(TargetItem bomb)
    {
        // Includes the bomb itself, which TryHit leaves for SetBomb to knock over. In the guide
        // this also gets the other rows going: isGuide is not set on them, so KnockOver restarts
        // them half a second later unless they were stopped.
        foreach (var target in targets)
        {
            target.SetBomb();
            PlayImpact(SoundId.GAS, EffectConst.EffectId.GasExplosionFire, bomb);
            score += target.Score;
        }
    }

    private static void PlayImpact(string sound, EffectConst.EffectId effect, TargetItem at)
    {
        Sounds.Play(sound);
        EffectManager.Instance.AddEffect(effect, at.Body.WorldPosition);
    }

    private void AdvanceGuide(TargetItem target)
    {
        // Leads the learner from Normal through Bomb, FirePow and Golden to Ice, five hits in all.
        // The next pass waits half a second and picks its tip by the new type.
        if (target.TargetType < TargetType.Ice)
        {
            target.SetType(target.TargetType + 1);
            this.NewSequence().AppendInterval(NextTipSeconds).OnComplete(RunGuidePass);
            return;
        }
        MiniGameManager.Instance.SetGetCurNoviceGuideTrue(0);
        GuidesSeen.Add(GameId);
        target.StartMove();
        guide.Active = false;
        ShowTips(-1);
    }

    private void RunGuidePass()
    {
        targets[0].GuideStartMove();
        ShowTips((int)targets[0].TargetType);
    }

    private void ShowTips(int index) => TipCard.ShowOnly(_GuideTextList, index);

    // Every second pass or hit of a plain target makes it a special one, but there is only ever one of those.
    private void OnCount(TargetItem target)
    {
        // circleCount moves only while the guide is done and no special target is out. The first
        // call finds 0 and does nothing, the second finds 1 and goes on; once that special has
        // ended, 2 is passed over and 3 makes the next.
        if (!IsGuideDone || !isEnhanceComplete || circleCount++ % 2 == 0)
            return;
        target.SetType((TargetType)Rng.Range((int)TargetType.Bomb, (int)TargetType.Ice + 1));
        isEnhanceComplete = false;
    }

    private void OnEnhancedEnd(TargetItem target)
    {
        if (!IsGuideDone)
            return;
        target.SetType(TargetType.Normal);
        isEnhanceComplete = true;
    }

    protected override void HandleGameEnd(Clip reaction)
    {
        SetFirePower(false);
        // StopMove ends the pass, and SetStop keeps a restart already waiting in DelayedRestart
        // from beginning another.
        foreach (var target in targets)
        {
            target.StopMove();
            target.SetStop();
        }
        TakeBallOffField();
        (rotateDirect.Active, player.Figure.Heading, player.Figure.Speed) = (false, Facing.Front, 1);
        player.Figure.Play(reaction);
        player.Say(emojiFrame);
    }
}
