namespace Game.Menu;

/// <summary>The menu's pages by type; a page not shown waits in the pool.</summary>
public interface IMenuPagePool
{
    IMenuPage Get(EMenuPageType pageType);

    void Put(IMenuPage page);
}
