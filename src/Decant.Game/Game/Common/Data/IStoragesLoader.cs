namespace Game.Common.Data;

/// <summary>
/// Stands for the storages' load. A service that works on stored values in its constructor asks for this,
/// so that the container makes the loader first and the values it sees are the loaded ones.
/// </summary>
public interface IStoragesLoader
{
}
