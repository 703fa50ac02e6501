using Platform.Storage;

namespace Game.Common.Data;

/// <inheritdoc cref="IStoredDataNotice"/>
public sealed class StoredDataNotice : IStoredDataNotice
{
    private EStoredDataDamage _damage;
    private string? _copyPath;

    /// <summary>A store file that could not be read at all was moved aside before any scene: that is a reset.</summary>
    public StoredDataNotice(IPreferenceStore preferences)
    {
        if (preferences.MovedAsidePath is { } moved)
            Report(EStoredDataDamage.Reset, moved);
    }

    public bool HasNews => _damage != EStoredDataDamage.None;

    public void Report(EStoredDataDamage damage, string? copyPath)
    {
        if (damage > _damage) _damage = damage;
        _copyPath ??= copyPath;
    }

    public (EStoredDataDamage Damage, string? CopyPath) Take()
    {
        var told = (_damage, _copyPath);
        _damage = EStoredDataDamage.None;
        _copyPath = null;
        return told;
    }
}
