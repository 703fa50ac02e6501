/*
 * Contract of a keyed store, which ADatabase implements over a dictionary.
 */
namespace Engine.Data;

public interface IDatabase<TKey, TValue> where TKey : notnull
{
    void Add(TKey key, TValue value);
    void Remove(TKey key);
    bool Has(TKey key);
    TValue Get(TKey key);
}
