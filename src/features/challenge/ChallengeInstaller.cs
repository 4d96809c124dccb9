/*
 * Registers the challenge's views, controllers and command with Autofac, and CCProgressBar.Read as
 * the reader of bar templates.
 */
using Autofac;
using Gildmoor.Engine;

namespace Gildmoor;

public static class ChallengeInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        Templates.Register(CCProgressBar.Read);

        // Exposing both parts lets the controllers take the button and the bar's controller as
        // constructor parameters.
        builder.BindLayout<ChallengeLayout>()
            .Exposing(layout => layout.Button)
            .Exposing(layout => layout.ProgressBar);
        builder.Bind(_ => ChallengeLayout.BuildRewardPopup());
        builder.Bind(context => new CustomParticlesController(context.Resolve<BoardController>(), "Shell"));
        builder.Bind<CCOverviewController>();
        builder.Bind<CCController>();
        builder.Bind<CCCommand>();
        builder.Bind<CCSceneReloader>();
    }
}
