/*
 * Registers what the village, the map and the level-up need. Template readers go to the static
 * Templates registry, while controllers, layouts and popups go to the container, which hands them
 * to each other's constructors.
 */
using Autofac;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The village with its page and its upgrades, the map, and the way from one level to the next.</summary>
public static class VillageInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        Templates.Register(VillageVisualsPreset.Read);
        Templates.Register(ProgressEntityView.Read);
        Templates.Register(ProgressEntityLevelView.Read);
        Templates.Register(EnvironmentAnimationController.Read);
        Templates.Register(MapVisualsPreset.Read);
        Templates.Register(GeneratedMapEntityView.Read);
        Templates.Register(Submarine.Read);

        builder.Bind<VillageVisualsController>();
        builder.Bind<WorldController>();
        builder.Bind(context => UpgradePopupLayout.Build(context.Resolve<SignalBus>(), context.Resolve<TutorialController>()));
        builder.Bind(_ => UpgradePopupLayout.BuildComingSoon());
        builder.Bind<ProgressEntitiesController>();
        // ProgressScreen and MapController are made inside their layouts, so they are exposed from
        // there instead of being bound as types; LevelUpController takes both.
        builder.BindLayout<ProgressScreenLayout>().Exposing(layout => layout.ProgressScreen);
        builder.BindLayout<MapLayout>().Exposing(layout => layout.MapController);
        // The two popups are put together by static methods, so they are bound through a function
        // that calls them. LevelUpController receives the results.
        builder.Bind(_ => LevelUpLayout.BuildCelebration());
        builder.Bind(_ => LevelUpLayout.BuildReward());
        builder.Bind<LevelUpController>();
        builder.Bind<AssetBundlesPreloader>();
    }
}
