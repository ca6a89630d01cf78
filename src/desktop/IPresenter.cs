namespace DiamondYears.Desktop;

internal unsafe delegate SDL_Window* WindowOpener(SDL_WindowFlags flags);

/// <summary>One way of getting the stage into the window, at the display's own pixel density.</summary>
internal unsafe interface IPresenter : IDisposable
{
    string Name { get; }

    SDL_Window* Window { get; }

    void Present();
}
