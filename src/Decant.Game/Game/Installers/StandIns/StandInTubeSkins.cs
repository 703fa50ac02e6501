using Game.Core.Field.Skins;
using Game.Menu.Skins;

namespace Game.Installers.StandIns;

/// <summary>
/// Stand-in until the skins catalogue and reskinning land: no tube skin can be won yet, so the prize bar
/// stays hidden and the get-prize window never opens; nothing listens for unlocked skins or repaints.
/// </summary>
public sealed class StandInTubeSkins : IShopTubesController, ISkinsEventChannel
{
    public bool IsAvailable => false;

    public ETubeSkin OpenRandom() => throw new InvalidOperationException("There are no skins available to open");

    public void Fire(SkinSignal signal)
    {
    }
}
