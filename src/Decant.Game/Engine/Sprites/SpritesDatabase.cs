/*
 * Merges the groups into one name table during construction, and lookups read only that table, not
 * the groups' arrays.
 */
using Platform.Rendering;

namespace Engine.Sprites;

/// <summary>Every picture of every collection by its name; a name given twice stops construction.</summary>
public sealed class SpritesDatabase : ISpritesDatabase
{
    private readonly Dictionary<string, Sprite> _sprites = new();

    public SpritesDatabase(IEnumerable<SpritesCollection> collections)
    {
        // Names must be unique across all groups, not just within one: the same sprite listed in
        // two collections also throws.
        foreach (var collection in collections)
            foreach (var sprite in collection.Sprites)
                if (!_sprites.TryAdd(sprite.Name, sprite))
                    throw new ArgumentException($"Two sprites are named '{sprite.Name}'.", nameof(collections));
    }

    public Sprite Get(string name) =>
        _sprites.TryGetValue(name, out var sprite)
            ? sprite
            : throw new KeyNotFoundException($"There is no sprite named '{name}'.");
}
