using System.Globalization;
using System.Runtime.InteropServices;
using Platform.Rendering;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// An off-screen picture the size of the window, painted with the still layer's draws and put onto the back buffer
/// pixel for pixel: quads over whole pixels, each pixel taking its texel unblended (the picture is sampled at
/// texel centres, without filtering). They go with the frame's other draws, where a copy between buffers would
/// make a software renderer finish the frame so far first.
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
    private const int GlZero = 0, GlOne = 1;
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

    /// <summary>
    /// Puts rectangles of the picture (window pixels from the top-left) onto the same places of the back buffer,
    /// replacing what is there.
    /// </summary>
    public void DrawToScreen(int width, int height, List<PixelRect> parts)
    {
        Rlgl.SetBlendFactorsSeparate(GlOne, GlZero, GlOne, GlZero, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib_cs.Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableScissorTest();
        Rlgl.SetTexture(_target.Texture.Id);
        foreach (var part in parts)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(255, 255, 255, 255);
            Rlgl.Normal3f(0, 0, 1);
            float left = part.X, top = part.Y, right = part.X + part.Width, bottom = part.Y + part.Height;
            // Texel rows run from the top in a picture stored top first, else from the bottom.
            float u0 = left / width, u1 = right / width;
            float v0 = TopFirst ? top / height : 1 - top / height, v1 = TopFirst ? bottom / height : 1 - bottom / height;
            Rlgl.TexCoord2f(u0, v0);
            Rlgl.Vertex2f(left, top);
            Rlgl.TexCoord2f(u0, v1);
            Rlgl.Vertex2f(left, bottom);
            Rlgl.TexCoord2f(u1, v1);
            Rlgl.Vertex2f(right, bottom);
            Rlgl.TexCoord2f(u1, v0);
            Rlgl.Vertex2f(right, top);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        Raylib_cs.Raylib.EndBlendMode();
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
}
