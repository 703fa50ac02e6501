namespace Game.Menu.Skins;

public interface ISkinsEventPublisher
{
    /// <summary>The one subscriber; a later call replaces it.</summary>
    void Subscribe(Action<SkinSignal> callback);

    void Unsubscribe();
}
