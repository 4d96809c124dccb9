namespace Gildmoor.Platform;

/// <summary>What the system tells about itself and the installed game. A text it does not know is null.</summary>
public interface IDeviceFacts
{
    string? PackageName { get; }
    string? VersionCode { get; }
    string? VersionName { get; }
    string? OSVersion { get; }
    string? ModelName { get; }
    string? Locale { get; }
    string? TimeZone { get; }
    string? TimeZoneAbbreviation { get; }
    string? CarrierName { get; }
    string? ScreenDensity { get; }
    int CpuCores { get; }
    int StorageGigabytes { get; }
    int AvailableStorageGigabytes { get; }
}
