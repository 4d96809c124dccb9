namespace Gildmoor.Platform;

public sealed record SocialLogin(string UserId, string AccessToken)
{
    public override string ToString() => UserId;
}

/// <summary>The social network through which players sign in and show their faces.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Who is logged in, if anyone. It lasts from run to run.</summary>
    SocialLogin? Login { get; }

    /// <param name="onGameShown">Told false when the network's own screens cover the game, and true when they have gone.</param>
    void Init(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();

    /// <summary>Completes however the attempt ends; <see cref="Login"/> then tells how.</summary>
    Task LogInAsync(IReadOnlyList<string> readPermissions);

    void LogOut();

    /// <summary>The encoded picture that a graph query names; none when there is none or the request fails.</summary>
    Task<byte[]?> GetPictureAsync(string query);
}
