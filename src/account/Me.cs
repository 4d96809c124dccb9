using Gildmoor.Auth;
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>The local user: the player at this device, and how they are signed in.</summary>
public sealed class Me : Component
{
    public Me()
    {
        Instance = this;
        AuthManager = new AuthManager(TollgateServer.Auth, Reset);
        Player.OnIdChanged += Advertisement.SetUserId;
    }

    public static Me Instance { get; private set; } = null!;

    /// <summary>The local player's state. Every sign-in brings a new one, so it is not to be kept across scenes.</summary>
    public static PlayerProgress Progress => Instance.Player.Progress;

    public Player Player { get; } = Player.Create(isMine: true);
    public AuthManager AuthManager { get; }

    public Task InitAsync()
    {
        Debug.Log("Initializing Auth Manager");
        return AuthManager.Init();
    }

    public Task FillDataAsync()
    {
        Debug.Log("Initializing Player");
        return Player.InitAsync();
    }

    protected override void OnDestroy() => Player.OnIdChanged -= Advertisement.SetUserId;

    private void Reset()
    {
        PlayerPrefsManager.ResetBet();
        Player.Reset();
    }
}
