using Gildmoor.Engine;

namespace Gildmoor;

public enum ServerEnvType
{
    Dev = 0,
    Stage = 1,
    Prod = 2,
}

/// <summary>The game's settings, and the addresses that the version check hands out for the run.</summary>
public sealed record ApplicationConfig
{
    /// <summary>The settings in force; the program supplies its own before the game boots.</summary>
    public static ApplicationConfig Instance { get; set; } = new();

    public static string GameSlug => Instance.Slug;
    public static int MaxCountCache => Instance.CachedLevels;

    /// <summary>Where the localization sheet is downloaded from; with none, the packed copy is used.</summary>
    public static string? SheetHost => Instance.SheetServerUrl ?? Instance.ProductionServerUrl;

    public static string? ServerUrl { get; set; }
    public static string? WebSocketUrl { get; set; }
    public static ServerEnvType ServerEnv { get; private set; }

    public int TargetFrameRate { get; init; } = 60;
    public bool MultiTouchEnabled { get; init; }
    public int CachedLevels { get; init; } = 4;
    public string Slug { get; init; } = "quorvin";
    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>The server that answers the version check. On the desktop it is the local one.</summary>
    public string? ProductionServerUrl { get; init; }

    /// <summary>The link that the game was started to open.</summary>
    public string? LaunchLink { get; init; }

    public string? StagingServerUrl { get; init; }
    public string? SheetServerUrl { get; init; }

    /// <summary>With the client token, names the game to the social network. The desktop's stand-in accepts any.</summary>
    public string SocialAppId { get; init; } = "";

    public string SocialClientToken { get; init; } = "";

    /// <summary>Signs the sandbox store's receipts. The server must be given the same.</summary>
    public string SandboxStoreKey { get; init; } = "gildmoor-sandbox-store";

    /// <summary>Opens the debug console: the last ten presses of the hidden buttons (1, 2 or 3), newest first.</summary>
    public string ConsoleAccessCode { get; init; } = "1212321221";

    public string AppStoreUrl { get; init; } = "itms-apps://gildmoor";
    public string SheetDocumentId { get; init; } = "1GildmoorTexts0000000000000000000000000000v1";

    public static void SetServerRoutes(string? serverUrl, string? webSocketUrl) =>
        (ServerUrl, WebSocketUrl) = (serverUrl, webSocketUrl);

    public static void SetServerEnv(ServerEnvType value) => ServerEnv = value;

    public static void Apply()
    {
        Stage.Current.TargetFrameRate = Instance.TargetFrameRate;
        Stage.Current.Input.IsMultiTouchEnabled = Instance.MultiTouchEnabled;
        Stage.Current.KeepsScreenAwake = true;
    }

    /// <summary>Has nothing to do: the menu scene's version check sets the addresses again.</summary>
    public static void SwitchServer() { }
}
