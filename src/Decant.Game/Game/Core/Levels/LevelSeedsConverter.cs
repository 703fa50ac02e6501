using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Core.Levels;

/// <summary>
/// Reads the seeds table, thousands of two-number entries, straight off the reader: the start reads the
/// gradient asset before the first frame, and the serializer's work per object made it ten times dearer.
/// As strict as the asset loader: every entry is an object with a whole-number <c>Number</c> and
/// <c>Seed</c>, each once, and nothing else.
/// </summary>
public sealed class LevelSeedsConverter : JsonConverter<LevelSeed[]>
{
    private const string Table = nameof(LevelsGradientSettings.Seeds);

    public override LevelSeed[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"{Table} is not an array of {{ \"Number\": …, \"Seed\": … }} entries.");
        var entries = new List<LevelSeed>(1024);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException($"{At(entries.Count)} is not an entry {{ \"Number\": …, \"Seed\": … }}.");
            int? number = null, seed = null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var isNumber = reader.ValueTextEquals(nameof(LevelSeed.Number));
                if (!isNumber && !reader.ValueTextEquals(nameof(LevelSeed.Seed)))
                    throw new JsonException($"{At(entries.Count)} has the member '{reader.GetString()}'; an entry has only Number and Seed.");
                var name = isNumber ? nameof(LevelSeed.Number) : nameof(LevelSeed.Seed);
                if ((isNumber ? number : seed) != null)
                    throw new JsonException($"{At(entries.Count)}.{name} is given twice.");
                if (!reader.Read() || reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var value))
                    throw new JsonException($"{At(entries.Count)}.{name} is not a whole number.");
                if (isNumber) number = value;
                else seed = value;
            }
            if (number == null || seed == null)
                throw new JsonException($"{At(entries.Count)} has no {(number == null ? nameof(LevelSeed.Number) : nameof(LevelSeed.Seed))}.");
            entries.Add(new LevelSeed { Number = number.Value, Seed = seed.Value });
        }
        return entries.ToArray();
    }

    private static string At(int index) => $"{Table}[{index}]";

    public override void Write(Utf8JsonWriter writer, LevelSeed[] value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(value);
        writer.WriteStartArray();
        foreach (var entry in value)
        {
            writer.WriteStartObject();
            writer.WriteNumber(nameof(LevelSeed.Number), entry.Number);
            writer.WriteNumber(nameof(LevelSeed.Seed), entry.Seed);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }
}
