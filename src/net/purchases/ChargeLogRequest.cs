/*
 * Builds a charge record from a product, posts it and reduces the outcome to a bool. Send creates
 * RequestData, whose constructor reads the platform, attribution and debug state, and which holds
 * a FacebookPurchaseDataDataFB with the login, the product's facts and a list describing the
 * device. A refusal, a timeout, a network failure or another exception from the post ends as a log
 * entry and false.
 */
using System.Globalization;
using Gildmoor.Engine;
using Gildmoor.Network;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Logs a charge with the server. The times, ids and device facts are those of the send, not of the purchase.</summary>
public static class ChargeLogRequest
{
    private const string Path = "/api/chargeverify/";

    /// <param name="execute">Makes no difference: a charge log never shows a popup.</param>
    public static async Task<bool> Send(ProductData product, bool execute)
    {
        var url = ServerApi.Url(Path);
        try
        {
            // The body is built inside the try, so an exception while reading the device or the
            // product also ends in false.
            var response = await TollgateServer.Client.PostAsync(url, new RequestData(product), Client.JSON_MEDIA_TYPE);
            if (!response.IsSuccess)
            {
                Debug.LogError(response.Content);
            }

            return response.IsSuccess;
        }
        catch (TimeoutException)
        {
            Debug.LogWarning($"Timeout expired\n{url}");
        }
        catch (HttpRequestException)
        {
            Debug.LogWarning($"Network is unreachable ({url})");
        }
        catch (Exception exception)
        {
            // Reached by what the two cases above do not cover. They only warn, while this logs an
            // error along with the exception.
            Debug.LogError(url);
            Debug.LogException(exception);
        }

        return false;
    }

    public sealed class RequestData(ProductData product)
    {
        public string Platform { get; } = GetPlatformString();
        public string Game { get; } = ApplicationConfig.GameSlug;
        public bool IsSandbox { get; } = DebugConsole.IsEnabled;
        public FacebookPurchaseDataData Data { get; } = new(product.Receipt, Phone.Attribution.DeviceId, new(product));

        /// <summary>
        /// A platform other than the two phones does not stop the log; it goes out marked as
        /// unsupported.
        /// </summary>
        public static string GetPlatformString() => Phone.Device.Platform switch
        {
            RuntimePlatform.IPhone => "ios",
            RuntimePlatform.Android => "android",
            _ => "unsupported",
        };

        public sealed record FacebookPurchaseDataData(
            ReceiptData? ReceiptData, string? AdjustDeviceId, FacebookPurchaseDataDataFB Fb);
    }

    /// <summary>
    /// Properties with an initializer are fixed when the object is built, while those written with
    /// an arrow read the product whenever they are asked, as during encoding.
    /// </summary>
    public sealed class FacebookPurchaseDataDataFB(ProductData product)
    {
        public string? BundleShortVersion { get; } = DeviceHelper.ShortVersionName;
        /// <summary>
        /// A missing login, a null id and an empty id all become the text "null", so the field is
        /// never empty.
        /// </summary>
        public string UserId { get; } = Phone.Social.Login?.UserId is { Length: > 0 } id ? id : "null";
        public string AdvertiserId { get; } = Analytics.AdvertiserId;
        public bool AdvertiserTrackingEnabled { get; } = Analytics.TrackingEnabled;
        public bool ApplicationTrackingEnabled => true;
        public string ProductId => product.Definition.Id;
        public double ProductQuantity => 1;
        public string? ProductTitle => product.Meta.Title;
        public string? ProductDescription => product.Meta.Description;
        /// <summary>
        /// The amount is in the currency that Currency names, so the two must be read together.
        /// </summary>
        public decimal ValueToSum => product.Meta.LocalizedPrice;
        /// <summary>
        /// Whole seconds since the Unix epoch; the cast drops the fraction, so 90.7 becomes 90.
        /// </summary>
        public int LogTime { get; } = (int)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        public int NumItems => 1;
        public string? Currency => product.Meta.CurrencyCode;
        public string TransactionDate { get; } = Time.UtcNow.ToString("yyyy-MM-dd hh:mm:ss+ffff", CultureInfo.InvariantCulture);
        public List<string?> Extinfo { get; } = DescribeDevice();

        private static List<string?> DescribeDevice()
        {
            var screen = Stage.Current.Viewport.WindowSize;
            // Only its position tells what an entry means: the screen's width is the tenth, its
            // height the eleventh. Unknown facts therefore stay in the list as null, and inserting
            // or removing an entry shifts the meaning of those after it.
            List<string?> facts =
            [
                "a2", DeviceHelper.PackageName, DeviceHelper.PackageVersionCode, DeviceHelper.ShortVersionName,
                DeviceHelper.OSVersion, DeviceHelper.DeviceModelName, DeviceHelper.Locale, DeviceHelper.TimeZoneAbbreviation,
                DeviceHelper.CarrierName, Number(screen.X), Number(screen.Y), DeviceHelper.ScreenDensity,
                Number(DeviceHelper.CPUCores), Number(DeviceHelper.TotalDiskSpace), Number(DeviceHelper.RemainingDiskSpace),
                DeviceHelper.TimeZone,
            ];
            facts.ForEach(Debug.Log);
            return facts;

            // Keeps the decimal point whatever the phone's language: 12.5 becomes "12.5" and not
            // "12,5".
            static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
