namespace Platform.Serialization;

/// <summary>
/// A record that keeps its stored members apart from its working state (a map stored as two lists, for
/// example) and converts between them when the <see cref="IJsonRecordSerializer"/> writes or reads it.
/// </summary>
public interface IRecordSerializationCallbacks
{
    /// <summary>Called before the record's members are written.</summary>
    void OnBeforeSerialize();

    /// <summary>Called after the members present in the text were read onto the record.</summary>
    void OnAfterDeserialize();
}
