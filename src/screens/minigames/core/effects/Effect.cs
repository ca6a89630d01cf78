/*
 * Runs a reusable effect copy that waits inactive under its home element between plays. Both Play
 * overloads place it, then share StartPlay, which resets the clock and starts the particles.
 * OnFrame advances that clock and, for a row whose loop is 0, stops the copy at the template's
 * duration and calls back. A looping row runs until Stop, so its callback is never invoked.
 */
namespace DiamondYears.MiniGames;

/// <summary>One copy of an effect: a centrepiece that pops up among particles. It is active while it plays.</summary>
public sealed class Effect : Element
{
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.25f;

    private readonly Element _home, _centrepiece;
    private readonly Particles ps;
    private readonly float _duration;
    private Action? endCallBack;
    private float timer, _speed = 1;

    internal Effect(EffectConfig row, EffectTemplate template, Element home)
    {
        (cfg, _home, _duration, Active, IgnoresInput) = (row, home, template.Duration, false, true);
        ps = Add(new Particles(template.Particles).Sized(template.Spread).At(0, 0));
        _centrepiece = Add(template.Centrepiece().At(0, 0));
        home.Add(this.Sized(0).At(0, 0));
    }

    public EffectConfig cfg { get; }

    public bool isPause { get; private set; }

    /// <summary>Plays at a place on the canvas.</summary>
    public void Play(Vector2 position, Action? callBack, float speed, float scale, float? rotation)
    {
        _home.Add(this).Position = position;
        StartPlay(callBack, speed, scale, rotation);
    }

    /// <summary>Plays in the middle of an element and moves with it.</summary>
    public void Play(Element parent, Action? callBack, float speed, float scale, float? rotation)
    {
        parent.Add(this).Position = default;
        StartPlay(callBack, speed, scale, rotation);
    }

    /// <summary>Frees the copy without calling back.</summary>
    public void Stop()
    {
        if (!Active || !IsAlive)
            return;
        (Active, endCallBack) = (false, null);
        // Play may have put the copy under another element, so it goes back to its home.
        _home.Add(this);
    }

    public void Pause() => (isPause, ps.Pace) = (true, 0);

    public void Resume() => (isPause, ps.Pace) = (false, _speed);

    /// <summary>Out of sight, but playing on.</summary>
    public void Hide() => Visible = false;

    public void Show() => Visible = true;

    /// <summary>
    /// While paused, the new speed is only stored, and Resume applies it to the particles.
    /// </summary>
    public void SetSpeed(float speed) => (_speed, ps.Pace) = (speed, isPause ? 0 : speed);

    public void SetScale(float scale) => Scale = new(scale);

    protected override void OnFrame()
    {
        if (isPause)
            return;
        // Speed scales the clock, so a duration of 1 at speed 2 ends after half a second.
        timer += Clock.DeltaTime * _speed;
        Animate();
        if (cfg.loop != 0 || timer < _duration)
            return;
        // Stop clears the callback, so it is taken first; it runs last, when the copy is already
        // free to be played again.
        var callBack = endCallBack;
        Stop();
        callBack?.Invoke();
    }

    private void StartPlay(Action? callBack, float speed, float scale, float? rotation)
    {
        // A scale or speed not above its NOT_SET constant, or a null rotation, leaves the value
        // from the previous play.
        if (scale > EffectConst.NOT_SET_SCALE)
            SetScale(scale);
        if (speed > EffectConst.NOT_SET_SPEED)
            SetSpeed(speed);
        (Rotation, timer, endCallBack, Visible, Active) = (rotation ?? Rotation, 0, callBack, true, true);
        Resume();
        Animate();
        ps.Play();
    }

    private void Animate()
    {
        _centrepiece.Scale = new(Ease.OutBack.At(timer / PopSeconds) * (1 + 0.03f * MathF.Sin(timer * 7)));
        // Fades over the last 0.25 of the clock: with 0.125 left, alpha is 0.5.
        _centrepiece.Alpha = cfg.loop != 0 ? 1 : Math.Clamp((_duration - timer) / FadeSeconds, 0, 1);
    }
}
