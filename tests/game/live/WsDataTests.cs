/*
 * Checks how the live channel's envelopes are read from JSON and written to it, both through
 * WsData and through a type for one kind. Note collects the errors logged between construction and
 * Dispose, so that the tests can assert which ones a call caused. ToastWsData is a kind with an
 * extra property, made for these tests.
 */
using Gildmoor.Engine;
using Gildmoor.Engine.Tests;

namespace Gildmoor.Tests;

public sealed class WsDataTests : IDisposable
{
    private readonly List<string> _errors = [];

    public WsDataTests() => Log.Written += Note;

    public void Dispose() => Log.Written -= Note;

    [Fact]
    public void An_envelope_of_one_kind_reads_and_writes_itself_as_that_kind()
    {
        var ping = PingWsData.FromJson("""{"type": "ping"}""");
        // The title stands in the envelope and again inside the message: Title reads the first,
        // DeserializeMessage the second.
        var toast = ToastWsData.FromJson("""{"type": "action", "message": {"title": "Raid"}, "title": "Raid"}""");

        Assert.Equal(("""{"type":"ping"}""", WsMessageType.Ping), (new PingWsData().ToJson(), ping.Type));
        Assert.Equal((WsMessageType.Action, "Raid"), (toast.Type, toast.Title));
        Assert.Equal("Raid", toast.DeserializeMessage()?.Title);
        // The message is given as JSON text but written as a nested object, without the space
        // after its colon, not as a quoted string.
        Assert.Equal("""{"title":"Shield","type":"action","message":{"title":"Shield"}}""",
            new ToastWsData(WsMessageType.Action, """{"title": "Shield"}""") { Title = "Shield" }.ToJson());
        Assert.Empty(_errors);
    }

    [Fact]
    public async Task A_rehearsal_on_another_thread_prepares_the_writing_and_reading_of_a_ping()
    {
        // Compiled code is shared by the whole process, so a rehearsal on a worker thread also
        // serves the calls below.
        await Task.Run(PingWsData.Rehearse);

        using var compiled = new CompiledMethods();
        var ping = WsData.FromJson(new PingWsData().ToJson());
        compiled.Settle();

        Assert.Equal(WsMessageType.Ping, ping.Type);
        Assert.DoesNotContain(compiled.Names, name => name.StartsWith("System.Text.Json.", StringComparison.Ordinal));
        Assert.Empty(_errors);
    }

    [Fact]
    public void A_kind_without_its_message_reads_as_none()
    {
        // A missing message gives null and logs one error, without throwing.
        Assert.Null(new ToastWsData(WsMessageType.Action, null).DeserializeMessage());
        Assert.Null(new PingWsData().DeserializeMessage());
        Assert.Equal(["[Gildmoor]: Message is null", "[Gildmoor]: Message is null"], _errors);
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            _errors.Add(entry.Message);
        }
    }

    private sealed class ToastWsData : WsData<ToastWsData>
    {
        public ToastWsData()
        {
        }

        public ToastWsData(WsMessageType type, string? message)
            : base(type, message)
        {
        }

        public string? Title { get; init; }
    }
}
