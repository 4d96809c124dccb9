using Gildmoor.Platform;

namespace Gildmoor;

/// <summary>Sends the player of a refused version to the store. There is no way past it.</summary>
public sealed class UpdateGamePopup(PopupFrame frame, Button updateButton) : Popup(frame)
{
    private const string ANDROID_ID = "co.krelloc.quorvin";

    protected override void OnCreate()
    {
        base.OnCreate();
        updateButton.OnClick += OpenStorePage;
    }

    private static void OpenStorePage()
    {
        Debug.Log("Opening store page");
        Phone.Device.OpenUrl(Phone.Device.Platform == RuntimePlatform.Android
            ? $"market://details?id={ANDROID_ID}"
            : ApplicationConfig.Instance.AppStoreUrl);
    }
}
