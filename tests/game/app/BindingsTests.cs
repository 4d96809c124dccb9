/*
 * Checks how services bound on an Autofac builder are made: MakeAll makes them in one go, while
 * OrderMadeIn and Make do it one place at a time. The tests cover the memory left by many short
 * scenes, the order of making and the reuse of an order once worked out. Scene builds the scope
 * for the last two, and the small private classes report their making by a name in a shared list
 * or by a static count.
 */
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

        // Each pass disposes its scene, so the bytes returned after the full collection hold only
        // what outlives the scenes.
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
                    // Gives the scene a second Service, the one that Other makes for its Part.
                    builder.Bind(context => context.Resolve<Other>().Part);
                    bound = BoundServices.Of(builder);
                });
                // The scene makes its own, even where its binding stands at the same place as one of the project's.
                var made = Service.Made;
                bound!.MakeAll(scene);
                // One Service comes from its own binding and one from Other's initializer. A third
                // would mean that Other was made twice.
                Assert.Equal(made + 2, Service.Made);
                Assert.NotSame(container.Resolve<Service>(), scene.Resolve<Service>());
            }

            return GC.GetTotalMemory(forceFullCollection: true);
        }

        var warm = LiveAfterScenes(100);
        // The hundred scenes before fill whatever is kept just once, so only growth per scene
        // counts: 100,000 bytes over 2000 scenes allow about 50 bytes each. Memory may also
        // shrink, hence no lower bound.
        Assert.InRange(LiveAfterScenes(2000) - warm, long.MinValue, 100_000);
    }

    [Fact]
    public void A_scene_made_a_service_a_step_makes_them_in_the_order_of_making_them_all_at_once()
    {
        // Each call has its own project, scene and list, so the two ways of making cannot share an
        // instance.
        List<string> Made(Action<ILifetimeScope, BoundServices, List<string>> make)
        {
            using var project = new ContainerBuilder().Build();
            var made = new List<string>();
            using var scene = Scene(project, made, out var bound);
            make(scene, bound, made);
            return made;
        }

        var allAtOnce = Made((scene, bound, _) => bound.MakeAll(scene));
        var stepByStep = Made((scene, bound, made) =>
        {
            foreach (var place in bound.OrderMadeIn(scene))
            {
                var before = made.Count;
                bound.Make(scene, place);
                // A step may add nothing if its service is already there, but two names would mean
                // that a service came before one it needs: Beside ahead of Leaf would add both.
                Assert.InRange(made.Count - before, 0, 1);
            }
        });

        // Not the order of binding, where Beside precedes Middle. It matches what Top's parameters
        // need from left to right: Middle after its Leaf, Beside, then the Layout that holds Part.
        Assert.Equal(["Leaf", "Middle", "Beside", "Layout", "Top"], allAtOnce);
        Assert.Equal(allAtOnce, stepByStep);
    }

    [Fact]
    public void A_scene_bound_like_an_earlier_one_takes_its_order_without_reading_a_constructor_and_another_works_out_its_own()
    {
        using var project = new ContainerBuilder().Build();
        IReadOnlyList<int> Ordered(bool withTop, out long allocated)
        {
            using var scene = Scene(project, [], out var bound, withTop);
            // Read after the scene is built, so that only the work of OrderMadeIn is measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var order = bound.OrderMadeIn(scene);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            return order;
        }

        // The second asking is the first to compare bindings, which makes the comparer for their entries.
        var first = Ordered(withTop: true, out _);
        Assert.Equal(first, Ordered(withTop: true, out _));
        Assert.Equal(first, Ordered(withTop: true, out var allocated));
        // Working the order out again, or copying it to a new list, would allocate.
        Assert.Equal(0, allocated);
        // Without Top the bindings differ, so the earlier order does not fit and the new one is a
        // place shorter.
        Assert.Equal(first.Count - 1, Ordered(withTop: false, out _).Count);
    }

    // A scene's bindings, the last of which takes most of the others.
    private static ILifetimeScope Scene(ILifetimeScope project, List<string> made, out BoundServices bound, bool withTop = true)
    {
        BoundServices? bindings = null;
        var scene = project.BeginLifetimeScope(builder =>
        {
            builder.RegisterInstance(new SceneRoot());
            builder.RegisterInstance(made);
            builder.Bind<Leaf>();
            builder.Bind<Beside>();
            builder.Bind<Middle>();
            // Top takes a Part that has no binding of its own. It comes from the Layout, which
            // therefore has to be made before Top.
            builder.BindLayout<Layout>().Exposing(layout => layout.Part);
            if (withTop)
            {
                builder.Bind<Top>();
            }

            bindings = BoundServices.Of(builder);
        });
        bound = bindings!;
        return scene;
    }

    private sealed class Leaf
    {
        public Leaf(List<string> made) => made.Add(nameof(Leaf));
    }

    private sealed class Middle
    {
        public Middle(Leaf leaf, List<string> made) => made.Add(nameof(Middle));
    }

    private sealed class Beside
    {
        public Beside(Leaf leaf, List<string> made) => made.Add(nameof(Beside));
    }

    private sealed class Layout
    {
        public Layout(List<string> made) => made.Add(nameof(Layout));

        public Part Part { get; } = new();
    }

    private sealed class Part;

    private sealed class Top
    {
        public Top(Middle middle, Beside beside, Part part, List<string> made) => made.Add(nameof(Top));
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
