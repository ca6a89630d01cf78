/*
 * Renders the stage into a bitmap in main memory and lets SDL convert that into the window's own
 * surface, so it needs no graphics context. GameWindow turns to it when GlPresenter.TryOpen gives
 * null. The bitmap outlives a frame and is replaced only when the window's size in pixels has
 * changed.
 */
using SkiaSharp;

namespace DiamondYears.Desktop;

/// <summary>Draws on the processor and copies the pixels into the window.</summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private SKBitmap _pixels = new();

    public CpuPresenter(WindowOpener open)
    {
        // X11 takes pixels as they are; left to itself, SDL would send them through OpenGL.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Window = open(default);
        if (Window is null)
            throw new CannotStartException($"Diamond Years could not open its window: {SDL_GetError()}");
    }

    public string Name => "processor";

    public SDL_Window* Window { get; }

    public void Present()
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            return;
        var (width, height) = (target->w, target->h);
        if ((width, height) != (_pixels.Width, _pixels.Height))
        {
            _pixels.Dispose();
            _pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }
        using (var canvas = new SKCanvas(_pixels))
            Stage.Render(canvas, width, height);
        // On a little-endian machine Bgra8888 and XRGB8888 lay out the same bytes; the surface's
        // format and pitch may differ from the bitmap's, hence a conversion instead of a plain
        // copy.
        SDL_ConvertPixels(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        _pixels.Dispose();
        SDL_DestroyWindow(Window);
    }
}
