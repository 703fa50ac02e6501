using System.Collections;
using System.Numerics;
using Engine.CoroutineManager;
using Engine.Input;
using Game.Common.Animations;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Core.Field.Tubes;
using Platform.Hosting;
using Platform.Input;
using Platform.Randomness;
using Platform.Routines;

namespace Game.Core.Field.Table;

/// <summary>
/// The balls of a freshly dealt table rain into their tubes from the top of the table, one at a time in
/// random tube order, each tube filling from the bottom up; a press anywhere drops all the rest at once.
/// The tubes take no taps while it runs.
/// </summary>
public sealed class TableFillBallsAnimator : ITableFillAnimator, IInputPointerDownListener
{
    /// <summary>How long launching one ball into every tube takes: the interval between balls is this over the tube count.</summary>
    public const float RoundSeconds = 0.4f;

    /// <summary>Where the balls wait for their turn, out of sight.</summary>
    public static readonly Vector3 OutOfSight = new(100000, 100000, 100000);

    private readonly ITable _table;
    private readonly ICoroutineManager _coroutineManager;
    private readonly ITimeSettings _timeSettings;
    private readonly ISettingsStorage _settingsStorage;
    private readonly ITableSoundAnimator _soundAnimator;
    private readonly IMoveAnimator _moveAnimator;
    private readonly IRandomSource _random;
    private readonly FrameClock _clock;
    private readonly IInput _input;
    private readonly List<TubeStack> _tubes = new();
    private readonly Action<MoveContext> _onContact;
    private Routine? _fill;
    private bool _started;
    private bool _skipAnimation;

    public TableFillBallsAnimator(ITable table, ICoroutineManager coroutineManager, ITimeSettings timeSettings,
        ISettingsStorage settingsStorage, ITableSoundAnimator soundAnimator, IMoveAnimator moveAnimator,
        IRandomSource random, FrameClock clock, IInput input)
    {
        _table = table;
        _coroutineManager = coroutineManager;
        _timeSettings = timeSettings;
        _settingsStorage = settingsStorage;
        _soundAnimator = soundAnimator;
        _moveAnimator = moveAnimator;
        _random = random;
        _clock = clock;
        _input = input;
        _onContact = _ => _soundAnimator.Play();
    }

    public bool IsPlaying => _started;

    /// <summary>A fill is running: the tubes take no taps until it ends.</summary>
    public bool IsFilling => _fill != null;

    /// <summary>The tubes still waiting for balls (for tests and diagnostics).</summary>
    public IReadOnlyList<TubeStack> Pending => _tubes;

    public void Play()
    {
        Stop();
        if (!_settingsStorage.IsAnimation) return;
        // Hidden at once, as an engine runs a routine's first step on the spot: the dealt table never flashes.
        SetBallsActive(false);
        _started = true;
        _fill = _coroutineManager.StartCoroutine(Fill());
    }

    public void Stop()
    {
        if (_fill == null) return;
        _coroutineManager.StopCoroutine(_fill);
        _fill = null;
        // The balls still waiting are forgotten, not put back: whoever stops a fill deals the table
        // again (a restart, a reskin), and those balls may already sit in other slots. A fill stopped
        // before it recorded the table has hidden the balls, so they are shown again.
        _tubes.Clear();
        SetBallsActive(true);
        SetTubesEnable(true);
    }

    public void OnPointerDown() => _skipAnimation = true;

    private IEnumerator Fill()
    {
        yield return null;
        Record();
        SetBallsActive(true);
        SetTubesEnable(false);
        foreach (var tube in _table.Container)
            foreach (var ball in tube.Container)
                ball.Position = OutOfSight;
        yield return new WaitForSeconds(_timeSettings.WaitForTileFall);

        var interval = RoundSeconds / Math.Max(1, _table.Container.Count);
        var clock = 0f;
        _skipAnimation = false;
        while (_tubes.Count > 0)
        {
            var index = _random.Range(0, int.MaxValue) % _tubes.Count;
            var stack = _tubes[index];
            Launch(_table.Container[stack.Id], stack.Tiles.Pop());
            if (stack.Tiles.Count == 0) _tubes.RemoveAt(index);
            if (_skipAnimation) continue;
            // A press during the wait drops the rest on the frame it comes, not one interval later.
            while (clock < interval && !_skipAnimation)
            {
                yield return null;
                clock += _clock.DeltaTime;
            }
            clock = 0f;
        }
        // The press that dropped the rest is not also a tap on the tube under it.
        while (_skipAnimation && _input.PointerHeld)
            yield return null;
        _fill = null;
        SetTubesEnable(true);
    }

    /// <summary>Every tube that holds balls, in table order; its balls pushed from the top down, so the bottom one is taken first.</summary>
    private void Record()
    {
        _tubes.Clear();
        var tubes = _table.Container;
        for (var i = 0; i < tubes.Count; i++)
        {
            if (tubes[i].Container.IsEmpty) continue;
            var stack = new TubeStack(i);
            foreach (var ball in tubes[i].Container)
                stack.Tiles.Push(new TileTarget(ball));
            _tubes.Add(stack);
        }
    }

    /// <summary>
    /// Places the ball straight above the tube's mouth at the height of the top of the table, then flies it
    /// to the mouth and down into its slot. The height is measured in the world and turned into the tube's
    /// frame, so a scaled table drops its balls from the same place on screen.
    /// </summary>
    private void Launch(ITube tube, TileTarget target)
    {
        var frame = tube.TilesParent;
        var mouth = TubeMouth.InTilesFrame(tube);
        var scaleY = frame.WorldScale.Y;
        var rise = (TopOfTable() - target.Height) / (scaleY == 0f ? 1f : scaleY);
        target.Tile.Position = new Vector3(mouth.X, target.Target.Y + rise, mouth.Z);
        var context = new MoveContext(target.Tile).Enqueue(mouth).Enqueue(target.Target);
        context.OnContact = _onContact;
        _moveAnimator.Move(context);
    }

    /// <summary>The world height of the top edge of the table's top layer (its position when it has no rectangle).</summary>
    private float TopOfTable()
    {
        var top = _table.TopParent;
        if (top.Rect is not { } rect) return top.WorldPosition.Y;
        return top.TransformPoint(new Vector3(0, rect.LocalMin.Y + rect.Size.Y, 0)).Y;
    }

    private void SetBallsActive(bool active)
    {
        foreach (var tube in _table.Container)
            foreach (var ball in tube.Container)
                ball.SetActive(active);
    }

    private void SetTubesEnable(bool enable)
    {
        foreach (var tube in _table.Container)
            tube.SetEnable(enable);
    }
}
