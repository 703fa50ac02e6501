namespace Game.Menu;

/// <summary>What a shown page may ask of the menu window.</summary>
public interface IMenuPageListener
{
    /// <summary>Shows the current balance on the coin counter.</summary>
    void Refresh();

    void Switch(EMenuPageType pageType);
}
