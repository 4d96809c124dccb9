using System.Text.RegularExpressions;

namespace Gildmoor.Engine;

/// <summary>
/// Downloads bundles and keeps them on disk: a folder for each file name, and in it a file named after its hash.
/// Whatever comes from the network or the disk is checked against that hash before it is opened.
/// </summary>
public sealed partial class BundleCache : IDisposable
{
    private const int MaxNameLength = 100;
    private const int MaxBundleBytes = 256 << 20;
    private const int ChunkBytes = 64 << 10;

    // A slow download may take as long as it likes, but not a silent one.
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(20);

    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly TimeProvider _clock = Stage.Current.Settings.Clock;

    public static BundleCache Current => Stage.Current.Service<BundleCache>();

    /// <summary>None on a stage that stores nothing.</summary>
    public string? Folder { get; } = Stage.Current.Settings.DataFolder is { } data ? Path.Combine(data, "bundles") : null;

    public bool IsVersionCached(string url, BundleHash hash) => File.Exists(PathOf(url, hash));

    /// <summary>The cached copy of this version, or else a download. Without a valid hash nothing is checked or cached.</summary>
    /// <exception cref="BundleDownloadException">Nothing came, or not the bundle that was asked for.</exception>
    public async Task<Bundle> DownloadAsync(string url, BundleHash hash)
    {
        var path = PathOf(url, hash);
        try
        {
            var cached = await Stage.Current.Track(Task.Run(() => ReadIntact(path, hash)));
            var content = cached ?? await Stage.Current.Track(Task.Run(() => FetchAsync(url, hash)));
            var bundle = new Bundle(NameOf(url), new MemoryStream(content, writable: false));
            if (cached is null && path is not null)
            {
                await StoreAsync(path, content);
            }

            return bundle;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidDataException
            or IOException or UriFormatException or NotSupportedException)
        {
            throw new BundleDownloadException(error);
        }
    }

    /// <summary>The file names of the bundles that are cached.</summary>
    public List<string> CachedNames() =>
        Directory.Exists(Folder) ? [.. new DirectoryInfo(Folder).EnumerateDirectories().Select(folder => folder.Name)] : [];

    /// <summary>Yields whether the bundle's folder could be removed. A bundle that is loaded stays usable.</summary>
    public bool ClearAllCachedVersions(string name)
    {
        try
        {
            if (Folder is not null)
            {
                Directory.Delete(Path.Combine(Folder, Harmless(name)), recursive: true);
            }

            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }

    public void Dispose() => _http.Dispose();

    private static string NameOf(string url) => Harmless(url.Split('?', '#')[0].Split('/')[^1]);

    // The name comes from the network: it must be one plain folder name, whatever it holds.
    private static string Harmless(string name) => Unsafe().Replace(name[..Math.Min(name.Length, MaxNameLength)], "_");

    [GeneratedRegex(@"[^A-Za-z0-9_.-]|^\.|\.$|^$")]
    private static partial Regex Unsafe();

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static byte[]? ReadIntact(string? path, BundleHash hash)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var content = File.ReadAllBytes(path);
            if (BundleHash.Of(content) == hash)
            {
                return content;
            }

            File.Delete(path);
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    // A write that is cut short leaves a file that fails its hash, so it needs no further care.
    private static async Task StoreAsync(string path, byte[] content)
    {
        try
        {
            await Stage.Current.Track(Task.Run(() =>
            {
                foreach (var older in Directory.CreateDirectory(Path.GetDirectoryName(path)!).GetFiles())
                {
                    older.Delete();
                }

                File.WriteAllBytes(path, content);
            }));
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"A bundle could not be cached: {error.Message}");
        }
    }

    private string? PathOf(string url, BundleHash hash) =>
        Folder is not null && hash.IsValid ? Path.Combine(Folder, NameOf(url), hash.ToString()) : null;

    private async Task<byte[]> FetchAsync(string url, BundleHash hash)
    {
        var content = await ReceiveAsync(new Uri(url));
        return !hash.IsValid || BundleHash.Of(content) == hash
            ? content
            : throw new InvalidDataException("The download does not match its hash.");
    }

    private async Task<byte[]> ReceiveAsync(Uri address)
    {
        using var silence = new CancellationTokenSource(LongestSilence, _clock);
        await using var body = await _http.GetStreamAsync(address, silence.Token);
        using var content = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            silence.CancelAfter(LongestSilence);
            content.Write(chunk, 0, count);
            if (content.Length > MaxBundleBytes)
            {
                throw new InvalidDataException("The download is too large for a bundle.");
            }
        }

        return content.ToArray();
    }
}

public sealed class BundleDownloadException(Exception cause) : Exception(cause.Message, cause);
