using Game.Core.Field.Skins;
using Game.Core.Field.Stream;
using Game.Core.Field.Table;
using Game.Core.Field.TubeAngles;
using Game.Core.Field.Tubes;
using Game.Core.Field.Wave;
using Game.Core.Fx;
using Game.Core.Gameplay;

namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>The source slides over the target and leans to the angle at which its surface meets the lip.</summary>
public sealed class WaterConvergenceState : AWaterTransferState
{
    private readonly ITable _table;
    private readonly ITubeRectDatabase _tubeRectDatabase;
    private readonly ITubeMoveFactory _moveFactory;
    private readonly ITubeRotateFactory _rotateFactory;
    private readonly IWaterTubeAnglesDatabase _anglesDatabase;
    private readonly ICurrentGameInfo _currentGameInfo;
    private readonly IWaterTransferConfigs _configs;
    private readonly ITileSkinDatabase _tileSkinDatabase;
    private readonly IWaterWavePool _wavePool;
    private readonly IWaterStreamPool _streamPool;
    private readonly ISounds _sounds;

    public WaterConvergenceState(ITable table, ITubeRectDatabase tubeRectDatabase, ITubeMoveFactory moveFactory,
        ITubeRotateFactory rotateFactory, IWaterTubeAnglesDatabase anglesDatabase, ICurrentGameInfo currentGameInfo,
        IWaterTransferConfigs configs, ITileSkinDatabase tileSkinDatabase, IWaterWavePool wavePool,
        IWaterStreamPool streamPool, ISounds sounds)
    {
        _table = table;
        _tubeRectDatabase = tubeRectDatabase;
        _moveFactory = moveFactory;
        _rotateFactory = rotateFactory;
        _anglesDatabase = anglesDatabase;
        _currentGameInfo = currentGameInfo;
        _configs = configs;
        _tileSkinDatabase = tileSkinDatabase;
        _wavePool = wavePool;
        _streamPool = streamPool;
        _sounds = sounds;
    }

    public override EWaterTransferState Id => EWaterTransferState.Convergence;

    public override void Enter(WaterTransferContext context)
    {
        var from = context.TransferNode.From;
        var to = context.TransferNode.To;
        // First what can fail (a capacity without a tilt table): a refused pour leaves both tubes as they were.
        var level = _currentGameInfo.Level ?? throw new InvalidOperationException("There is no running level to pour in.");
        context.WaterAngles = _anglesDatabase.GetTable(level.BarrelSize);
        var above = _table.Container.Count + 1;
        // Both go above the other tubes; the source last, so the leaning tube is drawn in front of the target.
        _tubeRectDatabase.Get(to.Id).SetSiblingIndex(above);
        _tubeRectDatabase.Get(from.Id).SetSiblingIndex(above);
        from.SetEnable(false);
        to.SetEnable(false);
        context.Direction = from.Position.X < to.Position.X ? -1f : 1f;
        context.MoveHandler = _moveFactory.Create(from.Id, to.Id);
        context.RotateHandler = _rotateFactory.Create(from.Id);
        context.WaterEdge = context.WaterAngles.Angles[from.Container.Count];
    }

    public override EWaterTransferState Update(WaterTransferContext context, float deltaTime)
    {
        var t = context.CounterTime / _configs.MoveTime;
        context.CounterAngle = context.WaterEdge * t;
        context.RotateHandler.Rotate(context.WaterEdge * t * context.Direction);
        context.MoveHandler.Move(t);
        context.CounterTime += deltaTime;
        return context.CounterTime < _configs.MoveTime ? Id : EWaterTransferState.Transfusion;
    }

    public override void Exit(WaterTransferContext context)
    {
        var from = context.TransferNode.From;
        var to = context.TransferNode.To;
        context.MoveTileId = from.Container.Peek().Id;
        var color = WaterColors.Of(_tileSkinDatabase, context.MoveTileId);
        context.MoveHandler.Normalized();
        context.Wave1 = _wavePool.Get();
        context.Wave2 = _wavePool.Get();
        context.Wave1.SetColor(color);
        context.Wave2.SetColor(color);
        var stream = _streamPool.Get();
        context.Stream = stream;
        stream.SetColor(color);
        // Just behind the target: the stream shows through the empty glass and vanishes into the liquid,
        // never painting over layers of other colours below the surface.
        stream.SetSiblingIndex(to.Rect.SiblingIndex);
        stream.SetPosition(context.MoveHandler.StreamPosition, context.MoveHandler.StreamHeight);
        _sounds.PlayLoop(EFxGameType.Water);
    }

    public override void Stop(WaterTransferContext context) => context.RotateHandler.Rotate(0f);
}
