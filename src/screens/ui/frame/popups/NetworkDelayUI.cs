/*
 * Covers the screen with a spinning ball and a waiting text, and ignores taps until the player has
 * waited long enough. Setting the properties resets the lock and the text; once the show has
 * finished, StartWaiting runs the dots and starts the countdown that may lift the lock. The
 * BattleDateComplete event hides the panel whatever the lock says.
 */
using System.Collections;

namespace DiamondYears.Screens;

/// <summary>Blocks the screen while the game waits for a server or a long step.</summary>
public sealed class NetworkDelayUI : Panel<NetworkDelayProperties>
{
    private const float PatienceSeconds = 10;
    private const float DotSeconds = 0.5f;

    private readonly Picture _ball = Kit.Icon("ball", 88);
    private readonly Label processingTextGo = Kit.Heading().CenterText().Padded((48, 0));
    private bool _canClose;

    public override int Layer => Layers.Waiting;

    protected override NetworkDelayProperties DefaultProperties => new(showProcessingText: true, "", canClose: true);

    public void ShowNetwordDelayText(string? msg)
    {
        if (msg is not null)
            processingTextGo.Show().Text = msg;
    }

    protected override Node Build() => Kit.Overlay(
        new Column(gap: 24) { _ball, processingTextGo }.Aligned(y: Align.Center),
        new Button(OnTap) { Reacts = false, Shortcut = Shortcut.Cancel });

    protected override void AddListeners()
    {
        ShowFinished += StartWaiting;
        this.Listen(EventConfig.BattleDateComplete, () => Hide());
    }

    protected override void OnPropertiesSet()
    {
        // A countdown left from an earlier wait would otherwise lift the lock too soon in this
        // one.
        StopAllRoutines();
        _canClose = false;
        (processingTextGo.Active, processingTextGo.Text) = (Properties.showProcessingText, Properties.Text);
    }

    /// <summary>
    /// Real time keeps the ball turning, at three quarters of a turn a second, even if game time is
    /// slowed or stopped.
    /// </summary>
    protected override void OnFrame() => _ball.Rotation -= 270 * Clock.RealDeltaTime;

    protected override void OnDisable() => processingTextGo.KillTweens();

    private void StartWaiting()
    {
        processingTextGo.KillTweens();
        // Types one, two and then three dots after the text, 0.5 s for each step, so a round takes
        // 1.5 s.
        var dots = processingTextGo.NewSequence().Looping();
        for (var count = 1; count <= 3; count++)
            dots.Append(processingTextGo.TypeTo(Properties.Text + new string('.', count), DotSeconds));
        StartRoutine(PermitClosing());
    }

    private IEnumerator PermitClosing()
    {
        yield return Wait.Seconds(PatienceSeconds);
        // If the properties forbid closing, the lock stays on and taps go on doing nothing.
        _canClose = Properties.canClose;
    }

    private void OnTap()
    {
        if (_canClose)
            Hide();
    }
}
