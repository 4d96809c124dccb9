namespace Gildmoor.Network;

internal static class OtherPlayers
{
    /// <summary>
    /// Builds each listed player but the local one and fetches their state, one by one, until a fetch fails. Those fetched
    /// before it are kept: the failure has been told, and one more popup for each player after it would tell nothing new.
    /// </summary>
    public static async Task<List<Player>> Load(
        IEnumerable<PlayerMetaData> users, Action<IReadOnlyList<Player>>? onProgress = null)
    {
        var players = new List<Player>();
        foreach (var user in users.Where(user => user.Id != Me.Progress.Id))
        {
            var player = await Player.Create(null, user);
            if (!await player.Progress.RequestAndUpdateAsync(user.Id))
            {
                break;
            }

            players.Add(player);
            onProgress?.Invoke(players);
        }

        return players;
    }
}
