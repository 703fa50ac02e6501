namespace Game.Core.Field.Stream;

public interface IWaterStreamPool
{
    /// <summary>An idle stream (or a new one), placed under the table's tube holder.</summary>
    IWaterStream Get();

    void Put(IWaterStream stream);

    /// <summary>Destroys every idle stream.</summary>
    void Clear();
}
