/*
 * The key that ties a menu tab to its page.
 */
namespace Game.Menu;

public enum EMenuPageType
{
    Settings = 0,
    Skins = 1,
    Language = 2,
}
