using Platform.Nodes;

namespace Game.Menu.Skins;

/// <summary>A catalogue grid of one kind of skin: a slot per offered skin, owned ones first.</summary>
public interface IShopPanel<TSkin> where TSkin : struct, Enum
{
    /// <summary>How many slots the grid has, one per skin on offer.</summary>
    int Slots { get; }

    /// <summary>How many slots show an owned skin.</summary>
    int Filled { get; }

    /// <summary>Makes the slots under <paramref name="parent"/> and fills one per owned skin, in the order they were won.</summary>
    void Build(Node parent);

    /// <summary>Shows a newly owned skin in the first empty slot; a skin already shown is left as it is.</summary>
    void Add(TSkin skin);

    /// <summary>Marks the slot of <paramref name="skin"/> as the one in use, and every other as not.</summary>
    void Select(TSkin skin);

    /// <summary>Empties and locks every slot and destroys the previews.</summary>
    void Clear();

    /// <summary>A tap on an owned skin's slot calls <paramref name="onSkinClick"/> with that skin.</summary>
    void Listen(Action<TSkin> onSkinClick);

    void Unlisten();
}
