using Platform.Logging;

namespace Platform.Hosting;

/// <summary>
/// The errors the frame loop caught. Like an engine's player, the host ends only the hook that threw (one
/// behaviour's update, one routine step, one click handler, the drawing) and runs the rest of the frame; the
/// faults are counted here, and the first of each kind is logged and announced once, so a hook that throws
/// every frame leaves one report rather than sixty a second.
/// </summary>
public sealed class FrameFaults
{
    private readonly ILog _log;
    private readonly HashSet<string> _kinds = new();

    public FrameFaults(ILog log) => _log = log ?? throw new ArgumentNullException(nameof(log));

    /// <summary>Every fault caught so far, repeats included.</summary>
    public int Count { get; private set; }

    /// <summary>Raised with the first fault of each kind (the kept crash report listens here).</summary>
    public event Action<Exception>? FirstOfKind;

    public void Report(Exception error)
    {
        ArgumentNullException.ThrowIfNull(error);
        Count++;
        if (!_kinds.Add(KindOf(error))) return;
        _log.Exception(error, "An error in a frame; the game goes on");
        FirstOfKind?.Invoke(error);
    }

    // The type and the method that threw: the same fault repeated each frame is one kind even when its message
    // names the frame or a value.
    private static string KindOf(Exception error)
    {
        var site = error.TargetSite;
        return site == null
            ? $"{error.GetType().FullName}: {error.Message}"
            : $"{error.GetType().FullName} at {site.DeclaringType?.FullName}.{site.Name}";
    }
}
