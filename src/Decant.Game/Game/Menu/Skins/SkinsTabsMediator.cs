/*
 * Owns the catalogue tabs, one per kind, and tracks which is active. The constructor parks them
 * under a shared node; Initialize then builds each one under the page and hides it, and has to run
 * before SetActiveTab so that the tab shown has its grid.
 */
using Engine.HierarchyParents;
using Game.Core.Field.Skins;
using Platform.Nodes;

namespace Game.Menu.Skins;

/// <summary>Keeps the tabs under the "Skins" node until the page is first opened, then shows one at a time.</summary>
public sealed class SkinsTabsMediator : ISkinsTabsMediator
{
    public const string ParentName = "Skins";

    private readonly Dictionary<ESkinType, ISkinsTab> _tabs = new();
    private readonly ISkinsTab[] _ordered;

    public SkinsTabsMediator(IEnumerable<ISkinsTab> tabs, IParentsProvider parentsProvider)
    {
        var parent = parentsProvider.Get(ParentName);
        foreach (var tab in tabs)
        {
            // A second tab of the same kind would be unreachable by type, so it is refused at
            // construction.
            if (!_tabs.TryAdd(tab.Type, tab))
                throw new ArgumentException($"Two skins tabs of type {tab.Type}.", nameof(tabs));
            tab.Attach(parent);
        }
        // Sorted by enum value, so the order of Tabs does not depend on registration.
        _ordered = _tabs.OrderBy(t => t.Key).Select(t => t.Value).ToArray();
    }

    public ISkinsTab? Active { get; private set; }

    public IReadOnlyList<ISkinsTab> Tabs => _ordered;

    public void Initialize(Node parent)
    {
        foreach (var tab in _ordered)
        {
            tab.Initialize(parent);
            tab.Hide();
        }
    }

    public void SetActiveTab(ESkinType type)
    {
        // Choosing the active kind again hides and reshows it, which also renews its mark and
        // caption.
        Active?.Hide();
        Active = _tabs.TryGetValue(type, out var tab)
            ? tab
            : throw new ArgumentOutOfRangeException(nameof(type), $"There is no skins tab of type {type}.");
        tab.Show();
    }
}
