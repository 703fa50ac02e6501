using Platform.Rendering;

namespace Game.Core.Field.Skins;

/// <summary>A colour per tile colour index.</summary>
public sealed class TileColorCollection
{
    public TileColorCollection(IReadOnlyList<Color> colors) => Colors = colors;

    public IReadOnlyList<Color> Colors { get; }
}
