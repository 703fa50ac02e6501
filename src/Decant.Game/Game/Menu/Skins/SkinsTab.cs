using Game.Core.Field.Skins;
using Platform.Nodes;
using Platform.Rendering;

namespace Game.Menu.Skins;

/// <summary>What the three catalogues share: a view holding the grid, and choosing a skin from it.</summary>
public abstract class SkinsTab<TSkin> : ISkinsTab where TSkin : struct, Enum
{
    private readonly SkinsTabView _view;
    private readonly Action<TSkin> _select;

    protected SkinsTab(SkinsTabView view, IShopPanel<TSkin> panel)
    {
        _view = view;
        Panel = panel;
        _select = Select;
    }

    public abstract ESkinType Type { get; }

    public abstract int PriceUnlock { get; }

    public abstract bool Available { get; }

    public abstract (Sprite? Sprite, Color Tint) Icon { get; }

    public (int Owned, int Offered) Collected => (Panel.Filled, Panel.Slots);

    /// <summary>The grid has been built.</summary>
    public bool IsInitialized { get; private set; }

    protected IShopPanel<TSkin> Panel { get; }

    /// <summary>The line under the grid, or null for none.</summary>
    protected virtual string? Caption => null;

    /// <summary>The skin of this kind in use.</summary>
    protected abstract TSkin Selected { get; }

    public void Initialize(Node parent)
    {
        _view.Attach(parent);
        Panel.Build(_view.Container);
        Panel.Listen(_select);
        Panel.Select(Selected);
        _view.SetCaption(Caption);
        IsInitialized = true;
    }

    public void Attach(Node parent) => _view.Attach(parent);

    public virtual void Unlock()
    {
    }

    public void Show()
    {
        // The skin in use may have changed elsewhere (the prize window applies a tube skin).
        if (IsInitialized) Panel.Select(Selected);
        // In the language chosen since.
        _view.SetCaption(Caption);
        _view.Show();
    }

    public void Hide() => _view.Hide();

    /// <summary>Puts <paramref name="skin"/> in use at once and marks it in the grid.</summary>
    public abstract void Select(TSkin skin);
}
