namespace Game.Common.Data;

/// <summary>A record kept in the preference store under a fixed key.</summary>
public interface IStorage
{
    string Key { get; }
}
