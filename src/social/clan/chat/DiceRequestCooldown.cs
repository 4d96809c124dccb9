using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>Counts down to the moment when the player may next ask the clan for dice.</summary>
public sealed class DiceRequestCooldown(ChatView view, IGameConfig gameConfig) : IDisposable
{
    private readonly Timer _timer = new(view.Repaint);

    /// <summary>Shows the whole wait before the server has answered. It runs down even if the request is lost.</summary>
    public void StartInFull() => _timer.Refresh(TimeSpan.FromSeconds(gameConfig.ClanChat.RequestCooldownInSeconds));

    /// <summary>Takes the wait from the server, and leaves things as they are if that names none.</summary>
    public void StartRequestTimer() => RestartAsync().Forget();

    public void Dispose() => _timer.Dispose();

    private async Task RestartAsync()
    {
        if (Clan.Mine is not null
            && await GetClanMemberRequest.Send().WhileAlive(view) is { NextAvailableResourceRequest: { } next })
        {
            var left = next - await TimeRequest.Send().WhileAlive(view);
            _timer.Refresh(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        }
    }
}
