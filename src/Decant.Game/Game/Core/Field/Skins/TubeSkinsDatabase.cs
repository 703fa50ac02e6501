/*
 * Builds the tube skin table once, in the constructor, resolving sprite names and parsing hex
 * tints up front, so the stored records hold ready pictures and colours under their ETubeSkin key.
 */
using Engine.Data;
using Engine.Sprites;
using Platform.Rendering;

namespace Game.Core.Field.Skins;

public sealed class TubeSkinsDatabase : ADatabase<ETubeSkin, TubeSkinData>, ITubeSkinsDatabase
{
    public TubeSkinsDatabase(TubeSkinsDatabaseAssets assets, ISpritesDatabase spritesDatabase)
    {
        // Sprites are fetched here, so the sprites database must be able to serve them by
        // construction time.
        foreach (var skin in assets.Skins)
        {
            Add(skin.TubeSkin, new TubeSkinData
            {
                TubeSkin = skin.TubeSkin,
                Barrel = spritesDatabase.Get(skin.Barrel),
                Glow = spritesDatabase.Get(skin.Glow),
                Color = Color.FromHex(skin.Color),
                IsBacklight = skin.IsBacklight,
            });
        }
    }
}
