/*
 * Supplies WaterWavePool with new wave strips through its Create override.
 */
namespace Game.Core.Field.Wave;

public interface IWaterWaveFactory
{
    IWaterWave Create();
}
