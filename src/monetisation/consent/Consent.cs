using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The player's answer to the one-time question about advertising.</summary>
public static class Consent
{
    public static readonly PlayerPrefsBool IsExists = new("CONSENT_EXIST", false);
    public static readonly PlayerPrefsBool Result = new("CONSENT_RESULT", false);

    public static void Process(bool result)
    {
        using var batch = PlayerPrefs.Batch();
        IsExists.Value = true;
        Result.Value = result;
    }
}
