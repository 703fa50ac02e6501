namespace Game.Common.Data;

/// <summary>
/// A storage that counts its own changes, so that the game can save soon after something changed without
/// comparing texts every frame. The counts are not stored.
/// </summary>
public interface IChangeCounted
{
    /// <summary>Changes a player would hate to lose (a won level, coins, a skin, a setting): saved within a moment.</summary>
    int Changes { get; }

    /// <summary>Changes of the level in progress (its table after a move or a booster): saved within a few seconds.</summary>
    int PlayChanges { get; }
}
