/*
 * Runs small shell commands through Tool.Run to pin down how it ends: with the printed text, or
 * with an exception when the exit code is not zero.
 */
using System.Diagnostics;
using Decant.Package.Tests.Support;
using Package;

namespace Decant.Package.Tests;

public sealed class ToolTests
{
    [ToolFact("sh", "sleep")]
    public void A_program_that_leaves_a_helper_holding_its_output_still_returns_what_it_printed()
    {
        // Wine leaves its server (and, after a crash, its debugger) running with the game's output inherited.
        var clock = Stopwatch.StartNew();

        // The shell exits at once, but the background sleep inherits its output. Reading to the
        // end of the stream would take 60 seconds, which the 30-second limit below catches.
        var printed = Tool.Run("sh", ["-c", "sleep 60 & echo ready"]);

        Assert.Equal("ready", printed.Trim());
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"waited {clock.Elapsed} for the helper");
    }

    [ToolFact("sh")]
    public void A_failing_program_throws_with_its_exit_code_and_what_it_said()
    {
        var error = Assert.Throws<InvalidOperationException>(() => Tool.Run("sh", ["-c", "echo broken >&2; exit 3"]));

        Assert.Contains("exit code 3", error.Message);
        Assert.Contains("broken", error.Message);
    }
}
