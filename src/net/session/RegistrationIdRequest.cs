/*
 * Posts the registration id with the platform as its type. The caller gets a bare Task, so it can
 * wait for the end but is not handed the answer.
 */
namespace Gildmoor.Network;

/// <summary>Tells the server where to send this device's cloud messages.</summary>
public static class RegistrationIdRequest
{
    public static Task Send(string registrationId) =>
        ServerApi.Post<ResponseData>(
            "/add_registration_id", new RequestData(registrationId, ServerApi.Platform), ServerApi.LogError);

    public sealed record RequestData(string RegistrationId, string Type);

    public sealed class ResponseData : TollgateServerResponseData<ResponseData.StatusType, ResponseData.ResultData>
    {
        protected override StatusType OkStatus => StatusType.Ok;

        public enum StatusType
        {
            Ok,
            Error,
        }

        /// <summary>
        /// Empty: it only fills the base class's result type.
        /// </summary>
        public sealed class ResultData;
    }
}
