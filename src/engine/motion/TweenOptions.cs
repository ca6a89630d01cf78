namespace DiamondYears.Engine;

/// <summary>The chained settings of a tween or sequence. Give them before it joins a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Without one a tween eases out-quad and a sequence runs evenly.</summary>
        public T Eased(Ease ease) => tween.Apply(() => tween.Easing = t => ease.At(t));

        public T Eased(Curve curve) => tween.Apply(() => tween.Easing = curve.Evaluate);

        public T Delayed(float seconds) => tween.Apply(() => tween.StartDelay = MathF.Max(seconds, 0));

        /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Tween.Endless"/>ly.</summary>
        public T Looping(int count = Tween.Endless, Loop kind = Loop.Restart) =>
            tween.Apply(() => (tween.LoopCount, tween.LoopKind) = (count < 0 ? Tween.Endless : Math.Max(count, 1), kind));

        /// <summary>Runs on real time, whatever the time scale.</summary>
        public T Unscaled(bool unscaled = true) => tween.Apply(() => tween.IsUnscaled = unscaled);

        /// <summary>Stays alive after its end, so that it can be restarted.</summary>
        public T Kept() => tween.Apply(() => tween.IsKept = true);

        public T Paused() => tween.Apply(tween.Pause);

        public T For(object target) => tween.Apply(() => tween.Target = target);

        public T OnStart(Action action) => tween.Apply(() => tween.Started += action);

        public T OnUpdate(Action action) => tween.Apply(() => tween.Updated += action);

        public T OnComplete(Action action) => tween.Apply(() => tween.Completed += action);

        public T OnKill(Action action) => tween.Apply(() => tween.Killed += action);

        private T Apply(Action setting)
        {
            setting();
            return tween;
        }
    }

    extension(Behaviour owner)
    {
        /// <summary>A delayed call on real time that is dropped when its owner is destroyed.</summary>
        public Tween Delay(float seconds, Action action) => Tween.Delay(seconds, action).For(owner);

        /// <summary>A sequence that dies with its owner.</summary>
        public Sequence NewSequence() => new Sequence().For(owner);

        public void KillTweens(bool complete = false) => Tween.KillAllOf(owner, complete);
    }
}
