namespace Platform.Hosting;

/// <summary>One screen of the desktop, in desktop pixels (top-left origin).</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}
