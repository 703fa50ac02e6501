namespace Platform.Serialization;

/// <summary>
/// Records to JSON and back. A record's members are its instance fields (public and private,
/// without <see cref="NonSerializedAttribute"/>), named exactly as the fields, in declared order
/// (base class first). Reading onto an existing record overwrites only the members present.
/// </summary>
public interface IJsonRecordSerializer
{
    string ToJson(object record);

    /// <summary>
    /// Writes the record's text into <paramref name="writer"/>: what <see cref="ToJson"/> returns, as UTF-8 bytes.
    /// A record with a writer of its own (<see cref="IJsonWritable"/>) allocates nothing here.
    /// </summary>
    void Write(object record, System.Text.Json.Utf8JsonWriter writer);

    /// <summary>Reads <paramref name="json"/> onto <paramref name="record"/>; throws <see cref="JsonRecordException"/> on bad input.</summary>
    void FromJsonOverwrite(string json, object record);

    /// <summary>
    /// Reads <paramref name="json"/> onto <paramref name="record"/> member by member: a member that cannot be read
    /// (of the wrong kind, out of the field's range) is left as the record holds it and named in the result, and
    /// the others are read; a list of plain values keeps the entries it can read. Throws
    /// <see cref="JsonRecordException"/> only when the text is no JSON object at all.
    /// </summary>
    IReadOnlyList<JsonMemberProblem> FromJsonOverwriteSalvaging(string json, object record);
}
