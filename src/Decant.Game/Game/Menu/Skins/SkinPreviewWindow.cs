using System.Numerics;
using Engine.Input;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;

namespace Game.Menu.Skins;

/// <summary>
/// Shows the ball skin just opened in the catalogue: fifteen balls of it, one of each colour, made by the
/// table's own ball factory so they look exactly as they will in play (in either mode). OK (or the back key) closes it.
/// </summary>
public sealed class SkinPreviewWindow : WindowController, ISkinPreviewWindow, IInputEscapeListener, IWindowSwitchListener
{
    public const int TileCount = 15;

    private readonly SkinPreviewWindowView _previewView;
    private readonly TileBallsFactory _tileFactory;
    private readonly ITranslator _translator;
    private readonly List<ITile> _tiles = new(TileCount);
    private ETileSkin _skin;
    private EWindowType _topWindow;

    public SkinPreviewWindow(SkinPreviewWindowView view, TileBallsFactory tileFactory, ITranslator translator) : base(view)
    {
        _previewView = view;
        _tileFactory = tileFactory;
        _translator = translator;
    }

    public override EWindowType Type => EWindowType.SkinPreview;

    /// <summary>The balls on show while the window is open.</summary>
    public IReadOnlyList<ITile> Tiles => _tiles;

    public void SetSkins(ETileSkin skin) => _skin = skin;

    public void OnEscape()
    {
        if (_topWindow == EWindowType.SkinPreview) Close();
    }

    public void OnWindowSwitch(EWindowType windowFrom, EWindowType windowTo) => _topWindow = windowTo;

    protected override void OnOpen()
    {
        _previewView.Title.Text = _translator.Get("NewTileCollection");
        _previewView.OkText.Text = _translator.Get("Get");
        var rows = (TileCount + SkinPreviewWindowView.Columns - 1) / SkinPreviewWindowView.Columns;
        for (var id = 0; id < TileCount; id++)
        {
            var tile = _tileFactory.Create(_skin, new TileId(id));
            tile.Attach(_previewView.Container, keepWorldPosition: false);
            var column = id % SkinPreviewWindowView.Columns;
            var row = id / SkinPreviewWindowView.Columns;
            tile.Position = new Vector3(
                (column - (SkinPreviewWindowView.Columns - 1) / 2f) * SkinPreviewWindowView.Pitch,
                ((rows - 1) / 2f - row) * SkinPreviewWindowView.Pitch, 0);
            tile.SetScale(SkinPreviewWindowView.BallScale);
            tile.SetActive(true);
            _tiles.Add(tile);
        }
    }

    protected override void OnClosed()
    {
        foreach (var tile in _tiles) tile.Destroy();
        _tiles.Clear();
    }

    protected override void OnListen() => _previewView.Ok.Clicked += Close;

    protected override void OnUnlisten() => _previewView.Ok.Clicked -= Close;

    private void Close() => _windowListen?.Back(this);
}
