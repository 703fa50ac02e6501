using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Core.Levels;

/// <summary>
/// The seeds table in the file: thousands of entries, read before the first frame, so they are written as two
/// columns under the entries' own member names, <c>{ "Number": [ … ], "Seed": [ … ] }</c> (entry i is the i-th
/// number and the i-th seed), and read straight off the reader: as one object per entry the asset took about
/// twice as long to read. As strict as the asset loader: both columns once each, nothing else, whole numbers
/// only, and as many seeds as numbers.
/// </summary>
public sealed class LevelSeedsConverter : JsonConverter<LevelSeed[]>
{
    private const string Table = nameof(LevelsGradientSettings.Seeds);
    private const string Numbers = nameof(LevelSeed.Number);
    private const string Seeds = nameof(LevelSeed.Seed);

    public override LevelSeed[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"{Table} is not {{ \"{Numbers}\": [ … ], \"{Seeds}\": [ … ] }}.");
        List<int>? numbers = null, seeds = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isNumbers = reader.ValueTextEquals(Numbers);
            if (!isNumbers && !reader.ValueTextEquals(Seeds))
                throw new JsonException($"{Table} has the member '{reader.GetString()}'; it has only {Numbers} and {Seeds}.");
            var name = isNumbers ? Numbers : Seeds;
            if ((isNumbers ? numbers : seeds) != null)
                throw new JsonException($"{Table}.{name} is given twice.");
            reader.Read();
            var column = Column(ref reader, name);
            if (isNumbers) numbers = column;
            else seeds = column;
        }
        if (numbers == null || seeds == null)
            throw new JsonException($"{Table} has no '{(numbers == null ? Numbers : Seeds)}'.");
        if (numbers.Count != seeds.Count)
            throw new JsonException($"{Table} has {numbers.Count} numbers and {seeds.Count} seeds; entry i is the i-th of each.");
        var entries = new LevelSeed[numbers.Count];
        for (var i = 0; i < entries.Length; i++)
            entries[i] = new LevelSeed { Number = numbers[i], Seed = seeds[i] };
        return entries;
    }

    private static List<int> Column(ref Utf8JsonReader reader, string name)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"{Table}.{name} is not an array of whole numbers.");
        var values = new List<int>(8192);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var value))
                throw new JsonException($"{Table}.{name}[{values.Count}] is not a whole number.");
            values.Add(value);
        }
        return values;
    }

    public override void Write(Utf8JsonWriter writer, LevelSeed[] value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(value);
        writer.WriteStartObject();
        writer.WriteStartArray(Numbers);
        foreach (var entry in value) writer.WriteNumberValue(entry.Number);
        writer.WriteEndArray();
        writer.WriteStartArray(Seeds);
        foreach (var entry in value) writer.WriteNumberValue(entry.Seed);
        writer.WriteEndArray();
        writer.WriteEndObject();
    }
}
