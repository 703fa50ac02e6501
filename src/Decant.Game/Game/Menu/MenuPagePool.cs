using Engine.HierarchyParents;
using Engine.Pools;

namespace Game.Menu;

/// <summary>Every menu page by its type, parked under the "MenuPool" node where nothing draws it.</summary>
public sealed class MenuPagePool : IMenuPagePool
{
    public const string ParentName = "MenuPool";

    private readonly KeyedPool<EMenuPageType, IMenuPage> _pool;

    public MenuPagePool(IEnumerable<IMenuPage> pages, IParentsProvider parentsProvider) =>
        _pool = new KeyedPool<EMenuPageType, IMenuPage>(pages, static p => p.Type, static (p, node) => p.Attach(node),
            parentsProvider.Get(ParentName), "menu page");

    public IMenuPage Get(EMenuPageType pageType) => _pool.Get(pageType);

    public void Put(IMenuPage page) => _pool.Put(page);
}
