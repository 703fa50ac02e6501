namespace Engine.Helpers;

public interface ICollectionsHelper
{
    /// <summary>Shuffles in place with the given source; the dealt levels depend on this exact order of draws.</summary>
    void Shuffle<T>(IList<T> list, SeededRandom random);

    void Shuffle<T>(T[] array, SeededRandom random);

    /// <summary>Shuffles with a clock-seeded source of the helper's own.</summary>
    void Shuffle<T>(IList<T> list);

    void Shuffle<T>(T[] array);
}
