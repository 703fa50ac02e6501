/*
 * Turns the authored theme assets into ready settings once, at construction, parsing each colour
 * from hex and resolving each background by its sprite name.
 */
using Engine.Data;
using Engine.Sprites;
using Platform.Rendering;

namespace Game.Core.Themes;

public sealed class ThemesDatabase : ADatabase<EThemeType, ThemeSettings>, IThemesDatabase
{
    public ThemesDatabase(ThemesDatabaseAssets assets, ISpritesDatabase spritesDatabase)
    {
        foreach (var item in assets.Items)
        {
            // A null or empty background name is never looked up; it stays null.
            Add(item.ThemeType, new ThemeSettings
            {
                ThemeType = item.ThemeType,
                CameraColor = Color.FromHex(item.CameraColor),
                Background = string.IsNullOrEmpty(item.Background) ? null : spritesDatabase.Get(item.Background),
                HasGrid = item.HasGrid,
            });
        }
    }
}
