using System.Runtime.InteropServices;

namespace Platform.Raylib;

/// <summary>The two X library calls that tell whether a display accepts us.</summary>
internal static partial class X11
{
    private const string Library = "libX11.so.6";

    public static bool CanOpenDisplay(string name)
    {
        var display = XOpenDisplay(name);
        if (display == IntPtr.Zero) return false;
        XCloseDisplay(display);
        return true;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);
}
