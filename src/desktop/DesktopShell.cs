using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace DiamondYears.Desktop;

/// <summary>The real browser, clipboard and file dialog.</summary>
internal sealed unsafe class DesktopShell(SDL_Window* window) : Shell
{
    // The dialog reads its filter for as long as it is open.
    private static readonly SDL_DialogFileFilter* s_pictureFilter = NewFilter("PNG, JPEG", "png;jpg;jpeg");

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public override void Alert(string title, string message)
    {
        base.Alert(title, message);
        Refusal.Show(title, message, window);
    }

    public override void PickPicture(Action<string?> picked, Action unavailable)
    {
        var request = GCHandle.ToIntPtr(GCHandle.Alloc(new Request(picked, unavailable)));
        SDL_ShowOpenFileDialog(&OnDialogClosed, request, window, s_pictureFilter, 1, (byte*)null, false);
    }

    // May be called on any thread. No list means that there is no dialog; an empty one, that it was cancelled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDialogClosed(nint state, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var request = (Request)handle.Target!;
        handle.Free();
        var file = files is null ? null : Marshal.PtrToStringUTF8((nint)files[0]);
        Runtime.Post(files is null ? request.Unavailable : () => request.Picked(file));
    }

    private static SDL_DialogFileFilter* NewFilter(string name, string pattern)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(pattern);
        return filter;
    }

    private sealed record Request(Action<string?> Picked, Action Unavailable);
}
