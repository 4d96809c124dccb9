namespace Gildmoor.Network;

internal static class OtherPlayers
{
    /// <summary>Builds each listed player but the local one and fetches their state, one by one, until a fetch fails.</summary>
    public static async Task<(List<Player> Players, bool IsComplete)> Load(
        IEnumerable<PlayerMetaData> users, Action<IReadOnlyList<Player>>? onProgress = null)
    {
        var players = new List<Player>();
        foreach (var user in users.Where(user => user.Id != Me.Progress.Id))
        {
            var player = await Player.Create(null, user);
            if (!await player.Progress.RequestAndUpdateAsync(user.Id))
            {
                return (players, false);
            }

            players.Add(player);
            onProgress?.Invoke(players);
        }

        return (players, true);
    }
}
