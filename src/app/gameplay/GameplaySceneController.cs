using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Brings the gameplay scene's features up in their fixed order.</summary>
public sealed class GameplaySceneController(
    ScenesTransitionController transitions,
    UIBlocker blocker,
    PopupsManager popups,
    WorldController world,
    GameScreensController screens) : SceneController
{
    public override async Task InitAsync()
    {
        await InitPlayerAsync();
        await world.SetMyWorldAsync();
        await screens.InitAsync();
    }

    private async Task InitPlayerAsync()
    {
        using (blocker.Hold(this))
        {
            await Me.Instance.FillDataAsync().WhileAlive(this);
            await Me.Progress.RequestAndUpdateAsync().WhileAlive(this);
        }

        // Without a state nothing can start. The failed request has put up its error, whose confirmation reloads the scene.
        await Until(() => Me.Progress.CurrentLayer is not null);

        var auth = Me.Instance.AuthManager;
        auth.OnStatusChanged += OnAuthStatusChanged;
        OnEnd(() => auth.OnStatusChanged -= OnAuthStatusChanged);
    }

    private void OnAuthStatusChanged(bool status)
    {
        popups.HideAll();
        transitions.LoadScene(status ? SceneIndex.Gameplay : SceneIndex.Menu);
    }
}
