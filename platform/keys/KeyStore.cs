using System.Security.Cryptography;
using Gildmoor.Engine;
using Microsoft.AspNetCore.DataProtection;

namespace Gildmoor.Platform;

/// <summary>Encrypts credentials for storage, under keys in the data folder that only the user can read.</summary>
public sealed class KeyStore
{
    public const string FolderName = "keys";

    // Tells an encrypted value from one that was stored in the clear.
    private const string Mark = "protected:";

    private readonly IDataProtector _protector = CreateProvider(Stage.Current.Settings.DataFolder).CreateProtector("credentials");

    public static KeyStore Current => Stage.Current.Service<KeyStore>();

    public static bool IsProtected(string stored) => stored.StartsWith(Mark, StringComparison.Ordinal);

    public string Protect(string secret) => Mark + _protector.Protect(secret);

    /// <summary>The secret; none when the value was altered or its key is gone.</summary>
    public string? Unprotect(string stored)
    {
        try
        {
            return IsProtected(stored) ? _protector.Unprotect(stored[Mark.Length..]) : null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private static IDataProtectionProvider CreateProvider(string? dataFolder)
    {
        if (dataFolder is null)
        {
            return new EphemeralDataProtectionProvider();
        }

        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, FolderName));
        if (!OperatingSystem.IsWindows())
        {
            folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }

        return DataProtectionProvider.Create(folder, keys =>
        {
            // The default name is the program's path, and moving the program must not lock the player out.
            keys.SetApplicationName("Gildmoor");
            if (OperatingSystem.IsWindows())
            {
                keys.ProtectKeysWithDpapi();
            }
        });
    }
}
