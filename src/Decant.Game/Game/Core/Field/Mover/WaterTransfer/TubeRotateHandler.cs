using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>
/// Tilts the source and shortens its layers as it leans, so the liquid keeps its volume while its surface
/// stays level: the layers between the top and the bottom take the layer factor, the top one that factor times
/// the share of the first portion still in the tube, and the bottom one fills the low corner as well.
/// </summary>
public sealed class TubeRotateHandler
{
    private readonly List<ITile> _tiles = new();
    private ITubeRect _rect = null!;
    private int _first;
    private int _last;
    private float _nextLayerRatio;
    private float _lastLayerRatio;
    private float _firstScale = 1f;
    private float _layerFactor = 1f;
    private float _bottomFactor = 1f;

    /// <param name="rect">The tube's glass.</param>
    /// <param name="tiles">The tube's portions, top first.</param>
    /// <param name="nextLayerRatio">How much longer the layers stay than the cosine of the tilt gives.</param>
    /// <param name="lastLayerRatio">How much the bottom layer grows into the low corner.</param>
    public TubeRotateHandler(ITubeRect rect, IReadOnlyList<ITile> tiles, float nextLayerRatio, float lastLayerRatio) =>
        Reset(rect, tiles, nextLayerRatio, lastLayerRatio);

    /// <summary>
    /// Makes this the handler a fresh one would be, over the tube's portions as they are now. A tube is in at
    /// most one pour, so its handler can be reused from portion to portion and pour to pour.
    /// </summary>
    public void Reset(ITubeRect rect, IReadOnlyList<ITile> tiles, float nextLayerRatio, float lastLayerRatio)
    {
        _rect = rect;
        _tiles.Clear();
        for (var i = 0; i < tiles.Count; i++)
            _tiles.Add(tiles[i]);
        _first = 0;
        _last = _tiles.Count - 1;
        _nextLayerRatio = nextLayerRatio;
        _lastLayerRatio = lastLayerRatio;
        _firstScale = 1f;
        _layerFactor = 1f;
        _bottomFactor = 1f;
    }

    /// <summary>The share of the top portion still in the tube (1 full, 0 poured out).</summary>
    public void SetFirstScale(float scale)
    {
        _firstScale = scale;
        if (_tiles.Count == 0) return;
        // A single portion is also the bottom one: it drains with the bottom rule.
        _tiles[_first].SetScale((_first == _last ? _bottomFactor : _layerFactor) * scale);
    }

    /// <summary>Tilts the tube to <paramref name="alpha"/> degrees and rescales its layers to match.</summary>
    public void Rotate(float alpha)
    {
        _rect.SetRotate(alpha);
        if (_tiles.Count == 0) return;
        var a = MathF.Abs(alpha);
        var radians = a * MathF.PI / 180f;
        _layerFactor = MathF.Cos(radians) + a * _nextLayerRatio / 90f;
        var sin = MathF.Sin(radians);
        _bottomFactor = _layerFactor + sin * sin * sin * _lastLayerRatio;
        for (var i = _first + 1; i < _last; i++)
            _tiles[i].SetScale(_layerFactor);
        if (_first == _last)
        {
            _tiles[_first].SetScale(_bottomFactor * _firstScale);
            return;
        }
        _tiles[_first].SetScale(_layerFactor * _firstScale);
        _tiles[_last].SetScale(_bottomFactor);
    }
}
