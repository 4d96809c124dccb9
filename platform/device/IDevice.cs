namespace Gildmoor.Platform;

public enum RuntimePlatform
{
    Android,
    IPhone,
}

public interface IDevice
{
    RuntimePlatform Platform { get; }

    /// <summary>None on a system that does not tell.</summary>
    IDeviceFacts? Facts { get; }

    /// <summary>Hands an address to the system, such as a page of the store.</summary>
    void OpenUrl(string url);
}
