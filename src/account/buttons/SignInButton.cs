using Gildmoor.Auth;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Starts a sign-in. What follows a successful one is up to the scene, which watches the status.</summary>
public sealed class SignInButton(UIBlocker blocker, AuthType authType, AuthRequestSource requestSource) : Button
{
    public const string BLOCKER_NAME = "SignIn";

    protected override void OnClickAction()
    {
        base.OnClickAction();
        SignInAsync().Forget();
    }

    private async Task SignInAsync()
    {
        using var block = blocker.Hold(BLOCKER_NAME);
        try
        {
            await Me.Instance.AuthManager.SignIn(authType, requestSource);
        }
        catch (Exception exception)
        {
            Debug.LogWarning($"FB sign in failed {exception}");
        }
    }
}
