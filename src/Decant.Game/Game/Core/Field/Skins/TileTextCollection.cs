namespace Game.Core.Field.Skins;

/// <summary>A label per tile colour index.</summary>
public sealed class TileTextCollection
{
    public TileTextCollection(IReadOnlyList<string> texts) => Texts = texts;

    public IReadOnlyList<string> Texts { get; }
}
