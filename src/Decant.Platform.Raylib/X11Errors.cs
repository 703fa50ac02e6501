using System.Runtime.InteropServices;

namespace Platform.Raylib;

/// <summary>
/// Takes over the X library's error handlers, whose defaults print a raw protocol error and end the
/// process on the spot, with nothing saved. A protocol error (the window destroyed under the game, so the
/// next picture goes to a drawable that is gone) marks the window as lost and the game quits through its
/// normal ending. A broken connection cannot be survived: the handler saves and ends the process itself.
/// </summary>
internal static unsafe partial class X11Errors
{
    private const string Library = "libX11.so.6";
    private const int BadWindow = 3;
    private const int BadDrawable = 9;

    // The 64-bit layout of XErrorEvent: type, display, resource id, serial, then the codes.
    private const int ErrorCodeOffset = 32;
    private const int RequestCodeOffset = 33;

    private static bool _installed;

    /// <summary>Why the window is gone; null while it is there.</summary>
    public static string? Lost { get; private set; }

    /// <summary>Runs when the connection to the display breaks, before the process ends.</summary>
    public static Action? ConnectionBroken { get; set; }

    /// <summary>While true (our own window being closed), errors about it are expected and ignored.</summary>
    public static bool Closing { get; set; }

    /// <summary>Takes the handlers over once per process and starts afresh for a new window.</summary>
    public static void Install()
    {
        Lost = null;
        Closing = false;
        if (_installed || !OperatingSystem.IsLinux()) return;
        try
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionBroken);
            _installed = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not on X (Wayland without XWayland, another system): the library's own handling stays.
        }
    }

    [UnmanagedCallersOnly]
    private static int OnError(IntPtr display, IntPtr error)
    {
        if (Lost != null || Closing) return 0;
        var code = Marshal.ReadByte(error, ErrorCodeOffset);
        var name = code switch
        {
            BadWindow => "BadWindow",
            BadDrawable => "BadDrawable",
            _ => $"error {code} on request {Marshal.ReadByte(error, RequestCodeOffset)}",
        };
        Lost = code is BadWindow or BadDrawable
            ? $"the window was closed from outside the game ({name})"
            : $"the display refused the window ({name})";
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionBroken(IntPtr display)
    {
        // Only the game's own window run can be saved; a connection lost while closing it ends nothing more.
        if (Closing) return 0;
        Lost ??= "the connection to the display was lost";
        var saved = false;
        try
        {
            ConnectionBroken?.Invoke();
            saved = ConnectionBroken != null;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"decant: saving failed as the display went away: {e.Message}");
        }
        Console.Error.WriteLine(saved ? $"decant: {Lost}; the game was saved." : $"decant: {Lost}.");
        Environment.Exit(1);
        return 0;
    }

    [LibraryImport(Library)]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);

    [LibraryImport(Library)]
    private static partial IntPtr XSetIOErrorHandler(delegate* unmanaged<IntPtr, int> handler);
}
