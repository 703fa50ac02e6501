namespace Game.Menu.Skins;

/// <summary>Announces a newly unlocked skin.</summary>
public interface ISkinsEventChannel
{
    void Fire(SkinSignal signal);
}
