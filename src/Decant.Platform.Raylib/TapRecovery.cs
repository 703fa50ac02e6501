namespace Platform.Raylib;

/// <summary>
/// Gives back the clicks Raylib loses. Raylib reads the button once a frame, so a press and its release that
/// reach it in one read leave no edge at all. The X server's raw events keep both; they are read on a
/// connection of our own a moment after Raylib's read, so a press may show there one frame before Raylib
/// would have seen it. A raw press that Raylib never reported, followed by its raw release, is one click:
/// the frame of that release gets both edges.
/// </summary>
internal sealed class TapRecovery
{
    private bool _unseenPress;

    /// <summary>
    /// Folds one frame's raw counts into the frame's pointer edges. <paramref name="inWindow"/> says whether
    /// the pointer is over our focused window; a tap elsewhere is not ours.
    /// </summary>
    public void Apply(ref bool pressed, ref bool released, bool held, int rawPresses, int rawReleases, bool inWindow)
    {
        if (pressed || held)
        {
            _unseenPress = false;
            return;
        }
        // Raylib's own release ends a click it saw; a raw press read with it already belongs to the next one.
        if (released)
        {
            _unseenPress = rawPresses > 0;
            return;
        }
        if (rawPresses > 0) _unseenPress = true;
        if (rawReleases == 0 || !_unseenPress) return;
        _unseenPress = false;
        if (!inWindow) return;
        pressed = true;
        released = true;
    }
}
