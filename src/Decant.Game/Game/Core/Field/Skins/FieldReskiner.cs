using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Skins;

/// <summary>
/// Repaints the running table: a tile skin rebuilds every tile one for one with the same colour, a tube
/// skin re-dresses every tube. The level goes on as it stood, with nothing selected and nothing in flight:
/// either way a lifted piece (or, in water, a lifted tube) goes back down, and the listeners that follow
/// the selection (the rules hint's arrows) hear that it was dropped.
/// </summary>
public sealed class FieldReskiner : IFieldReskiner
{
    private readonly ITable _table;
    private readonly ITilePool _tilePool;
    private readonly ITubePool _tubePool;
    private readonly ITubeSelector _tubeSelector;
    private readonly IMoveAnimator _moveAnimator;
    private readonly ITableFillAnimator _tableFillAnimator;
    private readonly ISettingsStorage _settingsStorage;
    private readonly ITubeSkinsDatabase _tubeSkinsDatabase;
    private readonly ITubeSelectAnimator _selectAnimator;
    private readonly ITablePositionProvider _positionProvider;
    private readonly IEnumerable<IFieldReskinListener> _listeners;

    public FieldReskiner(ITable table, ITilePool tilePool, ITubePool tubePool, ITubeSelector tubeSelector,
        IMoveAnimator moveAnimator, ITableFillAnimator tableFillAnimator, ISettingsStorage settingsStorage,
        ITubeSkinsDatabase tubeSkinsDatabase, ITubeSelectAnimator selectAnimator,
        ITablePositionProvider positionProvider, IEnumerable<IFieldReskinListener> listeners)
    {
        _table = table;
        _tilePool = tilePool;
        _tubePool = tubePool;
        _tubeSelector = tubeSelector;
        _moveAnimator = moveAnimator;
        _tableFillAnimator = tableFillAnimator;
        _settingsStorage = settingsStorage;
        _tubeSkinsDatabase = tubeSkinsDatabase;
        _selectAnimator = selectAnimator;
        _positionProvider = positionProvider;
        _listeners = listeners;
    }

    public void Reskin(ETileSkin tileSkin)
    {
        var tubes = _table.Container;
        var saved = new List<ITile>[tubes.Count];
        for (var i = 0; i < tubes.Count; i++)
        {
            // The container enumerates from the top down; the tube is rebuilt from the bottom up.
            saved[i] = tubes[i].Container.Reverse().ToList();
            tubes[i].Container.Clear();
        }
        if (_tableFillAnimator.IsPlaying) _tableFillAnimator.Stop();
        _settingsStorage.TileSkin = tileSkin;
        var lifted = _tubeSelector.SelectTube;
        _tubeSelector.Reset();
        _moveAnimator.StopAll();
        // Idle tiles of the old skin must not come back out of the pool.
        _tilePool.Clear();
        for (var i = 0; i < tubes.Count; i++)
        {
            var fresh = new ITile[saved[i].Count];
            for (var k = 0; k < fresh.Length; k++)
                fresh[k] = _tilePool.Get(saved[i][k].Id);
            tubes[i].Initialize(fresh);
        }
        foreach (var tiles in saved)
            foreach (var tile in tiles)
                tile.Destroy();
        // The new balls stand at rest already; a lifted water tube, stopped in the air, goes back to its place.
        if (lifted != null) lifted.Position = _positionProvider.Get(lifted.Id);
        TellListeners();
    }

    public void Reskin(ETubeSkin tubeSkin)
    {
        _settingsStorage.TubeSkin = tubeSkin;
        DropSelection();
        var data = _tubeSkinsDatabase.Get(tubeSkin);
        foreach (var tube in _table.Container)
            tube.SetSkin(data);
        // Tubes made from now on (an added tube, the next level) are made in the new skin.
        _tubePool.Clear();
        TellListeners();
    }

    // Lowered without the drop's sound: the player is choosing a skin, not a move.
    private void DropSelection()
    {
        var lifted = _tubeSelector.SelectTube;
        if (lifted == null) return;
        _tubeSelector.Reset();
        _selectAnimator.Unselect(lifted);
    }

    private void TellListeners()
    {
        foreach (var listener in _listeners) listener.OnFieldReskin();
    }
}
