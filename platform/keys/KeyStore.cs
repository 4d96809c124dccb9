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

    private readonly Lazy<IDataProtector> _protector;

    public KeyStore()
    {
        var dataFolder = Stage.Current.Settings.DataFolder;
        _protector = new(() => CreateProvider(dataFolder).CreateProtector("credentials"));
    }

    public static KeyStore Current => Stage.Current.Service<KeyStore>();

    public static bool IsProtected(string stored) => stored.StartsWith(Mark, StringComparison.Ordinal);

    /// <summary>Reads or makes the keys on another thread; otherwise the first secret does, which takes several frames.</summary>
    public void Prepare() => Task.Run(() => Protect("")).Forget();

    public string Protect(string secret) => Mark + _protector.Value.Protect(secret);

    /// <summary>The secret; none when the value was altered or its key is gone.</summary>
    public string? Unprotect(string stored)
    {
        try
        {
            return IsProtected(stored) ? _protector.Value.Unprotect(stored[Mark.Length..]) : null;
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
