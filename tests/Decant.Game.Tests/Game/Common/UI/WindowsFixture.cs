/*
 * Builds a working window system for the window tests: host, canvases, windows, pool, stack and
 * mediator. Tests drive it through Mediator and step Host when fades are on. Results gather in
 * three lists, Hooks, Switches and Log, which fill in the order things happen and are not cleared
 * between calls.
 */
using Engine.HierarchyParents;
using Game.Common.UI;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Nodes;
using Platform.Scenes;
using Platform.Templates;

namespace Decant.Game.Tests.Game.Common.UI;

/// <summary>
/// The window system as the scene wires it, on a headless host whose frames the test steps, with test
/// windows that note their hooks and a listener that notes every switch.
/// </summary>
public sealed class WindowsFixture
{
    public sealed class TestView : WindowView
    {
        /// <summary>
        /// The fade flag goes into the template and decides whether the view animates. Without it,
        /// showing and hiding finish inside the call, so tests need no frames.
        /// </summary>
        public static TestView Make(bool fade) =>
            new ObjectTemplate("TestView", () => WindowTemplate.Root<TestView>("TestView", fade).Root).Instantiate().GetComponent<TestView>()!;
    }

    public sealed class TestWindow : WindowController
    {
        private readonly EWindowType _type;

        public TestWindow(EWindowType type, bool fade, List<string> hooks) : base(TestView.Make(fade))
        {
            _type = type;
            Hooks = hooks;
        }

        /// <summary>
        /// The cast holds because the constructor passes a TestView to the base class.
        /// </summary>
        public TestView OwnView => (TestView)_view;
        public List<string> Hooks { get; }
        /// <summary>
        /// Reads the base class's listener field, which is set while the window is open and null
        /// again once it has closed.
        /// </summary>
        public bool IsOpen => _windowListen != null;
        public override EWindowType Type => _type;

        protected override void OnOpen() => Hooks.Add($"{_type}.OnOpen");
        protected override void OnOpenned() => Hooks.Add($"{_type}.OnOpenned");
        protected override void OnClose() => Hooks.Add($"{_type}.OnClose");
        protected override void OnClosed() => Hooks.Add($"{_type}.OnClosed");
        protected override void OnListen() => Hooks.Add($"{_type}.OnListen");
        protected override void OnUnlisten() => Hooks.Add($"{_type}.OnUnlisten");
    }

    private sealed class SwitchRecorder : IWindowSwitchListener
    {
        private readonly List<(EWindowType, EWindowType)> _switches;
        public SwitchRecorder(List<(EWindowType, EWindowType)> switches) => _switches = switches;
        public void OnWindowSwitch(EWindowType windowFrom, EWindowType windowTo) => _switches.Add((windowFrom, windowTo));
    }

    /// <summary>
    /// With no types given, Gameplay, Menu and Levels are created; a test that names types gets
    /// just those.
    /// </summary>
    public WindowsFixture(bool fade = false, params EWindowType[] types)
    {
        var log = new Log();
        // Inside the lambda, Log is the fixture's list property, while new Log() above names the
        // logger type. Attached before the rest is built, so messages logged during construction
        // are kept too.
        log.MessageLogged += (level, message) => Log.Add((level, message));
        Host = new GameHost(new HeadlessBackend(), new World(), log);
        Canvases = new CanvasProvider(new CanvasFactory(Host.World));
        foreach (var type in types.Length == 0 ? new[] { EWindowType.Gameplay, EWindowType.Menu, EWindowType.Levels } : types)
            Windows.Add(type, new TestWindow(type, fade, Hooks));
        // The windows must exist by now, since the pool is given the dictionary's values. They
        // share the one Hooks list, so the order of hooks across windows can be checked.
        Pool = new WindowsPool(Windows.Values, new ParentsProvider(Host.World));
        Stack = new WindowsStack(Pool, Canvases, log);
        var channel = new WindowSwitchEventChannel();
        // Its constructor attaches it to the channel, so it must run before the mediator is used
        // or early switches would go unrecorded.
        _ = new WindowSwitchSubscriber(channel, new IWindowSwitchListener[] { new SwitchRecorder(Switches) });
        Mediator = new WindowsMediator(channel, Stack);
    }

    public GameHost Host { get; }
    public CanvasProvider Canvases { get; }
    public Dictionary<EWindowType, TestWindow> Windows { get; } = new();
    public WindowsPool Pool { get; }
    public WindowsStack Stack { get; }
    public WindowsMediator Mediator { get; }
    public List<string> Hooks { get; } = new();
    public List<(EWindowType From, EWindowType To)> Switches { get; } = new();
    public List<(LogLevel Level, string Message)> Log { get; } = new();

    /// <summary>
    /// The node open windows are placed under; the order of its children is the order of opening.
    /// </summary>
    public Node WindowsCanvas => Canvases.Get(ECanvasSort.Windows).Parent;

}
