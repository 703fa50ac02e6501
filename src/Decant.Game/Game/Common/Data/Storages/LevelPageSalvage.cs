using System.Text;
using System.Text.Json;

namespace Game.Common.Data.Storages;

/// <summary>
/// Reads what is still readable of a level-times page that does not parse as a whole: every entry of its
/// array that is a whole number, up to where the text breaks off. An entry of another kind is left at 0 and
/// counted as damaged, so one bad entry costs one time and not the other 199.
/// </summary>
internal static class LevelPageSalvage
{
    public static LevelPage Read(string text, out int kept, out int damaged)
    {
        var page = new LevelPage();
        kept = 0;
        damaged = 0;
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType != JsonTokenType.PropertyName || reader.CurrentDepth != 1 || !reader.ValueTextEquals(nameof(LevelPage.Array)))
                    continue;
                if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                    return page;
                for (var index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
                {
                    var time = 0;
                    var readable = reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out time);
                    if (reader.TokenType is JsonTokenType.StartArray or JsonTokenType.StartObject)
                        reader.Skip();
                    if (index >= page.Array.Length)
                        continue;
                    if (readable)
                    {
                        page.Array[index] = time;
                        kept++;
                    }
                    else
                    {
                        damaged++;
                    }
                }
                return page;
            }
        }
        catch (JsonException)
        {
            // The text breaks off here: what was read before it stands.
            damaged++;
        }
        return page;
    }
}
