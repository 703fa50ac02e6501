using System.Text.Json;

namespace Platform.Serialization;

/// <summary>
/// Members written the way the field-by-field writer writes them, for records that write themselves
/// (<see cref="IJsonWritable"/>): a missing string as "", a missing list as [], a float that is no number as 0.
/// </summary>
public static class JsonWritableMembers
{
    public static void WriteString(Utf8JsonWriter writer, ReadOnlySpan<byte> name, string? value) =>
        writer.WriteString(name, value ?? "");

    public static void WriteFloat(Utf8JsonWriter writer, ReadOnlySpan<byte> name, float value) =>
        writer.WriteNumber(name, float.IsFinite(value) ? value : 0f);

    public static void WriteInts(Utf8JsonWriter writer, ReadOnlySpan<byte> name, List<int>? values)
    {
        writer.WriteStartArray(name);
        if (values != null)
            foreach (var value in values)
                writer.WriteNumberValue(value);
        writer.WriteEndArray();
    }

    public static void WriteInts(Utf8JsonWriter writer, ReadOnlySpan<byte> name, int[]? values)
    {
        writer.WriteStartArray(name);
        if (values != null)
            foreach (var value in values)
                writer.WriteNumberValue(value);
        writer.WriteEndArray();
    }
}
