/*
 * Registers the run-long services that have no layout, as the first of the installers that
 * Game.Boot calls. What goes through Bind is constructed later, when Boot makes the bound
 * services; the signal bus and the audio controller already exist and are registered as they are.
 */
using Autofac;
using Gildmoor.Auth;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>The services that last the whole run and draw nothing.</summary>
public static class ProjectInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        Debug.Log("Binding Project Container");
        var signals = new SignalBus();
        // Runs on the bus before the container is built, and so before any bound service can ask
        // for it.
        SignalsInstaller.InstallBindings(signals);
        builder.RegisterInstance(signals);
        builder.Bind<SceneLoader>();

        // The audio controller must already exist here: a null Instance would stop the boot.
        AudioController.Instance!.Initialize();
        builder.RegisterInstance(AudioController.Instance);
        Debug.Log("Audio controller has been bound");
        builder.Bind<WsController>();
        // "Bound" in these messages means registered; the service has not been constructed yet.
        Debug.Log("Ws Controller has been bound");
        builder.Bind<FacebookController>();
        Debug.Log("Facebook Controller has been bound");
        builder.Bind<Me>();
        Debug.Log("Me has been bound");
        builder.Bind<Kernel>();
        Debug.Log("Kernel has been bound");
        builder.Bind<AnalyticsListener>();
        Debug.Log("Analytics has been bound");
        builder.Bind<AppleAuthProvider>();
        builder.Bind<SignInWithApple>();
        Debug.Log("Apple Sign In has been bound");
        builder.Bind<SignInWithAppleImpl>();
        builder.Bind<GameConfig>();
        Debug.Log("Game Config has been bound");
    }
}
