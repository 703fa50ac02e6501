using Engine.Data;
using Engine.Sprites;
using Platform.Rendering;

namespace Game.Common.Translate;

/// <summary>The flags from the authored list, in its order; a picture name the game does not paint stops the scene's start.</summary>
public sealed class LanguageIconsDatabase : ADatabase<int, Sprite>, ILanguageIconsDatabase
{
    public LanguageIconsDatabase(LanguageIconsDatabaseAssets assets, ISpritesDatabase sprites)
    {
        foreach (var item in assets.Items) Add(item.Language, sprites.Get(item.Sprite));
    }
}
