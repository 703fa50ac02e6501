using System.Numerics;
using Platform.Audio;
using Platform.Input;
using Platform.Rendering;

namespace Platform.Hosting;

/// <summary>What a host needs from the machine: a window (or none), a clock, input, drawing and sound.</summary>
public interface IPlatformBackend : IDisposable
{
    /// <summary>Window size in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>True once the user asked to close the window.</summary>
    bool CloseRequested { get; }

    bool IsFocused { get; }

    /// <summary>True while the application is paused (its window minimised).</summary>
    bool IsPaused => false;

    /// <summary>Shows the pointer as a hand while it rests on something a click would take; the arrow otherwise.</summary>
    void ShowHandCursor(bool hand)
    {
    }

    /// <summary>Puts text on the system clipboard; false where the backend has none.</summary>
    bool SetClipboardText(string text) => false;

    /// <summary>Seconds since the previous frame (fixed for the headless backend).</summary>
    float NextDeltaTime();

    /// <summary>Fills the snapshot for the frame that starts now.</summary>
    void PollInput(InputSnapshot input);

    IRenderer Renderer { get; }
    IAudioDevice Audio { get; }

    /// <summary>Writes the last drawn frame as a PNG. False when the backend cannot, with the reason (naming the path) in <paramref name="problem"/>.</summary>
    bool SaveScreenshot(string path, out string? problem);
}
