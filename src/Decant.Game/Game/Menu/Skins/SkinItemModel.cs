namespace Game.Menu.Skins;

/// <summary>A catalogue slot and the skin shown in it; empty while the slot is locked.</summary>
public sealed class SkinItemModel<TItem> where TItem : class
{
    public SkinItemModel(ISkinContainer container) => Container = container;

    public ISkinContainer Container { get; }

    public TItem? SkinData { get; set; }

    public bool IsEmpty => SkinData == null;
}
