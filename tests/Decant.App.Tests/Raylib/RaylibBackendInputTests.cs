using System.Diagnostics;
using System.Numerics;
using Decant.App.Tests.Support;
using Platform.Input;
using Platform.Raylib;
using Platform.Rendering;

namespace Decant.App.Tests.Raylib;

/// <summary>Real X input events, sent by xdotool, reach the snapshot the game reads.</summary>
[Collection(WindowCollection.Name)]
public class RaylibBackendInputTests
{
    private const string Title = "Decant input check";

    [WindowFact(Needs = "xdotool")]
    public void A_click_keys_and_typed_text_arrive_where_they_were_sent()
    {
        using var backend = RaylibBackend.Open(new RaylibWindowSettings { Title = Title });
        var input = new InputSnapshot();
        var presses = new List<Vector2>();
        var releases = 0;
        var keys = new List<Key>();
        var text = new List<char>();

        using var sender = Tool.Start("sh", "-c",
            $"id=$(xdotool search --sync --name '^{Title}$' | head -1) && " +
            "xdotool mousemove --window $id 120 340 mousedown --window $id 1 sleep 0.15 mouseup --window $id 1 " +
            "sleep 0.1 key --window $id Escape sleep 0.1 type --window $id --delay 60 ab");
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(20) && (!sender.HasExited || clock.Elapsed < TimeSpan.FromSeconds(1)))
        {
            backend.NextDeltaTime();
            backend.PollInput(input);
            if (input.PointerPressed) presses.Add(input.PointerPosition);
            if (input.PointerReleased) releases++;
            keys.AddRange(input.KeysPressed);
            text.AddRange(input.Characters);
            backend.Renderer.BeginFrame(Color.Black);
            backend.Renderer.EndFrame();
        }
        for (var i = 0; i < 10; i++)
        {
            backend.PollInput(input);
            text.AddRange(input.Characters);
            backend.Renderer.BeginFrame(Color.Black);
            backend.Renderer.EndFrame();
        }

        Assert.Equal(0, sender.ExitCode);
        var press = Assert.Single(presses);
        Assert.InRange(press.X, 119, 121);
        Assert.InRange(press.Y, 339, 341);
        Assert.Equal(1, releases);
        Assert.Contains(Key.Escape, keys);
        Assert.Equal("ab", new string(text.ToArray()));
        Assert.False(backend.CloseRequested, "Escape is the game's back key and must not close the window");
    }
}
