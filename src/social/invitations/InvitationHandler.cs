using Gildmoor.Engine;
using Gildmoor.Network;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Keeps an invitation link, across restarts if need be, until it has been tried once after a login.</summary>
public sealed class InvitationHandler(Me me) : Component
{
    private const string SavedLinkPrefName = "SavedDynamicLink";
    private const string InvitationPath = "/api/game/acceptInvite";

    // The provider calls itself authenticated before the server has issued the token that the acceptance needs.
    private bool _isLoggedIn;

    // Counts the acceptances begun, so that one which has been overtaken stands down.
    private int _acceptances;

    // One invitation a run: once one has been accepted, a sign-in accepts no other.
    private bool _hasAccepted;

    private static string SavedDynamicLink
    {
        get => PlayerPrefs.GetString(SavedLinkPrefName);
        set => PlayerPrefs.SetString(SavedLinkPrefName, value);
    }

    private bool IsSignedIn => _isLoggedIn && me.AuthManager.IsAuthenticated;

    /// <summary>Anyone can send the player a link, so only the game server's own invitation address counts.</summary>
    public static bool IsInvitation(string url) =>
        AcceptRequest.IsGameServer(url)
            && new Uri(url).AbsolutePath.TrimEnd('/').EndsWith(InvitationPath, StringComparison.Ordinal);

    public async Task AcceptSavedInvitationLink()
    {
        if (SavedDynamicLink == "")
        {
            Debug.Log("No saved dynamic link found");
            return;
        }

        var acceptance = ++_acceptances;
        Debug.Log("Waiting for authentication..");
        await Until(() => IsSignedIn);
        if (acceptance != _acceptances)
        {
            return;
        }

        var link = SavedDynamicLink;
        var answer = IsInvitation(link) ? await AcceptRequest.Send(link, error => error.Log()) : null;
        if (acceptance == _acceptances)
        {
            SavedDynamicLink = "";
        }

        if (answer is not null)
        {
            Debug.Log($"Invitation accepted: {answer.Status}");
            _hasAccepted = true;
        }
    }

    protected override void OnCreate()
    {
        me.AuthManager.OnStatusChanged += HandleOnAuthStatusChanged;
        OnEnd(() => me.AuthManager.OnStatusChanged -= HandleOnAuthStatusChanged);
    }

    protected override void OnStart() => ListenAsync().Forget();

    private async Task ListenAsync()
    {
        // A link cannot be judged before the version check has named the game server.
        await Until(() => CloudMessaging.IsServiceInitiated && ApplicationConfig.ServerUrl is not null);
        var links = Phone.DeepLinks;
        links.LinkReceived += OnLinkReceived;
        OnEnd(() => links.LinkReceived -= OnLinkReceived);
    }

    private void OnLinkReceived(string url)
    {
        Debug.Log($"Received dynamic link: {url}");
        if (!IsInvitation(url))
        {
            Debug.Log($"Dynamic link {url} is not an invitation link.");
            return;
        }

        SavedDynamicLink = url;
        Debug.Log($"SavedDynamicLink: {url}");
        AcceptIfReady();
    }

    private void HandleOnAuthStatusChanged(bool logged)
    {
        // The status is still followed, so that a link received later waits for the server's token.
        _isLoggedIn = logged;
        if (!_hasAccepted)
        {
            AcceptIfReady();
        }
    }

    private void AcceptIfReady()
    {
        if (_isLoggedIn && SavedDynamicLink != "")
        {
            AcceptSavedInvitationLink().Forget();
        }
    }
}
