namespace Gildmoor.Tests;

/// <summary>A test whose game server is scripted.</summary>
public abstract class ScriptedServerTest : NetworkTest
{
    protected ScriptedServerTest() => ApplicationConfig.ServerUrl = Server.Url;

    protected ScriptedServer Server { get; } = new();

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
    }
}
