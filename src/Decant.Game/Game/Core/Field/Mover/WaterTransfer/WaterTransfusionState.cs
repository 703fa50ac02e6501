/*
 * Animates a portion with a temporary pooled tile while both containers stay unchanged, and moves
 * the real tile only in Exit. The waves, angles and both handlers must already be in the context,
 * since Enter and Update use them without creating them. Update hands over to Condition once
 * RotateTime has passed. Stop abandons the portion: it returns what was borrowed and moves no
 * tile.
 */
using Game.Core.Field.Tiles;

namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>One portion flows over: it drains from the source while a new one grows in the target.</summary>
public sealed class WaterTransfusionState : AWaterTransferState
{
    private readonly ITilePool _tilePool;
    private readonly ITubeRotateFactory _rotateFactory;
    private readonly IWaterTransferConfigs _configs;
    private readonly WaterTransferLeftovers _leftovers;

    public WaterTransfusionState(ITilePool tilePool, ITubeRotateFactory rotateFactory, IWaterTransferConfigs configs,
        WaterTransferLeftovers leftovers)
    {
        _tilePool = tilePool;
        _rotateFactory = rotateFactory;
        _configs = configs;
        _leftovers = leftovers;
    }

    public override EWaterTransferState Id => EWaterTransferState.Transfusion;

    public override void Enter(WaterTransferContext context)
    {
        var from = context.TransferNode.From;
        var to = context.TransferNode.To;
        var tileMove = _tilePool.Get(context.MoveTileId);
        tileMove.Attach(to.TilesParent, keepWorldPosition: false);
        tileMove.SetScale(0f);
        context.TileMove = tileMove;
        context.Wave1!.Attach(from.TilesParent);
        context.Wave2!.Attach(to.TilesParent);
        context.Wave1.Play();
        context.Wave2.Play();
        // The source still holds the departing tile, so it needs at least one: with 3 tiles the
        // tilt runs from Angles[3] to Angles[2].
        var n = from.Container.Count;
        context.AlphaA = context.WaterAngles.Angles[n];
        context.AlphaB = context.WaterAngles.Angles[n - 1];
        context.CounterTime = 0f;
    }

    public override EWaterTransferState Update(WaterTransferContext context, float deltaTime)
    {
        // Read before the time advances, so t starts at 0 and stays below 1: 0.2 s frames draw 0
        // and 0.5, then leave.
        var t = context.CounterTime / _configs.RotateTime;
        context.CounterAngle = context.AlphaA + t * (context.AlphaB - context.AlphaA);
        context.TileMove!.SetScale(t);
        context.RotateHandler.SetFirstScale(1f - t);
        context.RotateHandler.Rotate(context.CounterAngle * context.Direction);
        context.MoveHandler.Normalized();
        // The lip holds still over the inlet while it pours, so this only moves the stream when the table was
        // laid out again under it (the window changed shape).
        context.Stream?.SetPosition(context.MoveHandler.StreamPosition, context.MoveHandler.StreamHeight);
        context.CounterTime += deltaTime;
        return context.CounterTime < _configs.RotateTime ? Id : EWaterTransferState.Condition;
    }

    public override void Exit(WaterTransferContext context)
    {
        var node = context.TransferNode;
        var tile = node.From.Container.Pop();
        node.To.Container.Push(tile);
        tile.Attach(node.To.TilesParent, keepWorldPosition: true);
        tile.SetScale(1f);
        // Undo plays this same node reversed, so the count must match the tiles really moved.
        node.Count += 1;
        // Only stopped, not pooled: the context keeps both waves, and Enter would need them for a
        // further portion.
        context.Wave1!.Stop();
        context.Wave2!.Stop();
        var tileMove = context.TileMove!;
        context.TileMove = null;
        tileMove.SetScale(1f);
        _tilePool.Put(tileMove);
        // Created after the pop, so it is built for the source without the moved tile.
        context.RotateHandler = _rotateFactory.Create(node.From.Id);
    }

    public override void Stop(WaterTransferContext context)
    {
        // Full scale is restored before pooling, so the tile does not go back partly grown.
        context.TileMove?.SetScale(1f);
        context.RotateHandler.SetFirstScale(1f);
        context.RotateHandler.Rotate(0f);
        if (context.TileMove != null)
        {
            _tilePool.Put(context.TileMove);
            context.TileMove = null;
        }
        _leftovers.GiveBack(context);
    }
}
