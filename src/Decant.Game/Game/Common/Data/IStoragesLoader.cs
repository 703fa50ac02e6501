namespace Game.Common.Data;

/// <summary>
/// Stands for the storages' load. A service that works on stored values in its constructor asks for this and
/// checks <see cref="Loaded"/>: the container makes the loader first, so the values it sees are the loaded ones,
/// and the dependency is written where it is needed instead of hiding in a parameter nobody reads.
/// </summary>
public interface IStoragesLoader
{
    /// <summary>Whether every storage holds its loaded (or repaired) values.</summary>
    bool Loaded { get; }
}
