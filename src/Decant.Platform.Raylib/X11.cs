using System.Runtime.InteropServices;

namespace Platform.Raylib;

/// <summary>The two X library calls that tell whether a display accepts us.</summary>
internal static partial class X11
{
    private const string Library = "libX11.so.6";

    /// <summary>A connection to the named display, or null when it does not answer.</summary>
    public static IDisposable? Connect(string name)
    {
        var display = XOpenDisplay(name);
        return display == IntPtr.Zero ? null : new Connection(display);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);

    private sealed class Connection(IntPtr display) : IDisposable
    {
        private IntPtr _display = display;

        public void Dispose()
        {
            if (_display == IntPtr.Zero) return;
            _ = XCloseDisplay(_display);
            _display = IntPtr.Zero;
        }
    }
}
