using System.Runtime.InteropServices;

namespace Decant.App.Tests.Support;

/// <summary>Does to a window what a window manager would: gives and takes focus, presses its close button.</summary>
public static partial class X11Client
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int RevertToNone = 0;

    /// <summary>Gives the keyboard focus to <paramref name="window"/>, or to no window at all.</summary>
    public static void Focus(ulong? window) => WithDisplay(display =>
    {
        _ = XSetInputFocus(display, window ?? 0, RevertToNone, 0);
        _ = XFlush(display);
    });

    /// <summary>Sends WM_DELETE_WINDOW, as a window manager's close button does.</summary>
    public static void RequestClose(ulong window) => WithDisplay(display =>
    {
        var message = new ClientMessageEvent
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
            Format = 32,
            Data0 = (long)XInternAtom(display, "WM_DELETE_WINDOW", false),
        };
        if (XSendEvent(display, window, false, 0, ref message) == 0) throw new InvalidOperationException("the close request was not sent");
        _ = XFlush(display);
    });

    /// <summary>
    /// Marks the window minimised (iconic) or shown again, as a window manager does through the WM_STATE
    /// property; a bare X server has no manager to answer a minimise request itself.
    /// </summary>
    public static void SetMinimised(ulong window, bool minimised) => WithDisplay(display =>
    {
        const int iconicState = 3, normalState = 1, propModeReplace = 0;
        var state = XInternAtom(display, "WM_STATE", false);
        long[] data = [minimised ? iconicState : normalState, 0];
        _ = XChangeProperty(display, window, state, state, 32, propModeReplace, data, data.Length);
        _ = XFlush(display);
    });

    /// <summary>A connection held open to a display; the display's clients count it until it is disposed.</summary>
    public sealed class Connection : IDisposable
    {
        private IntPtr _display;

        private Connection(IntPtr display) => _display = display;

        /// <summary>Connects to the display <paramref name="name"/>, or returns null where it takes no connection.</summary>
        public static Connection? Open(string name)
        {
            var display = XOpenDisplay(name);
            return display == IntPtr.Zero ? null : new Connection(display);
        }

        public void Dispose()
        {
            var display = Interlocked.Exchange(ref _display, IntPtr.Zero);
            if (display != IntPtr.Zero) _ = XCloseDisplay(display);
        }
    }

    private static void WithDisplay(Action<IntPtr> act)
    {
        var display = XOpenDisplay(null);
        if (display == IntPtr.Zero) throw new InvalidOperationException("cannot open the display");
        try
        {
            act(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    // The 64-bit layout of XClientMessageEvent inside the 192-byte XEvent union.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public long Data0;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XSendEvent(IntPtr display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask,
        ref ClientMessageEvent message);

    [LibraryImport(Library)]
    private static partial int XFlush(IntPtr display);

    // Format-32 data is passed as longs on 64-bit systems.
    [LibraryImport(Library)]
    private static partial int XChangeProperty(IntPtr display, ulong window, ulong property, ulong type, int format, int mode,
        long[] data, int elements);

    [LibraryImport(Library)]
    private static partial int XSetInputFocus(IntPtr display, ulong window, int revertTo, ulong time);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);
}
