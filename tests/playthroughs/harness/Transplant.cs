/*
 * Rebuilds a graph of objects from the types of another load context, so that code there can run
 * on it. Carry decides whether a value passes, is refused or is rebuilt, and Counterpart finds the
 * matching type. The copies are remembered, so shared and circular references keep their shape.
 * BringBackCapturedVariables reads that same memory, so it has to be called on the instance that
 * did the carrying, after the lambda has run.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Gildmoor.Playthroughs;

/// <summary>
/// Carries a value, such as a test's lambda with what it has captured, into another load context. Objects of the framework's
/// types pass as they are; the others are rebuilt field by field from that context's types.
/// </summary>
internal sealed class Transplant(AssemblyLoadContext destination)
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>
    /// Keys are compared by reference: two equal records become two copies, while one object
    /// reached by two paths stays one.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The order of the cases matters. An Action is a framework type and would pass as it is,
    /// although its method may belong to a copied assembly, so delegates are tested first.
    /// </summary>
    public object? Carry(object? value) => value switch
    {
        null => null,
        World or Device => throw new PlaythroughException("The world and its devices stay outside a game; use game.Server."),
        Delegate action when IsCopied(action.Method.DeclaringType!) => CarryDelegate(action),
        _ when !IsCopied(value.GetType()) => value,
        _ when _copies.TryGetValue(value, out var known) => known,
        Enum => Enum.ToObject(Counterpart(value.GetType()), Convert.ToInt64(value)),
        Array array => CarryArray(array),
        _ => CarryObject(value),
    };

    /// <summary>Lets the test see what its lambda has assigned to the variables that it captured.</summary>
    public void BringBackCapturedVariables()
    {
        var back = new Transplant(AssemblyLoadContext.Default);
        foreach (var (original, copy) in _copies)
        {
            // The pairs go in reversed, so that a variable still pointing at a copy gets its
            // original back and not a third object.
            back._copies[copy] = original;
        }

        foreach (var (original, copy) in _copies.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            back.CopyFields(copy, original);
        }
    }

    public Type Counterpart(Type type) => type switch
    {
        _ when !IsCopied(type) => type,
        { IsArray: true } => Counterpart(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Counterpart(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Counterpart)]),
        _ => destination.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!,
    };

    private static bool IsCopied(Type type) =>
        type.IsArray
            ? IsCopied(type.GetElementType()!)
            : GameContext.IsCopied(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsCopied);

    /// <summary>
    /// Reflection leaves out the private fields of base classes, hence the climb. Sorting by token
    /// gives both contexts the same order, which the pairing in CopyFields relies on.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : type.GetFields(Declared).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));

    private Delegate CarryDelegate(Delegate action)
    {
        // A token identifies one method even among overloads, provided that both contexts have
        // loaded the same build.
        var method = Counterpart(action.Method.DeclaringType!)
            .GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == action.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
        {
            method = method.MakeGenericMethod([.. action.Method.GetGenericArguments().Select(Counterpart)]);
        }

        return method.CreateDelegate(Counterpart(action.GetType()), Carry(action.Target));
    }

    private Array CarryArray(Array array)
    {
        var copy = Array.CreateInstanceFromArrayType(Counterpart(array.GetType()), array.Length);
        _copies[array] = copy;
        for (var i = 0; i < array.Length; i++)
        {
            copy.SetValue(Carry(array.GetValue(i)), i);
        }

        return copy;
    }

    private object CarryObject(object value)
    {
        // The copy is recorded before its fields are filled, so that an object leading back to
        // itself finds it and the recursion ends. No constructor runs.
        var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(Counterpart(value.GetType()));
        CopyFields(value, copy);
        return copy;
    }

    private void CopyFields(object source, object target)
    {
        foreach (var (from, to) in Fields(source.GetType()).Zip(Fields(target.GetType())))
        {
            to.SetValue(target, Carry(from.GetValue(source)));
        }
    }
}
