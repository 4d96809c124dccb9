using Gildmoor.Engine;

namespace Gildmoor.Auth;

/// <summary>The login to the game's server, which this library knows nothing about.</summary>
public delegate Task<bool> AuthFunc(AuthProvider provider, string authToken, ChosenProgress? chosenProgress, Action? onError);

/// <summary>Remembers how the player signs in, and runs the sign-in, the sign-out and the login at start-up.</summary>
/// <param name="resetFunc">Clears the local player for the account that is about to log in.</param>
public sealed class AuthManager(AuthFunc authFunc, Action resetFunc)
{
    public const string AuthProviderPrefName = "AUTH_PROVIDER";
    public const string AuthTokenPrefName = StoredToken.PrefName;

    public static event Action<AuthRequestSource, AuthType> OnSignedIn = (_, _) => { };

    /// <summary>True after every successful login, false after a sign-out.</summary>
    public event Action<bool> OnStatusChanged = _ => { };

    /// <summary>A sign-in has cleared the local player and then failed to log in, which leaves nobody signed in.</summary>
    public event Action OnSignInFailed = () => { };

    public static string AuthToken
    {
        get => StoredToken.Value;
        set => StoredToken.Value = value;
    }

    public bool IsAuthenticated => CurrentAuthProvider?.IsAuthenticated ?? false;
    public bool IsAnonymous => AuthProviderType == AuthType.Anonymous;
    public AuthType CurrentAuthType => CurrentAuthProvider?.Type ?? AuthType.None;

    private static AuthProvider? CurrentAuthProvider => AuthProvider.GetByType(AuthProviderType);

    private static AuthType AuthProviderType
    {
        get => Enum.TryParse<AuthType>(PlayerPrefs.GetString(AuthProviderPrefName), true, out var type) ? type : AuthType.None;
        set => PlayerPrefs.SetString(AuthProviderPrefName, value.ToString().ToLowerInvariant());
    }

    public async Task Init()
    {
        if (CurrentAuthProvider is not { } provider)
        {
            return;
        }

        // A guest is not logged in here: the onboarding asks at every start.
        var isReady = await provider.Init();
        if (!IsAnonymous && !(await TryAuth(provider) && isReady))
        {
            Debug.LogError("Failed to auth with current auth provider");
        }
    }

    public async Task<bool> SignIn(AuthType authType, AuthRequestSource authRequestSource)
    {
        Debug.Log("Signing in");
        var provider = AuthProvider.GetByType(authType) ?? throw new ArgumentOutOfRangeException(nameof(authType));
        if (!await provider.SignIn())
        {
            return false;
        }

        resetFunc();
        if (!await TryAuth(provider))
        {
            await provider.SignOut();
            OnSignInFailed();
            return false;
        }

        AuthProviderType = authType;
        OnSignedIn(authRequestSource, authType);
        return true;
    }

    public async Task<bool> SignOut(Action? callback = null)
    {
        if (CurrentAuthProvider is { } provider && !await provider.SignOut())
        {
            return false;
        }

        AuthProviderType = AuthType.None;
        callback?.Invoke();
        OnStatusChanged(false);
        Debug.Log("Signed out");
        return true;
    }

    private async Task<bool> TryAuth(AuthProvider provider)
    {
        if (await authFunc(provider, AuthToken, null, null))
        {
            OnStatusChanged(true);
            Debug.Log("Signed in");
            return true;
        }

        await (CurrentAuthProvider?.SignOut() ?? Task.CompletedTask);
        AuthProviderType = AuthType.None;
        return false;
    }
}
