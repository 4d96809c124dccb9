namespace Gildmoor;

public sealed class MenuSceneController : SceneController
{
    public override Task InitAsync()
    {
        Debug.Log("Main scene initialization started");
        Sounds.MenuMusic.Play();
        return Task.CompletedTask;
    }
}
