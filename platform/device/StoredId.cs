using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>The ids that a phone's services would hand out: made up at first use, and the same ever after.</summary>
internal static class StoredId
{
    public static string Get(string key)
    {
        if (PlayerPrefs.GetString(key) is { Length: > 0 } stored)
        {
            return stored;
        }

        var id = Guid.NewGuid().ToString();
        PlayerPrefs.SetString(key, id);
        return id;
    }
}
