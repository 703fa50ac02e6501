/*
 * Streams a glyph's outline from native HarfBuzz into a managed IOutlineSink. Draw wraps the sink
 * in a GC handle and passes it as the draw call's data pointer; HarfBuzz hands that pointer back
 * to each callback, which recovers the sink and forwards the points. The callback table is built
 * on the first Draw and shared by later ones, so it holds nothing that belongs to a single call.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform.Text.Shaping;

/// <summary>Receives a glyph's outline: lines and curves in font units, y up.</summary>
public interface IOutlineSink
{
    /// <summary>
    /// Starts a contour; each later segment begins where the previous call ended, so a sink has to
    /// remember the current point.
    /// </summary>
    void MoveTo(Vector2 to);
    void LineTo(Vector2 to);
    void QuadraticTo(Vector2 control, Vector2 to);
    void CubicTo(Vector2 control1, Vector2 control2, Vector2 to);
    void Close();
}

/// <summary>
/// Reads glyph outlines through HarfBuzz's drawing callbacks, which the managed wrapper does not expose:
/// the shaped glyphs are drawn by glyph index, and a glyph index names no character to ask another library for.
/// </summary>
internal static class HarfBuzzOutline
{
    private const string Library = "libHarfBuzzSharp";

    /// <summary>
    /// Parameter order and types must match HarfBuzz's native callback, since nothing checks them
    /// at run time. Line callbacks have the same signature and reuse this delegate.
    /// </summary>
    private delegate void MoveToFunc(IntPtr funcs, IntPtr data, IntPtr state, float x, float y, IntPtr user);
    private delegate void QuadraticToFunc(IntPtr funcs, IntPtr data, IntPtr state, float cx, float cy, float x, float y, IntPtr user);
    private delegate void CubicToFunc(IntPtr funcs, IntPtr data, IntPtr state, float c1x, float c1y, float c2x, float c2y, float x, float y, IntPtr user);
    private delegate void CloseFunc(IntPtr funcs, IntPtr data, IntPtr state, IntPtr user);

    // Kept for the life of the process: the native table holds pointers to them.
    private static readonly MoveToFunc MoveToCallback = OnMoveTo;
    private static readonly MoveToFunc LineToCallback = OnLineTo;
    private static readonly QuadraticToFunc QuadraticToCallback = OnQuadraticTo;
    private static readonly CubicToFunc CubicToCallback = OnCubicTo;
    private static readonly CloseFunc CloseCallback = OnClose;
    /// <summary>
    /// Lazy runs Create once, even when several threads draw first at the same time.
    /// </summary>
    private static readonly Lazy<IntPtr> Funcs = new(Create);

    [DllImport(Library)] private static extern IntPtr hb_draw_funcs_create();
    [DllImport(Library)] private static extern void hb_draw_funcs_make_immutable(IntPtr funcs);
    [DllImport(Library)] private static extern void hb_draw_funcs_set_move_to_func(IntPtr funcs, IntPtr func, IntPtr user, IntPtr destroy);
    [DllImport(Library)] private static extern void hb_draw_funcs_set_line_to_func(IntPtr funcs, IntPtr func, IntPtr user, IntPtr destroy);
    [DllImport(Library)] private static extern void hb_draw_funcs_set_quadratic_to_func(IntPtr funcs, IntPtr func, IntPtr user, IntPtr destroy);
    [DllImport(Library)] private static extern void hb_draw_funcs_set_cubic_to_func(IntPtr funcs, IntPtr func, IntPtr user, IntPtr destroy);
    [DllImport(Library)] private static extern void hb_draw_funcs_set_close_path_func(IntPtr funcs, IntPtr func, IntPtr user, IntPtr destroy);
    [DllImport(Library)] private static extern void hb_font_draw_glyph(IntPtr font, uint glyph, IntPtr funcs, IntPtr data);

    /// <summary>
    /// Points arrive in the font's scale, which ShapingFace sets to its units per em; a font scaled
    /// otherwise would give other units.
    /// </summary>
    public static void Draw(HarfBuzzSharp.Font font, uint glyph, IOutlineSink sink)
    {
        // A managed reference can't travel through native code as a plain pointer, so a handle
        // stands for it and keeps the sink alive meanwhile.
        var handle = GCHandle.Alloc(sink);
        try
        {
            hb_font_draw_glyph(font.Handle, glyph, Funcs.Value, GCHandle.ToIntPtr(handle));
        }
        finally
        {
            // The callbacks run inside the draw call, so the handle is no longer needed once it
            // returns; without this release each drawn glyph would leak a handle and keep its sink
            // in memory.
            handle.Free();
        }
    }

    private static IntPtr Create()
    {
        var funcs = hb_draw_funcs_create();
        // The two zeros mean no user data and no destroy callback: the sink comes through the draw
        // call's data instead, and the delegates live in static fields.
        hb_draw_funcs_set_move_to_func(funcs, Marshal.GetFunctionPointerForDelegate(MoveToCallback), IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_line_to_func(funcs, Marshal.GetFunctionPointerForDelegate(LineToCallback), IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_quadratic_to_func(funcs, Marshal.GetFunctionPointerForDelegate(QuadraticToCallback), IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_cubic_to_func(funcs, Marshal.GetFunctionPointerForDelegate(CubicToCallback), IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_close_path_func(funcs, Marshal.GetFunctionPointerForDelegate(CloseCallback), IntPtr.Zero, IntPtr.Zero);
        // Must follow the setters, because HarfBuzz ignores changes to an immutable table.
        hb_draw_funcs_make_immutable(funcs);
        return funcs;
    }

    /// <summary>
    /// Valid only while Draw is running, before it frees the handle.
    /// </summary>
    private static IOutlineSink Sink(IntPtr data) => (IOutlineSink)GCHandle.FromIntPtr(data).Target!;

    private static void OnMoveTo(IntPtr funcs, IntPtr data, IntPtr state, float x, float y, IntPtr user) => Sink(data).MoveTo(new Vector2(x, y));

    private static void OnLineTo(IntPtr funcs, IntPtr data, IntPtr state, float x, float y, IntPtr user) => Sink(data).LineTo(new Vector2(x, y));

    /// <summary>
    /// The control point comes before the end point, in HarfBuzz's order and the sink's alike.
    /// </summary>
    private static void OnQuadraticTo(IntPtr funcs, IntPtr data, IntPtr state, float cx, float cy, float x, float y, IntPtr user) =>
        Sink(data).QuadraticTo(new Vector2(cx, cy), new Vector2(x, y));

    private static void OnCubicTo(IntPtr funcs, IntPtr data, IntPtr state, float c1x, float c1y, float c2x, float c2y, float x, float y, IntPtr user) =>
        Sink(data).CubicTo(new Vector2(c1x, c1y), new Vector2(c2x, c2y), new Vector2(x, y));

    private static void OnClose(IntPtr funcs, IntPtr data, IntPtr state, IntPtr user) => Sink(data).Close();
}
