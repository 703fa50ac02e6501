/*
 * Makes a tube in the given skin; TubeFactoryBase also registers it.
 */
using Game.Core.Field.Skins;

namespace Game.Core.Field.Tubes;

public interface ITubeFactory
{
    ITube Create(ETubeSkin skin);
}
