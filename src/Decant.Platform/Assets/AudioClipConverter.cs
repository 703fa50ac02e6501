using System.Text.Json;
using System.Text.Json.Serialization;
using Platform.Audio;

namespace Platform.Assets;

/// <summary>Reads a clip member as the name of its sound file; a missing or unreadable file fails at that member.</summary>
internal sealed class AudioClipConverter : JsonConverter<AudioClip>
{
    private readonly AssetLoader _loader;

    public AudioClipConverter(AssetLoader loader) => _loader = loader;

    public override AudioClip Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException("A sound is written as the name of its file.");
        var name = reader.GetString()!;
        try
        {
            return _loader.LoadClip(name);
        }
        catch (IOException e)
        {
            throw new JsonException(e.Message, e);
        }
    }

    public override void Write(Utf8JsonWriter writer, AudioClip value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
