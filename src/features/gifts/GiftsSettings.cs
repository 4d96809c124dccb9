namespace Gildmoor;

/// <param name="Index">The gift's id, as the server lists it.</param>
public sealed record GiftsSettings(int Index, GiftType Type, GiftsSettings.GiftsPopupName PopupName)
{
    /// <summary>The name of the popup's node. A gift without a popup is applied at once.</summary>
    public enum GiftsPopupName
    {
        NoPopup,
        InvitationSentRewardPopup,
        InvitationAcceptedRewardPopup,
    }
}
