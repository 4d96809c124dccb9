using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor.Auth;

/// <summary>The game server's bearer token, kept encrypted in the preferences. Empty when there is none.</summary>
public static class StoredToken
{
    public const string PrefName = "AUTH_TOKEN";

    public static string Value
    {
        get
        {
            var stored = PlayerPrefs.GetString(PrefName);
            if (!KeyStore.IsProtected(stored))
            {
                if (stored != "")
                {
                    Value = stored;
                }

                return stored;
            }

            var token = KeyStore.Current.Unprotect(stored);
            if (token is null)
            {
                Log.Warning("The stored token cannot be decrypted, so the login goes without it.");
            }

            return token ?? "";
        }

        set => PlayerPrefs.SetString(PrefName, string.IsNullOrEmpty(value) ? "" : KeyStore.Current.Protect(value));
    }
}
