/*
 * Plays the social network under a test's control: Init only keeps its callback until FinishInit,
 * and LogInAsync answers from WillLogIn with a finished task.
 */
using Gildmoor.Platform;

namespace Gildmoor.Tests;

/// <summary>A social network that does at once what a test tells it to.</summary>
internal sealed class SocialNetwork : ISocialNetwork
{
    private Action? _onInitialized;

    public bool WillLogIn { get; set; }
    public bool IsInitialized { get; set; }
    public SocialLogin? Login { get; set; }
    public int Activations { get; private set; }

    /// <summary>
    /// A second Init replaces the callback of the first, and onGameShown is dropped.
    /// </summary>
    public void Init(Action onComplete, Action<bool> onGameShown) => _onInitialized = onComplete;

    public void FinishInit()
    {
        // Set before the callback, so that whatever it runs already sees the network as
        // initialized.
        IsInitialized = true;
        _onInitialized?.Invoke();
    }

    public void ActivateApp() => Activations++;

    public Task LogInAsync(IReadOnlyList<string> readPermissions)
    {
        Login = WillLogIn ? new SocialLogin("7", "social") : null;
        return Task.CompletedTask;
    }

    public void LogOut() => Login = null;

    public Task<byte[]?> GetPictureAsync(string query) => Task.FromResult<byte[]?>(null);
}
