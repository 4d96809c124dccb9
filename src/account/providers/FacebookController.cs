using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Starts the social network's SDK and keeps the app activated with it.</summary>
public sealed class FacebookController
{
    private bool _isActivated;
    private bool _initiating;

    public async Task InitAsync()
    {
        Debug.Log("Initializing Facebook SDK");
        Debug.Log($"Facebook SDK initialization finished ({await InitInternalAsync()})");
    }

    public Task<bool> InitInternalAsync()
    {
        if (Phone.Social.IsInitialized)
        {
            var isFirst = !_isActivated;
            _isActivated = true;
            Phone.Social.ActivateApp();
            Debug.Log("Facebook application is activated already");
            return Task.FromResult(isFirst);
        }

        if (_initiating)
        {
            Debug.Log("Returning from Facebook application activation");
            return Task.FromResult(false);
        }

        _initiating = true;
        var completion = new TaskCompletionSource<bool>();
        Phone.Social.Init(OnInitialized, OnGameShown);
        return completion.Task;

        void OnInitialized()
        {
            _initiating = false;
            Phone.Social.ActivateApp();
            Debug.Log("Facebook application activated");
            completion.TrySetResult(true);
        }
    }

    private void OnGameShown(bool isShown)
    {
        if (!isShown)
        {
            InitInternalAsync().Forget();
        }
    }
}
