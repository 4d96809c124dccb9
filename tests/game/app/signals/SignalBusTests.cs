using Gildmoor.Engine;

namespace Gildmoor.Tests;

/// <summary>A signal's rehearsal runs on another thread while the game plays, so it must stay away from the game's buses.</summary>
public sealed class SignalBusTests : IDisposable
{
    private readonly List<LogEntry> _logged = [];

    public SignalBusTests() => Log.Written += _logged.Add;

    public void Dispose() => Log.Written -= _logged.Add;

    [Fact]
    public void A_rehearsal_reaches_none_of_the_game_s_listeners_and_warns_of_nothing()
    {
        var signals = new SignalBus().Declare<ToggleSwipeBlockSignal>();
        var heard = 0;
        using var listening = signals.Subscribe<ToggleSwipeBlockSignal>(() => heard++);

        SignalBus.Rehearse<ToggleSwipeBlockSignal>();
        SignalBus.Rehearse<CoinsChangedSignal>();

        Assert.Equal(0, heard);
        Assert.Empty(_logged);
        signals.Fire<ToggleSwipeBlockSignal>();
        Assert.Equal(1, heard);
    }
}
