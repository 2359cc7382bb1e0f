using System.Text.Json.Serialization;

namespace Corvane.Services;

/// <summary>Writes an event's names and values to the debug log with generated code, which the end of a run would otherwise wait for.</summary>
[JsonSerializable(typeof(string[]))]
internal sealed partial class AnalyticsLogJson : JsonSerializerContext;
