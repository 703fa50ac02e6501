namespace Platform.Raylib;

/// <summary>
/// Tells whether the window's back buffer still holds the frame shown last when the next frame begins, so that
/// frame need only draw what changed. The graphics library promises nothing there (a driver may hand out another
/// buffer, or garbage); some keep it (a copy on swap, as a virtual display does). So it is found out for each size
/// of the window: a frame drawn whole leaves its bottom row in the buffer, and if the next frame finds that row
/// there, and that row differs from what the buffer held before, the buffer is kept. Until then, and wherever it
/// is not, every frame is drawn whole as before.
/// </summary>
internal sealed unsafe class KeptBackBuffer
{
    private (int Width, int Height) _size;
    private bool? _kept;
    private byte[]? _before;
    private byte[]? _left;

    /// <summary>Whether a frame at this size may draw only what changed since the frame on screen.</summary>
    public bool IsKept((int Width, int Height) size) => size == _size && _kept == true;

    /// <summary>At the start of a frame's drawing: reads what the buffer holds while the answer is still open.</summary>
    public void BeforeDraw((int Width, int Height) size)
    {
        if (size != _size)
        {
            // A new size brings new buffers.
            _size = size;
            _kept = null;
            _left = null;
        }
        if (_kept != null) return;
        var found = BottomRow(size);
        if (_left != null) _kept = found.AsSpan().SequenceEqual(_left);
        _left = null;
        _before = found;
    }

    /// <summary>After a frame was drawn whole, before it is shown: notes the row it leaves, if it tells anything.</summary>
    public void AfterWholeDraw((int Width, int Height) size)
    {
        if (_kept != null || size != _size || _before == null) return;
        var row = BottomRow(size);
        // A row the buffer held already would be found there however the buffers go round.
        _left = row.AsSpan().SequenceEqual(_before) ? null : row;
    }

    private static byte[] BottomRow((int Width, int Height) size)
    {
        var data = Raylib_cs.Rlgl.ReadScreenPixels(size.Width, 1);
        try
        {
            return new ReadOnlySpan<byte>(data, size.Width * 4).ToArray();
        }
        finally
        {
            Raylib_cs.Raylib.MemFree(data);
        }
    }
}
