using System.Text;

namespace DiamondYears.Desktop;

/// <summary>Tells the player why the game does not start, where a player who started it from a launcher sees it too.</summary>
internal static unsafe class Refusal
{
    // The box puts each line of its text on one line of the screen, however long, so the text is broken up for it.
    private const int BoxLineLength = 72;

    /// <summary>Writes the message to the error stream and shows it in a message box, which waits for the player.</summary>
    public static void Show(string title, string message) => Show(title, message, null);

    /// <param name="window">The window that the box belongs to.</param>
    public static void Show(string title, string message, SDL_Window* window)
    {
        Console.Error.WriteLine(message);

        // Without a display the box cannot open, and the error stream is all there is.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Lines(message), window);
    }

    /// <summary>The message broken between words into lines short enough for any screen; a longer word keeps a line.</summary>
    private static string Lines(string message)
    {
        var lines = new StringBuilder(message.Length + 8);
        foreach (var paragraph in message.Split('\n'))
        {
            var line = 0;
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line > 0 && line + 1 + word.Length > BoxLineLength)
                {
                    lines.Append('\n');
                    line = 0;
                }
                else if (line > 0)
                {
                    lines.Append(' ');
                    line++;
                }
                lines.Append(word);
                line += word.Length;
            }
            lines.Append('\n');
        }
        return lines.ToString(0, lines.Length - 1);
    }
}
