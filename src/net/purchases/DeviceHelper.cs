/*
 * Init stores the platform's facts object, and each property copies its value from there into a
 * cache of its own on the first read that finds one. A read before Init is harmless to later ones,
 * because a missing value is not cached. Until a fact is known, texts read as null and numbers as
 * 0.
 */
using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>The facts about the device that a charge log carries. Each is asked for until it is known, and then kept.</summary>
public static class DeviceHelper
{
    private static IDeviceFacts? _facts;
    /// <summary>
    /// The numbers are nullable so that null can mean not yet known; the 0 that callers get as a
    /// fallback is not stored.
    /// </summary>
    private static int? _cpuCores;
    private static float? _totalDiskSpace;
    private static float? _remainingDiskSpace;

    public static string? PackageName => field ??= _facts?.PackageName;
    public static string? PackageVersionCode => field ??= _facts?.VersionCode;
    public static string? ShortVersionName => field ??= _facts?.VersionName;
    public static string? OSVersion => field ??= _facts?.OSVersion;
    public static string? DeviceModelName => field ??= _facts?.ModelName;
    public static string? Locale => field ??= _facts?.Locale;
    public static string? TimeZone => field ??= _facts?.TimeZone;
    public static string? TimeZoneAbbreviation => field ??= _facts?.TimeZoneAbbreviation;
    public static string? CarrierName => field ??= _facts?.CarrierName;
    public static string? ScreenDensity => field ??= _facts?.ScreenDensity;
    /// <summary>
    /// Before Init this returns 0 and leaves the cache null; if the facts then report 8 cores, 8 is
    /// stored and returned from there on.
    /// </summary>
    public static int CPUCores => (_cpuCores ??= _facts?.CpuCores) ?? 0;
    public static float TotalDiskSpace => (_totalDiskSpace ??= _facts?.StorageGigabytes) ?? 0;
    public static float RemainingDiskSpace => (_remainingDiskSpace ??= _facts?.AvailableStorageGigabytes) ?? 0;

    /// <summary>Runs once, after the first scene has loaded.</summary>
    public static void Init()
    {
        // This may be null, in which case the properties go on answering null or 0.
        _facts = Phone.Device.Facts;
        if (_facts is null)
        {
            Log.Error("DeviceHelper static class is null. Something went wrong");
        }
        else
        {
            Log.Information("DeviceHelper static class found");
        }
    }
}
