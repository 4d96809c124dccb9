/*
 * Pairs an HTTP reply with its body, already read as text, so that the generic form can add the
 * decoded record and still offer both.
 */
namespace Gildmoor.Network;

/// <summary>An answer of the server, with its body as text.</summary>
public class ClientResponse(HttpResponseMessage message, string content)
{
    public HttpResponseMessage Message { get; } = message;
    public string Content { get; } = content;
    public bool IsSuccess => Message.IsSuccessStatusCode;

    public override string ToString() => Content;
}

public sealed class ClientResponse<T>(HttpResponseMessage message, string content, T data) : ClientResponse(message, content)
{
    public T Data { get; } = data;
}
