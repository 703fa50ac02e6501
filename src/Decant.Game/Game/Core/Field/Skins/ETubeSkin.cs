/*
 * Keys the tube skin database and the settings' current tube skin.
 */
namespace Game.Core.Field.Skins;

public enum ETubeSkin
{
    Default = 0, TubeSkin1 = 1, TubeSkin2 = 2, TubeSkin3 = 3, TubeSkin4 = 4, TubeSkin5 = 5,
    TubeSkin6 = 6, TubeSkin7 = 7, TubeSkin8 = 8, TubeSkin9 = 9, TubeSkin10 = 10,
}
