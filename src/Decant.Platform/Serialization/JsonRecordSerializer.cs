/*
 * Turns records into JSON and reads JSON back onto them by walking their instance fields with
 * reflection. Writing runs from Write into WriteObject and WriteValue, which call each other down
 * through nested records and lists; reading mirrors this with ReadObject, ReadValue and ReadList.
 * FieldsOf picks and orders the fields for both directions, so a field it leaves out is neither
 * written nor read. A value of the wrong kind or range ends in a JsonRecordException that names
 * its path, which the salvaging read catches member by member and the plain read lets through.
 */
using System.Collections.Concurrent;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text;

namespace Platform.Serialization;

/// <inheritdoc cref="IJsonRecordSerializer"/>
public sealed class JsonRecordSerializer : IJsonRecordSerializer
{
    /// <summary>
    /// Field lists by type, shared by all serializers in the process, so reflection over a type is
    /// not repeated on each save; concurrent because instances on different threads may use it at
    /// once. The arrays are handed out as they are and must not be changed.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    /// <summary>
    /// Text nested deeper than 64 levels fails in the parser as malformed JSON, which also bounds
    /// how far ReadValue and ReadObject recurse.
    /// </summary>
    private static readonly JsonDocumentOptions ReadOptions = new() { MaxDepth = 64 };

    /// <summary>
    /// Goes through Write, so a record with its own writer is used here too; compare
    /// ToJsonByFields, which skips that writer.
    /// </summary>
    public string ToJson(object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        using var stream = new MemoryStream();
        // The writer buffers its output, so it has to be disposed, and thereby flushed, before the
        // stream is read below.
        using (var writer = new Utf8JsonWriter(stream))
            Write(record, writer);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    public void Write(object record, Utf8JsonWriter writer)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(writer);
        // Only the outermost record is asked for its own writer: nested records are written field
        // by field by WriteObject. OnBeforeSerialize is not called on this branch, so WriteJson
        // itself has to work from up-to-date state.
        if (record is IJsonWritable own)
            own.WriteJson(writer);
        else
            WriteObject(writer, record);
    }

    /// <summary>
    /// The stored form read off the record's fields, ignoring a writer of its own (<see cref="IJsonWritable"/>):
    /// the form such a writer must give, byte for byte.
    /// </summary>
    public static string ToJsonByFields(object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
            WriteObject(writer, record);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// Fields are set one after another as they are read. If a later member throws, the earlier
    /// ones already hold their new values and OnAfterDeserialize has not run on the record.
    /// </summary>
    public void FromJsonOverwrite(string json, object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        JsonDocument doc;
        try
        {
            // A null text throws JsonRecordException, which is a FormatException and not a
            // JsonException, so it passes the catch below without being wrapped a second time.
            doc = JsonDocument.Parse(json ?? throw new JsonRecordException("No text to read."), ReadOptions);
        }
        catch (JsonException e)
        {
            throw new JsonRecordException($"Malformed JSON: {e.Message}", e);
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonRecordException($"Expected a JSON object, got {doc.RootElement.ValueKind}.");
            ReadObject(doc.RootElement, record, record.GetType().Name);
        }
    }

    /// <summary>
    /// Does the work of ReadObject for the outermost record, but with a catch around each member.
    /// OnAfterDeserialize runs at the end even when problems were found, so it must cope with
    /// members that kept their old values.
    /// </summary>
    public IReadOnlyList<JsonMemberProblem> FromJsonOverwriteSalvaging(string json, object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json ?? throw new JsonRecordException("No text to read."), ReadOptions);
        }
        catch (JsonException e)
        {
            throw new JsonRecordException($"Malformed JSON: {e.Message}", e);
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonRecordException($"Expected a JSON object, got {doc.RootElement.ValueKind}.");
            var problems = new List<JsonMemberProblem>();
            var path = record.GetType().Name;
            foreach (var f in FieldsOf(record.GetType()))
            {
                if (!doc.RootElement.TryGetProperty(f.Name, out var member)) continue;
                var memberPath = path + "." + f.Name;
                try
                {
                    f.SetValue(record, ReadValue(member, f.FieldType, f.GetValue(record), memberPath));
                }
                catch (JsonRecordException e)
                {
                    // The normal read failed, so a list gets a second, entry-by-entry pass. For
                    // anything else the problem carries the top-level field's name, while the
                    // message holds the full path, which may lead deep into a nested record.
                    if (SalvageList(member, f.FieldType, memberPath, problems) is { } salvaged)
                        f.SetValue(record, salvaged);
                    else
                        problems.Add(new JsonMemberProblem(f.Name, e.Message));
                }
            }
            (record as IRecordSerializationCallbacks)?.OnAfterDeserialize();
            return problems;
        }
    }

    /// <summary>
    /// A list of plain values with some elements that cannot be read keeps the ones that can (one bad entry in
    /// a list of owned skins must not cost the others); null for anything else.
    /// </summary>
    private static object? SalvageList(JsonElement e, Type type, string path, List<JsonMemberProblem> problems)
    {
        // Example: [1, "x", 3] for a List<int> gives 1 and 3, plus one problem for index 1.
        // Elements that are records, decimals or nullable values are not salvaged, as none of them
        // counts as primitive.
        if (!IsList(type) || e.ValueKind != JsonValueKind.Array) return null;
        var elementType = ElementType(type);
        if (elementType != typeof(string) && !elementType.IsPrimitive && !elementType.IsEnum) return null;
        var kept = new List<object?>();
        var dropped = new List<JsonMemberProblem>();
        var i = 0;
        foreach (var item in e.EnumerateArray())
        {
            // The index counts the entries of the text, not the kept ones, so the message points
            // at the right place in the stored list.
            var itemPath = $"{path}[{i++}]";
            try
            {
                kept.Add(ReadValue(item, elementType, null, itemPath));
            }
            catch (JsonRecordException ex)
            {
                // The path is the type name, a dot and the field name, so what follows the last
                // dot is the member: "Save.owned" gives "owned".
                dropped.Add(new JsonMemberProblem(path[(path.LastIndexOf('.') + 1)..], ex.Message + " The entry is dropped.", Salvaged: true));
            }
        }
        // Nothing readable at all: the member is better off with its default than empty.
        if (kept.Count == 0) return null;
        // Added only now that the list is kept; on the null return above, the caller reports the
        // whole member once instead of every entry.
        problems.AddRange(dropped);
        return Build(type, elementType, kept, path);
    }

    /// <summary>The serialized members of a record type, in declared order, base class first.</summary>
    public static IReadOnlyList<FieldInfo> MembersOf(Type type) => FieldsOf(type);

    /// <summary>
    /// Decides what is stored. Skipped are fields marked NonSerialized, delegates (so event
    /// subscribers are not saved) and names containing '&lt;', as the backing fields of
    /// auto-properties have. Renaming a field changes the stored format.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        // Pushed from the derived type upwards and enumerated last in, first out, so the base
        // class's fields come first. DeclaredOnly below keeps inherited fields from being listed
        // twice.
        var chain = new Stack<Type>();
        for (var c = t; c != null && c != typeof(object); c = c.BaseType)
            chain.Push(c);
        var result = new List<FieldInfo>();
        foreach (var c in chain)
            foreach (var f in c.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                         .OrderBy(f => f.MetadataToken))
                if (f.GetCustomAttribute<NonSerializedAttribute>() == null && !f.Name.Contains('<') && !typeof(Delegate).IsAssignableFrom(f.FieldType))
                    result.Add(f);
        return result.ToArray();
    });

    /// <summary>
    /// The callback comes before any field is read, because it may fill the very fields that are
    /// about to be written.
    /// </summary>
    private static void WriteObject(Utf8JsonWriter writer, object record)
    {
        (record as IRecordSerializationCallbacks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var f in FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(f.Name);
            WriteValue(writer, f.GetValue(record), f.FieldType);
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// The declared type matters only for null and for list elements, since a null value cannot
    /// tell what it would have been. Except for nullable values, null is not kept: a null string
    /// reads back as "", a null list as an empty one and a null record as a new instance.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        switch (value)
        {
            case null when Nullable.GetUnderlyingType(type) != null: writer.WriteNullValue(); return;
            case null when type == typeof(string): writer.WriteStringValue(""); return;
            case null when IsList(type): writer.WriteStartArray(); writer.WriteEndArray(); return;
            case null: writer.WriteStartObject(); writer.WriteEndObject(); return;
            case string s: writer.WriteStringValue(s); return;
            case bool b: writer.WriteBooleanValue(b); return;
            case Enum e: writer.WriteNumberValue(Convert.ToInt64(e, CultureInfo.InvariantCulture)); return;
            case int i: writer.WriteNumberValue(i); return;
            case long l: writer.WriteNumberValue(l); return;
            // JSON has no NaN or infinity and the writer throws on them, so they are stored as 0.
            case float f: writer.WriteNumberValue(float.IsFinite(f) ? f : 0f); return;
            case double d: writer.WriteNumberValue(double.IsFinite(d) ? d : 0d); return;
            case byte or short or ushort or uint or sbyte: writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); return;
            case ulong u: writer.WriteNumberValue(u); return;
            case decimal m: writer.WriteNumberValue(m); return;
            case IList list:
                writer.WriteStartArray();
                var elementType = ElementType(type);
                foreach (var item in list)
                    WriteValue(writer, item, elementType);
                writer.WriteEndArray();
                return;
            default: WriteObject(writer, value); return;
        }
    }

    /// <summary>
    /// Members missing from the text keep their values, and names in the text that match no field
    /// are ignored. If a name occurs twice, the last one counts.
    /// </summary>
    private static void ReadObject(JsonElement element, object record, string path)
    {
        foreach (var f in FieldsOf(record.GetType()))
        {
            if (!element.TryGetProperty(f.Name, out var member)) continue;
            var memberPath = path + "." + f.Name;
            // The present value is passed down so that a nested record is updated in place. The
            // result must still be set back: for a struct field, GetValue returns a boxed copy.
            var current = f.GetValue(record);
            f.SetValue(record, ReadValue(member, f.FieldType, current, memberPath));
        }
        (record as IRecordSerializationCallbacks)?.OnAfterDeserialize();
    }

    /// <summary>
    /// Returns the value to store, boxed. Only nested records use current; strings, numbers and
    /// lists are replaced whole. JSON null is accepted for nullable types alone.
    /// </summary>
    private static object? ReadValue(JsonElement e, Type type, object? current, string path)
    {
        try
        {
            if (Nullable.GetUnderlyingType(type) is { } underlying)
                return e.ValueKind == JsonValueKind.Null ? null : ReadValue(e, underlying, null, path);
            if (type == typeof(string))
                return e.ValueKind == JsonValueKind.String ? e.GetString() : throw Mismatch(path, "a string", e);
            if (type == typeof(bool))
                return e.ValueKind switch
                {
                    JsonValueKind.True => true,
                    JsonValueKind.False => false,
                    _ => throw Mismatch(path, "true or false", e),
                };
            // Read as the enumeration's own number type, so that a value it cannot hold is refused rather
            // than wrapped into another member; whether the value names a member is the reader's to check.
            if (type.IsEnum)
                return Enum.ToObject(type, ReadValue(e, Enum.GetUnderlyingType(type), null, path)!);
            if (type == typeof(int)) return RequireNumber(e, path).GetInt32();
            if (type == typeof(long)) return RequireNumber(e, path).GetInt64();
            if (type == typeof(float))
            {
                // Checked before the cast, which would turn a number such as 1e39 into infinity.
                var d = RequireNumber(e, path).GetDouble();
                if (Math.Abs(d) > float.MaxValue) throw new JsonRecordException($"{path}: {d} is out of range.");
                return (float)d;
            }
            if (type == typeof(double)) return RequireNumber(e, path).GetDouble();
            if (type == typeof(short)) return RequireNumber(e, path).GetInt16();
            if (type == typeof(byte)) return RequireNumber(e, path).GetByte();
            if (type == typeof(sbyte)) return RequireNumber(e, path).GetSByte();
            if (type == typeof(ushort)) return RequireNumber(e, path).GetUInt16();
            if (type == typeof(uint)) return RequireNumber(e, path).GetUInt32();
            if (type == typeof(ulong)) return RequireNumber(e, path).GetUInt64();
            if (type == typeof(decimal)) return RequireNumber(e, path).GetDecimal();
            if (IsList(type))
                return ReadList(e, type, path);
            if (e.ValueKind != JsonValueKind.Object) throw Mismatch(path, "an object", e);
            // A private parameterless constructor will do. A type without one raises
            // MissingMethodException, which the catch below turns into a JsonRecordException.
            var target = current ?? Activator.CreateInstance(type, nonPublic: true)
                ?? throw new JsonRecordException($"{path}: cannot create {type.Name}.");
            ReadObject(e, target, path);
            return target;
        }
        catch (Exception ex) when (ex is FormatException or InvalidOperationException or OverflowException
                                       or MissingMethodException or ArgumentException)
        {
            // Already carries the path of the innermost value; wrapping it again at each level
            // would bury that. Other exceptions get their path here: 300 for a byte field is
            // reported as out of the range of Byte, and so is 1.5.
            if (ex is JsonRecordException) throw;
            // The runtime's own words ("One of the identified items was in an invalid format") do not say what was wrong.
            throw new JsonRecordException(ex is FormatException or OverflowException && e.ValueKind == JsonValueKind.Number
                ? $"{path}: {Shortened(e.GetRawText())} is out of the range of the field's type ({type.Name})."
                : $"{path}: {ex.Message}", ex);
        }
    }

    /// <summary>
    /// Elements are read without a present value, so records in a list are created anew and never
    /// merged with the old entries. One bad entry fails the whole list.
    /// </summary>
    private static object ReadList(JsonElement e, Type type, string path)
    {
        if (e.ValueKind != JsonValueKind.Array) throw Mismatch(path, "an array", e);
        var elementType = ElementType(type);
        var items = new List<object?>();
        var i = 0;
        foreach (var item in e.EnumerateArray())
            items.Add(ReadValue(item, elementType, null, $"{path}[{i++}]"));
        return Build(type, elementType, items, path);
    }

    /// <summary>
    /// Used by both the strict and the salvaging read. An array gets exactly the length of the
    /// items; a list type needs a public parameterless constructor.
    /// </summary>
    private static object Build(Type type, Type elementType, List<object?> items, string path)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstance(elementType, items.Count);
            for (var k = 0; k < items.Count; k++) array.SetValue(items[k], k);
            return array;
        }
        var list = (IList)(Activator.CreateInstance(type) ?? throw new JsonRecordException($"{path}: cannot create {type.Name}."));
        foreach (var item in items) list.Add(item);
        return list;
    }

    private static string Shortened(string text) => text.Length <= 40 ? text : text[..40] + "…";

    private static JsonElement RequireNumber(JsonElement e, string path) =>
        e.ValueKind == JsonValueKind.Number ? e : throw Mismatch(path, "a number", e);

    private static JsonRecordException Mismatch(string path, string expected, JsonElement e) =>
        new($"{path}: expected {expected}, got {e.ValueKind}.");

    /// <summary>
    /// Covers arrays and generic types with the non-generic IList, such as List&lt;T&gt;. A
    /// dictionary or a field declared as IList&lt;T&gt; does not qualify and is treated as a
    /// record.
    /// </summary>
    private static bool IsList(Type type) => type.IsArray || (type.IsGenericType && typeof(IList).IsAssignableFrom(type));

    /// <summary>
    /// Call it only for types that pass IsList; the first type argument is taken as the element
    /// type.
    /// </summary>
    private static Type ElementType(Type type) => type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
}
