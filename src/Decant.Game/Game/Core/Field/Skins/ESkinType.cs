/*
 * Distinguishes three kinds of skin by fixed numbers: tiles, tubes, themes.
 */
namespace Game.Core.Field.Skins;

public enum ESkinType
{
    Tiles = 0,
    Tubes = 1,
    Themes = 2,
}
