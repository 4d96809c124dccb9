using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>Stands in for the iPhone's sign-in, which an Android build never offers.</summary>
public sealed class SignInWithApple
{
    /// <summary>Raised with the user's id, or with none when the player backed out.</summary>
    public event Action<string?>? LoginCompleted;

    public void Login() => LoginAsync().Forget();

    private async Task LoginAsync()
    {
        var sheet = new Sheet("AppleSheet", "Sign in", "A stand-in for the iPhone's own sign-in. No account is involved.");
        LoginCompleted?.Invoke(await sheet.AskAsync("Continue", "Cancel") ? "desktop-user" : null);
    }
}
