namespace Game.Common.Data;

/// <summary>Writes a storage's field and counts the write as a change when the value differs.</summary>
internal static class StoredField
{
    public static void Set<T>(ref T field, T value, ref int changes)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        changes++;
    }
}
