using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Autofac;
using Autofac.Builder;
using Autofac.Core;
using Autofac.Core.Activators.Reflection;

namespace Gildmoor;

/// <summary>The words of the installers. Everything is bound once for its container, and made with it.</summary>
public static class Bindings
{
    extension(ContainerBuilder builder)
    {
        /// <summary>A service, as itself and as its interfaces. A component that has no node yet is given one.</summary>
        public void Bind<T>()
            where T : class => Complete(builder, builder.RegisterType<T>());

        public void Bind<T>(Func<IComponentContext, T> create)
            where T : class => Complete(builder, builder.Register(create));

        /// <summary>A layout class, whose constructor takes the services it needs and builds its nodes.</summary>
        public LayoutBinding<TLayout> BindLayout<TLayout>()
            where TLayout : class
        {
            builder.Bind<TLayout>();
            return new LayoutBinding<TLayout>(builder);
        }
    }

    private static void Complete<T, TActivator>(
        ContainerBuilder builder,
        IRegistrationBuilder<T, TActivator, SingleRegistrationStyle> binding)
        where T : class
        where TActivator : IConcreteActivatorData =>
        binding.AsSelf().AsImplementedInterfaces()
            .Keyed<object>(BoundServices.Of(builder)
                .Add(typeof(T), byConstructor: typeof(ReflectionActivatorData).IsAssignableFrom(typeof(TActivator))))
            .SingleInstance()
            .OnActivating(activation => activation.Context.Resolve<SceneRoot>().Adopt(activation.Instance));
}

/// <summary>
/// What one builder has bound, to be made once its container is built. Its owner makes them, all at once or a few a frame,
/// so that a scene can be built while the curtain in front of it goes on moving.
/// </summary>
public sealed class BoundServices
{
    private static readonly ConditionalWeakTable<ContainerBuilder, BoundServices> OfBuilder = [];

    // The order follows from what is bound and how, which is the same for every container of a kind, so each kind works it
    // out once: reading the constructors took a frame's share behind the curtain of every scene change.
    private static readonly ConcurrentDictionary<BoundServices, List<int>> Orders = new(new SameBindings());

    private readonly List<object> _keys = [];
    private readonly List<(Type Type, bool ByConstructor)> _bindings = [];

    public int Count => _keys.Count;

    public static BoundServices Of(ContainerBuilder builder) => OfBuilder.GetOrAdd(builder, static _ => new BoundServices());

    /// <summary>Makes the service at this place of the order, in which the last bound comes first.</summary>
    public void Make(IComponentContext services, int place) => services.ResolveKeyed<object>(_keys[^(place + 1)]);

    public void MakeAll(IComponentContext services)
    {
        for (var place = 0; place < Count; place++)
        {
            Make(services, place);
        }
    }

    /// <summary>
    /// The places in the order that <see cref="MakeAll"/> makes the services in, each after those its constructor takes, so
    /// that making them one at a time in it makes one service a time. The first bound service of a scene takes most of the
    /// others, and made first it made the whole scene in one go. Containers with the same bindings share one order.
    /// </summary>
    public IReadOnlyList<int> OrderMadeIn(IComponentContext services) =>
        Orders.TryGetValue(this, out var order) ? order : Orders.GetOrAdd(this, ReadOrder(services));

    private List<int> ReadOrder(IComponentContext services)
    {
        var registrations = new IComponentRegistration[Count];
        var places = new Dictionary<IComponentRegistration, int>();
        for (var place = 0; place < Count; place++)
        {
            registrations[place] = RegistrationAt(services, place);
            places[registrations[place]] = place;
        }

        var order = new List<int>(Count);
        var visited = new bool[Count];
        for (var place = 0; place < Count; place++)
        {
            Visit(place);
        }

        return order;

        // A service comes after what its constructor takes, in the order of its parameters, as the container resolves them.
        // What is not bound here, and what a delegate or a collection brings in, is made with the service that asks for it.
        void Visit(int place)
        {
            if (visited[place])
            {
                return;
            }

            visited[place] = true;
            if (registrations[place].Activator is ReflectionActivator reflection
                && reflection.ConstructorFinder.FindConstructors(reflection.LimitType).MaxBy(c => c.GetParameters().Length) is { } constructor)
            {
                foreach (var parameter in constructor.GetParameters())
                {
                    if (services.ComponentRegistry.TryGetServiceRegistration(new TypedService(parameter.ParameterType), out var taken)
                        && places.TryGetValue(taken.Registration, out var takenPlace))
                    {
                        Visit(takenPlace);
                    }
                }
            }

            order.Add(place);
        }
    }

    private IComponentRegistration RegistrationAt(IComponentContext services, int place) =>
        services.ComponentRegistry.TryGetServiceRegistration(new KeyedService(_keys[^(place + 1)], typeof(object)), out var bound)
            ? bound.Registration
            : throw new InvalidOperationException($"The service at {place} is not bound in this container.");

    // A key is the same for the same binding of every container of a kind. The project's container keeps a note of each
    // service that one of its scopes has asked it for, so a key made anew for each scene would be kept for good.
    internal object Add(Type type, bool byConstructor)
    {
        object key = (type, _keys.Count);
        _keys.Add(key);
        _bindings.Add((type, byConstructor));
        return key;
    }

    private sealed class SameBindings : IEqualityComparer<BoundServices>
    {
        public bool Equals(BoundServices? x, BoundServices? y) =>
            ReferenceEquals(x, y)
            || x is not null && y is not null
            && CollectionsMarshal.AsSpan(x._bindings).SequenceEqual(CollectionsMarshal.AsSpan(y._bindings));

        public int GetHashCode(BoundServices bound)
        {
            var hash = new HashCode();
            foreach (var binding in bound._bindings)
            {
                hash.Add(binding);
            }

            return hash.ToHashCode();
        }
    }
}

public sealed class LayoutBinding<TLayout>(ContainerBuilder builder)
    where TLayout : class
{
    /// <summary>Makes a part of the layout a service that others can ask for.</summary>
    public LayoutBinding<TLayout> Exposing<T>(Func<TLayout, T> part)
        where T : class
    {
        builder.Bind(context => part(context.Resolve<TLayout>()));
        return this;
    }
}
