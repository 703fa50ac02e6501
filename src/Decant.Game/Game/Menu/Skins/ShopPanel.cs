using Platform.Nodes;

namespace Game.Menu.Skins;

/// <summary>
/// What the three grids share: the slots, filled with owned skins in order and locked after them; taps on
/// owned skins; the mark on the skin in use. Each kind says which slot it uses and how it shows a skin.
/// </summary>
public abstract class ShopPanel<TSkin, TItem> : IShopPanel<TSkin> where TSkin : struct, Enum where TItem : class
{
    private readonly IShopContainerFactory _containerFactory;
    private readonly List<SkinItemModel<TItem>> _items = new();
    private readonly Action<ISkinContainer> _onContainerClick;
    private Action<TSkin>? _onSkinClick;

    protected ShopPanel(IShopContainerFactory containerFactory)
    {
        _containerFactory = containerFactory;
        _onContainerClick = OnContainerClick;
    }

    /// <summary>The slots in grid order.</summary>
    public IReadOnlyList<SkinItemModel<TItem>> Items => _items;

    public int Slots => _items.Count;

    public int Filled => _items.Count(m => !m.IsEmpty);

    protected abstract string TemplateName { get; }

    protected abstract IReadOnlyList<TSkin> Offered { get; }

    protected abstract IReadOnlyList<TSkin> Owned { get; }

    /// <summary>Makes the preview of <paramref name="skin"/> inside <paramref name="container"/>.</summary>
    protected abstract TItem CreateItem(TSkin skin, ISkinContainer container);

    protected abstract TSkin SkinOf(TItem item);

    protected abstract void DestroyItem(TItem item);

    public void Build(Node parent)
    {
        if (_items.Count > 0) throw new InvalidOperationException("The skins grid is built already.");
        foreach (var _ in Offered)
            _items.Add(new SkinItemModel<TItem>(_containerFactory.Create(parent, TemplateName)));
        SkinsGrid.Arrange(parent);
        foreach (var skin in Owned) Add(skin);
    }

    public void Add(TSkin skin)
    {
        if (Find(skin) != null) return;
        // Every owned skin is on offer, so a slot is free; should stored data ever hold more, the grid stays as it is.
        var model = _items.FirstOrDefault(m => m.IsEmpty);
        if (model == null) return;
        model.SkinData = CreateItem(skin, model.Container);
        model.Container.SetLock(false);
        model.Container.Listen(_onContainerClick);
    }

    public void Select(TSkin skin)
    {
        foreach (var model in _items)
            if (model.SkinData != null)
                model.Container.SetSelect(EqualityComparer<TSkin>.Default.Equals(SkinOf(model.SkinData), skin));
    }

    public void Clear()
    {
        foreach (var model in _items)
        {
            model.Container.Unlisten();
            if (model.SkinData != null) DestroyItem(model.SkinData);
            model.SkinData = null;
            model.Container.SetSelect(false);
            model.Container.SetLock(true);
        }
    }

    public void Listen(Action<TSkin> onSkinClick) => _onSkinClick = onSkinClick;

    public void Unlisten() => _onSkinClick = null;

    private SkinItemModel<TItem>? Find(TSkin skin) =>
        _items.FirstOrDefault(m => m.SkinData != null && EqualityComparer<TSkin>.Default.Equals(SkinOf(m.SkinData), skin));

    private void OnContainerClick(ISkinContainer container)
    {
        var model = _items.FirstOrDefault(m => m.Container == container);
        if (model?.SkinData != null) _onSkinClick?.Invoke(SkinOf(model.SkinData));
    }
}
