using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Offers a pack of spins, and says how long the free ones will take.</summary>
public sealed class NotEnoughSpinsPopup(PopupFrame frame, Label signInRewardText, Label waitingText) : Popup(frame)
{
    public event Action OnHide = () => { };

    public void RepaintSignReward(string text) => signInRewardText.Text = text;

    public void RepaintWaitingText(string text) => waitingText.Text = text;

    public override void Hide()
    {
        if (IsShown)
        {
            OnHide();
        }

        base.Hide();
    }
}
