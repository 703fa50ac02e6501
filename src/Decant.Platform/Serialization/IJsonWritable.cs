using System.Text.Json;

namespace Platform.Serialization;

/// <summary>
/// A record that writes its own stored form, without reflection or boxing, so that saving it allocates nothing.
/// What it writes must be byte for byte what <see cref="JsonRecordSerializer.ToJsonByFields"/> makes of it: its
/// fields in declared order, named as the fields, a missing string as "", a missing list as [], a missing
/// record as {}, a float that is no number as 0.
/// </summary>
public interface IJsonWritable
{
    void WriteJson(Utf8JsonWriter writer);
}
