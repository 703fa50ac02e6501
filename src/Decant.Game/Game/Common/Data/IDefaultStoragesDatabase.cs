namespace Game.Common.Data;

public interface IDefaultStoragesDatabase
{
    /// <summary>The authored default record of that type, or null when there is none.</summary>
    object? Get(Type type);
}
