namespace Gildmoor.Auth;

/// <summary>One way of signing in.</summary>
public abstract class AuthProvider
{
    private static readonly Dictionary<AuthType, AuthProvider> Services = new()
    {
        [AuthType.Facebook] = new FacebookAuthProvider(),
        [AuthType.Anonymous] = new AnonymousAuthProvider(),
    };

    public AuthType Type => Services.FirstOrDefault(service => service.Value == this).Key;

    public abstract bool IsAuthenticated { get; }
    public abstract string? Token { get; }
    public abstract string? Id { get; }
    public abstract string? Name { get; }

    public static AuthProvider? GetByType(AuthType type) => Services.GetValueOrDefault(type);

    public abstract Task<bool> Init();

    public abstract Task<bool> SignIn(Action? callback = null);

    public abstract Task<bool> SignOut();

    public abstract bool Validate();
}
