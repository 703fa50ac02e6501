using Game.Core.Field.Skins;
using Platform.Nodes;
using Platform.Rendering;

namespace Game.Menu.Skins;

/// <summary>One catalogue of the skins page: its grid, its price, and buying from it.</summary>
public interface ISkinsTab
{
    ESkinType Type { get; }

    /// <summary>What the next skin of this kind costs.</summary>
    int PriceUnlock { get; }

    /// <summary>A skin can still be bought here.</summary>
    bool Available { get; }

    /// <summary>The picture of the skin in use, for this tab's button.</summary>
    (Sprite? Sprite, Color Tint) Icon { get; }

    /// <summary>How many skins of this kind the player owns, of how many there are.</summary>
    (int Owned, int Offered) Collected { get; }

    /// <summary>Places the tab under <paramref name="parent"/> and builds its grid there.</summary>
    void Initialize(Node parent);

    void Attach(Node parent);

    /// <summary>Pays for and opens a random locked skin, if the balance allows.</summary>
    void Unlock();

    void Show();

    void Hide();
}
