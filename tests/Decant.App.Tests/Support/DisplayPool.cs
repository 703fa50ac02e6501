namespace Decant.App.Tests.Support;

/// <summary>
/// Hands each window test a display of its own, so the tests run side by side without one taking another's
/// focus, keys or clicks: a fresh <see cref="PrivateDisplay"/>, or where Xvfb is missing, the session's own
/// DISPLAY, to one test at a time.
/// </summary>
public static class DisplayPool
{
    private static readonly SemaphoreSlim SessionDisplay = new(1, 1);

    private static string? Session => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name ? name : null;

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? Missing =>
        PrivateDisplay.CanStart || Session != null ? null : "needs Xvfb on the PATH or a display (DISPLAY is not set); .ci/run installs Xvfb";

    /// <summary>A display for one test, given back by disposing the lease.</summary>
    public static Lease Take(CancellationToken cancel)
    {
        if (PrivateDisplay.CanStart)
        {
            var display = PrivateDisplay.Start();
            return new Lease(display.Name, display.Dispose);
        }
        var session = Session ?? throw new InvalidOperationException(Missing);
        SessionDisplay.Wait(cancel);
        return new Lease(session, () => SessionDisplay.Release());
    }

    public sealed class Lease(string name, Action giveBack) : IDisposable
    {
        private Action? _giveBack = giveBack;

        /// <summary>The display's name, as in DISPLAY.</summary>
        public string Name { get; } = name;

        public void Dispose() => Interlocked.Exchange(ref _giveBack, null)?.Invoke();
    }
}
