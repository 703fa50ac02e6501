/*
 * Runs the real ball fill on a headless host, with fakes for the table, settings, sound output and
 * randomness. A test scripts the draws, calls Fill.Play, advances time with Step or RunUntilDone,
 * and then reads Launches, Fx and the ball positions. Time passes only through Step, which runs
 * one host frame and then looks for balls whose flight has begun.
 */
using System.Numerics;
using Decant.Game.Tests.Support;
using Decant.Game.Tests.Support.Balls;
using Engine.CoroutineManager;
using Game.Common.Animations;
using Game.Common.Configs;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Platform.Headless;
using Platform.Hosting;
using Platform.Input;
using Platform.Logging;
using Platform.Nodes;
using Platform.Scenes;

namespace Decant.Game.Tests.Game.Core.Field.Table;

/// <summary>
/// A fill over a fake table, stepped frame by frame as the game steps it: the flights and the falling sound
/// in the update hooks, then the fill's routine. Records the frame each ball was launched on.
/// </summary>
public sealed class TableFillRig : IDisposable
{
    /// <summary>
    /// Lets the constructor hang the sound and flight updates into the world's own update pass, so
    /// they run inside the host frame.
    /// </summary>
    private sealed class Hooks : Behaviour
    {
        public Action<float>? OnUpdate { get; set; }
        public override void Update(float deltaTime) => OnUpdate?.Invoke(deltaTime);
    }

    /// <summary>
    /// Reports no input except the held state, which a test sets. The press itself is delivered by
    /// calling Fill.OnPointerDown.
    /// </summary>
    private sealed class HeldInput : IInput
    {
        public bool PointerDown => false;
        public bool PointerDownOnNothing => false;
        public bool PointerUp => false;
        public bool PointerHeld { get; set; }
        public Vector2 PointerPosition => Vector2.Zero;
        public bool IsKeyPressed(Key key) => false;
        public bool IsKeyHeld(Key key) => false;
        public bool BackPressed => false;
        public IReadOnlyList<char> Characters => [];
        public IReadOnlyList<Key> KeysPressed => [];
    }

    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());
    private readonly HeldInput _input = new();
    /// <summary>
    /// The frame on which each ball was first seen in flight.
    /// </summary>
    private readonly Dictionary<ITile, int> _launched = new();

    public TableFillRig(params string[] tubes)
    {
        Table = new FakeTable(4, tubes);
        // The table's top edge is at y = 2000, well above every tube.
        Table.Root.EnsureRect().SetSize(new Vector2(3000, 4000));
        Flights = new MoveAnimator(new MoveConfigs());
        Sound = new TableSoundAnimator(Fx, SoundRandom);
        var hooks = new Node("Hooks", _host.World.SceneRoot).AddComponent<Hooks>();
        hooks.OnUpdate = dt =>
        {
            Sound.Update(dt);
            Flights.Update(dt);
        };
        Fill = new TableFillBallsAnimator(Table, new CoroutineSceneManager(_host.World, _host.Clock),
            new TimeSettings(), Settings, Sound, Flights, Random, _host.Clock, _input);
        // Taken before any fill can move the balls. It is not refreshed when a test deals the
        // table again, so it then still holds the first deal.
        Slots = Balls.ToDictionary(b => b, b => b.Position);
    }

    public void Dispose() => _host.Dispose();

    public FakeTable Table { get; }
    public FakeSettings Settings { get; } = new() { IsAnimation = true };
    public ScriptedRandom Random { get; } = new();
    /// <summary>
    /// Kept apart from Random so that pauses between sounds do not use up the draws scripted for
    /// the choice of tubes. The pick of 0 stands for the shortest pause.
    /// </summary>
    public ScriptedRandom SoundRandom { get; } = new() { FloatPick = 0f };
    public RecordingFx Fx { get; } = new();
    public MoveAnimator Flights { get; }
    public TableSoundAnimator Sound { get; }
    public TableFillBallsAnimator Fill { get; }
    public int Frame { get; private set; }

    /// <summary>Where each ball rested as dealt.</summary>
    public Dictionary<ITile, Vector3> Slots { get; }

    /// <summary>
    /// Evaluated anew at each use, so it follows the table when balls are dealt again.
    /// </summary>
    public IEnumerable<ITile> Balls => Table.Container.SelectMany(t => t.Container);

    public bool PointerHeld { set => _input.PointerHeld = value; }

    /// <summary>The balls in launch order, with their launch frames.</summary>
    public List<(ITile Ball, int Frame)> Launches => _launched.OrderBy(p => p.Value).Select(p => (p.Key, p.Value)).ToList();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The frame runs before the check, so a ball launched during frame n is recorded with
            // n. The first frame is 1.
            _host.Frame();
            Frame++;
            foreach (var ball in Balls)
                if (Flights.IsMoving(ball) && !_launched.ContainsKey(ball))
                    _launched.Add(ball, Frame);
        }
    }

    /// <summary>
    /// Waits for both conditions, because the last balls are still flying after their launch.
    /// Running out of frames returns false instead of throwing, so callers have to assert the
    /// result; 600 frames are ten seconds at 60 a second.
    /// </summary>
    public bool RunUntilDone(int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames && (Fill.IsFilling || Flights.Count > 0); i++) Step();
        return !Fill.IsFilling && Flights.Count == 0;
    }
}
