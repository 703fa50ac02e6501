using Platform.Rendering;

namespace Platform.Raylib;

/// <summary>
/// The frame being recorded and the one on screen, two draw lists that swap places when a frame is shown. A
/// frame that would put exactly the picture on screen there again, in a window of the same size, is not drawn.
/// </summary>
internal sealed class FrameDiff
{
    private (int Width, int Height) _shownSize;
    private bool _redrawAsked;

    /// <summary>The draws of the frame being recorded.</summary>
    public DrawList Frame { get; private set; } = new();

    /// <summary>The draws of the picture on screen; meaningful once <see cref="HasShown"/>.</summary>
    public DrawList Shown { get; private set; } = new();

    public bool HasShown { get; private set; }

    /// <summary>The next frame is drawn even if it shows nothing new.</summary>
    public void AskRedraw() => _redrawAsked = true;

    public bool Unchanged((int Width, int Height) size) =>
        HasShown && !_redrawAsked && size == _shownSize && Frame.SameAs(Shown);

    /// <summary>The recorded frame is now on screen; the old one's lists take the next frame.</summary>
    public void MarkShown((int Width, int Height) size)
    {
        (Frame, Shown) = (Shown, Frame);
        _shownSize = size;
        HasShown = true;
        _redrawAsked = false;
    }
}
