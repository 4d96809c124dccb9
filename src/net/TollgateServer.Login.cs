using Gildmoor.Auth;
using Gildmoor.Engine;
using LoginStatus = Gildmoor.Network.AuthRequest.ResponseData.StatusType;

namespace Gildmoor.Network;

public static partial class TollgateServer
{
    /// <summary>Raised after every successful login.</summary>
    public static event Action OnAuth = () => { };

    /// <summary>Logs in with a provider's credentials, and lets the player choose between two progress records.</summary>
    /// <param name="authToken">The token of the account that this device already knows, if any.</param>
    public static async Task<bool> Auth(AuthProvider provider, string authToken, ChosenProgress? chosenProgress, Action? onError)
    {
        var fallbackToken = AuthManager.AuthToken;
        if (authToken != "")
        {
            Debug.Log("Login with previously provided token");
            Client.SetAuthToken(authToken);
        }

        var response = await AuthRequest.Send(
            provider.Name, provider.Id, provider.Token, chosenProgress, error => HandleError(error.GetLogString()));
        switch (response?.Status)
        {
            case null:
                return false;
            case LoginStatus.Ok when !string.IsNullOrEmpty(response.Result.AuthToken):
                SetAuthToken(response.Result.AuthToken);

                // A guest is known by the token alone: nothing may be played on the account before a kill would keep it.
                await PlayerPrefs.Saved;
                OnAuth();
                return true;
            case LoginStatus.AlternativeProgress:
                var choice = await ChooseProgressAsync(response.Result, HandleError);
                return choice is not null && await Auth(provider, authToken, choice, null);
            case LoginStatus.Ok or LoginStatus.Error:
                ReinitController.ShowErrorMessage(ErrorType.Default);
                HandleError($"Error occured during auth\n{response.Error}");
                return false;
            default:
                throw new ArgumentException("Response status is invalid");
        }

        void HandleError(string message)
        {
            Debug.LogError(message);
            Client.SetAuthToken(fallbackToken);
            onError?.Invoke();
        }
    }

    private static async Task<ChosenProgress?> ChooseProgressAsync(
        AuthRequest.ResponseData.ResultData records, Action<string> onError)
    {
        try
        {
            var choice = new TaskCompletionSource<ChosenProgress>();
            PopupsManager.GetPopup<AlternativeProgressPopup>()!
                .Show(records.Current!, records.Alternative!, chosen => choice.TrySetResult(chosen));
            return await choice.Task;
        }
        catch (Exception exception)
        {
            ReinitController.ShowErrorMessage(ErrorType.Default);
            onError($"Handled Exception\n{exception}");
            return null;
        }
    }
}
