using Decant.App.Tests.Support;
using Platform.Input;
using Platform.Raylib;
using Platform.Rendering;

namespace Decant.App.Tests.Raylib;

/// <summary>The placement kept for the next run is where the window is when it is read.</summary>
public class RaylibWindowStateTests
{
    [WindowFact]
    public void A_window_moved_and_resized_just_before_it_closes_is_kept_where_it_was_left()
    {
        using var backend = RaylibBackend.Open(new RaylibWindowSettings { Title = "Decant placement check" });
        var input = new InputSnapshot();
        void Frame()
        {
            backend.NextDeltaTime();
            backend.PollInput(input);
            backend.Renderer.BeginFrame(Color.Black);
            backend.Renderer.EndFrame();
        }
        Frame();

        Raylib_cs.Raylib.SetWindowSize(500, 700);
        for (var i = 0; i < 120 && Raylib_cs.Raylib.GetScreenWidth() != 500; i++) Frame();
        Frame();
        Assert.Equal(500, backend.Placement.Width);

        // Where the window stands is not asked every frame: a move a frame before the end must still be kept.
        Raylib_cs.Raylib.SetWindowPosition(123, 77);
        Frame();
        var placement = backend.Placement;

        Assert.Equal((123, 77, 500, 700), (placement.X, placement.Y, placement.Width, placement.Height));
        Assert.False(placement.Maximized);
        Assert.False(placement.Fullscreen);
    }
}
