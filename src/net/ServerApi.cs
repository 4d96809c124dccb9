using System.Globalization;

namespace Gildmoor.Network;

/// <summary>What the request classes have in common. Each yields null after a failure that it has reported.</summary>
internal static class ServerApi
{
    public const string Platform = "android";

    /// <summary>The body of an action that has no arguments; it travels as an empty JSON text.</summary>
    public const string NoArguments = "";

    public static string Url(string path) => ApplicationConfig.ServerUrl + path;

    /// <summary>"?name=value", or nothing without a value. The value is escaped, so it cannot add a parameter.</summary>
    public static string Query(string name, object? value) => value is null ? "" : $"?{name}={Escape(value)}";

    public static string Escape(object value) =>
        Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    /// <param name="quiet">Whether the exchange is left out of the log.</param>
    public static async Task<T?> Get<T>(string path, Action<ErrorResponse>? onError, bool quiet = false)
        where T : class =>
        (await TollgateServer.Client.GetAsync<T>(Url(path), onError, quiet: quiet))?.Data;

    public static async Task<T?> Post<T>(string path, object? body, Action<ErrorResponse>? onError)
        where T : class =>
        (await TollgateServer.Client.PostAsync<T>(Url(path), body, Client.JSON_MEDIA_TYPE, onError))?.Data;

    /// <summary>Posts a clan or chat action and yields its status text, which means done.</summary>
    public static async Task<string?> Act(string path, object body, Action<ErrorResponse> onError)
    {
        var status = (await Post<StatusResponse>(path, body, onError))?.Status;
        if (status == "error")
        {
            onError(new ErrorResponse(status, null));
            return null;
        }

        return status;
    }

    /// <summary>Fetches a JSON array. After a failure it yields the elements decoded so far.</summary>
    public static async Task<List<T>> GetList<T>(string path, Action<Exception> onUnreadable)
    {
        var response = await TollgateServer.Client.GetAsync(Url(path));
        var items = new List<T>();
        try
        {
            Json.DecodeInto(items, response?.Content ?? throw new HttpRequestException("The server did not answer."));
        }
        catch (Exception exception)
        {
            onUnreadable(exception);
        }

        return items;
    }

    public static void LogError(ErrorResponse error) => error.Log();

    /// <summary>For a failure that shows in the result alone. No callback at all would mean a popup or an exception.</summary>
    public static void Ignore(ErrorResponse error)
    {
    }

    /// <summary>An error callback that writes the failure to the log as information, then tells the caller.</summary>
    public static Action<ErrorResponse> Note(string heading, Action? then = null) => error =>
    {
        Debug.Log($"{heading} \n{error}");
        then?.Invoke();
    };
}
