/*
 * Indexes the pages by type on construction and parks them under the pool node. Get looks a page
 * up without moving it; the menu window attaches it to its content, then hides it before giving it
 * back through Put.
 */
using Engine.HierarchyParents;
using Platform.Nodes;

namespace Game.Menu;

/// <summary>Every menu page by its type, parked under the "MenuPool" node where nothing draws it.</summary>
public sealed class MenuPagePool : IMenuPagePool
{
    public const string ParentName = "MenuPool";

    private readonly Dictionary<EMenuPageType, IMenuPage> _pages = new();
    private readonly Node _rootParent;

    public MenuPagePool(IEnumerable<IMenuPage> pages, IParentsProvider parentsProvider)
    {
        _rootParent = parentsProvider.Get(ParentName);
        foreach (var page in pages)
        {
            // A second page of the same type stops construction rather than replacing the first.
            if (!_pages.TryAdd(page.Type, page))
                throw new ArgumentException($"Two menu pages of type {page.Type}.", nameof(pages));
            page.Attach(_rootParent);
        }
    }

    public IMenuPage Get(EMenuPageType pageType) =>
        _pages.TryGetValue(pageType, out var page)
            ? page
            : throw new ArgumentOutOfRangeException(nameof(pageType), $"There is no menu page of type {pageType}.");

    /// <summary>
    /// Changes the parent alone; the page stayed in the dictionary while it was out.
    /// </summary>
    public void Put(IMenuPage page) => page.Attach(_rootParent);
}
