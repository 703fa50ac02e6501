/*
 * Follows tube events from TubeEventChannel through TubesEventSubscriber to the listener lists
 * held by TubesEventMediator. Two listeners write to one shared log, so its line order shows the
 * order of delivery across both of them.
 */
using Decant.Game.Tests.Support.Balls;
using Game.Core.Field.Tubes;

namespace Decant.Game.Tests.Game.Core.Field.Tubes;

public class TubeEventsTests
{
    private sealed class Listener : ITubeClickListener, ITubeJumpedListener, ITubePushedListener
    {
        private readonly List<string> _log;
        private readonly string _name;
        public Listener(List<string> log, string name) { _log = log; _name = name; }
        public bool Throw { get; set; }
        public void OnTubeClick(ITube tube) => Add("click", tube);
        public void OnJumped(ITube tube) => Add("jumped", tube);
        public void OnPushed(ITube tube) => Add("pushed", tube);

        private void Add(string what, ITube tube)
        {
            // The entry is logged before the throw, so a failing listener still shows that it was
            // reached.
            _log.Add($"{_name} {what} {(int)tube.Id}");
            if (Throw) throw new InvalidOperationException(_name);
        }
    }

    [Fact]
    public void Each_event_reaches_its_listeners_in_order_and_a_throwing_listener_ends_the_walk()
    {
        var log = new List<string>();
        var a = new Listener(log, "a");
        var b = new Listener(log, "b");
        var channel = new TubeEventChannel();
        var tube = new FakeTable(4, "1")[0];

        // Nothing is subscribed before Initialize, so this click is accepted and leaves no log
        // line.
        channel.OnClick(tube);
        // The lists are clicks, pushes and jumps in turn. Pushes name b first, so when b throws
        // below, a gets no second "pushed" line.
        new TubesEventSubscriber(channel, new TubesEventMediator(new[] { a, b }, new[] { b, a }, new[] { a })).Initialize();
        channel.OnClick(tube);
        channel.OnPushed(tube);
        channel.OnJumped(tube);
        b.Throw = true;
        Assert.Throws<InvalidOperationException>(() => channel.OnPushed(tube));

        Assert.Equal(new[]
        {
            "a click 0", "b click 0", "b pushed 0", "a pushed 0", "a jumped 0", "b pushed 0",
        }, log);
    }
}
