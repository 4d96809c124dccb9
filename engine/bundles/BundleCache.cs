using System.Net.Sockets;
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
            // An island is ten megabytes, so a bundle is held in memory only when the disk will not take it.
            var content = await Stage.Current.Track(Task.Run(() => OpenIntact(path, hash)))
                ?? await TryStoreAsync(url, hash, path)
                ?? await Stage.Current.Track(Task.Run(() => FetchAsync(url, hash, new MemoryStream())));
            return new Bundle(NameOf(url), content);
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
        catch (Exception error) when (error.IsFileError())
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

    private static bool IsNetworkError(Exception error) => error is HttpIOException or { InnerException: SocketException };

    private static FileStream? OpenIntact(string? path, BundleHash hash)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            // The file may be deleted from the cache while its bundle is still in use.
            var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            if (BundleHash.Of(file) == hash)
            {
                return file;
            }

            file.Dispose();
            File.Delete(path);
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }

    /// <summary>None when the disk refuses. The network's failures are thrown.</summary>
    private async Task<Stream?> TryStoreAsync(string url, BundleHash hash, string? path)
    {
        try
        {
            return path is null ? null : await Stage.Current.Track(Task.Run(() => StoreAsync(url, hash, path)));
        }
        catch (Exception error) when (error.IsFileError() && !IsNetworkError(error))
        {
            Log.Warning($"A bundle could not be cached: {error.Message}");
            return null;
        }
    }

    /// <summary>Downloads into the cache, in place of older versions, and opens the file.</summary>
    private async Task<Stream?> StoreAsync(string url, BundleHash hash, string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var draft = $"{folder}.part";
        Directory.CreateDirectory(Folder!);
        var file = File.Create(draft);
        try
        {
            using (file)
            {
                await FetchAsync(url, hash, file);
            }

            Array.ForEach(Directory.CreateDirectory(folder).GetFiles(), older => older.Delete());
            File.Move(draft, path);
            return OpenIntact(path, hash);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private string? PathOf(string url, BundleHash hash) =>
        Folder is not null && hash.IsValid ? Path.Combine(Folder, NameOf(url), hash.ToString()) : null;

    private async Task<Stream> FetchAsync(string url, BundleHash hash, Stream content)
    {
        await ReceiveAsync(new Uri(url), content);
        return !hash.IsValid || BundleHash.Of(content) == hash
            ? content
            : throw new InvalidDataException("The download does not match its hash.");
    }

    private async Task ReceiveAsync(Uri address, Stream content)
    {
        using var silence = new CancellationTokenSource(LongestSilence, _clock);
        await using var body = await _http.GetStreamAsync(address, silence.Token);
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
    }
}

public sealed class BundleDownloadException(Exception cause) : Exception(cause.Message, cause);
