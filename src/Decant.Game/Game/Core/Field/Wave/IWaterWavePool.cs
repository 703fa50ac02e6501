namespace Game.Core.Field.Wave;

public interface IWaterWavePool
{
    /// <summary>An idle strip (or a new one), placed under the table's tile holder.</summary>
    IWaterWave Get();

    void Put(IWaterWave wave);

    /// <summary>Destroys every idle strip.</summary>
    void Clear();
}
