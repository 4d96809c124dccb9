using System.Net.Http.Json;
using System.Text.Json;
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>Signs in by name alone. The local server plays the network: it issues the token and serves the pictures.</summary>
public sealed class SocialStandIn : ISocialNetwork
{
    private const string UserIdPref = "StandIn.Social.UserId";
    private const string TokenPref = "StandIn.Social.Token";
    private const int LongestName = 30;

    private static readonly HttpClient Http =
        new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(10) };

    private static readonly JsonSerializerOptions Wire = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private Action<bool>? _onGameShown;

    public bool IsInitialized { get; private set; }

    public SocialLogin? Login { get; private set; }

    public void Init(Action onComplete, Action<bool> onGameShown)
    {
        _onGameShown = onGameShown;
        if (PlayerPrefs.HasKey(TokenPref) && KeyStore.Current.Unprotect(PlayerPrefs.GetString(TokenPref)) is { } token)
        {
            Login = new SocialLogin(PlayerPrefs.GetString(UserIdPref), token);
        }

        IsInitialized = true;
        onComplete();
    }

    /// <summary>The real network counts app starts here; this one counts nothing.</summary>
    public void ActivateApp() { }

    public async Task LogInAsync(IReadOnlyList<string> readPermissions)
    {
        _onGameShown?.Invoke(false);
        var note = "A stand-in for the social sign-in. Type any name: the same name always opens the same account.";
        var name = "";
        while (await AskNameAsync(note, name) is { } typed)
        {
            name = typed;
            if (name != "" && await Stage.Current.Track(RequestLoginAsync(name)) is { } login)
            {
                Remember(login);
                break;
            }

            note = name == "" ? "Please type a name first." : "The sign-in did not go through. Please try again.";
        }

        _onGameShown?.Invoke(true);
    }

    public void LogOut()
    {
        Login = null;
        PlayerPrefs.DeleteKey(UserIdPref);
        PlayerPrefs.DeleteKey(TokenPref);
    }

    public Task<byte[]?> GetPictureAsync(string query) =>
        Stage.Current.Track(OrNothing(() => ReceivePictureAsync($"{Phone.ServerUrl}/social/{query}")));

    // A picture is kept for as long as its player may be shown, so it is received where the collector never copies it: as an
    // ordinary array it was copied twice over, within frames, before it settled among the old objects.
    private static async Task<byte[]> ReceivePictureAsync(string url)
    {
        using var response = await Http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
        response.EnsureSuccessStatusCode();
        if (response.Content.Headers.ContentLength is not { } length)
        {
            var unmeasured = await response.Content.ReadAsByteArrayAsync();
            var copy = GC.AllocateUninitializedArray<byte>(unmeasured.Length, pinned: true);
            unmeasured.CopyTo(copy, 0);
            return copy;
        }

        // Copied by the content, which tells a line that drops mid-way as a failed request.
        var bytes = GC.AllocateUninitializedArray<byte>(checked((int)length), pinned: true);
        await response.Content.CopyToAsync(new MemoryStream(bytes));
        return bytes;
    }

    private static async Task<string?> AskNameAsync(string note, string name)
    {
        var sheet = new Sheet("SignInSheet", "Sign in", note);
        var field = sheet.Add(Sheet.Field("Name", "Your name", LongestName));
        field.Text = name;
        field.Submitted += _ => sheet.Answer(true);
        return await sheet.AskAsync("Continue", "Cancel", field.Focus) ? field.Text.Trim() : null;
    }

    private static Task<SocialLogin?> RequestLoginAsync(string name) => OrNothing(async () =>
    {
        using var response = await Http.PostAsJsonAsync($"{Phone.ServerUrl}/social/sign_in", new { name });
        var login = await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<SocialLogin>(Wire);
        return login is { UserId: not null, AccessToken: not null } ? login : throw new JsonException("The answer has no login.");
    });

    private static async Task<T?> OrNothing<T>(Func<Task<T>> request)
        where T : class
    {
        try
        {
            // The first request of a run sets up more than fits into a frame.
            return await Task.Run(request);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or JsonException)
        {
            return null;
        }
    }

    private void Remember(SocialLogin login)
    {
        Login = login;
        using var batch = PlayerPrefs.Batch();
        PlayerPrefs.SetString(UserIdPref, login.UserId);
        PlayerPrefs.SetString(TokenPref, KeyStore.Current.Protect(login.AccessToken));
    }
}
