namespace Gildmoor;

/// <summary>Brings the gameplay scene's features up in their fixed order.</summary>
public sealed class GameplaySceneController(GameScreensController screens) : SceneController
{
    public override async Task InitAsync() => await screens.InitAsync();
}
