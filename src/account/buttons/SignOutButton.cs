using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

public sealed class SignOutButton(UIBlocker blocker) : Button
{
    public const string BLOCKER_NAME = "SignOut";

    protected override void OnClickAction()
    {
        base.OnClickAction();
        SignOutAsync().Forget();
    }

    private static void ForgetPlayer()
    {
        PlayerPrefsManager.ResetBet();
        PlayerPrefsManager.DeleteGamePrefs();
        AudioController.Instance?.ApplyPreferences();
        TollgateServer.Reset();
    }

    private async Task SignOutAsync()
    {
        using var block = blocker.Hold(BLOCKER_NAME);
        await Me.Instance.AuthManager.SignOut(ForgetPlayer);
    }
}
