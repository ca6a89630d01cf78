/*
 * Runs an opponent's charge as a set of states that share the board and switch one another through
 * the attacker's FSM. Spawn waits out an interval and places him in the spawn area, Run sends him
 * down the field, and close to the runner Countering lets the meter choose CounterWin or
 * CounterFail. A run without a duel goes from Run back to Spawn, while both endings pass through
 * EndRun, which stops after one run in the guide. IsClear must be lowered before Spawn is entered,
 * or Spawn drops straight to None.
 */
namespace DiamondYears.MiniGames;

public sealed partial class Attacker11
{
    private abstract class AttackerState(Attacker11 self) : State
    {
        protected Attacker11 Self => self;

        protected Attacker11SharedBoard Board => self.sharedBoard;

        /// <summary>
        /// A unit vector. Two figures on the same spot get straight up, since normalizing a zero
        /// vector would give NaN.
        /// </summary>
        protected Vector2 AwayFromTarget =>
            self.Position == Board.target.Position ? Vector2.UnitY : Vector2.Normalize(self.Position - Board.target.Position);

        public override void OnExit() => self.Halt();

        protected void SwitchTo(Attacker11State id) => self.attackerFSM.SwitchState(id);

        protected void StandBesideTarget(bool inFront)
        {
            // Moving him last settles the target's index before it is read. With the target then
            // at 2, he takes 3 and is drawn over it, or takes 2 and pushes it up to 3.
            self.BringToFront();
            self.SiblingIndex = Board.target.SiblingIndex + (inFront ? 1 : 0);
        }
    }

    private sealed class SpawnState(Attacker11 self) : AttackerState(self)
    {
        private const float GuideWait = 0.5f;

        private float timer;

        public override void OnEnter()
        {
            if (Board.IsClear)
            {
                SwitchTo(Attacker11State.None);
                return;
            }
            Board.IsDeduction = false;
            Board.spawnInterval = Rng.Range(Board.spawnIntervalMaxMin.Min, Board.spawnIntervalMaxMin.Max);
            StandBesideTarget(inFront: true);
            // In the guide the timer starts half a second short of the interval, so he comes
            // almost at once.
            timer = Board.IsInGuide ? Board.spawnInterval - GuideWait : 0;
        }

        public override void OnUpdate()
        {
            if (timer <= Board.spawnInterval)
                timer += Clock.DeltaTime;
            else
                SwitchTo(Attacker11State.Run);
        }

        public override void OnExit()
        {
            // Clear parks him off the field before it switches to None, and this test keeps him
            // there.
            if (!Board.IsClear)
                Self.Position = new(Rng.Range(-0.5f, 0.5f) * Board.limitSpawnArea.Size.X, Board.limitSpawnArea.Y);
        }
    }

    private sealed class RunState(Attacker11 self) : AttackerState(self)
    {
        public override void OnEnter() => Self.Charge(Board.moveSpeed);

        /// <summary>
        /// In the guide he halts level with the runner but stays in this state, so the duel begins
        /// once the runner comes within reach.
        /// </summary>
        public override void OnUpdate()
        {
            if (!Board.IsDeduction && Vector2.Distance(Self.Position, Board.target.Position) <= Board.checkCounterDistance)
                SwitchTo(Attacker11State.Countering);
            else if (!Board.IsInGuide)
                RunPast();
            else if (Self.Y <= Board.target.Y)
                Self.Halt();
        }

        private void RunPast()
        {
            // At the default distance of 130 he counts as past when 65 below the runner. The flag
            // then limits the loss to once a run and rules out a late duel.
            if (!Board.IsDeduction && Self.Y < Board.target.Y - Board.checkCounterDistance / 2)
            {
                Board.IsDeduction = true;
                Self.OnCounterWin?.Invoke(GotPastPoints, Self.WorldPosition, false);
            }
            if (Self.HasLeftField)
                SwitchTo(Attacker11State.Spawn);
        }
    }

    private sealed class CounteringState(Attacker11 self) : AttackerState(self)
    {
        private const float GuideDrain = 0.1f;

        public override void OnEnter()
        {
            if (Board.IsNotEnterCouner)
            {
                SwitchTo(Attacker11State.CounterFail);
                return;
            }
            Self.OnCounterEnter?.Invoke();
            Self.Figure.Heading = Facing.Along(-AwayFromTarget);
            Sounds.Play(SoundId.STARTBATTLE);
            Self.PlayAni(MiniGameClips.ANI_ROLE_PUSH, Board.aniPushTimeScale);
        }

        public override void OnUpdate()
        {
            var meter = Board.counterSlider;
            if (meter.Fill >= 1)
                SwitchTo(Attacker11State.CounterFail);
            else if (meter.Fill <= 0)
                SwitchTo(Attacker11State.CounterWin);
            // This state only drains the meter, by default 0.3 a second and 0.03 in the guide, so
            // the filling has to come from elsewhere.
            meter.Fill -= Board.counterValue * Clock.DeltaTime * (Board.IsInGuide ? GuideDrain : 1);
        }

        public override void OnExit()
        {
            base.OnExit();
            // The same test as in OnEnter, so a skipped duel raises neither event.
            if (!Board.IsNotEnterCouner)
                Self.OnCounterExit?.Invoke();
        }
    }

    /// <summary>He dodges round the runner and sprints off.</summary>
    private sealed class CounterWinState(Attacker11 self) : AttackerState(self)
    {
        private const float Sprint = 1.5f;

        public override void OnEnter()
        {
            Self.OnCounterWin?.Invoke(GotPastPoints, Self.WorldPosition, false);
            (Self.Figure.Speed, Self.Figure.Flipped, Self.Velocity) = (1, Self.X < Board.target.X, -Vector2.UnitY);
            Sounds.Play(SoundId.ELUDE);
            Self.Figure.Play(MiniGameClips.ANI_ROLE_ELUDE, () =>
            {
                Self.Figure.Flipped = false;
                Self.Charge(Board.moveSpeed * Sprint);
            });
        }

        public override void OnUpdate()
        {
            if (Self.HasLeftField)
                Self.EndRun();
        }
    }

    /// <summary>He is pushed over or, without a duel, sent flying.</summary>
    private sealed class CounterFailState(Attacker11 self) : AttackerState(self)
    {
        private const float Shove = 100, Launch = 1500, LaunchLimitX = 300, FallSeconds = 3;

        public override void OnEnter()
        {
            // With the runner at X 0 and a direction of (0.6, 0.8), a launch gives X 900, clamped
            // to 300, and Y 1500. A shove after a duel ends just 60 across and 80 up from the
            // runner.
            var landing = Board.IsNotEnterCouner
                ? new Vector2(Math.Clamp(Board.target.X + AwayFromTarget.X * Launch, -LaunchLimitX, LaunchLimitX), Launch)
                : Board.target.Position + AwayFromTarget * Shove;
            Self.OnCounterFail?.Invoke(StoppedPoints, Self.WorldPosition, false);
            Self.PlayAni(MiniGameClips.ANI_TOFALLDOWN, 1);
            StandBesideTarget(inFront: false);
            // Kept on the board so that Clear can kill the fall before it starts another run.
            Board.AttackerTween = Self.MoveTo(landing, FallSeconds).OnComplete(() =>
            {
                Self.Position = s_offField;
                Self.EndRun();
            });
        }
    }
}
