namespace Platform.Hosting;

/// <summary>
/// Where the desktop window was and how: the size and position it has when neither maximised nor full
/// screen (so leaving those states goes back there), and the two states themselves.
/// </summary>
public sealed record WindowPlacement
{
    /// <summary>The smallest side kept; a smaller saved window would open as a sliver.</summary>
    public const int MinimumSide = 160;

    /// <summary>The top-left corner in desktop pixels, or null to let the window system place it.</summary>
    public int? X { get; init; }

    public int? Y { get; init; }

    public int Width { get; init; }
    public int Height { get; init; }
    public bool Maximized { get; init; }
    public bool Fullscreen { get; init; }

    /// <summary>
    /// This placement as far as it fits the screens there are now: a size larger than the largest screen
    /// shrinks to it, and a position whose title strip lies on no screen (a screen since unplugged) is
    /// dropped, so the window system places the window where it can be seen. Null when the size is unusable.
    /// </summary>
    public WindowPlacement? FitTo(IReadOnlyList<ScreenArea> screens)
    {
        if (Width < MinimumSide || Height < MinimumSide || screens.Count == 0) return null;
        var maxWidth = screens.Max(s => s.Width);
        var maxHeight = screens.Max(s => s.Height);
        var fitted = this with { Width = Math.Min(Width, maxWidth), Height = Math.Min(Height, maxHeight) };
        return fitted.TitleStripIsOn(screens) ? fitted : fitted with { X = null, Y = null };
    }

    // The strip a player grabs to move the window: its middle and both ends of its top row must be on some screen.
    private bool TitleStripIsOn(IReadOnlyList<ScreenArea> screens)
    {
        if (X is not { } x || Y is not { } y) return false;
        var grab = Math.Min(Width, MinimumSide) / 2;
        return OnAny(screens, x + Width / 2, y) && OnAny(screens, x + Width / 2 - grab, y) && OnAny(screens, x + Width / 2 + grab - 1, y);
    }

    private static bool OnAny(IReadOnlyList<ScreenArea> screens, int x, int y)
    {
        foreach (var s in screens)
            if (s.Contains(x, y)) return true;
        return false;
    }
}
