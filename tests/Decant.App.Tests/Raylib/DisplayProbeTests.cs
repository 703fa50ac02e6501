/*
 * Checks how DisplayProbe.FindProblem decides whether a window can be opened, mostly with a
 * made-up environment and connection, so that the outcome does not depend on the machine. It
 * returns null and hands out the open connection on success, or returns a message and no
 * connection. The last test alone goes to the real X library and display.
 */
using Decant.App.Tests.Support;
using Platform.Raylib;

namespace Decant.App.Tests.Raylib;

public class DisplayProbeTests
{
    /// <summary>
    /// Blank values count as unset, a Wayland display alone gets its own message, and with both set
    /// the X display is used.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, DisplayProbe.NoDisplayMessage)]
    [InlineData("", "  ", true, DisplayProbe.NoDisplayMessage)]
    [InlineData(null, "wayland-0", true, DisplayProbe.WaylandOnlyMessage)]
    [InlineData(":99", null, false, "cannot open the display ':99'")]
    [InlineData(":0", "wayland-0", true, null)]
    [InlineData(":99", null, true, null)]
    public void A_window_is_only_tried_on_a_display_that_answers(string? display, string? wayland, bool answers, string? expected)
    {
        var asked = new List<string>();
        var held = new Connection();
        string? Environment(string name) => name switch { "DISPLAY" => display, "WAYLAND_DISPLAY" => wayland, _ => null };
        IDisposable? Connect(string name)
        {
            asked.Add(name);
            return answers ? held : null;
        }

        var problem = DisplayProbe.FindProblem(Environment, Connect, usesX11: true, out var connection);

        if (expected is null) Assert.Null(problem);
        else Assert.Contains(expected, problem);
        // A named display is asked for exactly once, even when it refuses, as no number of
        // attempts is passed here.
        if (!string.IsNullOrWhiteSpace(display)) Assert.Equal([display], asked);
        // The caller keeps the display open until its window is up, and only on success.
        Assert.Same(expected is null ? held : null, connection);
        // The probe must leave the connection open, because its caller takes it over.
        Assert.False(held.Disposed);
    }

    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(3, 3, false)]
    public void A_display_that_refuses_while_it_resets_is_tried_again(int refusals, int attempts, bool opens)
    {
        var tries = 0;
        var held = new Connection();

        // With 2 refusals the third try opens; with 3 refusals all three attempts are spent. Both
        // rows therefore end at 3 tries, and only the outcome differs.
        var problem = DisplayProbe.FindProblem(_ => ":99", _ => ++tries > refusals ? held : null, usesX11: true,
            out var connection, attempts, TimeSpan.Zero);

        Assert.Equal(opens, problem is null);
        Assert.Equal(opens ? refusals + 1 : attempts, tries);
        Assert.Same(opens ? held : null, connection);
    }

    private sealed class Connection : IDisposable
    {
        public bool Disposed { get; private set; }
        public void Dispose() => Disposed = true;
    }

    [Fact]
    public void A_missing_x_library_is_named_instead_of_crashing()
    {
        // The exception has to come back as a message: if it escaped FindProblem, this call would
        // throw and the test would fail.
        var problem = DisplayProbe.FindProblem(_ => ":0", _ => throw new DllNotFoundException("libX11.so.6"), usesX11: true, out _);

        Assert.Contains("libX11.so.6 is missing", problem);
    }

    [WindowFact]
    public void The_x_library_reaches_the_display_these_tests_run_under()
    {
        Assert.Null(DisplayProbe.FindProblem(out var connection));
        Assert.NotNull(connection);
        // On success the caller owns the connection, so the test closes it.
        connection.Dispose();
    }
}
