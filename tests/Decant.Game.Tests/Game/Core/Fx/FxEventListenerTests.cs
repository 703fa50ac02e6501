/*
 * Feeds tube events to the listener and reads back, in order, the effects it asked for: tapping
 * tube 0, which holds "1 2", is silent, while tapping the empty tube 1 plays ClickEmptyBarrel.
 */
using Decant.Game.Tests.Support.Balls;
using Game.Core.Fx;

namespace Decant.Game.Tests.Game.Core.Fx;

public class FxEventListenerTests
{
    [Fact]
    public void Tube_events_play_their_sounds_and_a_tap_on_a_full_tube_plays_none()
    {
        var fx = new RecordingFx();
        var listener = new FxEventListener(fx);
        var table = new FakeTable(4, "1 2", "");
        listener.OnTubeClick(table[0]);
        Assert.Empty(fx.Played);
        listener.OnTubeClick(table[1]);
        listener.OnJumped(table[0]);
        listener.OnPushed(table[1]);
        Assert.Equal([EFxGameType.ClickEmptyBarrel, EFxGameType.TileJumped, EFxGameType.TilePushed], fx.Played);
    }
}
