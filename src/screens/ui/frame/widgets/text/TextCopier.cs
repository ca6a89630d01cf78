/*
 * Copies the label's current text to the clipboard, then raises the event with it; without a
 * label, neither happens.
 */
namespace DiamondYears.Screens;

/// <summary>Puts a label's text on the clipboard.</summary>
public sealed class TextCopier(Label? textToCopy)
{
    private readonly Label? _textToCopy = textToCopy;

    public event Action<string>? TextCopied;

    public void Copy()
    {
        if (_textToCopy is null)
            return;
        App.Shell.Clipboard = _textToCopy.Text;
        TextCopied?.Invoke(_textToCopy.Text);
    }
}
