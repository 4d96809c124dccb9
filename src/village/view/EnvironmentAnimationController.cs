using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Plays a decoration's antic now and then, holding it still in between.</summary>
/// <param name="maxAnimationDelay">Whole seconds, excluded.</param>
public sealed class EnvironmentAnimationController(Skeleton skeleton, string idle, int minAnimationDelay, int maxAnimationDelay)
    : Component
{
    public static EnvironmentAnimationController Read(TemplateData data) => new(
        data.Node.Require<Skeleton>(), data.Text("animation") ?? "idle",
        (int)data.Number("minDelay"), (int)data.Number("maxDelay"));

    protected override void OnCreate()
    {
        skeleton.Play(idle, loop: true);
        skeleton.Completed += () =>
        {
            skeleton.TimeScale = 0;
            this.CallAfter(Random.Int(minAnimationDelay, maxAnimationDelay - 1), () => skeleton.TimeScale = 1);
        };
    }
}
