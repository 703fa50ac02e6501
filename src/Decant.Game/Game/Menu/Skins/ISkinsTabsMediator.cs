using Game.Core.Field.Skins;
using Platform.Nodes;

namespace Game.Menu.Skins;

/// <summary>The skins page's three catalogues, one shown at a time.</summary>
public interface ISkinsTabsMediator
{
    /// <summary>The tab shown, or null before the first choice.</summary>
    ISkinsTab? Active { get; }

    /// <summary>Every tab, by kind.</summary>
    IReadOnlyList<ISkinsTab> Tabs { get; }

    /// <summary>Builds every tab under <paramref name="parent"/>, hidden.</summary>
    void Initialize(Node parent);

    void SetActiveTab(ESkinType type);
}
