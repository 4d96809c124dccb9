using System.Net;
using System.Text;
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Fetches the text sheet. When it cannot be had, the copy packed with the game serves instead.</summary>
public static class RuntimeLocalization
{
    public const string URL_PATTERN = "/spreadsheets/d/{0}/export?format=csv&gid={1}";
    public const int SHEET_ID = 0;

    private const string PackedSheet = "localization.csv";

    private static IReadOnlyList<string> _availableLanguages = [];
    private static Task<string>? _early;

    public static string TABLE_ID => ApplicationConfig.Instance.SheetDocumentId;

    /// <summary>How long the frame loop may stand still for the download.</summary>
    internal static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(4);

    public static LocalizationData GetData(Language language)
    {
        var sheet = Download(language) ?? new LocalizationSheet(Encoding.UTF8.GetString(Resources.FindFile(PackedSheet) ?? []));
        _availableLanguages = sheet.Columns;
        return sheet.Read(language);
    }

    public static IEnumerable<string> GetAvailableLanguages() => _availableLanguages;

    /// <summary>
    /// Starts the download that the next load waits for, so that the sheet travels while the game boots. The load still
    /// waits for the whole sheet, and a later load downloads it afresh.
    /// </summary>
    public static void Prefetch()
    {
        try
        {
            _early = Address() is { } address ? DownloadClient.Start(address) : null;
        }
        catch (UriFormatException)
        {
            // The load reports the address when it tries it.
            _early = null;
        }
    }

    private static Uri? Address() => string.IsNullOrEmpty(ApplicationConfig.SheetHost)
        ? null
        : new Uri(new Uri(ApplicationConfig.SheetHost), string.Format(URL_PATTERN, TABLE_ID, SHEET_ID));

    private static LocalizationSheet? Download(Language language)
    {
        var early = Interlocked.Exchange(ref _early, null);
        if (string.IsNullOrEmpty(ApplicationConfig.SheetHost))
        {
            return null;
        }

        try
        {
            var text = (early ?? DownloadClient.Start(Address()!)).GetAwaiter().GetResult();
            var sheet = new LocalizationSheet(text);
            return sheet.CanServe(language) ? sheet : throw new InvalidDataException("The answer is not the text sheet.");
        }
        catch (Exception error)
        {
            Debug.LogWarning($"Couldn't download the localization sheet, using the packed copy: {error.Message}");
            return null;
        }
    }

    /// <summary>Asks as a browser would, with a cookie store that lasts for one download.</summary>
    private static class DownloadClient
    {
        private static readonly (string Name, string Value)[] Headers =
        [
            ("User-Agent", "Mozilla/5.0 (Windows NT 6.2; WOW64; rv:22.0) Gecko/20100101 Firefox/22.0"),
            ("DNT", "1"),
            ("Accept", "text/html,application/xhtml+xml,application/xml;q=0.9,*/*;q=0.8"),
            ("Accept-Encoding", "deflate"),
            ("Accept-Language", "en-US,en;q=0.5"),
        ];

        /// <summary>Downloads on the thread pool, so that nothing of it waits for the frame loop that waits for it.</summary>
        public static Task<string> Start(Uri address) => Task.Run(async () =>
        {
            using var client = Create(address);
            return await client.GetStringAsync(address);
        });

        private static HttpClient Create(Uri address)
        {
            var handler = new SocketsHttpHandler
            {
                CookieContainer = new CookieContainer(),
                AutomaticDecompression = DecompressionMethods.Deflate,
                UseProxy = !address.IsLoopback,
            };
            var client = new HttpClient(handler) { Timeout = Timeout };
            foreach (var (name, value) in Headers)
            {
                client.DefaultRequestHeaders.TryAddWithoutValidation(name, value);
            }

            return client;
        }
    }
}
