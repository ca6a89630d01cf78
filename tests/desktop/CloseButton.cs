using System.Runtime.InteropServices;

namespace DiamondYears.Tests.Desktop;

/// <summary>Asks a window to close as a window manager's close button does, which Xvfb alone has none of.</summary>
internal static class CloseButton
{
    private const int ClientMessage = 33;
    private const int LongsOfData = 32;

    public static void Press(string display, long window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"No X server answers on {display}.");
        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = (nint)window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = LongsOfData,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            if (XSendEvent(connection, (nint)window, false, 0, ref message) == 0)
                throw new InvalidOperationException($"The close request did not reach window {window}.");
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    // An XEvent is 24 longs, whatever kind it is.
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct ClientMessageEvent
    {
        public int Type;
        public nint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        public nint Protocol;
        public nint Time;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, ref ClientMessageEvent e);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
