/*
 * Checks a queue that takes work from other threads and runs it on the thread that runs the host's
 * frames, once attached to a node.
 */
using Platform.Hosting;

namespace Decant.Platform.Tests.Hosting;

public class MainThreadQueueTests
{
    [Fact]
    public void Work_posted_from_another_thread_runs_in_order_on_the_frame_thread_at_the_start_of_the_next_frame()
    {
        using var scene = new TestScene();
        var queue = new MainThreadQueue();
        queue.AttachTo(scene.World.ProjectRoot);
        var ran = new List<(int Value, int Thread)>();

        var poster = new Thread(() =>
        {
            queue.Post(() => ran.Add((1, Environment.CurrentManagedThreadId)));
            queue.Post(() => ran.Add((2, Environment.CurrentManagedThreadId)));
        });
        poster.Start();
        poster.Join();
        // Join makes sure both posts are done, so an empty list shows that posting runs nothing by
        // itself.
        Assert.Empty(ran);
        scene.Host.Step(1);

        var main = Environment.CurrentManagedThreadId;
        Assert.Equal([(1, main), (2, main)], ran);
    }

    [Fact]
    public void Work_posted_while_draining_waits_for_the_next_frame()
    {
        using var scene = new TestScene();
        var queue = new MainThreadQueue();
        queue.AttachTo(scene.World.ProjectRoot);
        var ran = 0;
        // The outer action posts the inner one while the queue drains; draining until empty would
        // give 1 after the first step.
        queue.Post(() => queue.Post(() => ran++));

        scene.Host.Step(1);
        Assert.Equal(0, ran);
        scene.Host.Step(1);
        Assert.Equal(1, ran);
    }
}
