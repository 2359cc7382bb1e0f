using System.Text.Json;

namespace tamrick.OmbraSdkTool;

/// <summary>An answer from the host's side: which request it is for, and any JSON value.</summary>
public sealed record ResponceMessage(string requestId, JsonElement msg)
{
    /// <exception cref="JsonException">The text is not an object with both keys.</exception>
    public static ResponceMessage Parse(string json) =>
        JsonSerializer.Deserialize(json, BridgeJson.Default.ResponceMessage) ?? throw new JsonException("It is null.");
}
