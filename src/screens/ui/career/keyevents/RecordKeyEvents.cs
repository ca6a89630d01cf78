/*
 * Celebrates a personal record on one shared layout, with small subclasses that supply only the
 * title, the gear and the clip. Each opening resets the labels and the button, starts the slide-in
 * and plays the clip. Continue then closes the panel and asks BaseballBattleResultUIManager for
 * whatever comes next.
 */
namespace DiamondYears.Screens;

/// <summary>A new personal best: the player performs his feat while its name and its story slide in.</summary>
public abstract class RecordKeyEvent : KeyEvent
{
    private const float OffScreen = 1050, SecondsBeforeClosing = 3;

    private readonly Label titleText;
    private readonly Label contentText = Narration().At(0, -370);
    private readonly Ballplayer _player = new Ballplayer(430).At(0, -220);
    private readonly Button closeButton;
    private readonly Clip _feat;

    protected RecordKeyEvent(Caption title, Gear gear, Clip feat)
    {
        (titleText, _player.Gear, _feat) =
            (Kit.Heading(title).FontSize(48).Lines(2).CenterText().Wide(670).At(0, 380), gear, feat);
        closeButton = FootButton(KeyEventButtonType.Continue, Words.Of("Continue"));
        Add([
            new Picture(Art.Lights) { Fit = Fit.Stretch },
            Celebration.Rays(900),
            Kit.Banner(72, Words.Of("Record.New")).OneLine().Wide(670).At(0, 570),
            _player,
            titleText,
            contentText,
            closeButton,
        ]);
    }

    protected override Action? OnBindButtonClick(KeyEventButtonType buttonType) =>
        buttonType == KeyEventButtonType.Continue ? OnContinue : null;

    /// <summary>
    /// Null or empty content hides the story plate, while the title still slides in.
    /// </summary>
    protected override void OnEventOpen(string? content)
    {
        (contentText.Text, contentText.Active) = (content ?? "", !string.IsNullOrEmpty(content));
        // Both labels rest at 0 after an earlier showing, so they must be moved out before the
        // sequence slides them in again.
        titleText.X = contentText.X = OffScreen;
        closeButton.Interactable = false;
        this.Delay(SecondsBeforeClosing, () => closeButton.Interactable = true);
        // The title moves from 1.2 to 2.2 seconds and the story from 2.7 to 3.7; the button starts
        // to answer at 3.
        this.NewSequence().AppendInterval(1.2f).Append(titleText.MoveXTo(0, 1)).AppendInterval(0.5f)
            .Append(contentText.MoveXTo(0, 1));
        _player.Show(Player.Icon, Player.ClubManager.Club).Play(_feat, () => _player.Keep(Moves.Cheer));
    }

    private void OnContinue()
    {
        // Disabled first, so that a second click cannot call ShowNext twice and skip a result. The
        // next opening enables it again after its delay.
        closeButton.Interactable = false;
        Leave();
        BaseballBattleResultUIManager.Instance.ShowNext();
    }
}

/// <summary>
/// KeyEventUI finds a view by comparing its class name with the KeyEventId name, so the two must be
/// renamed together.
/// </summary>
public sealed class RbiKeyEvent() : RecordKeyEvent(Words.Of("Record.Rbi"), Gear.Batter, Moves.Swing);

public sealed class AvgKeyEvent() : RecordKeyEvent(Words.Of("Record.Avg"), Gear.Batter, Moves.Swing);

public sealed class OpsKeyEvent() : RecordKeyEvent(Words.Of("Record.Ops"), Gear.Batter, Moves.Swing);

public sealed class HRKeyEvent() : RecordKeyEvent(Words.Of("Record.HR"), Gear.Batter, Moves.Swing);

public sealed class RKeyEvent() : RecordKeyEvent(Words.Of("Record.R"), Gear.Helmet, Moves.Slide);

public sealed class ErKeyEvent() : RecordKeyEvent(Words.Of("Record.Er"), Gear.Glove, Moves.Pitch);

public sealed class EraKeyEvent() : RecordKeyEvent(Words.Of("Record.Era"), Gear.Glove, Moves.Pitch);

public sealed class KKeyEvent() : RecordKeyEvent(Words.Of("Record.K"), Gear.Glove, Moves.Pitch);

public sealed class BallSpeedKeyEvent() : RecordKeyEvent(Words.Of("Record.BallSpeed"), Gear.Glove, Moves.Pitch);
