using Game.Common.Data;

namespace Game.Core.UI.Message;

/// <summary>The notice that the saved progress had to be repaired or reset.</summary>
public interface IStoredDataMessageAction
{
    /// <summary>What the next showing of the notice says: how bad the damage was and where the copy of the save is.</summary>
    void Tell(EStoredDataDamage damage, string? copyPath);
}
