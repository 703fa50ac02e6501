using System.Globalization;
using System.Text;
using System.Text.Json;
using Game.Core.Levels;

namespace Develop.Seeds;

/// <summary>
/// Writes the seeds table back into the gradient asset's text: only the value of <c>Seeds</c> is rewritten, as
/// the two columns the game reads (<see cref="LevelSeedsConverter"/>), one value a line in rising level order,
/// so the rest of the file stays byte for byte as authored and a new seed shows in a review as a line in each column.
/// </summary>
public static class SeedsTableText
{
    public const string Member = nameof(LevelsGradientSettings.Seeds);

    /// <summary>The asset text with its seeds table replaced by <paramref name="entries"/> (sorted here).</summary>
    /// <exception cref="FormatException">The text is not a JSON object with a <c>Seeds</c> table.</exception>
    /// <exception cref="ArgumentException">Two entries are for one level.</exception>
    public static string Replace(string text, IEnumerable<LevelSeed> entries)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(entries);
        var sorted = entries.OrderBy(e => e.Number).ToArray();
        for (var i = 1; i < sorted.Length; i++)
            if (sorted[i].Number == sorted[i - 1].Number)
                throw new ArgumentException($"Level {sorted[i].Number} is given two seeds.", nameof(entries));

        var (start, end) = ValueSpan(text);
        var table = new StringBuilder(sorted.Length * 32 + 64);
        table.Append("{\n    \"Number\": ");
        Column(table, sorted.Select(e => e.Number));
        table.Append(",\n    \"Seed\": ");
        Column(table, sorted.Select(e => e.Seed));
        table.Append("\n  }");
        return string.Concat(text.AsSpan(0, start), table.ToString(), text.AsSpan(end));
    }

    /// <summary>One value a line, so that entry i is line i of both columns and a new entry is a line in each.</summary>
    private static void Column(StringBuilder table, IEnumerable<int> values)
    {
        var first = true;
        foreach (var value in values)
        {
            table.Append(first ? "[\n      " : ",\n      ").Append(value.ToString(CultureInfo.InvariantCulture));
            first = false;
        }
        table.Append(first ? "[]" : "\n    ]");
    }

    /// <summary>Where the value of the top-level <c>Seeds</c> member starts and ends (the index after its last character).</summary>
    private static (int Start, int End) ValueSpan(string text)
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
                    if (reader.TokenType != JsonTokenType.StartObject)
                        throw new FormatException($"The asset's {Member} is not a table of two columns.");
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
