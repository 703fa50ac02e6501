using System.Globalization;
using System.Runtime.InteropServices;
using Platform.Rendering;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// An off-screen picture the size of the window, painted with the still layer's draws and copied onto the back
/// buffer pixel for pixel (no blending, no texture sampling): the cheapest way to put a window of kept pixels on
/// screen.
/// <para>
/// The window's buffer keeps its rows top first, and the graphics library turns every frame upside down to draw
/// into it; an off-screen picture keeps them bottom first. Painted the plain way, edges and colours would land
/// the same, but the upside-down arithmetic rounds differently, a level here and there. Where the library can
/// put the picture's origin at its top-left corner, the layer is painted with exactly the window's arithmetic,
/// and its copy is the very picture drawing straight to the window makes.
/// </para>
/// </summary>
internal sealed unsafe partial class LayerPicture : IDisposable
{
    private const uint GlFramebuffer = 0x8D40, GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9;
    private const int GlColorBufferBit = 0x4000;
    private const uint GlLowerLeft = 0x8CA1, GlUpperLeft = 0x8CA2, GlNegativeOneToOne = 0x935E, GlVersion = 0x1F02;

    private RenderTexture2D _target;
    private delegate* unmanaged<uint, uint, void> _clipControl;
    private bool _clipControlLooked;

    /// <summary>Whether draws go into the picture now; clip rectangles are then rows from the top.</summary>
    public bool Painting { get; private set; }

    /// <summary>Whether the picture is stored top row first, as the window is.</summary>
    public bool TopFirst { get; private set; }

    /// <summary>
    /// Starts painting into the picture, made anew when the window changed size; false, painting nothing, when the
    /// graphics library cannot make one.
    /// </summary>
    public bool BeginPaint(int width, int height)
    {
        if (_target.Id == 0 || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            if (_target.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(_target);
            _target = ColourOnly(width, height);
            if (_target.Id == 0) return false;
        }
        Raylib_cs.Raylib.BeginTextureMode(_target);
        LookUpClipControl();
        TopFirst = _clipControl != null;
        if (TopFirst)
        {
            _clipControl(GlUpperLeft, GlNegativeOneToOne);
            // Turned over, every quad faces away.
            Rlgl.DisableBackfaceCulling();
        }
        Painting = true;
        return true;
    }

    public void EndPaint()
    {
        Rlgl.DrawRenderBatchActive();
        if (TopFirst)
        {
            _clipControl(GlLowerLeft, GlNegativeOneToOne);
            Rlgl.EnableBackfaceCulling();
        }
        Painting = false;
        Raylib_cs.Raylib.EndTextureMode();
    }

    /// <summary>Copies the whole picture onto the back buffer.</summary>
    public void CopyToScreen(int width, int height) => CopyToScreen(height, new PixelRect(0, 0, width, height));

    /// <summary>Copies a rectangle of the picture (window pixels from the top-left) onto the same place of the back buffer.</summary>
    public void CopyToScreen(int height, PixelRect part)
    {
        Rlgl.DrawRenderBatchActive();
        // The copy is cut by the scissor like any drawing.
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(GlReadFramebuffer, _target.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        // The window's rows count from the bottom: the part's top edge is row height - Y there.
        var (left, right) = (part.X, part.X + part.Width);
        var top = height - part.Y;
        var bottom = top - part.Height;
        if (TopFirst) rlBlitFramebuffer(left, part.Y, right, part.Y + part.Height, left, top, right, bottom, GlColorBufferBit);
        else rlBlitFramebuffer(left, bottom, right, top, left, bottom, right, top, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlFramebuffer, 0);
    }

    /// <summary>
    /// A picture with no depth buffer (flat drawing tests no depth): half the memory of the library's own. None
    /// (a zero id) when the graphics library cannot make it.
    /// </summary>
    private static RenderTexture2D ColourOnly(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (framebuffer == 0 || texture == 0)
        {
            if (texture != 0) Rlgl.UnloadTexture(texture);
            if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
            return default;
        }
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            Rlgl.UnloadTexture(texture);
            Rlgl.UnloadFramebuffer(framebuffer);
            return default;
        }
        return new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }

    public void Dispose()
    {
        if (_target.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    /// <summary>The call that moves the origin (OpenGL 4.5), where the context has it.</summary>
    private void LookUpClipControl()
    {
        if (_clipControlLooked) return;
        _clipControlLooked = true;
        try
        {
            var getString = (delegate* unmanaged<uint, byte*>)glXGetProcAddressARB("glGetString");
            var version = getString == null ? null : Marshal.PtrToStringUTF8((IntPtr)getString(GlVersion));
            if (!AtLeast45(version)) return;
            _clipControl = (delegate* unmanaged<uint, uint, void>)glXGetProcAddressARB("glClipControl");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not a GLX context: the layer is painted the plain way.
        }
    }

    /// <summary>Whether a version text ("4.5 (Core Profile) Mesa …") names OpenGL 4.5 or later.</summary>
    internal static bool AtLeast45(string? version)
    {
        if (string.IsNullOrEmpty(version)) return false;
        var end = 0;
        while (end < version.Length && (char.IsAsciiDigit(version[end]) || version[end] == '.')) end++;
        var parts = version[..end].Split('.');
        if (parts.Length < 2 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out var major)
            || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var minor)) return false;
        return major > 4 || (major == 4 && minor >= 5);
    }

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr glXGetProcAddressARB(string name);

    // Raylib-cs binds this call without its arguments; the library's own takes the ends of both rectangles
    // (as widths and heights from their starts, so a copy can run upside down) and the buffers to copy.
    [LibraryImport("raylib")]
    private static partial void rlBlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY,
        int dstWidth, int dstHeight, int bufferMask);
}
