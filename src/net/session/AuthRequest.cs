/*
 * Signs the player in with one POST that carries the credentials, the platform, the game and any
 * progress chosen. The response brings a status and a result that can hold a token and two
 * progress records. A guest's null fields are left out of the JSON instead of being sent as null.
 */
using Gildmoor.Auth;

namespace Gildmoor.Network;

/// <summary>Trades a sign-in provider's credentials, or none for a guest, for the server's token.</summary>
public static class AuthRequest
{
    public static Task<ResponseData?> Send(
        string? service, string? id, string? authToken, ChosenProgress? chosenProgress, Action<ErrorResponse>? onError = null)
    {
        var body = new RequestData { AuthService = service, AuthToken = authToken, UserId = id, ChosenProgress = chosenProgress };
        return ServerApi.Post<ResponseData>("/api/auth/login/", body, error =>
        {
            // The message is shown before the caller's handler runs, and it is shown even when
            // there is no handler.
            ReinitController.ShowErrorMessage(error.PopupType);
            onError?.Invoke(error);
        });
    }

    public sealed class RequestData
    {
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public string? AuthService { get; init; }

        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public string? AuthToken { get; init; }

        [JsonPropertyName("external_user_id"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public string? UserId { get; init; }

        /// <summary>
        /// The platform and the game are filled in when the body is built, so a caller cannot set
        /// them.
        /// </summary>
        [JsonPropertyName("platform")] public string PlatformString { get; } = ServerApi.Platform;
        public string Game { get; } = ApplicationConfig.GameSlug;

        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public ChosenProgress? ChosenProgress { get; init; }
    }

    public sealed class ResponseData
    {
        public StatusType Status { get; init; }
        /// <summary>
        /// Starts as an empty object, so if the JSON omits the result, its members read as null.
        /// </summary>
        public ResultData Result { get; init; } = new();
        public string? Error { get; init; }

        /// <summary>
        /// Fixed text, whatever the status, so a printed response shows neither token nor progress.
        /// </summary>
        public override string ToString() => "Success auth message";

        public enum StatusType
        {
            Ok,
            [JsonStringEnumMemberName("alternative progress")] AlternativeProgress,
            Error,
        }

        public sealed class ResultData
        {
            public string? AuthToken { get; init; }
            public PlayerProgressData? Current { get; init; }
            public PlayerProgressData? Alternative { get; init; }
        }
    }
}
