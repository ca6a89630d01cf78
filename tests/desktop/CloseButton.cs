/*
 * Talks to an X server through Xlib to drive a window from outside the program that owns it. A
 * caller passes the id that FindWindow returns to Press, after checking it for 0. The two share no
 * state: each opens its own connection to the named display, throws if none answers, and closes it
 * in a finally block.
 */
using System.Runtime.InteropServices;

namespace DiamondYears.Tests.Desktop;

/// <summary>Finds a window and asks it to close as a window manager's close button does, which Xvfb alone has none of.</summary>
internal static class CloseButton
{
    private const int ClientMessage = 33;
    /// <summary>
    /// Format 32 tells the server the item width in bits, yet Xlib keeps each such item in a C
    /// long, which is why Protocol and Time are nint.
    /// </summary>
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
            // With an event mask of 0 and no propagation, the server delivers the event to the
            // client that created the window.
            if (XSendEvent(connection, (nint)window, false, 0, ref message) == 0)
                throw new InvalidOperationException($"The close request did not reach window {window}.");
            // XSendEvent only queues the request in this connection's buffer; the flush writes it
            // out.
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    /// <summary>The top-level window of that title, found by the name that SDL gives its message boxes; 0 for none.</summary>
    public static long FindWindow(string display, string title)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"No X server answers on {display}.");
        try
        {
            // Lists direct children of the root only, from the bottom of the stack to the top, so
            // of two windows with the same title the lower one is returned.
            XQueryTree(connection, XDefaultRootWindow(connection), out _, out _, out var children, out var count);
            var windows = new nint[count];
            if (count > 0)
                Marshal.Copy(children, windows, 0, count);
            XFree(children);
            var name = XInternAtom(connection, "_NET_WM_NAME", false);
            return windows.FirstOrDefault(window => NameOf(connection, window, name) == title);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    private static string? NameOf(nint connection, nint window, nint property)
    {
        // The length counts 32-bit units, so 1024 reads at most 4096 bytes of the title; type 0
        // accepts a property of any type.
        if (XGetWindowProperty(connection, window, property, 0, 1024, false, 0, out _, out _, out var length, out _,
                out var text) != 0 || text == 0)
            return null;
        var name = Marshal.PtrToStringUTF8(text, (int)length);
        XFree(text);
        return name;
    }

    // An XEvent is 24 longs, whatever kind it is.
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct ClientMessageEvent
    {
        /// <summary>
        /// Field order and types mirror Xlib's XClientMessageEvent: on 64-bit Linux the int fields
        /// are padded to 8 bytes, which puts Window at offset 32 and Protocol at 56.
        /// </summary>
        public int Type;
        public nint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        /// <summary>
        /// First item of the message's data, where WM_PROTOCOLS expects the atom of the protocol
        /// meant.
        /// </summary>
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
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children,
        out int count);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        bool delete, nint type, out nint actualType, out int format, out nint items, out nint bytesAfter, out nint value);

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
