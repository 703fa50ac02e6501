/*
 * Plays confetti shows through the player, with a factory that records when each burst is made.
 * Play asks the configs for a script and creates its bursts one after another in a coroutine,
 * which moves on only as the host steps. After the last burst it waits half that burst's pause,
 * calls back, waits the other half and releases the show's bursts. The recording factory destroys
 * a released burst, so a destroyed node is the sign that the show has cleaned up.
 */
using System.Numerics;
using Decant.Game.Tests.Support;
using Decant.Game.Tests.Support.Balls;
using Engine.CoroutineManager;
using Game.Core.Fx;
using Game.Core.Fx.Confetti;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Nodes;
using Platform.Scenes;

namespace Decant.Game.Tests.Game.Core.Fx.Confetti;

public sealed class ConfettiFxPlayerTests : IDisposable
{
    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());
    private readonly RecordingFx _fx = new();
    private readonly ScriptedRandom _random = new();
    private readonly RecordingFactory _factory;

    /// <summary>
    /// The factory needs the host, and a field initializer cannot read another instance field, so
    /// it is made here.
    /// </summary>
    public ConfettiFxPlayerTests() => _factory = new RecordingFactory(_host);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Gives the same script whatever type is asked for and notes the type, so a test can check
    /// what the player passed on.
    /// </summary>
    private sealed class FixedConfigs(params ScriptItem[] items) : IConfettiFxConfigs
    {
        public List<EConfettiFxScriptType> Asked { get; } = new();

        public ScriptItem[] GetRandom(EConfettiFxScriptType scriptType)
        {
            Asked.Add(scriptType);
            return items;
        }
    }

    /// <summary>Bursts as bare views, with the time each was made.</summary>
    private sealed class RecordingFactory(GameHost host) : IConfettiFxFactory
    {
        public List<(int Index, float Time, ConfettiFxView View)> Made { get; } = new();

        public ConfettiFxView Create(int index)
        {
            // The node starts unshifted at the scene root, so any local position it has later is
            // the scatter added by the player.
            var view = new Node("Burst", host.World.SceneRoot).AddComponent<ConfettiFxView>();
            Made.Add((index, host.Clock.Time, view));
            return view;
        }

        // The real factory parks a burst handed back for the next show; here it simply leaves the scene.
        public void Release(ConfettiFxView burst) => burst.Node.Destroy();
    }

    /// <summary>
    /// The coroutine manager takes the host's world and clock, so stepping the host is what
    /// advances a show.
    /// </summary>
    private ConfettiFxPlayer Player(IConfettiFxConfigs configs) =>
        new(new CoroutineSceneManager(_host.World, _host.Clock), configs, _factory, _fx, _random);

    [Fact]
    public void Bursts_follow_their_pauses_the_callback_comes_halfway_through_the_last_and_the_bursts_go_at_its_end()
    {
        var configs = new FixedConfigs(
            new ScriptItem { Index = 2, Pause = 0.2f }, new ScriptItem { Index = 0, Pause = 0.3f }, new ScriptItem { Index = 1, Pause = 1.0f });
        var finishedAt = -1f;
        var removedAt = -1f;
        Player(configs).Play(EConfettiFxScriptType.Medium, () => finishedAt = _host.Clock.Time);
        _host.Step(1);
        // Times are measured from the first burst's creation, so the checks do not depend on which
        // step the coroutine starts in.
        var start = _factory.Made[0].Time;
        // The limit of 120 steps is 2 s, enough for a 1.5 s show. If the bursts are never removed,
        // removedAt stays -1 and the check below fails instead of the loop hanging.
        for (var i = 0; i < 120 && removedAt < 0; i++)
        {
            _host.Step(1);
            if (_factory.Made.Count == 3 && _factory.Made.All(m => m.View.Node.IsDestroyed)) removedAt = _host.Clock.Time;
        }
        Assert.Equal([EConfettiFxScriptType.Medium], configs.Asked);
        Assert.Equal([2, 0, 1], _factory.Made.Select(m => m.Index));
        // Each start is the sum of the pauses before it: 0, 0.2, then 0.2 + 0.3 = 0.5. The
        // callback follows at 0.5 + 1.0 / 2 = 1.0 and the removal at 0.5 + 1.0 = 1.5. Rounding
        // hides float error in the clock.
        Assert.Equal([0f, 0.2f, 0.5f], _factory.Made.Select(m => MathF.Round(m.Time - start, 2)));
        Assert.Equal(1.0f, MathF.Round(finishedAt - start, 2));
        Assert.Equal(1.5f, MathF.Round(removedAt - start, 2));
        Assert.Equal([EFxGameType.Confetti, EFxGameType.Confetti, EFxGameType.Confetti], _fx.Played);
        Assert.All(_factory.Made, m => Assert.True(m.View.Node.IsDestroyed));
    }

    [Fact]
    public void A_show_without_bursts_or_missing_from_the_configuration_still_calls_back()
    {
        var calls = 0;
        Player(new FixedConfigs()).Play(EConfettiFxScriptType.Start, () => calls++);
        // No step has run, so an empty show must call back before Play returns.
        Assert.Equal(1, calls);
        Assert.Empty(_factory.Made);

        var missing = Player(new ConfettiFxConfigs(new ConfettiFxConfigAssets { Items = [] }, _random));
        // The error still reaches the caller, but the callback runs first, taking the count from 1
        // to 2, so whoever waits for the show is not left hanging.
        Assert.Throws<KeyNotFoundException>(() => missing.Play(EConfettiFxScriptType.High, () => calls++));
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Each_burst_lands_within_its_radius_of_its_place()
    {
        _random.Points.Enqueue(new Vector2(0.6f, -0.8f));
        _random.Points.Enqueue(new Vector2(-1f, 0f));
        Player(new FixedConfigs(new ScriptItem { Index = 0, Pause = 0.1f, Radius = 100f }, new ScriptItem { Index = 0, Pause = 0.1f }))
            .Play(EConfettiFxScriptType.Easy, () => { });
        // Ten steps are about 0.17 s, past the first pause of 0.1 s, so both bursts exist.
        _host.Step(10);
        // The drawn point is scaled by the radius: (0.6, -0.8) × 100 = (60, -80).
        Assert.True(Vector3.Distance(new Vector3(60, -80, 0), _factory.Made[0].View.Node.LocalPosition) < 1e-3f);
        Assert.Equal(Vector3.Zero, _factory.Made[1].View.Node.LocalPosition); // radius 0: no scatter
    }

    [Fact]
    public void Overlapping_shows_each_call_back_and_clear_only_their_own_bursts()
    {
        var player = Player(new FixedConfigs(new ScriptItem { Index = 0, Pause = 1f }));
        var calls = 0;
        player.Play(EConfettiFxScriptType.Start, () => calls++);
        // Fifteen steps put the second show 0.25 s behind the first. Each calls back 0.5 s after
        // its own start and ends at 1 s.
        _host.Step(15);
        player.Play(EConfettiFxScriptType.Start, () => calls++);
        _host.Step(20); // 0.58 s: the first has called back, the second not yet
        Assert.Equal(1, calls);
        Assert.False(_factory.Made[0].View.Node.IsDestroyed);
        _host.Step(30); // 1.08 s: the first is over, the second has called back
        Assert.Equal(2, calls);
        Assert.True(_factory.Made[0].View.Node.IsDestroyed);
        Assert.False(_factory.Made[1].View.Node.IsDestroyed);
        // The second show is now 65 steps old, about 1.08 s, so its own pause is over too.
        _host.Step(15);
        Assert.True(_factory.Made[1].View.Node.IsDestroyed);
    }
}
