using Autofac;
using Gildmoor.Engine;

namespace Gildmoor;

public sealed record LoadedScene(SceneIndex Index, Scene Scene, ILifetimeScope Services);

/// <summary>Builds scenes, each in a container of its own that ends with it.</summary>
public sealed class SceneLoader
{
    private readonly ILifetimeScope _project;
    private readonly List<LoadedScene> _loaded = [];
    private int _lastBuild;

    public SceneLoader(ILifetimeScope project)
    {
        _project = project;
        Warmup.Shared.Rehearse(typeof(SceneLoader), Rehearse);
    }

    /// <summary>The oldest loaded scene: a new one takes over only when its predecessor has gone.</summary>
    public LoadedScene? Active => _loaded.FirstOrDefault();

    /// <summary>
    /// How long a frame may spend on a build before the rest of it waits for the next frame. At none, every service is made in
    /// a frame of its own.
    /// </summary>
    public TimeSpan FrameShare { get; set; } = TimeSpan.FromMilliseconds(6);

    /// <summary>Loads a scene next to those already there, within this frame.</summary>
    public void Load(SceneIndex index)
    {
        _lastBuild++;
        foreach (var _ in Build(index))
        {
        }
    }

    /// <summary>
    /// Loads a scene next to those already there a share of each frame at a time, so that what is shown goes on moving. A
    /// later load takes its place: this one then leaves nothing behind and ends cancelled.
    /// </summary>
    /// <param name="progress">Told the part of the build that is done, from 0 to 1.</param>
    public async Task LoadAsync(SceneIndex index, Action<float> progress)
    {
        var build = ++_lastBuild;
        using var steps = Build(index).GetEnumerator();
        while (true)
        {
            await Wait.ForRoom(FrameShare);
            if (build != _lastBuild)
            {
                throw new OperationCanceledException("A later load has taken this one's place.");
            }

            if (!steps.MoveNext())
            {
                return;
            }

            progress(steps.Current);
        }
    }

    public void UnloadAllButNewest()
    {
        while (_loaded is [var oldest, _, ..])
        {
            _loaded.RemoveAt(0);
            Stage.Current.Unload(oldest.Scene);
        }
    }

    // Between the steps, each of which tells the part done, the build may wait for another frame. Its nodes join the stage
    // together in the last step, so that a build that is left unfinished has shown nothing.
    private IEnumerable<float> Build(SceneIndex index)
    {
        var root = new SceneRoot();
        var isLoaded = false;
        try
        {
            BoundServices? bound = null;
            var services = root.Node.Own(_project.BeginLifetimeScope(builder =>
            {
                builder.RegisterInstance(root);
                Install(index, builder);
                bound = BoundServices.Of(builder);
            }));

            yield return 0;
            var order = bound!.OrderMadeIn(services);
            for (var step = 0; step < order.Count; step++)
            {
                yield return (float)step / order.Count;
                bound.Make(services, order[step]);
            }

            yield return 1;
            var scene = Stage.Current.Load(index.ToString());
            _loaded.Add(new LoadedScene(index, scene, services));
            isLoaded = true;
            root.Enter(scene);
        }
        finally
        {
            if (!isLoaded)
            {
                root.Node.Destroy();
            }
        }
    }

    // The first container of a kind compiles a constructor for each service it holds, and the first order of making them
    // reads every constructor; the compiled and the read serve every later container. Nothing is made here, so this runs on
    // any thread.
    private void Rehearse()
    {
        BoundServices? bound = null;
        using (var services = _project.BeginLifetimeScope(builder =>
        {
            Install(SceneIndex.Gameplay, builder);
            bound = BoundServices.Of(builder);
        }))
        {
            bound!.OrderMadeIn(services);
        }

        GameplaySceneInstaller.Rehearse();
    }

    private static void Install(SceneIndex index, ContainerBuilder builder)
    {
        PopupsInstaller.InstallBindings(builder);
        if (index == SceneIndex.Menu)
        {
            MenuSceneInstaller.InstallBindings(builder);
        }
        else
        {
            GameplaySceneInstaller.InstallBindings(builder);
        }
    }
}
