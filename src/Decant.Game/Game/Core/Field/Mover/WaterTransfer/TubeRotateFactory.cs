/*
 * Supplies the handler that tilts a tube and scales its layers, set up from the tube's current
 * portions and the tilt table for the level's barrel size. Handlers are kept by tube id, so a
 * second call for a tube resets the very object an earlier caller may still hold. Portions pass
 * through one shared list, so calls must not overlap.
 */
using Game.Core.Field.Tiles;
using Game.Core.Field.TubeAngles;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;

namespace Game.Core.Field.Mover.WaterTransfer;

public sealed class TubeRotateFactory : ITubeRotateFactory
{
    private readonly ITubeDatabase _tubeDatabase;
    private readonly ITubeRectDatabase _tubeRectDatabase;
    private readonly IWaterTubeAnglesDatabase _anglesDatabase;
    private readonly ICurrentGameInfo _currentGameInfo;
    private readonly Dictionary<TubeId, TubeRotateHandler> _handlers = new();
    private readonly List<ITile> _tiles = new();

    public TubeRotateFactory(ITubeDatabase tubeDatabase, ITubeRectDatabase tubeRectDatabase,
        IWaterTubeAnglesDatabase anglesDatabase, ICurrentGameInfo currentGameInfo)
    {
        _tubeDatabase = tubeDatabase;
        _tubeRectDatabase = tubeRectDatabase;
        _anglesDatabase = anglesDatabase;
        _currentGameInfo = currentGameInfo;
    }

    /// <summary>
    /// Each tube keeps one handler, made afresh over its portions at every call: a pour asks for a new one at
    /// each portion, and steady pouring should not make garbage.
    /// </summary>
    public TubeRotateHandler Create(TubeId id)
    {
        var tube = _tubeDatabase.Get(id);
        // The list is only scratch space: the handler copies the tiles out of it, so clearing it
        // here leaves handlers made earlier intact.
        _tiles.Clear();
        if (tube.Container is TilesContainer container)
        {
            foreach (var tile in container)
                _tiles.Add(tile);
        }
        else
        {
            _tiles.AddRange(tube.Container);
        }
        // Thrown before a handler is touched, so one already kept for this tube holds its state.
        var level = _currentGameInfo.Level ?? throw new InvalidOperationException("There is no running level to pour in.");
        var angles = _anglesDatabase.GetTable(level.BarrelSize);
        var rect = _tubeRectDatabase.Get(id);
        if (_handlers.TryGetValue(id, out var handler))
            handler.Reset(rect, _tiles, angles.NextLayerRatio, angles.LastLayerRatio);
        else
            _handlers.Add(id, handler = new TubeRotateHandler(rect, _tiles, angles.NextLayerRatio, angles.LastLayerRatio));
        return handler;
    }
}
