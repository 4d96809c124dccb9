/*
 * Registers the tutorial's completion popup, script and controller, the popup through its layout's
 * factory method.
 */
using Autofac;

namespace Gildmoor;

public static class TutorialInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind(_ => TutorialPopupLayout.Completion());
        builder.Bind<TutorialScript>();
        builder.Bind<TutorialController>();
    }
}
