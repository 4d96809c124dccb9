namespace Gildmoor.Platform;

/// <summary>The phone's services. Each is its desktop stand-in unless another is put in its place before first use.</summary>
public static class Phone
{
    /// <summary>The local server, which also plays the outside services that need one.</summary>
    public static string? ServerUrl { get; set; }

    /// <summary>The installed game's version, as the system would know it.</summary>
    public static string? AppVersion { get; set; }

    /// <summary>What the sandbox store signs its receipts with.</summary>
    public static string StoreKey { get; set; } = "";

    public static IStore Store { get => field ??= new SandboxStore(StoreKey); set; }
    public static IDevice Device { get => field ??= new DesktopDevice(); set; }
    public static ISocialNetwork Social { get => field ??= new SocialStandIn(); set; }
}
