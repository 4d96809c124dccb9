using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gildmoor.Engine;

/// <summary>
/// Compiles, on a pool thread, the code that compiling ahead of time leaves to its first use: the framework's generic code
/// instantiated over our own types. Each async method, for one, needs a handful of such methods, and otherwise compiles them
/// on the frame thread the first time it runs. What is warmed changes nothing that the game does, only how soon it runs.
/// </summary>
public sealed class Warmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type[] CommonArguments = [typeof(object), typeof(bool), typeof(int), typeof(long), typeof(DateTime)];

    // A box is a task, and asking one for its own methods makes an object for every method that a task has: some 10 MB over
    // the game's machines, which filled the young generation as the game started. Their definition is asked once.
    private static readonly Type? BoxDefinition =
        typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic);

    private static readonly MethodBase[] BoxMethods = BoxDefinition is null
        ? []
        :
        [
            .. BoxDefinition.GetMethods(Declared).Where(static method => !method.IsAbstract && !method.IsGenericMethodDefinition),
            .. BoxDefinition.GetConstructors(Declared).Where(static constructor => !constructor.IsStatic),
        ];

    private readonly Lock _gate = new();

    // Held for each piece of work, so that a stop waits for the one under way.
    private readonly Lock _working = new();
    private readonly List<Action> _rehearsals = [];
    private readonly HashSet<Type> _rehearsed = [];
    private readonly HashSet<Type> _results = [];
    private Assembly[]? _assemblies;
    private Task? _queue;
    private volatile bool _isStopped;

    /// <summary>The process's one warm-up: compiled code serves every thread.</summary>
    public static Warmup Shared { get; } = new();

    /// <summary>Whether the warm-up has started and everything so far queued is done.</summary>
    public Task Finished
    {
        get
        {
            lock (_gate)
            {
                return _queue ?? Task.CompletedTask;
            }
        }
    }

    /// <summary>Lets a later <see cref="Start"/> warm the async methods of these assemblies. A test's game never asks.</summary>
    public void Enable(params Assembly[] assemblies)
    {
        lock (_gate)
        {
            _assemblies = assemblies;
        }
    }

    /// <summary>
    /// Starts warming, if it is enabled: the rehearsals asked for so far, the assemblies' async methods, and then every later
    /// rehearsal. Called where the game waits for the player, for the start itself keeps the frame thread busy and a warm-up
    /// beside it slows it down.
    /// </summary>
    public void Start()
    {
        lock (_gate)
        {
            if (_queue is not null || _assemblies is not { } assemblies)
            {
                return;
            }

            // What asked for a rehearsal before the start is what the first frames run, and each is short, so they go first.
            _queue = Task.CompletedTask;
            foreach (var rehearsal in _rehearsals)
            {
                Enqueue(rehearsal);
            }

            _rehearsals.Clear();
            foreach (var assembly in assemblies)
            {
                Enqueue(() => PrepareAsyncMethods(assembly));
            }
        }
    }

    /// <summary>
    /// Plays, once for each key, code that compiles what a type needs, on objects of its own. It runs only once the warm-up
    /// has started, which a test's never does, so that nothing runs beside a test's game.
    /// </summary>
    public void Rehearse(Type key, Action rehearsal)
    {
        lock (_gate)
        {
            if (!_rehearsed.Add(key))
            {
                return;
            }

            if (_queue is null)
            {
                _rehearsals.Add(rehearsal);
            }
            else
            {
                Enqueue(rehearsal);
            }
        }
    }

    /// <summary>
    /// Ends the warm-up for good, before what it rehearses on is disposed: what is queued is left undone, and this returns once
    /// the work under way is over. An assembly's methods stop between types.
    /// </summary>
    public void Stop()
    {
        _isStopped = true;
        lock (_working)
        {
        }
    }

    // One after the other, so that the warm-up takes a single core from a game that is starting.
    private void Enqueue(Action work) => _queue = _queue!.ContinueWith(_ =>
    {
        lock (_working)
        {
            if (!_isStopped)
            {
                Log.Guard(work, static warm => warm());
            }
        }
    }, TaskScheduler.Default);

    private void PrepareAsyncMethods(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (_isStopped)
            {
                return;
            }

            // A release build's machines are structures, a debug build's classes.
            if (type.IsAbstract || !typeof(IAsyncStateMachine).IsAssignableFrom(type))
            {
                continue;
            }

            if (!type.ContainsGenericParameters)
            {
                PrepareStateMachine(type);
                continue;
            }

            // A generic async method runs one code for every class it is given, and its own for each kind of value.
            foreach (var argument in CommonArguments)
            {
                if (Instantiate(type, argument) is { } machine)
                {
                    PrepareStateMachine(machine);
                }
            }
        }
    }

    private static Type? Instantiate(Type machine, Type argument)
    {
        if (machine.GetGenericArguments().Length != 1)
        {
            return null;
        }

        try
        {
            return machine.MakeGenericType(argument);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The box that carries the machine across awaits, and the builder's methods that await with its awaiters.</summary>
    /// <returns>Whether the machine's builder was one that it knows; a method that returns a value task is left alone.</returns>
    internal bool PrepareStateMachine(Type machine)
    {
        var builder = machine.GetField("<>t__builder", Declared)?.FieldType;
        var result = ResultOf(builder);
        if (builder is null || result is null)
        {
            return false;
        }

        var core = typeof(AsyncTaskMethodBuilder<>).MakeGenericType(result);
        if (core.GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic) is not { } box)
        {
            return false;
        }

        PrepareBox(box.MakeGenericType(result, machine));
        PrepareGeneric(builder, "Start", machine);
        PrepareGeneric(core, "GetStateMachineBox", machine);
        foreach (var field in machine.GetFields(Declared))
        {
            if (field.Name.StartsWith("<>u__", StringComparison.Ordinal))
            {
                PrepareAwaiter(builder, core, machine, field.FieldType);
            }
        }

        if (result.IsValueType && AddResult(result))
        {
            PrepareType(core);
            PrepareType(typeof(Task<>).MakeGenericType(result));
        }

        return true;
    }

    private bool AddResult(Type result)
    {
        lock (_gate)
        {
            return _results.Add(result);
        }
    }

    private static void PrepareAwaiter(Type builder, Type core, Type machine, Type awaiter)
    {
        PrepareGeneric(builder, "AwaitUnsafeOnCompleted", awaiter, machine);
        PrepareGeneric(builder, "AwaitOnCompleted", awaiter, machine);
        PrepareGeneric(core, "AwaitUnsafeOnCompleted", awaiter, machine);
        PrepareGeneric(core, "AwaitUnsafeOnCompleted", awaiter);
        if (awaiter.IsGenericType)
        {
            PrepareType(awaiter);
        }
    }

    // A method that returns nothing runs on the builder of a task without a result.
    private static Type? ResultOf(Type? builder) =>
        builder == typeof(AsyncTaskMethodBuilder) || builder == typeof(AsyncVoidMethodBuilder)
            ? typeof(Task).Assembly.GetType("System.Threading.Tasks.VoidTaskResult")
            : builder is { IsGenericType: true } && builder.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>)
                ? builder.GetGenericArguments()[0]
                : null;

    private static void PrepareType(Type type)
    {
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var method in type.GetMethods(Declared))
        {
            Prepare(method);
        }

        foreach (var constructor in type.GetConstructors(Declared))
        {
            if (!constructor.IsStatic)
            {
                Prepare(constructor);
            }
        }
    }

    /// <summary>Compiles the box that carries a machine across awaits, all of it.</summary>
    internal static void PrepareBox(Type box)
    {
        if (box.IsGenericType && box.GetGenericTypeDefinition() == BoxDefinition)
        {
            RuntimeHelpers.RunClassConstructor(box.TypeHandle);
            var instantiation = Array.ConvertAll(box.GetGenericArguments(), static argument => argument.TypeHandle);
            foreach (var method in BoxMethods)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
        }
        else
        {
            PrepareType(box);
        }

        PrepareResumption(box);
    }

    /// <summary>
    /// Preparing the box leaves out the action that resumes the machine after an await on a frame's context, and the MoveNext
    /// that the action calls. Taking the action of a box that never runs compiles the first, and makes the second preparable.
    /// </summary>
    private static void PrepareResumption(Type box)
    {
        if (box.GetProperty("MoveNextAction", Declared)?.GetMethod is { } action
            && box.GetMethod("MoveNext", Declared, Type.EmptyTypes) is { } moveNext)
        {
            action.Invoke(RuntimeHelpers.GetUninitializedObject(box), null);
            Prepare(moveNext);
        }
    }

    private static void PrepareGeneric(Type type, string name, params Type[] arguments)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            if (method.Name == name && method.IsGenericMethodDefinition && method.GetGenericArguments().Length == arguments.Length)
            {
                try
                {
                    Prepare(method.MakeGenericMethod(arguments));
                }
                catch (ArgumentException)
                {
                    // The awaiter does not meet this overload's constraint; the other one serves it.
                }
            }
        }
    }

    private static void Prepare(MethodBase method)
    {
        if (!method.IsAbstract && !method.ContainsGenericParameters)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
