namespace Platform.Serialization;

/// <summary>
/// Records to JSON and back. A record's members are its instance fields (public and private,
/// without <see cref="NonSerializedAttribute"/>), named exactly as the fields, in declared order
/// (base class first). Reading onto an existing record overwrites only the members present.
/// </summary>
public interface IJsonRecordSerializer
{
    string ToJson(object record);

    /// <summary>Reads <paramref name="json"/> onto <paramref name="record"/>; throws <see cref="JsonRecordException"/> on bad input.</summary>
    void FromJsonOverwrite(string json, object record);
}
