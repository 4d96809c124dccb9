using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Gildmoor.Server;

/// <summary>The packer's output. Only names on a fixed list become paths, so no request can reach another file.</summary>
internal sealed class ContentFolder(string root)
{
    private const int AvatarCount = 16;
    private const int HashBytes = 16;

    private static readonly HashSet<string> BundleNames =
    [
        .. Enumerable.Range(0, Tuning.Islands.Length).Select(LevelBundle),
        .. Tuning.ChallengeKeys,
        "map",
        Tuning.MainPageOfferKey,
        Tuning.TournamentKey,
    ];

    private readonly ConcurrentDictionary<(string Path, DateTime Written), string> _hashes = new();

    public FileInfo Localization => new(Path.Combine(root, "localization.csv"));

    public static string LevelBundle(int level) => $"{level}_progress_layer";

    public FileInfo Avatar(uint userId) => new(Path.Combine(root, "avatars", $"{userId % AvatarCount}.png"));

    public FileInfo? Bundle(string name) =>
        BundleNames.Contains(name) ? new(Path.Combine(root, "bundles", $"{name}.bundle")) : null;

    /// <summary>The version of a file, as the client's bundle cache checks it.</summary>
    public string Hash(FileInfo file) => _hashes.GetOrAdd((file.FullName, file.LastWriteTimeUtc), _ =>
    {
        using var stream = file.OpenRead();
        return Convert.ToHexStringLower(SHA256.HashData(stream), 0, HashBytes);
    });
}
