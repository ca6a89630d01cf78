/*
 * Renders the stage with Skia straight into the window's OpenGL framebuffer. TryOpen is the only
 * way in: it opens the window, lets the constructor build the context and Skia on top of it, and
 * gives null when no window or no Skia context comes of that, so that GameWindow falls back to
 * CpuPresenter. Present relies on that Skia context.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace DiamondYears.Desktop;

/// <summary>Draws on the graphics card, through OpenGL.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private readonly SDL_GLContextState* _context;
    private readonly GRContext? _skia;

    private GlPresenter(SDL_Window* window)
    {
        Window = window;
        _context = SDL_GL_CreateContext(window);
        // Left null when a test fails, which TryOpen reads as failure. The setting "opengl" skips
        // the emulation test, so a software driver can still be forced.
        if (_context is not null && (Choice == "opengl" || !IsEmulated()) && GRGlInterface.CreateOpenGl(FindFunction) is { } gl)
            _skia = GRContext.CreateGl(gl);
    }

    public string Name => "graphics card";

    public SDL_Window* Window { get; }

    private static string Choice => Settings.Get("window.renderer");

    /// <summary>Null where there is no OpenGL worth using.</summary>
    public static GlPresenter? TryOpen(WindowOpener open)
    {
        if (Choice == "cpu")
            return null;
        // SDL applies these when it creates the window and context, so they have to be set before
        // open is called.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        var presenter = new GlPresenter(window);
        if (presenter._skia is null)
        {
            // This destroys the window too, as CpuPresenter opens one of its own without the
            // OpenGL flag.
            presenter.Dispose();
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return presenter;
    }

    public void Present()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        // Framebuffer 0 is the window itself. Wrapping it anew each frame picks up a changed size.
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        using var surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (surface is null)
            return;
        Stage.Render(surface.Canvas, width, height);
        surface.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        // Skia frees its OpenGL objects first, while the context they live in still exists; the
        // window goes last.
        _skia?.AbandonContext(releaseResources: true);
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Window);
    }

    // Under X11 the driver hands out entry points for EGL functions that crash when called.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    // OpenGL emulated on the processor is slower than drawing there directly.
    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = getString is null ? "" : Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return renderer.Contains("llvmpipe") || renderer.Contains("softpipe") || renderer.Contains("GDI Generic");
    }
}
