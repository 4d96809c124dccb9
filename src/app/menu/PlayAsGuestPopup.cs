namespace Gildmoor;

/// <summary>Tells a guest what they miss. Either way of signing in closes it.</summary>
public sealed class PlayAsGuestPopup(PopupFrame frame) : Popup(frame)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        var auth = Me.Instance.AuthManager;
        auth.OnStatusChanged += HideOnceSignedIn;
        OnEnd(() => auth.OnStatusChanged -= HideOnceSignedIn);
    }

    private void HideOnceSignedIn(bool isSignedIn)
    {
        if (isSignedIn)
        {
            Hide();
        }
    }
}
