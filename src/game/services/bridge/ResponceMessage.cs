using System.Text.Json;

namespace tamrick.OmbraSdkTool;

/// <summary>An answer from the host's side: which request it is for, and any JSON value.</summary>
/// <remarks>
/// Read through a document rather than the serializer, whose first use would take a frame of the boot on its own.
/// </remarks>
public sealed record ResponceMessage(string requestId, JsonElement msg)
{
    /// <exception cref="JsonException">The text is not an object with both keys.</exception>
    public static ResponceMessage Parse(string json)
    {
        using JsonDocument answer = JsonDocument.Parse(json);
        JsonElement root = answer.RootElement;
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty(nameof(requestId), out JsonElement id)
            || id.ValueKind != JsonValueKind.String
            || !root.TryGetProperty(nameof(msg), out JsonElement message))
            throw new JsonException("It is not an object with a request id and a message.");

        return new ResponceMessage(id.GetString()!, message.Clone());
    }
}
