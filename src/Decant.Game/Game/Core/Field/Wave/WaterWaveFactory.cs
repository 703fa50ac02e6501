/*
 * Builds a wave strip by instantiating the wave template from the prefab database and wrapping its
 * view in a controller.
 */
using Engine.Prefabs;

namespace Game.Core.Field.Wave;

public sealed class WaterWaveFactory : IWaterWaveFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;

    public WaterWaveFactory(IPrefabsDatabase prefabsDatabase) => _prefabsDatabase = prefabsDatabase;

    public IWaterWave Create()
    {
        // A template without the view fails here with its name in the message, not later at the
        // first use of the controller.
        var view = _prefabsDatabase.Get(WaterWaveView.TemplateName).Instantiate().GetComponent<WaterWaveView>()
                   ?? throw new InvalidOperationException($"The template '{WaterWaveView.TemplateName}' has no wave view.");
        return new WaterWaveController(view);
    }
}
