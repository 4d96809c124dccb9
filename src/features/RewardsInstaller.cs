using Autofac;

namespace Gildmoor;

/// <summary>What the player is given for coming back and for bringing friends: the wheel, the daily reward and gifts.</summary>
public static class RewardsInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.BindLayout<BonusWheelLayout>().Exposing(layout => layout.BonusWheelScreen);
        builder.Bind(_ => DailyRewardLayout.Build());
        builder.Bind<DailyRewardController>();
        builder.Bind(_ => GiftsLayout.BuildSent());
        builder.Bind(_ => GiftsLayout.BuildAccepted());
        builder.Bind<GiftsController>();
    }
}
