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

    private static LocalizationSheet? Download(Language language)
    {
        if (string.IsNullOrEmpty(ApplicationConfig.SheetHost))
        {
            return null;
        }

        try
        {
            var address = new Uri(new Uri(ApplicationConfig.SheetHost), string.Format(URL_PATTERN, TABLE_ID, SHEET_ID));
            var sheet = new LocalizationSheet(DownloadClient.DownloadString(address));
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

        public static string DownloadString(Uri address)
        {
            var handler = new SocketsHttpHandler
            {
                CookieContainer = new CookieContainer(),
                AutomaticDecompression = DecompressionMethods.Deflate,
                UseProxy = !address.IsLoopback,
            };
            using var client = new HttpClient(handler) { Timeout = Timeout };
            foreach (var (name, value) in Headers)
            {
                client.DefaultRequestHeaders.TryAddWithoutValidation(name, value);
            }

            // On the thread pool, so that nothing of it waits for the frame loop that is waiting here.
            return Task.Run(() => client.GetStringAsync(address)).GetAwaiter().GetResult();
        }
    }
}
