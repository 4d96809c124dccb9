/*
 * Passes the sign-in library's request on to the phone's component, and wraps the bare user id
 * that it reports in the library's own argument type.
 */
using Gildmoor.Auth;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Fits the phone's component to the sign-in library.</summary>
public sealed class SignInWithAppleImpl : ISignInWithApple
{
    private readonly SignInWithApple _signInWithApple;

    public SignInWithAppleImpl(SignInWithApple signInWithApple)
    {
        _signInWithApple = signInWithApple;
        signInWithApple.LoginCompleted += userId => OnSignedIn(new AppleSignInArgs(userId));
    }

    /// <summary>
    /// Starts with an empty handler, so a login that completes before anyone subscribes has
    /// something to call.
    /// </summary>
    public event Action<AppleSignInArgs> OnSignedIn = _ => { };

    public void SignIn() => _signInWithApple.Login();
}
