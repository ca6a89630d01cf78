namespace DiamondYears.Engine;

/// <summary>The desktop's browser, clipboard and file dialog. This base is a desktop that has none and only remembers.</summary>
public class Shell
{
    public Uri? LastOpened { get; private set; }

    /// <summary>The last message given by <see cref="Alert"/>.</summary>
    public string? LastAlert { get; private set; }

    public virtual string Clipboard { get; set; } = "";

    public virtual bool Open(Uri address)
    {
        LastOpened = address;
        return true;
    }

    /// <summary>Tells the player of a fault that the game cannot show itself, and waits until they have read it.</summary>
    public virtual void Alert(string title, string message) => LastAlert = message;

    /// <summary>Lets the player choose a picture file. Answers on the main thread, with null when they cancel.</summary>
    /// <param name="unavailable">Called instead where no dialog can open.</param>
    public virtual void PickPicture(Action<string?> picked, Action unavailable) => Runtime.Post(unavailable);
}
