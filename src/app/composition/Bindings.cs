using Autofac;
using Autofac.Builder;

namespace Gildmoor;

/// <summary>The words of the installers. Everything is bound once for its container, and made with it.</summary>
public static class Bindings
{
    extension(ContainerBuilder builder)
    {
        /// <summary>A service, as itself and as its interfaces. A component that has no node yet is given one.</summary>
        public void Bind<T>()
            where T : class => Complete(builder.RegisterType<T>());

        public void Bind<T>(Func<IComponentContext, T> create)
            where T : class => Complete(builder.Register(create));

        /// <summary>A layout class, whose constructor takes the services it needs and builds its nodes.</summary>
        public LayoutBinding<TLayout> BindLayout<TLayout>()
            where TLayout : class
        {
            builder.Bind<TLayout>();
            return new LayoutBinding<TLayout>(builder);
        }
    }

    private static void Complete<T, TActivator>(IRegistrationBuilder<T, TActivator, SingleRegistrationStyle> binding)
        where T : class
        where TActivator : IConcreteActivatorData =>
        binding.AsSelf().AsImplementedInterfaces().SingleInstance().AutoActivate()
            .OnActivating(activation => activation.Context.Resolve<SceneRoot>().Adopt(activation.Instance));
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
