using Autofac;
using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>The composition root: one run of the game on the current stage. It ends when the stage is disposed.</summary>
public sealed class Game
{
    private readonly IContainer _container;

    private Game(IContainer container) => _container = container;

    /// <summary>The services of the scene on the stage, and through them those of the whole run.</summary>
    public ILifetimeScope Services => _container.Resolve<SceneLoader>().Active?.Services ?? _container;

    /// <summary>Builds the lasting services and the menu scene, and starts both; the frames that follow do the rest.</summary>
    public static Game Boot(ApplicationConfig config)
    {
        ApplicationConfig.Instance = config;

        // The texts' sheet travels while the services are built; the first text waits for it.
        Localization.PrepareFirstLoad();
        Phone.ServerUrl = config.ProductionServerUrl;
        Phone.AppVersion = config.AppVersion;
        Phone.StartLink = config.LaunchLink;
        Phone.StoreKey = config.SandboxStoreKey;
        Phone.Translate = Localization.TranslatePhoneText;
        var root = new SceneRoot();
        var builder = new ContainerBuilder();
        builder.RegisterInstance(root);
        ProjectInstaller.InstallBindings(builder);
        PrefabInstaller.InstallBindings(builder);
        BaseInstaller.InstallBindings(builder);

        var container = root.Node.Own(builder.Build());
        BoundServices.Of(builder).MakeAll(container);
        root.Enter(Stage.Current.Persistent);
        container.Resolve<SceneLoader>().Load(SceneIndex.Menu);
        Phone.Notifications.StartDelivery();
        DeviceHelper.Init();
        Kernel.Init();
        return new Game(container);
    }
}
