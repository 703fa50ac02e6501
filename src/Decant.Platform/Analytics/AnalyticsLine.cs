/*
 * Builds one compact JSON object in memory and returns it as text without a line break, so the
 * caller must separate lines. Null parameters still give an empty "parameters" object.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Platform.Analytics;

/// <summary>One outbox line: {"time","session","kind","name","parameters"}; values keep their JSON type.</summary>
internal static class AnalyticsLine
{
    public static string Write(DateTimeOffset time, string session, string kind, string name,
        IEnumerable<KeyValuePair<string, object>>? parameters)
    {
        using var buffer = new MemoryStream();
        // The writer holds output back until it is disposed, so this inner scope must close before
        // the buffer is read below.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteString("session", session);
            json.WriteString("kind", kind);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            if (parameters != null)
            {
                foreach (var (key, value) in parameters)
                {
                    // Only int, bool and null keep a JSON type. Other values become invariant
                    // text: a double 1.5 is written as the string "1.5" in every culture.
                    switch (value)
                    {
                        case int i: json.WriteNumber(key, i); break;
                        case bool b: json.WriteBoolean(key, b); break;
                        case null: json.WriteNull(key); break;
                        default: json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture)); break;
                    }
                }
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
