/*
 * Checks the two event links of the window system: UiController's requests to the windows
 * mediator, and window switches to their listeners. Both tests use fakes that write what they
 * receive into a list, so one comparison covers content, order and absence.
 */
using Game.Common.UI;

namespace Decant.Game.Tests.Game.Common.UI;

public class UiControllerTests
{
    private sealed class Mediator : IWindowsMediator
    {
        public List<string> Calls { get; } = new();
        public void Show(EWindowType windowType) => Calls.Add($"Show {windowType}");
        public void Hide(EWindowType windowType) => Calls.Add($"Hide {windowType}");
    }

    [Fact]
    public void Requests_reach_the_mediator_only_between_the_subscriber_start_and_its_disposal()
    {
        var controller = new UiController();
        var mediator = new Mediator();
        var subscriber = new UiSubscriber(controller, mediator);

        // Sent before the subscriber starts, this request is dropped rather than queued: Menu does
        // not turn up after Initialize.
        controller.Show(EWindowType.Menu);
        subscriber.Initialize();
        controller.Show(EWindowType.Gameplay);
        controller.Hide(EWindowType.Gameplay);
        subscriber.Dispose();
        controller.Show(EWindowType.Levels);

        Assert.Equal(new[] { "Show Gameplay", "Hide Gameplay" }, mediator.Calls);
    }

    [Fact]
    public void The_switch_channel_keeps_one_subscriber_and_hands_each_switch_to_every_listener_in_order()
    {
        var channel = new WindowSwitchEventChannel();
        var heard = new List<string>();
        // Subscribed first on purpose: the channel holds one subscriber, so the next one takes its
        // place and "replaced" must not appear in heard.
        channel.Subscribe((_, _) => heard.Add("replaced"));
        // The constructor subscribes by itself, so there is no Initialize call and the object can
        // be discarded.
        _ = new WindowSwitchSubscriber(channel, new IWindowSwitchListener[] { new Listener("a", heard), new Listener("b", heard) });

        channel.OnSwitch(EWindowType.Gameplay, EWindowType.Menu);

        Assert.Equal(new[] { "a Gameplay>Menu", "b Gameplay>Menu" }, heard);
    }

    private sealed class Listener : IWindowSwitchListener
    {
        private readonly string _name;
        private readonly List<string> _heard;
        public Listener(string name, List<string> heard) { _name = name; _heard = heard; }
        public void OnWindowSwitch(EWindowType windowFrom, EWindowType windowTo) => _heard.Add($"{_name} {windowFrom}>{windowTo}");
    }
}
