using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Corvane.Desktop;

/// <summary>Writes the events with generated code, which the first event would otherwise wait for.</summary>
[JsonSerializable(typeof(JsonObject))]
internal sealed partial class AnalyticsJson : JsonSerializerContext;
