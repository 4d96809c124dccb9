using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Gildmoor.Assets;

/// <summary>Keeps what is slow to make under the hash of what it is made from. Packers may share a cache folder.</summary>
internal static class AssetCache
{
    private static readonly string Folder = Environment.GetEnvironmentVariable("GILDMOOR_ASSET_CACHE") is { Length: > 0 } shared
        ? shared
        : Path.Combine(Artifacts, "asset-cache");

    private static string Artifacts => typeof(AssetCache).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "ArtifactsPath").Value!;

    public static byte[] GetOrMake(string source, string extension, Func<byte[]> make)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)));
        var cached = Path.Combine(Folder, $"{hash}.{extension}");
        if (File.Exists(cached))
        {
            return File.ReadAllBytes(cached);
        }

        var bytes = make();
        OutputFile.Write(cached, bytes);
        return bytes;
    }
}
