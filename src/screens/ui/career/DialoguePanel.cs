/*
 * Shows one spoken line at a time beside the speaker's name; Say replaces the line and reveals it
 * over the given seconds, and a click or the confirm shortcut goes to the constructor's handler.
 */
namespace DiamondYears.Screens;

/// <summary>The box in which a ceremony's speakers talk; a click asks for the next line.</summary>
public sealed class DialoguePanel : Button
{
    public DialoguePanel(Action? clicked = null) : base(clicked)
    {
        Shortcut = Shortcut.Confirm;
        this.Named("Dialogue").Backed(Theme.CardFace).High(250).Margined(new(Theme.Margin, 0, Theme.Margin, 40))
            .Aligned(y: Align.End).Holding(
                Line.Padded(new(32, 48, 32, 32)).Aligned(y: Align.Start),
                speakerNameText.Pinned(Anchors.TopLeft, 28, 22),
                Kit.Icon("forward", 28, Theme.Selected).Pinned(Anchors.BottomRight, -24, 22));
    }

    public Label speakerNameText { get; } = Kit.Tag(Theme.Selected).FontSize(28).Set(label => label.ReadsMarkup = false);

    /// <summary>
    /// Markup stays off, so tags in a line appear as typed.
    /// </summary>
    public Label Line { get; } = Kit.Body().FontSize(30).Set(label => label.ReadsMarkup = false);

    public void Say(string line, float seconds)
    {
        // An earlier reveal may still be running and would go on over the new text.
        Line.KillTweens();
        Line.Text = line;
        Line.Reveal(seconds);
    }
}
