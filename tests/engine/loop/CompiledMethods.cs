using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;
using System.Reflection.Emit;

namespace Gildmoor.Engine.Tests;

/// <summary>
/// The names of the methods that the runtime compiles for the first time while it listens, as "Type::Method". The background
/// compiler's later, optimised versions of a method that something called often are left out: they may come at any moment and
/// hold up nobody.
/// </summary>
internal sealed class CompiledMethods : EventListener
{
    private const EventKeywords Compiling = (EventKeywords)0x10;

    // Bits 7 to 9 of an event's flags tell how the code was optimised: 1 without optimising, 2 fully at once, 3 quickly. What
    // comes above is a recompilation: 4 optimised after counting calls, 5 entered in the middle of a long loop, 6 and 7 measured.
    private const int TierShift = 7, TierMask = 0x7, LastFirstTier = 3;

    private static int _markers;

    // The same names, each with the thread that compiled it.
    private readonly ConcurrentQueue<(string Name, long Thread)> _compiled = [];

    public ConcurrentQueue<string> Names { get; } = [];

    /// <summary>
    /// Waits until every method compiled so far has been told of: a method made for the purpose is compiled last, and its
    /// event comes after theirs.
    /// </summary>
    public void Settle() => WaitFor(CompileMarker());

    /// <summary>Those of the names that the calling thread compiled, once every method compiled so far has been told of.</summary>
    public List<string> OnThisThread()
    {
        var marker = CompileMarker();
        WaitFor(marker);

        // Only what came before the marker, and in loops: what this search itself compiles would otherwise be counted.
        var before = new List<(string Name, long Thread)>();
        var thread = -1L;
        foreach (var method in _compiled)
        {
            if (method.Name.EndsWith("::" + marker, StringComparison.Ordinal))
            {
                thread = method.Thread;
                break;
            }

            before.Add(method);
        }

        var names = new List<string>();
        foreach (var (name, compiledOn) in before)
        {
            if (compiledOn == thread)
            {
                names.Add(name);
            }
        }

        return names;
    }

    public void WaitFor(string method) => Assert.True(
        SpinWait.SpinUntil(() => Names.Any(name => name.EndsWith("::" + method, StringComparison.Ordinal)), TimeSpan.FromSeconds(20)),
        $"{method} was never seen compiled.");

    private static string CompileMarker()
    {
        var marker = new DynamicMethod($"Settled{Interlocked.Increment(ref _markers)}", null, Type.EmptyTypes);
        marker.GetILGenerator().Emit(OpCodes.Ret);
        marker.CreateDelegate<Action>()();
        return marker.Name;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, Compiling);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) == true
            && written.PayloadNames is { } names && written.Payload is { } payload
            && ((Convert.ToInt32(payload[names.IndexOf("MethodFlags")], CultureInfo.InvariantCulture) >> TierShift) & TierMask) <= LastFirstTier)
        {
            var name = $"{payload[names.IndexOf("MethodNamespace")]}::{payload[names.IndexOf("MethodName")]}";
            _compiled.Enqueue((name, written.OSThreadId));
            Names.Enqueue(name);
        }
    }
}
