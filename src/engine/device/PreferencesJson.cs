using System.Text.Json.Serialization;

namespace Corvane.Engine;

/// <summary>Reads and writes the preferences with generated code, which the first read would otherwise wait for.</summary>
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class PreferencesJson : JsonSerializerContext;
