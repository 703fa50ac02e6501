/*
 * Keys shared by the recipes in SpriteLibrary.Recipes and the ordinal, case-sensitive lookups in
 * SpriteLibrary.Get, which throws KeyNotFoundException for a name that no recipe or Add call has
 * registered.
 */
namespace Platform.Rendering;

/// <summary>Names of the sprites every game start makes (see <see cref="SpriteLibrary"/>).</summary>
public static class SpriteNames
{
    /// <summary>
    /// Its recipe sets 64 bytes to 255, which is 4 x 4 pixels of 4 bytes.
    /// </summary>
    public const string White = "White";
    public const string Circle = "Circle";
    public const string Glow = "Glow";
    public const string Ring = "Ring";
    public const string Panel = "Panel";
    public const string Button = "Button";
    /// <summary>
    /// Painted on a 128 x 128 canvas, then cut to the 64 rows from 32, so its Size is 128 x 64.
    /// </summary>
    public const string Pill = "Pill";
    public const string IconClose = "Icon.Close";
    public const string IconBack = "Icon.Back";
    public const string IconGear = "Icon.Gear";
    public const string IconUndo = "Icon.Undo";
    public const string IconRestart = "Icon.Restart";
    public const string IconPlus = "Icon.Plus";
    public const string IconSkip = "Icon.Skip";
    public const string IconCoin = "Icon.Coin";
    public const string IconStar = "Icon.Star";
    public const string IconCheck = "Icon.Check";
    public const string IconLock = "Icon.Lock";
    public const string IconSoundOn = "Icon.SoundOn";
    public const string IconSoundOff = "Icon.SoundOff";
    public const string IconVibration = "Icon.Vibration";
    public const string IconMenu = "Icon.Menu";
}
