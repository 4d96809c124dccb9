using Autofac;
using Gildmoor.Engine;

namespace Gildmoor;

public sealed record LoadedScene(SceneIndex Index, Scene Scene, ILifetimeScope Services);

/// <summary>Builds scenes, each in a container of its own that ends with it.</summary>
public sealed class SceneLoader(ILifetimeScope project)
{
    private readonly List<LoadedScene> _loaded = [];

    /// <summary>The oldest loaded scene: a new one takes over only when its predecessor has gone.</summary>
    public LoadedScene? Active => _loaded.FirstOrDefault();

    /// <summary>Loads a scene next to those already there.</summary>
    public void Load(SceneIndex index)
    {
        var root = new SceneRoot();
        var services = root.Node.Own(project.BeginLifetimeScope(builder =>
        {
            builder.RegisterInstance(root);
            PopupsInstaller.InstallBindings(builder);
            InstallerOf(index)(builder);
        }));

        var scene = Stage.Current.Load(index.ToString());
        _loaded.Add(new LoadedScene(index, scene, services));
        root.Enter(scene);
    }

    public void UnloadAllButNewest()
    {
        while (_loaded is [var oldest, _, ..])
        {
            _loaded.RemoveAt(0);
            Stage.Current.Unload(oldest.Scene);
        }
    }

    private static Action<ContainerBuilder> InstallerOf(SceneIndex index) =>
        index == SceneIndex.Menu ? MenuSceneInstaller.InstallBindings : GameplaySceneInstaller.InstallBindings;
}
