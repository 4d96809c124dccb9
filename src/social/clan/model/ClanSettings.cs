namespace Gildmoor;

/// <summary>The server's limits of clans and their chat, or the built-in ones while it has sent none.</summary>
public static class ClanSettings
{
    extension(IGameConfig gameConfig)
    {
        public ClanConfig Clans => Find<ClanConfig>(gameConfig);

        public ChatConfig ClanChat => Find<ChatConfig>(gameConfig);
    }

    private static T Find<T>(IGameConfig gameConfig)
        where T : new()
    {
        gameConfig.Get(out T? data);
        return data ?? new T();
    }
}
