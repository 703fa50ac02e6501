/*
 * Hands out tubes by skin and takes them back.
 */
using Game.Core.Field.Skins;

namespace Game.Core.Field.Tubes;

public interface ITubePool
{
    ITube Get(ETubeSkin skin);
    void Put(ITube tube);
    void Clear();
}
