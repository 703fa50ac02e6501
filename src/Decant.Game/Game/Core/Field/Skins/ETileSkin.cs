/*
 * Keys the tile skin database and names the tile skin the settings hold as current.
 */
namespace Game.Core.Field.Skins;

public enum ETileSkin
{
    Default = 0, Billiard = 1, ThreeD = 2, Circle = 3, Flags = 4, Billiard3D = 5, Symbols = 6, Crystal = 7,
    Ornament = 8, Football = 9, Pocker = 10, Volleyball = 11, Smiles = 12, Money = 13, Basketball = 14,
    Fruits = 15, Water = 16,
}
