namespace DiamondYears.Desktop;

/// <summary>Tells the player why the game does not start, where a player who started it from a launcher sees it too.</summary>
internal static unsafe class Refusal
{
    /// <summary>Writes the message to the error stream and shows it in a message box, which waits for the player.</summary>
    public static void Show(string title, string message) => Show(title, message, null);

    /// <param name="window">The window that the box belongs to.</param>
    public static void Show(string title, string message, SDL_Window* window)
    {
        Console.Error.WriteLine(message);

        // Without a display the box cannot open, and the error stream is all there is.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, window);
    }
}
