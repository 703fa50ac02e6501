using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Platform.Hosting;

/// <summary>
/// With DECANT_START_TRACE set, the moments of the start (milliseconds since the process began, the thread, and the
/// methods compiled so far with the time spent compiling them, on every thread and on the marking one), written to the error output once the first frame is shown, to see what that frame waits for. Off, a mark costs
/// one check of a flag.
/// </summary>
public static class StartTrace
{
    private static readonly bool On = Environment.GetEnvironmentVariable("DECANT_START_TRACE") != null;
    private static readonly List<(double Ms, int Thread, long Jitted, double JitMs, double ThreadJitMs, string What)> Marks = new();
    private static readonly double StartedMs = On ? SinceProcessStart() : 0;
    private static readonly long Origin = Stopwatch.GetTimestamp();
    private static bool _reported;

    public static bool IsOn => On && !_reported;

    public static void Mark(string what)
    {
        if (!On || _reported) return;
        var ms = StartedMs + Stopwatch.GetElapsedTime(Origin).TotalMilliseconds;
        var jitted = System.Runtime.JitInfo.GetCompiledMethodCount();
        var jitMs = System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds;
        var threadJitMs = System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds;
        lock (Marks) Marks.Add((ms, Environment.CurrentManagedThreadId, jitted, jitMs, threadJitMs, what));
    }

    /// <summary>Every mark so far, one a line, oldest first; later marks are not kept.</summary>
    public static string Report()
    {
        var text = new StringBuilder();
        lock (Marks)
        {
            _reported = true;
            foreach (var (ms, thread, jitted, jitMs, threadJitMs, what) in Marks.OrderBy(static m => m.Ms))
                text.AppendLine(CultureInfo.InvariantCulture,
                    $"start {ms,7:F1} ms  thread {thread,2}  jitted {jitted,5} in {jitMs,6:F1} ms, {threadJitMs,6:F1} ms here  {what}");
            Marks.Clear();
        }
        return text.ToString();
    }

    private static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
