namespace Gildmoor.Auth;

/// <summary>A guest has no identity on the device; the server's token is all that names one.</summary>
public sealed class AnonymousAuthProvider : AuthProvider
{
    private bool _isAuthenticated;

    public override bool IsAuthenticated => _isAuthenticated;
    public override string? Token => null;
    public override string? Id => null;
    public override string? Name => null;

    public override Task<bool> Init() => Task.FromResult(true);

    public override Task<bool> SignIn(Action? callback = null)
    {
        _isAuthenticated = true;
        callback?.Invoke();
        return Task.FromResult(true);
    }

    public override Task<bool> SignOut()
    {
        _isAuthenticated = false;
        return Task.FromResult(true);
    }

    public override bool Validate() => true;
}
