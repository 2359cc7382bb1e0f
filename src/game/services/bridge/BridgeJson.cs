using System.Text.Json.Serialization;

namespace tamrick.OmbraSdkTool;

/// <summary>Reads the host's answers with generated code, which the first answer would otherwise wait for.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(ResponceMessage))]
internal sealed partial class BridgeJson : JsonSerializerContext;
