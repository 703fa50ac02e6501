using System.Text.Json.Serialization;

namespace Platform.Services;

[JsonSerializable(typeof(List<StoredReport>))]
internal sealed partial class CrashJson : JsonSerializerContext;
