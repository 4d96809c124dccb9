using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Gildmoor.Engine.Tests;

/// <summary>The names of the methods that the runtime compiles while it listens, as "Type::Method".</summary>
internal sealed class CompiledMethods : EventListener
{
    private const EventKeywords Compiling = (EventKeywords)0x10;

    public ConcurrentQueue<string> Names { get; } = [];

    public void WaitFor(string method) => Assert.True(
        SpinWait.SpinUntil(() => Names.Any(name => name.EndsWith("::" + method, StringComparison.Ordinal)), TimeSpan.FromSeconds(20)),
        $"{method} was never seen compiled.");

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
            && written.PayloadNames is { } names && written.Payload is { } payload)
        {
            Names.Enqueue($"{payload[names.IndexOf("MethodNamespace")]}::{payload[names.IndexOf("MethodName")]}");
        }
    }
}
