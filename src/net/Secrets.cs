using System.Text.RegularExpressions;

namespace Gildmoor.Network;

/// <summary>Keeps credentials out of the log.</summary>
internal static partial class Secrets
{
    public static string Hide(string json) => SecretValue().Replace(json, "$1\"(hidden)\"");

    public static string DescribeBearer(string? token) =>
        string.IsNullOrEmpty(token) ? "" : $"{Client.AUTHORIZATION}: {Client.BEARER} (set)";

    // The closing quote is optional, because an answer may be cut off in the middle of a token.
    [GeneratedRegex("""("(?:auth_token|registration_id|advertiser_id)"\s*:\s*)"(?:[^"\\]|\\.)*"?""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretValue();
}
