using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor.Auth;

public sealed class FacebookAuthProvider : AuthProvider
{
    public const string NAME = "facebook";

    public override bool IsAuthenticated => Phone.Social.Login is not null;
    public override string? Token => Phone.Social.Login?.AccessToken;
    public override string? Id => Phone.Social.Login?.UserId;
    public override string Name => NAME;

    public override async Task<bool> Init()
    {
        await Wait.Until(() => Phone.Social.IsInitialized);
        return true;
    }

    public override async Task<bool> SignIn(Action? callback = null)
    {
        await Phone.Social.LogInAsync(["public_profile", "email", "user_friends"]);
        callback?.Invoke();
        return IsAuthenticated;
    }

    public override Task<bool> SignOut()
    {
        Phone.Social.LogOut();
        return Task.FromResult(true);
    }

    public override bool Validate() => !string.IsNullOrEmpty(Token) && !string.IsNullOrEmpty(Id);
}
