namespace Platform.Rendering.Drawing;

/// <summary>
/// A mask image as it lands in the window: its whole rectangle and its pieces (one, or the nine of a sliced
/// picture), each with the texture region drawn over it.
/// </summary>
internal sealed class MaskShape
{
    private readonly MaskPiece[] _pieces = new MaskPiece[9];

    public Quad Outer { get; private set; }
    public Color Color { get; private set; }
    public int Count { get; private set; }

    public ref readonly MaskPiece Piece(int index) => ref _pieces[index];

    public void Begin(Quad outer, Color color)
    {
        Outer = outer;
        Color = color;
        Count = 0;
    }

    public void Add(Quad quad, Texture texture, RectangleF source)
    {
        if (Count < _pieces.Length) _pieces[Count++] = new MaskPiece(quad, texture, source);
    }
}
