namespace Platform.Raylib;

/// <summary>
/// Tells whether the window's back buffer still holds the frame shown last when the next frame begins, so that
/// frame need only draw what changed. The graphics library promises nothing there (a driver may hand out another
/// buffer, or garbage); some keep it (a copy on swap, as a virtual display does). So it is found out for each size
/// of the window: a frame drawn whole leaves its bottom row in the buffer, and if the next frame finds that row
/// there, and it differs from what the buffer held before that frame, the buffer is kept. A buffer found not kept
/// is tried again a few times (a window that just changed size gets new buffers once more on some systems). Until
/// then, and wherever it is not, every frame is drawn whole as before.
/// </summary>
internal sealed unsafe class KeptBackBuffer
{
    private const int Tries = 4;

    private (int Width, int Height) _size;
    private bool? _kept;
    private int _triesLeft;
    private ulong? _before;
    private ulong? _left;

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
            _triesLeft = Tries;
            _left = null;
        }
        if (_kept != null) return;
        var found = BottomRow(size);
        if (_left is { } left)
        {
            if (found == left) _kept = true;
            else if (--_triesLeft == 0) _kept = false;
        }
        _left = null;
        _before = found;
    }

    /// <summary>After a frame was drawn whole, before it is shown: notes the row it leaves, if it tells anything.</summary>
    public void AfterWholeDraw((int Width, int Height) size)
    {
        if (_kept != null || size != _size || _before == null) return;
        var drawn = BottomRow(size);
        // A row the buffer held already would be found there however the buffers go round.
        _left = drawn == _before ? null : drawn;
    }

    /// <summary>A hash of the buffer's bottom row (read only while the answer is open: a few frames per window size).</summary>
    private static ulong BottomRow((int Width, int Height) size)
    {
        var data = Raylib_cs.Rlgl.ReadScreenPixels(size.Width, 1);
        try
        {
            var hash = 14695981039346656037UL;
            foreach (var pixel in new ReadOnlySpan<uint>(data, size.Width))
                hash = (hash ^ pixel) * 1099511628211UL;
            return hash;
        }
        finally
        {
            Raylib_cs.Raylib.MemFree(data);
        }
    }
}
