using System.Diagnostics;
using DiamondYears.Screens;
using SkiaSharp;

namespace DiamondYears.Desktop;

/// <summary>
/// The native window. It steps the game sixty times a second, or as fast as it can while the game is hurried, and draws when
/// something has changed.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Diamond Years";
    private const int IconSide = 128;
    private const double StepSeconds = Runtime.FrameSeconds;

    // Slow frames are made up for with extra steps; after a longer stall the game just carries on.
    private const int MostStepsPerFrame = 6;

    // Below this share of the design size the smallest captions blur; the window manager keeps the window above it.
    private const float LeastScale = 0.55f;

    private readonly IPresenter _presenter;
    private readonly WindowInput _input;

    /// <param name="ready">Work with the pictures that has to end before this thread touches them.</param>
    public GameWindow(Task ready)
    {
        SDL_SetAppMetadata(Title, App.Version, "diamond-years");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("Diamond Years needs a display to open its window, and found none.");

        _presenter = (IPresenter?)GlPresenter.TryOpen(Open) ?? new CpuPresenter(Open);
        _input = new WindowInput(_presenter.Window);
        App.Shell = new DesktopShell(_presenter.Window);
        ready.Wait();
    }

    public void ShowFirstFrame()
    {
        Runtime.Step(0);
        SDL_ShowWindow(_presenter.Window);
        _presenter.Present();
        var elapsed = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"First frame after {elapsed.TotalMilliseconds:0} ms, drawn by the {_presenter.Name}.");
        SetIcon();
    }

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var played = 0.0;
        var drawn = double.NegativeInfinity;
        while (!Runtime.HasQuit)
        {
            _input.Poll();
            var behind = clock.Elapsed.TotalSeconds - played;
            if (behind < StepSeconds && !Runtime.Hurried)
            {
                SDL_DelayNS((ulong)((StepSeconds - behind) * 1e9));
                continue;
            }

            if (Runtime.Hurried)
            {
                played += behind;
                Runtime.Step((float)behind);
            }
            else
            {
                var steps = (int)(behind / StepSeconds);
                played += steps * StepSeconds;
                if (steps > MostStepsPerFrame)
                    Runtime.Step((float)(steps * StepSeconds));
                for (var i = 0; i < steps && steps <= MostStepsPerFrame && !Runtime.HasQuit; i++)
                    Runtime.Step();
            }

            _input.FollowControls();

            // A hurried game still draws only sixty times a second.
            var now = clock.Elapsed.TotalSeconds;
            if (Stage.NeedsRedraw && (!Runtime.Hurried || now - drawn >= StepSeconds)
                && !SDL_GetWindowFlags(_presenter.Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            {
                _presenter.Present();
                drawn = now;
            }
        }
    }

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_Quit();
    }

    /// <summary>Opens the window, still hidden, as tall as fits comfortably on the desktop.</summary>
    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? (int)(desktop.h * 0.9f) : 960;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, WidthFor(height), height, flags);
        if (window is null)
            return null;

        // On a desktop too small for it, the least size is the size that the window opens at.
        var least = Math.Min(height, (int)MathF.Round(Stage.Size.Y * LeastScale));
        if (!SDL_SetWindowMinimumSize(window, WidthFor(least), least))
            Log.Warning($"The window manager was not told the window's least size: {SDL_GetError()}");
        return window;
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Stage.Size.X / Stage.Size.Y);

    private void SetIcon()
    {
        using var codec = SKCodec.Create(new MemoryStream(Pictures.ToPng(Art.Logo, IconSide) ?? []));
        using var bitmap =
            SKBitmap.Decode(codec, new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(),
            bitmap.RowBytes);
        SDL_SetWindowIcon(_presenter.Window, icon);
        SDL_DestroySurface(icon);
    }
}
