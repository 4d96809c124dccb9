using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor.Auth;

public readonly record struct AppleSignInArgs(string? UserId);

public interface ISignInWithApple
{
    event Action<AppleSignInArgs> OnSignedIn;

    void SignIn();
}

/// <summary>Sign in with Apple only vouches for the device; the player then logs in as a guest.</summary>
public sealed class AppleAuthProvider(ISignInWithApple signInWithApple)
{
    public const string APPLE_USER_ID_PREF_NAME = "Auth.Apple.UserId";

    private Action? _callback;

    public static bool IsAvailable => Phone.Device.Platform == RuntimePlatform.IPhone;

    public bool IsAuthenticated => PlayerPrefs.GetString(APPLE_USER_ID_PREF_NAME) != "";

    public Task<bool> SignIn(Action? callback)
    {
        Debug.Log("Apple sign in...");
        _callback = callback;
        signInWithApple.OnSignedIn += Complete;
        signInWithApple.SignIn();
        return Task.FromResult(true);
    }

    public Task<bool> SignOut() => Task.FromResult(true);

    private void Complete(AppleSignInArgs args)
    {
        signInWithApple.OnSignedIn -= Complete;
        if (string.IsNullOrEmpty(args.UserId))
        {
            PlayerPrefs.DeleteKey(APPLE_USER_ID_PREF_NAME);
            return;
        }

        PlayerPrefs.SetString(APPLE_USER_ID_PREF_NAME, args.UserId);
        _callback?.Invoke();
    }
}
