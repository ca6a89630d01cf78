/*
 * Turns game events into timed sequences of flying text, sound and confetti. A hit, a strike or an
 * out goes through Call, which builds on Fly, and longer announcements append further flights to
 * the same sequence. When the game is over, the out call plays to its end before the playing panel
 * gives way to the result. The _isOut flag and the _strike tween keep a strike call from running
 * into the out call.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Flies the calls of the game across the screen, and swaps the playing panel for the result at its end.</summary>
public sealed class UIController(Element gamingPanel, ResultCard gameOverPanel) : Element
{
    private const float FlySeconds = 0.5f, HoldSeconds = 1, PauseSeconds = 0.3f;
    private const float CallStart = -700, FigureStart = -500, FlyEnd = 600;
    private const float FeetPerUnit = 20, ShortestFeet = 350, LongestFeet = 1000, MetresPerFoot = 0.3048f;

    private readonly Label hitResultText = FlyingLabel(108), distanceText = FlyingLabel(120), addRunsText = FlyingLabel(96);
    private readonly Particles _confetti = Celebration.Confetti();
    private Tween? _strike;
    private bool _isOut;

    /// <summary>The runs that a hit should bring home, if every runner moves up by its bases.</summary>
    public static int CalculateRunsScored(HitResult hitResult) =>
        FieldManager.Instance.activeRunners.Count(runner => hitResult switch
    {
        HitResult.Single => runner.currentBase is BaseType.Third,
        HitResult.Double => runner.currentBase is BaseType.Second or BaseType.Third,
        HitResult.Triple => runner.currentBase is BaseType.First or BaseType.Second or BaseType.Third,
        _ => hitResult == HitResult.HomeRun,
    });

    protected override void OnCreate()
    {
        Add([_confetti, new Element { hitResultText, distanceText, addRunsText }.Sized(700, 150).At(0, -150)]);
        var hub = GameEvents.Instance;
        hub.OnValidHitEvent.Add(this, OnValidHit);
        hub.OnGameOverEvent.Add(this, OnGameOver);
        hub.OnPitchMissedEvent.Add(this, OnPitchMissed);
        hub.OnStartNewGameEvent.Add(this, OnStartNewGame);

        // The button that starts a game is on the playing panel.
        hub.OnEnterGameEvent.Add(this, OnStartNewGame);
    }

    private static Label FlyingLabel(float size) =>
        Kit.Banner(size).Colored(Color.White).OneLine().Aligned(y: Align.Center).Hidden()
            .Set(label => (label.Style, label.MayBeCut) = (label.Style with { Capitals = false }, true));

    /// <summary>
    /// Appends one flight to the sequence: 0.5 seconds in, 1 held and 0.5 out, 2 in all. The text
    /// and start position are set by a callback when the flight's turn comes, not while the
    /// sequence is built, because the labels are reused. Returning the sequence lets callers append
    /// more.
    /// </summary>
    private static Sequence Fly(Sequence show, Label label, string text, float fromX) => show
        .AppendCallback(() => (label.Text, label.X, label.Alpha, label.Active) = (text, fromX, 0, true))
        .Append(label.MoveXTo(0, FlySeconds)).Join(label.FadeTo(1, FlySeconds))
        .AppendInterval(HoldSeconds)
        .Append(label.MoveXTo(FlyEnd, FlySeconds)).Join(label.FadeTo(0, FlySeconds))
        .AppendCallback(() => (label.Text, label.Active) = ("", false));

    /// <summary>
    /// Clearing _isOut lets strikes be called again after a finished game.
    /// </summary>
    private void OnStartNewGame() => (gamingPanel.Active, _isOut) = (true, false);

    private Sequence Call(string text, float delay, Action sound) =>
        Fly(this.NewSequence().AppendInterval(delay).AppendCallback(sound), hitResultText, text, CallStart);

    /// <summary>
    /// The closing pause delays the sequence's OnComplete until 0.3 seconds after the text has
    /// gone.
    /// </summary>
    private Sequence UmpireCalls(string text, float delay, string sound) =>
        Call(text, delay, () => AudioManager.Instance.PlayExtendAudio(sound)).AppendInterval(PauseSeconds);

    private void OnPitchMissed()
    {
        // ChanceLeft raises the game over from inside its own handler of this same event. If that
        // handler runs first, _isOut is already set here and no strike is called; if this one runs
        // first, OnGameOver kills the strike during its one-second delay.
        if (!_isOut)
            _strike = UmpireCalls(Texts.Screen("HomeRun.Strike"), 1, SoundId.STRIKE1);
    }

    private void OnGameOver()
    {
        _isOut = true;
        _strike?.Kill();
        // The panels change after 1.5 + 2 + 0.3 = 3.8 seconds.
        UmpireCalls(Texts.Screen("HomeRun.Out"), 1.5f, SoundId.YOUAREOUT).OnComplete(() =>
        {
            gamingPanel.Active = false;
            gameOverPanel.Open();
        });
    }

    private void OnValidHit(HitResult hitResult, float distance)
    {
        var show = hitResult switch
        {
            HitResult.Single => Call(Texts.Screen("HomeRun.Single"), 1.5f, () => Sounds.Overlay(SoundId.RUN_SCORED_SINGLE)),
            HitResult.Double => Call(Texts.Screen("HomeRun.Double"), 2.5f, () => Sounds.Overlay(SoundId.RUN_SCORED_DOUBLE)),
            HitResult.Triple => Call(Texts.Screen("HomeRun.Triple"), 3.5f, () => Sounds.Overlay(SoundId.RUN_SCORED_TRIPLE)),
            _ => AnnounceHomeRun(distance),
        };
        // Counts from the bases that the runners hold at this moment. The text joins the end of
        // the same sequence: for a single it appears after 1.5 + 2 + 1 = 4.5 seconds. No runs, no
        // text.
        if (CalculateRunsScored(hitResult) is > 0 and var runs)
        {
            var text = runs == 1 ? Texts.Screen("HomeRun.OneRun", runs) : Texts.Screen("HomeRun.ManyRuns", runs);
            Fly(show.AppendInterval(HoldSeconds), addRunsText, text, FigureStart);
        }
    }

    /// <summary>How far a home run flew, in feet or in metres as the player's language measures it.</summary>
    public static string Distance(float distance)
    {
        // The limits apply to feet, and metres are worked out from the limited figure. A distance
        // of 15 gives 300, is raised to 350 and reads 107 in metres; 20 gives 400, or 122 metres.
        var feet = (int)Math.Clamp(MathF.Round(distance * FeetPerUnit), ShortestFeet, LongestFeet);
        return NumberFormatter.InMilesAndFeet
            ? Texts.Screen("HomeRun.Feet", feet)
            : Texts.Screen("HomeRun.Metres", (int)MathF.Round(feet * MetresPerFoot));
    }

    private Sequence AnnounceHomeRun(float distance)
    {
        // The call itself is silent. Sound, confetti and distance follow together after 2 + 1 = 3
        // seconds.
        var show = Call(Texts.Screen("HomeRun.HomeRun"), 0, () => { }).AppendInterval(HoldSeconds).AppendCallback(() =>
        {
            Sounds.Overlay(SoundId.HOMERUN);
            _confetti.Play();
        });
        return Fly(show, distanceText, Distance(distance), FigureStart);
    }
}
