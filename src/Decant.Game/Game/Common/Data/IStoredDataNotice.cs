namespace Game.Common.Data;

/// <summary>
/// What the load of the saved data had to repair, kept for the whole run so that the player is told once,
/// however many scenes load the storages after it.
/// </summary>
public interface IStoredDataNotice
{
    /// <summary>Records damage found by a load; the worse kind wins, and the first copy's path is kept.</summary>
    void Report(EStoredDataDamage damage, string? copyPath);

    /// <summary>True while there is damage not yet told.</summary>
    bool HasNews { get; }

    /// <summary>The damage not yet told and where the copy of the save as found is (null when none could be kept); clears it.</summary>
    (EStoredDataDamage Damage, string? CopyPath) Take();
}
