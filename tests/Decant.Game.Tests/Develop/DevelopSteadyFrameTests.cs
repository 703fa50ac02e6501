using Decant.Game.Tests.Develop.Console;

namespace Decant.Game.Tests.Develop;

public class DevelopSteadyFrameTests
{
    [Theory]
    [InlineData("Balls")]
    [InlineData("Water")]
    public void A_steady_frame_with_the_console_and_the_cheat_list_allocates_nothing(string scene)
    {
        using var harness = DevelopScene.AtLevel(12, scene, cheats: true);
        harness.Step(120);

        // Three windows of frames: a steady frame allocates in every one, a one-off of the runtime in one at most.
        var windows = new long[3];
        for (var w = 0; w < windows.Length; w++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            harness.Step(60);
            windows[w] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(windows.Count(bytes => bytes == 0) >= 2, "bytes allocated per window of 60 frames: " + string.Join(", ", windows));
    }
}
