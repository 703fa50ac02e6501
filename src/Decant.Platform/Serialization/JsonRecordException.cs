namespace Platform.Serialization;

/// <summary>Text that cannot be read onto a record: malformed JSON or a member of the wrong shape.</summary>
public sealed class JsonRecordException : FormatException
{
    public JsonRecordException(string message, Exception? inner = null) : base(message, inner) { }
}
