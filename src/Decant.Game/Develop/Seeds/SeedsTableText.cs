using System.Globalization;
using System.Text;
using System.Text.Json;
using Game.Core.Levels;

namespace Develop.Seeds;

/// <summary>
/// Writes the seeds table back into the gradient asset's text: only the <c>Seeds</c> array is rewritten, one
/// entry a line in rising level order, so the rest of the file stays byte for byte as authored and a new
/// seed shows in a review as one new line.
/// </summary>
public static class SeedsTableText
{
    public const string Member = nameof(LevelsGradientSettings.Seeds);

    /// <summary>The asset text with its seeds table replaced by <paramref name="entries"/> (sorted here).</summary>
    /// <exception cref="FormatException">The text is not a JSON object with a <c>Seeds</c> array.</exception>
    /// <exception cref="ArgumentException">Two entries are for one level.</exception>
    public static string Replace(string text, IEnumerable<LevelSeed> entries)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(entries);
        var sorted = entries.OrderBy(e => e.Number).ToArray();
        for (var i = 1; i < sorted.Length; i++)
            if (sorted[i].Number == sorted[i - 1].Number)
                throw new ArgumentException($"Level {sorted[i].Number} is given two seeds.", nameof(entries));

        var (start, end) = ArraySpan(text);
        var table = new StringBuilder(sorted.Length * 44 + 8);
        if (sorted.Length == 0)
            table.Append("[]");
        else
        {
            table.Append('[');
            for (var i = 0; i < sorted.Length; i++)
            {
                table.Append(i == 0 ? "\n    " : ",\n    ");
                table.Append(CultureInfo.InvariantCulture, $"{{ \"Number\": {sorted[i].Number}, \"Seed\": {sorted[i].Seed} }}");
            }
            table.Append("\n  ]");
        }
        return string.Concat(text.AsSpan(0, start), table.ToString(), text.AsSpan(end));
    }

    /// <summary>Where the <c>Seeds</c> array of the top-level object starts and ends (the index after its <c>]</c>).</summary>
    private static (int Start, int End) ArraySpan(string text)
    {
        // Offsets are counted in bytes by the reader; the asset is ASCII, but a comment need not be.
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new FormatException("The asset is not a JSON object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var isSeeds = reader.ValueTextEquals(Member);
                reader.Read();
                if (isSeeds)
                {
                    if (reader.TokenType != JsonTokenType.StartArray)
                        throw new FormatException($"The asset's {Member} is not an array.");
                    var start = (int)reader.TokenStartIndex;
                    reader.Skip();
                    var end = (int)reader.TokenStartIndex + 1;
                    return (Encoding.UTF8.GetCharCount(bytes, 0, start), Encoding.UTF8.GetCharCount(bytes, 0, end));
                }
                reader.Skip();
            }
        }
        catch (JsonException e)
        {
            throw new FormatException($"The asset is not valid JSON: {e.Message}", e);
        }
        throw new FormatException($"The asset has no {Member} table.");
    }
}
