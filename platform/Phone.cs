namespace Gildmoor.Platform;

/// <summary>The phone's services. Each is its desktop stand-in unless another is put in its place before first use.</summary>
public static class Phone
{
    /// <summary>The local server, which also plays the outside services that need one.</summary>
    public static string? ServerUrl { get; set; }

    /// <summary>The installed game's version, as the system would know it.</summary>
    public static string? AppVersion { get; set; }

    /// <summary>The link that the game was started to open.</summary>
    public static string? StartLink { get; set; }

    /// <summary>What the sandbox store signs its receipts with.</summary>
    public static string StoreKey { get; set; } = "";

    /// <summary>Turns a stand-in's English wording into the player's language, or leaves it as it is.</summary>
    public static Func<string, string> Translate { get; set; } = english => english;

    public static IStore Store { get => field ??= new SandboxStore(StoreKey); set; }
    public static IDevice Device { get => field ??= new DesktopDevice(); set; }
    public static ISocialNetwork Social { get => field ??= new SocialStandIn(); set; }
    public static IOnScreenKeyboard Keyboard { get => field ??= new KeyboardBar(); set; }
    public static IShareSheet Sharing { get => field ??= new CopySheet(); set; }
    public static IDeepLinks DeepLinks { get => field ??= new LaunchLink(StartLink); set; }
    public static IAdMediation Ads { get => field ??= new HouseAds(); set; }
    public static IAnalyticsService Analytics { get => field ??= new EventJournal("analytics.jsonl"); set; }
    public static IAnalyticsService AppEvents { get => field ??= new EventJournal("app-events.jsonl"); set; }
    public static IAttribution Attribution { get => field ??= new AttributionJournal(); set; }
    public static ICloudMessaging Messaging { get => field ??= new MessagingStandIn(); set; }
    public static INotificationCenter Notifications { get => field ??= new BannerNotifications(); set; }
}
