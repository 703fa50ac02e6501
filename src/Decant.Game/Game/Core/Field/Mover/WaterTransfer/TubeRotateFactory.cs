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

    public TubeRotateFactory(ITubeDatabase tubeDatabase, ITubeRectDatabase tubeRectDatabase,
        IWaterTubeAnglesDatabase anglesDatabase, ICurrentGameInfo currentGameInfo)
    {
        _tubeDatabase = tubeDatabase;
        _tubeRectDatabase = tubeRectDatabase;
        _anglesDatabase = anglesDatabase;
        _currentGameInfo = currentGameInfo;
    }

    public TubeRotateHandler Create(TubeId id)
    {
        var tube = _tubeDatabase.Get(id);
        var tiles = new List<ITile>(tube.Container.Count);
        foreach (var tile in tube.Container)
            tiles.Add(tile);
        var level = _currentGameInfo.Level ?? throw new InvalidOperationException("There is no running level to pour in.");
        var angles = _anglesDatabase.GetTable(level.BarrelSize);
        return new TubeRotateHandler(_tubeRectDatabase.Get(id), tiles, angles.NextLayerRatio, angles.LastLayerRatio);
    }
}
