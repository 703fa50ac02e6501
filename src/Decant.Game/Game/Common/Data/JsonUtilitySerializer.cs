using Platform.Serialization;

namespace Game.Common.Data;

/// <summary>Records to their stored JSON form and back, for callers outside the storage machinery.</summary>
public sealed class JsonUtilitySerializer : IObjectStringSerializer
{
    private readonly IJsonRecordSerializer _serializer;

    public JsonUtilitySerializer(IJsonRecordSerializer serializer) => _serializer = serializer;

    public string ToString(object input) => _serializer.ToJson(input);

    public object ToObject(string input, Type type)
    {
        var record = Activator.CreateInstance(type, nonPublic: true)
                     ?? throw new ArgumentException($"Cannot create {type.Name}.", nameof(type));
        _serializer.FromJsonOverwrite(input, record);
        return record;
    }
}
