using System.Numerics;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Platform.Nodes;

namespace Develop.WaterAngles;

/// <summary>
/// A water tube of the chosen capacity holding one portion of each colour, tilted by its rotate handler just
/// as a pour tilts it, so a tilt table can be judged by eye.
/// </summary>
public sealed class DemoWaterTubePreview
{
    private readonly ITubeFactory _tubeFactory;
    private readonly ITubeDestroyer _tubeDestroyer;
    private readonly ITileFactory _tileFactory;
    private readonly ITubeRotateFactory _rotateFactory;
    private readonly DemoGameInfo _gameInfo;
    private readonly List<ITile> _tiles = new();
    private ITube? _tube;
    private TubeRotateHandler? _rotate;

    public DemoWaterTubePreview(ITubeFactory tubeFactory, ITubeDestroyer tubeDestroyer, ITileFactory tileFactory,
        ITubeRotateFactory rotateFactory, DemoGameInfo gameInfo)
    {
        _tubeFactory = tubeFactory;
        _tubeDestroyer = tubeDestroyer;
        _tileFactory = tileFactory;
        _rotateFactory = rotateFactory;
        _gameInfo = gameInfo;
    }

    public ITube? Tube => _tube;

    /// <summary>Replaces the preview by a full tube of <paramref name="size"/> portions under <paramref name="parent"/>.</summary>
    public void Build(int size, Node parent, Vector3 position)
    {
        Destroy();
        _gameInfo.SetSize(size);
        var tube = _tubeFactory.Create(ETubeSkin.Default);
        tube.Attach(parent);
        tube.SetSize(size);
        tube.Position = position;
        _tiles.Clear();
        for (var id = 0; id < size; id++)
            _tiles.Add(_tileFactory.Create(ETileSkin.Water, id));
        tube.Initialize(_tiles);
        _tube = tube;
        _rotate = _rotateFactory.Create(tube.Id);
    }

    /// <summary>Tilts the preview, scaling its layers as a pour does.</summary>
    public void Tilt(float angle) => _rotate?.Rotate(angle);

    public void Destroy()
    {
        if (_tube == null) return;
        foreach (var tile in _tube.Container)
            tile.Destroy();
        _tube.Container.Clear();
        _tubeDestroyer.Destroy(_tube);
        _tube = null;
        _rotate = null;
    }
}
