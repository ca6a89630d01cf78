namespace DiamondYears.Screens;

/// <summary>Puts a label's text on the clipboard.</summary>
public sealed class TextCopier(Label? textToCopy)
{
    public event Action<string>? TextCopied;

    public void Copy()
    {
        if (textToCopy is null)
            return;
        App.Shell.Clipboard = textToCopy.Text;
        TextCopied?.Invoke(textToCopy.Text);
    }
}
