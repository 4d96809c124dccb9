/*
 * Keeps two static tables, one of replacement types and one of replacement instances, both keyed
 * by the contract type. The binding methods look in them while an installer runs, so a substitute
 * has to be set before that; changing the tables later does not alter a registration already made.
 * Being static, entries stay for later containers too, until they are removed or cleared.
 */
using System.Diagnostics.CodeAnalysis;
using Autofac;

namespace Gildmoor.Extensions;

/// <summary>Lets a binding take a registered instance or type in place of its normal one.</summary>
public static class ResourceSubstitute
{
    private static readonly Dictionary<Type, Type> SubstituteType = [];
    private static readonly Dictionary<Type, object> SubstituteData = [];

    /// <summary>
    /// Throws if the contract already has a substitute type; ReplaceSubstitute overwrites it
    /// instead. The instance overloads differ in the same way.
    /// </summary>
    public static void AddSubstitute<TContract, TSubstitute>() => SubstituteType.Add(typeof(TContract), typeof(TSubstitute));

    public static void AddSubstitute<TContract>(TContract instance)
        where TContract : class => SubstituteData.Add(typeof(TContract), instance);

    public static void ReplaceSubstitute<TContract, TSubstitute>() => SubstituteType[typeof(TContract)] = typeof(TSubstitute);

    public static void ReplaceSubstitute<TContract>(TContract instance)
        where TContract : class => SubstituteData[typeof(TContract)] = instance;

    /// <summary>
    /// The single "|" runs both removals even when the first succeeds; "||" would leave the
    /// instance behind. True means at least one table had an entry.
    /// </summary>
    public static bool RemoveSubstitute<TContract>() =>
        SubstituteType.Remove(typeof(TContract)) | SubstituteData.Remove(typeof(TContract));

    public static void Clear()
    {
        SubstituteType.Clear();
        SubstituteData.Clear();
    }

    /// <summary>
    /// A missing entry comes back as null, which makes the result false, so a true result
    /// guarantees an instance.
    /// </summary>
    public static bool GetSubstituteData<TContract>([NotNullWhen(true)] out TContract? instance)
        where TContract : class => (instance = (TContract?)SubstituteData.GetValueOrDefault(typeof(TContract))) is not null;

    public static bool GetSubstituteType<TContract>([NotNullWhen(true)] out Type? type) =>
        SubstituteType.TryGetValue(typeof(TContract), out type);

    public static TContract FromSubstitute<TContract>(TContract instance)
        where TContract : class => GetSubstituteData<TContract>(out var substitute) ? substitute : instance;

    extension(ContainerBuilder builder)
    {
        // Registered under TContract, whichever class the substitute has.
        public void BindFromSubstitute<TContract>(TContract instance)
            where TContract : class => builder.RegisterInstance(FromSubstitute(instance));

        public void BindFromSubstitute<TContract, TConcrete>()
            where TContract : class
            where TConcrete : TContract
        {
            // Only the instance table counts here. A substitute instance is registered as it is;
            // without one, the container constructs a single TConcrete.
            if (GetSubstituteData<TContract>(out var substitute))
            {
                builder.RegisterInstance(substitute);
            }
            else
            {
                builder.RegisterType<TConcrete>().As<TContract>().SingleInstance();
            }
        }

        // Only the type table counts here. The chosen type is registered under its interfaces
        // alone, so it cannot be resolved by its own class.
        public void BindSubstituteInterfacesTo<TContract, TConcrete>() =>
            builder.RegisterType(GetSubstituteType<TContract>(out var type) ? type : typeof(TConcrete))
                .AsImplementedInterfaces().SingleInstance();

        public void BindFromSubstitutions(params object[] instances)
        {
            foreach (var instance in instances)
            {
                // The lookup uses the instance's runtime class, so a substitute stored under an
                // interface or base class is not found and the given instance is registered. A
                // null element would throw at GetType.
                builder.RegisterInstance(SubstituteData.GetValueOrDefault(instance.GetType(), instance)).As(instance.GetType());
            }
        }
    }
}
