namespace Gildmoor.Platform;

/// <summary>The phone's services. Each is its desktop stand-in unless another is put in its place before first use.</summary>
public static class Phone
{
    /// <summary>The local server, which also plays the outside services that need one.</summary>
    public static string? ServerUrl { get; set; }

    public static IDevice Device { get => field ??= new DesktopDevice(); set; }
    public static ISocialNetwork Social { get => field ??= new SocialStandIn(); set; }
}
