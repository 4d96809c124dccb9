using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gildmoor;

/// <summary>The envelope of every message on the live channel; the handler of its type knows the payload's shape.</summary>
public class WsData
{
    public WsData()
    {
    }

    public WsData(WsMessageType type, string? message)
    {
        Type = type;
        Message = message is null ? null : JsonNode.Parse(message)?.AsObject();
    }

    public WsMessageType Type { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public JsonObject? Message { get; init; }

    public static WsData FromJson(string text) => Json.Decode<WsData>(text);

    public virtual string ToJson() => Json.Encode(this);

    /// <summary>The payload as a record, or null, with the reason in the log.</summary>
    public T? DeserializeMessage<T>()
        where T : class
    {
        if (Message is null)
        {
            Debug.LogError("Message is null");
            return null;
        }

        try
        {
            return Message.Deserialize<T>(Json.Options);
        }
        catch (JsonException exception)
        {
            Debug.LogError("Failed to deserialize ws message body");
            Debug.LogException(exception);
            return null;
        }
    }
}

/// <summary>An envelope of one known kind, which reads and writes itself as that kind.</summary>
public class WsData<T> : WsData
    where T : WsData<T>
{
    public WsData()
    {
    }

    public WsData(WsMessageType type, string? message)
        : base(type, message)
    {
    }

    public static new T FromJson(string text) => Json.Decode<T>(text);

    public override string ToJson() => Json.Encode((T)this);

    /// <inheritdoc cref="WsData.DeserializeMessage{T}"/>
    public T? DeserializeMessage() => DeserializeMessage<T>();
}

public sealed class PingWsData : WsData<PingWsData>
{
    public PingWsData()
        : base(WsMessageType.Ping, null)
    {
    }

    /// <summary>
    /// Writes a ping and reads it back as the channel reads what comes in. The first of each kind makes the writer's picture of
    /// the record, which takes longer than a frame lasts, and the channel sends its first ping soon after it opens.
    /// </summary>
    internal static void Rehearse() => _ = WsData.FromJson(new PingWsData().ToJson());
}
