/*
 * Instantiates the stream template and wraps its view in a controller. A template without that
 * view fails here with an exception, not later inside a controller holding null.
 */
using Engine.Prefabs;

namespace Game.Core.Field.Stream;

public sealed class WaterStreamFactory : IWaterStreamFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;

    public WaterStreamFactory(IPrefabsDatabase prefabsDatabase) => _prefabsDatabase = prefabsDatabase;

    public IWaterStream Create()
    {
        var view = _prefabsDatabase.Get(WaterStreamView.TemplateName).Instantiate().GetComponent<WaterStreamView>()
                   ?? throw new InvalidOperationException($"The template '{WaterStreamView.TemplateName}' has no stream view.");
        return new WaterStreamController(view);
    }
}
