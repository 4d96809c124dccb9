/*
 * Answers each question about the device from the runtime, the stage or a fixed text, worked out
 * anew at each read. Both storage figures come from Measure, which looks at the drive that holds
 * the data folder.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>Facts read from this machine. None of them names the machine or its user.</summary>
public sealed class DesktopFacts : IDeviceFacts
{
    private const long Gigabyte = 1L << 30;

    public string PackageName => "co.krelloc.quorvin";
    /// <summary>
    /// Version "1.4.2" becomes "142"; without a version this is null.
    /// </summary>
    public string? VersionCode => Phone.AppVersion?.Replace(".", "");
    public string? VersionName => Phone.AppVersion;
    public string OSVersion => Environment.OSVersion.Version.ToString();
    public string ModelName => $"Desktop {RuntimeInformation.OSArchitecture}";
    /// <summary>
    /// Turns a culture name such as "en-US" into "en_US".
    /// </summary>
    public string Locale => CultureInfo.CurrentCulture.Name.Replace('-', '_');
    public string TimeZone => TimeZoneInfo.Local.Id;
    /// <summary>
    /// The offset follows the stage's clock, as in "GMT+02:00".
    /// </summary>
    public string TimeZoneAbbreviation => $"GMT{Stage.Current.Settings.Clock.GetLocalNow():zzz}";
    public string CarrierName => "NoCarrier";
    public string ScreenDensity => Stage.Current.Viewport.Scale.ToString("F2", CultureInfo.InvariantCulture);
    public int CpuCores => Environment.ProcessorCount;
    public int StorageGigabytes => Measure(drive => drive.TotalSize);
    public int AvailableStorageGigabytes => Measure(drive => drive.AvailableFreeSpace);

    /// <summary>
    /// Yields whole gigabytes, rounded down, so 1.9 gives 1. Without a data folder it measures the
    /// drive of the current directory, and a drive that cannot be read counts as 0.
    /// </summary>
    private static int Measure(Func<DriveInfo, long> bytes)
    {
        try
        {
            return (int)(bytes(new DriveInfo(Path.GetFullPath(Stage.Current.Settings.DataFolder ?? "."))) / Gigabyte);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return 0;
        }
    }
}
