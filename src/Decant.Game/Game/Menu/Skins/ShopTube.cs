/*
 * Puts a tube skin's sprite and colour onto a ShopTubeView, and controls where that view hangs and
 * when it is destroyed.
 */
using Game.Core.Field.Skins;
using Platform.Nodes;

namespace Game.Menu.Skins;

/// <summary>The preview of a tube skin in its slot.</summary>
public sealed class ShopTube
{
    private readonly ShopTubeView _view;

    public ShopTube(ShopTubeView view) => _view = view;

    public ShopTubeView View => _view;

    public void Fill(TubeSkinData skin)
    {
        _view.Barrel.Sprite = skin.Barrel;
        _view.Barrel.Color = skin.Color;
    }

    /// <summary>
    /// The local placement is kept, so the view lies within its new parent.
    /// </summary>
    public void Attach(Node parent) => _view.Node.SetParent(parent, keepWorldPosition: false);

    public void Destroy() => _view.Node.Destroy();
}
