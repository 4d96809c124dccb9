using Autofac;

namespace Gildmoor.Tests;

public class BindingsTests
{
    [Fact]
    public void A_scene_container_that_ends_leaves_nothing_behind_in_the_project_container()
    {
        var project = new ContainerBuilder();
        project.RegisterInstance(new SceneRoot());
        project.Bind<Service>();
        using var container = project.Build();
        BoundServices.Of(project).MakeAll(container);

        long LiveAfterScenes(int count)
        {
            for (var i = 0; i < count; i++)
            {
                BoundServices? bound = null;
                using var scene = container.BeginLifetimeScope(builder =>
                {
                    builder.RegisterInstance(new SceneRoot());
                    builder.Bind<Service>();
                    builder.Bind<Other>();
                    builder.Bind(context => context.Resolve<Other>().Part);
                    bound = BoundServices.Of(builder);
                });
                // The scene makes its own, even where its binding stands at the same place as one of the project's.
                var made = Service.Made;
                bound!.MakeAll(scene);
                Assert.Equal(made + 2, Service.Made);
                Assert.NotSame(container.Resolve<Service>(), scene.Resolve<Service>());
            }

            return GC.GetTotalMemory(forceFullCollection: true);
        }

        var warm = LiveAfterScenes(100);
        Assert.InRange(LiveAfterScenes(2000) - warm, long.MinValue, 100_000);
    }

    private sealed class Service
    {
        public Service() => Made++;

        public static int Made { get; private set; }
    }

    private sealed class Other
    {
        public Service Part { get; } = new();
    }
}
