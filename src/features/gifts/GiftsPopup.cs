namespace Gildmoor;

/// <summary>Announces a gift, which is applied when the popup has closed.</summary>
public abstract class GiftsPopup(PopupFrame frame) : Popup(frame)
{
    public abstract void SetDescription(long rewardCount);
}
