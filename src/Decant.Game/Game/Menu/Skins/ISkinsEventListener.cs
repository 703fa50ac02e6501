namespace Game.Menu.Skins;

/// <summary>A service that follows newly unlocked skins.</summary>
public interface ISkinsEventListener
{
    void OnSkinOpen(SkinSignal signal);
}
