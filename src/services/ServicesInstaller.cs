using Autofac;

namespace Gildmoor;

/// <summary>What the gameplay scene has of the phone's services: the board's videos and the reminders.</summary>
public static class ServicesInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.BindLayout<AdButtonsLayout>();
        builder.Bind<AdButtonsController>();
        builder.Bind<PushNotificationsController>();
    }
}
