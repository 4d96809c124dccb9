/*
 * Posts a cheat command and returns the player state the server answers with; a failure is written
 * to the debug log.
 */
namespace Gildmoor.Network;

/// <summary>Has the server carry out a developer's cheat.</summary>
public static class CheatRequest
{
    public static Task<PlayerProgressData?> Send(CheatCommandRequest request) =>
        ServerApi.Post<PlayerProgressData>("/quorvin/cheat/", request, error => Debug.Log($"{error}"));
}

/// <summary>
/// A null Count is left out of the JSON, so a command without a number is sent with the "cheat"
/// field alone.
/// </summary>
public sealed record CheatCommandRequest(
    [property: JsonPropertyName("cheat")] string Command,
    [property: JsonPropertyName("value"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Count = null);
